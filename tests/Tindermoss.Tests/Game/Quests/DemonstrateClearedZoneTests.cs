/*
 * Checks the camera show that follows the clearing of a village, and the same flight when asked
 * for by a CameraDemonstrateAnimation message. Open builds a small ZoneArena with a main camera,
 * an inactive demonstration camera, a villager and the wanted houses; Clear then fights the
 * village empty, and Seconds moves time on to the moments worth looking at. The fields filled by
 * Open are read by the tests, so Open comes first. The timings add up from one Seconds call to the
 * next, so changing one shifts the checks after it.
 */
using System.Numerics;
using RenderCamera = Tindermoss.Engine.Rendering.Camera;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Presentation.Camera;
using Tindermoss.Game.Presentation.Effects;
using Tindermoss.Game.Quests.Demonstration;
using Tindermoss.Game.Units;
using Tindermoss.Game.Zones;
using Tindermoss.Tests.Game.Zones;

namespace Tindermoss.Tests.Game.Quests;

[Collection("Runtime")]
public sealed class DemonstrateClearedZoneTests : RuntimeTest
{
    private RenderCamera main = null!;
    private CameraFollow follow = null!;
    private Transform viewpoint = null!;
    private SceneObject villager = null!;
    private readonly List<SceneObject> houses = [];
    /// <summary>
    /// Raised by the restored looks that House builds. xUnit makes a new instance for each test
    /// case, so the count and the list of houses start empty.
    /// </summary>
    private int effects;

    [Fact]
    public void Clearing_a_village_flies_the_camera_over_it_restores_its_houses_in_turn_and_flies_back()
    {
        // One house with both looks, one with only its restored look, one with only its ruin.
        var (arena, village) = Open(withViewpoint: true, (true, true), (true, false), (false, true));
        var (both, onlyCleared, onlyRuined) = (houses[0], houses[1], houses[2]);
        Assert.Equal(0, effects);   // the looks given at load play nothing

        Clear(arena, village);
        Assert.False(villager.ActiveSelf);
        Seconds(2.9f);
        Assert.False(follow.SceneObject.ActiveSelf);
        Assert.False(VirtualCameraOperations.firstEnable);

        Seconds(0.2f);   // 3.1 s: out over the village
        Assert.True(follow.SceneObject.ActiveSelf);
        Assert.Same(viewpoint, follow.target);
        Assert.False(main.Enabled);
        Assert.True(VirtualCameraOperations.firstEnable);
        // The flight out is over the village before anything changes there, so the house must
        // still be a ruin.
        Assert.False(Look(both, ZoneBuildingLook.ClearedLook));
        Assert.True(Look(both, ZoneBuildingLook.NonClearedLook));

        Seconds(1f);     // 4.1 s: the first house
        Assert.True(Look(both, ZoneBuildingLook.ClearedLook));
        Assert.False(Look(both, ZoneBuildingLook.NonClearedLook));
        Assert.False(Look(onlyCleared, ZoneBuildingLook.ClearedLook));
        // Only the first house has changed, and it is the one that counted.
        Assert.Equal(1, effects);

        // Houses follow each other by 0.33 s, so the third comes 0.66 s after the first, just
        // inside this 0.7 s step.
        Seconds(0.7f);   // 4.8 s: all three
        Assert.True(Look(onlyCleared, ZoneBuildingLook.ClearedLook));
        Assert.False(Look(onlyRuined, ZoneBuildingLook.NonClearedLook));

        Seconds(2f);     // 6.8 s: still holding, until 3 × 0.33 + 2 s after the first house
        Assert.True(VirtualCameraOperations.firstEnable);
        Assert.Same(viewpoint, follow.target);
        Seconds(0.3f);
        Assert.False(VirtualCameraOperations.firstEnable);
        // For the way back the demonstration camera is given the main camera's own transform to
        // follow, so it ends where the main view takes over.
        Assert.Same(main.Transform, follow.target);

        Seconds(15f);
        Assert.False(follow.SceneObject.ActiveSelf);
        Assert.True(main.Enabled);
        // Three houses but two effects: the one with only a ruin has no restored look to play
        // anything.
        Assert.Equal(2, effects);
    }

    [Fact]
    public void A_village_without_a_viewpoint_only_sends_its_villager_away()
    {
        var (arena, village) = Open(withViewpoint: false, (true, true));
        var house = houses[0];
        Clear(arena, village);
        // Longer than the roughly 7.1 s that a show takes to fly out, restore three houses and
        // start back, so one that was merely late would be caught.
        Seconds(8f);
        Assert.False(villager.ActiveSelf);
        Assert.False(follow.SceneObject.ActiveSelf);
        Assert.True(main.Enabled);
        Assert.True(Look(house, ZoneBuildingLook.NonClearedLook));
        Assert.False(Look(house, ZoneBuildingLook.ClearedLook));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]   // before the hero exists the request is dropped with its frame
    public void A_requested_show_flies_out_after_half_a_second_holds_and_returns(bool heroThere)
    {
        // Open makes the viewpoint object in either case and only withholds it from the zone, so
        // the message below can still aim at it.
        var (arena, _) = Open(withViewpoint: false);
        if (heroThere) Hero(arena);
        arena.World.SendMessage(new CameraDemonstrateAnimation { cameraTarget = viewpoint, time = 1f });
        Runtime.Frame();
        // The frame that carried the message has passed, so a hero who turns up now must not
        // revive the request.
        if (!heroThere) Hero(arena);
        Seconds(0.4f);
        Assert.False(follow.SceneObject.ActiveSelf);
        Seconds(0.2f);
        Assert.Equal(heroThere, follow.SceneObject.ActiveSelf);
        Assert.Equal(heroThere, VirtualCameraOperations.firstEnable);
        // 1.6 s after the request: half a second of delay and the one second asked for are over,
        // so the camera is on its way back. Without a hero the flag was not raised at all.
        Seconds(1f);
        Assert.False(VirtualCameraOperations.firstEnable);
        Seconds(15f);
        Assert.False(follow.SceneObject.ActiveSelf);
        Assert.True(main.Enabled);
    }

    /// <summary>
    /// Builds the scene inside ZoneArena's callback. The houses come first because the zone is
    /// handed the finished list, and the demonstration camera is switched off only after its
    /// behaviours are on it, as it has to rest inactive until a show starts.
    /// </summary>
    private (ZoneArena arena, ZoneViewModel village) Open(bool withViewpoint, params (bool cleared, bool ruined)[] looks)
    {
        ZoneViewModel village = null!;
        var arena = ZoneArena.Open(a =>
        {
            houses.AddRange(looks.Select(l => House(l.cleared, l.ruined)));
            main = new SceneObject("MainCamera").AddBehaviour<RenderCamera>(c => c.IsMain = true);
            main.Transform.Position = new Vector3(0, 17, -12);
            var demonstration = new SceneObject("DemonstrationCamera");
            demonstration.AddBehaviour<RenderCamera>(c => c.Depth = 1);
            follow = demonstration.AddBehaviour<CameraFollow>();
            demonstration.SetActive(false);
            new SceneObject("DemonstrationInstaller").AddBehaviour<DemonstrationCameraInstaller>(i => i.cameraFollow = follow);
            viewpoint = new SceneObject("Viewpoint").Transform;
            viewpoint.Position = new Vector3(0, 19, -21);
            villager = new SceneObject("Villager");
            village = a.Zone("Hamlet", Vector3.Zero, 1, 0, zone =>
            {
                ZoneArena.Village(zone, 1);
                // Taken by ref so that the assignments land in the provider's own value and not in
                // a copy. A village given no viewpoint keeps the field unset, which is the case
                // the second test covers.
                ref var clearable = ref zone.GetBehaviour<ClearableZoneProvider>()!.value;
                clearable.entranceStickman = villager;
                if (withViewpoint) clearable.cameraTargetOnDemonstrate = viewpoint;
            }, buildings: houses);
        });
        ZoneArena.Settle(1);
        return (arena, village);
    }

    /// <summary>
    /// Gives the arena's hero the UnitComponent with a view and a transform.
    /// </summary>
    private static void Hero(ZoneArena arena)
    {
        var hero = arena.Hero();
        var view = new SceneObject("Hero").AddBehaviour<UnitViewModel>();
        view.cachedTransform = view.Transform;
        hero.Add(new UnitComponent { cachedViewmodel = view });
    }

    /// <summary>
    /// Clears the village as play would: a hero is there, the zone is entered and settles so that
    /// it holds mobs, and then they are killed. The closing check makes a village that failed to
    /// clear show up here and not as a wrong camera time later.
    /// </summary>
    private static void Clear(ZoneArena arena, ZoneViewModel village)
    {
        Hero(arena);
        village.EnterZone();
        ZoneArena.Settle();
        arena.KillAll("Hamlet");
        ZoneArena.Settle(1);
        Assert.True(village.zoneEntity.Has<ClearedZoneTag>());
    }

    /// <summary>A house whose restored look counts the effects it plays.</summary>
    private SceneObject House(bool cleared, bool ruined)
    {
        var house = new SceneObject("House");
        // The looks are told apart by the names of the house's children, the same names that Look
        // searches for.
        if (cleared) new SceneObject(ZoneBuildingLook.ClearedLook, house.Transform).AddBehaviour<PlayBuildingParticleEffectOnShow>(p => p.OnBuildingEffect = () => effects++);
        if (ruined) new SceneObject(ZoneBuildingLook.NonClearedLook, house.Transform);
        return house;
    }

    /// <summary>
    /// False both for a hidden look and for one the house does not have, so a false result tells
    /// something only about a look that was built.
    /// </summary>
    private static bool Look(SceneObject house, string look) => house.Transform.Find(look) is { } found && found.Owner.ActiveSelf;

    /// <summary>
    /// Rounds up to whole frames, so at least the given time passes: at 60 frames a second, 0.33 s
    /// is 19.8 and runs 20.
    /// </summary>
    private static void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds * Clock.TargetFrameRate));
}
