/*
 * Runs the hero on the shore scene from a chosen save and reads the results from his entity's
 * components. Each test opens with Shore, which writes the save, boots and waits until the hero
 * exists; Hero and HeroPosition then read the live entity. Keys and drags go in through the host,
 * and they take effect as the game is stepped.
 */
using System.Numerics;
using Tindermoss.Content;
using Tindermoss.Content.Equipment;
using Tindermoss.Content.Figures.Kit;
using Tindermoss.Content.Figures.Motions;
using Tindermoss.Content.Units;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Input;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Presentation.Animation;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Deaths;
using Tindermoss.Game.Units.Equipment;
using Tindermoss.Game.Units.Health;
using Tindermoss.Game.Units.Pet;
using Tindermoss.Game.Units.Spawning;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Tests.Content;

/// <summary>The hero on the real shore: dressed from the save, animated in his gear, followed by his pet, steered by the stick.</summary>
[Collection("Runtime")]
public sealed class HeroInGameTests
{
    /// <summary>
    /// Values are written before Launch.Boot so that the launch finds them. The wait is needed
    /// because the hero does not exist at once, and the three further steps let him settle. The
    /// caller owns the returned host and must dispose it.
    /// </summary>
    private static GameHost Shore(params (string key, int value)[] save)
    {
        var game = GameHost.Start(arrived: true, boot: () =>
        {
            foreach (var (key, value) in save) Preferences.SetInt(key, value);
            Launch.Boot();
        });
        game.StepUntil(() => !PlayerInitializeSystem.PlayerEntity().IsNull, 30, "the hero");
        game.Step(3);
        return game;
    }

    private static Entity Hero => PlayerInitializeSystem.PlayerEntity();

    private static Vector3 HeroPosition => Hero.Get<UnitComponent>().CachedTransform.Position;

    [Fact]
    public void The_hero_wears_the_models_of_his_stored_levels_runs_in_them_and_his_pet_comes_in_its_level_look()
    {
        using var game = Shore(("ArmorLevelID", 3), ("SwordLevelID", 2), ("ShieldLevelID", 1), ("PetInstalled", 1), ("PetLevelID", 2));

        var equipment = Hero.Get<EquipmentComponent>();
        var model = Hero.Get<UnitComponent>().cachedViewmodel.modelTransform!;
        // The worn body must be the third and last child of the model, which the next line picks
        // by index.
        Assert.Equal(3, model.ChildCount);
        var body = model.GetChild(2);
        Assert.Same(equipment.createdBody, body.Owner);
        Assert.Equal(EquipmentPresets.BodyRoot, body.Owner.Name);
        // Comparing parents shows that each piece hangs on the worn body's own hand, not on a bone
        // elsewhere in the model.
        Assert.Same(body.Find(EquipmentBones.Hand("R")), equipment.createdRightHandEquip!.Transform.Parent);
        Assert.Same(body.Find(EquipmentBones.Hand("L")), equipment.createdLeftHandEquip!.Transform.Parent);

        // The motions play on the worn body's bones: a run swings the thigh back and forth.
        var thigh = body.Find(BonePaths.Thigh(Side.L))!;
        game.Press(Key.D);
        var turns = new List<Quaternion>();
        for (var i = 0; i < 40; i++)
        {
            game.Step();
            turns.Add(thigh.LocalRotation);
        }
        game.Release(Key.D);
        Assert.Equal(Clips.Run, Hero.Get<UnitAnimatorComponent>().animator.State);
        // The dot product of two unit rotations is the cosine of half the angle between them, so a
        // value below 0.99 means a turn of more than about 16 degrees. The absolute value is taken
        // because a quaternion and its negative are the same rotation.
        Assert.Contains(turns, t => MathF.Abs(Quaternion.Dot(t, turns[0])) < 0.99f);

        var pet = PetInstaller.PetEntity();
        Assert.False(pet.IsNull);
        // The stored level 2 serves directly as an index into PetLooks.
        Assert.Equal(UnitTemplates.PetLooks[2].Name, pet.Get<UnitComponent>().cachedViewmodel.SceneObject.Name);
        game.StepSeconds(4);
        Assert.InRange(Vector3.Distance(pet.Get<UnitComponent>().CachedTransform.Position, HeroPosition), 0f, 10f);
    }

    [Fact]
    public void A_drag_on_open_ground_steers_the_hero_and_the_stick_fades_out_fifteen_seconds_into_the_scene()
    {
        using var game = Shore();
        var stick = FindStick();
        Assert.NotNull(stick);
        var start = HeroPosition;

        // Down and to the right on screen: the hero heads towards +x and towards the camera.
        game.Drag(new Vector2(900, 300), new Vector2(980, 220), frames: 60);
        var moved = HeroPosition - start;
        Assert.True(moved.X > 1f && moved.Z < -1f, $"moved {moved}");
        Assert.True(stick!.Background!.Color.A > 0.5f);

        // The drag has already used some time, so these 15 seconds carry the scene past the moment
        // of the fade.
        game.StepSeconds(15);
        Assert.Equal(0f, stick.Background.Color.A);
        Assert.Equal(0f, stick.Handle!.Color.A);
        var before = HeroPosition;
        game.Press(Key.W);
        game.StepSeconds(0.5f);
        game.Release(Key.W);
        // W must still move him towards +z while the stick is drawn fully transparent.
        Assert.True(HeroPosition.Z - before.Z > 0.5f, "the hidden stick still steers");
    }

    /// <summary>
    /// Returns the first joystick in the interface's draw order, or null when none is there.
    /// </summary>
    private static ScreenJoystick? FindStick()
    {
        foreach (var widget in Interface.DrawOrder)
        {
            if (widget is ScreenJoystick stick) return stick;
        }
        return null;
    }

    [Fact]
    public void A_revived_hero_gets_up_and_runs_instead_of_sliding_in_his_death_pose()
    {
        using var game = Shore();
        Hero.GetOrAdd<UnitDeathRequest>().destroyDelay = 1.5f;
        // Three seconds outlast the 1.5 s destroy delay, so the revival comes after the death has
        // run its course.
        game.StepSeconds(3);
        var animator = Hero.Get<UnitAnimatorComponent>().animator;
        Assert.Equal(Clips.Death, animator.Upper.State);

        UnitPlayerRespawnDeathSystem.ResurrectPlayer!(true);
        game.StepSeconds(1);
        // The death pose sits on the upper layer, so it has to be gone from there as well; State
        // alone could say Idle or Run while the body still showed the fall.
        Assert.NotEqual(Clips.Death, animator.Upper.State);
        Assert.Equal(Clips.Idle, animator.State);
        game.Press(Key.D);
        game.StepSeconds(1);
        game.Release(Key.D);
        Assert.Equal(Clips.Run, animator.State);
    }
}
