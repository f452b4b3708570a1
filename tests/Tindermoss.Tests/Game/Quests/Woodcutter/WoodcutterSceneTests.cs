/*
 * Plays the woodcutter's scene in the booted game and checks it against the clock. Shore starts a
 * host with the earlier quests marked done and steps it until the world scene is active; the small
 * helpers then look up the world, the zone, the woodcutters and the cameras. Adding ClearedZoneTag
 * to the zone starts the sequence, and from there the tests only step time and compare states. The
 * waits build on each other, so changing one shifts every later check.
 */
using System.Numerics;
using Tindermoss.Engine;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Particles;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Frame.Host;
using Tindermoss.Game.Presentation.Camera;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Woodcutter;
using Tindermoss.Game.Units;
using Tindermoss.Game.Zones;
using Tindermoss.Playtest.Host;
using Xunit;
using RenderCamera = Tindermoss.Engine.Rendering.Camera;

namespace Tindermoss.Tests.Game.Quests.Woodcutter;

/// <summary>The woodcutter's camp in the real first world: his barricade, his walk, its breaking and the camera's trip.</summary>
[Collection("Runtime")]
public sealed class WoodcutterSceneTests : IDisposable
{
    private const string Camp = "WoodcutterCamp";

    /// <summary>
    /// Statics are cleared on both sides of each test, because progress flags and the runtime live
    /// in them and would otherwise leak between cases.
    /// </summary>
    public WoodcutterSceneTests() => Statics.ResetAll();

    public void Dispose() => Statics.ResetAll();

    /// <summary>
    /// Starts the game at the shore, with the camp optionally freed already. The flags are written
    /// inside the boot callback and before Launch.Boot, so the world is built with them in place.
    /// The caller disposes the host.
    /// </summary>
    private static GameHost Shore(bool campFreed)
    {
        var game = GameHost.Start(boot: () =>
        {
            // Landed and the first village freed, so no earlier scene holds the camera.
            QuestProgression.SetQuestCompleteStatus(Tindermoss.Content.World.ShoreArrival.QuestId, true);
            QuestProgression.SetQuestCompleteStatus("Shore_FreeVillage1", true);
            if (campFreed) VillageZoneConquestProgression.SetVillageClearedStatus(Camp, true);
            Tindermoss.Content.Launch.Boot();
        });
        game.StepUntil(() => Runtime.ActiveScene.Name == "MossgateShore", 5f, "the world scene");
        return game;
    }

    private static World World() => Runtime.ActiveScene.FindAll<EcsTindermossStartup>().Single().World!;

    /// <summary>
    /// Looks the zone up afresh on each call and returns the first match. It throws when none
    /// exists, so a missing zone is not mistaken for a failed check.
    /// </summary>
    private static Entity Zone()
    {
        foreach (var zone in Filter.Create<Filter<ZoneComponent, WoodcutterZoneComponent>>(World())) return zone;
        throw new InvalidOperationException("no woodcutter zone");
    }

    /// <summary>
    /// A snapshot list, so the entities can be held while the world steps on.
    /// </summary>
    private static List<Entity> Woodcutters() => [.. Filter.Create<Filter<WoodcutterUnitTag, UnitComponent>>(World())];

    /// <summary>
    /// Has to find the camera while its object is switched off as well, since the tests read
    /// ActiveSelf from it in that state.
    /// </summary>
    private static CameraFollow Follow() => Runtime.ActiveScene.FindAll<CameraFollow>().Single();

    private static RenderCamera MainCamera() => Runtime.ActiveScene.FindAll<RenderCamera>().Single(c => c.IsMain);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]   // a zone blocked before it is freed keeps its barricade and the camera
    public void Freeing_the_lane_sends_the_woodcutter_to_break_his_barricade_and_leave_while_the_camera_watches(bool blocked)
    {
        using var game = Shore(campFreed: false);
        game.StepSeconds(1f);
        var data = Zone().Get<WoodcutterZoneComponent>();
        var barrier = data.woodcutterBarrier!;
        var effect = data.barrierDestroyedEffect!;
        var woodcutter = Assert.Single(Woodcutters());
        Assert.True(barrier.ActiveSelf);
        Assert.Same(woodcutter.Get<UnitComponent>().CachedTransform.Owner, data.woodcutter);
        Assert.False(data.woodcutterSpeechBubble!.ActiveSelf);
        var start = Position(woodcutter);

        // The block has to be on the zone before it is cleared, since the case under test is a
        // zone blocked ahead of time.
        if (blocked) Zone().Add<BlockWoodcutterCutScene>();
        // What the last enemy's death does to the zone.
        Zone().Add<ClearedZoneTag>();
        // Brackets the start of the scene: nothing has moved at 1.9 seconds after the clearing,
        // and by 2.2 seconds the demonstration camera is on and the main one off, unless the zone
        // is blocked.
        game.StepSeconds(1.9f);
        Assert.False(Follow().SceneObject.ActiveSelf);
        game.StepSeconds(0.3f);
        Assert.Equal(!blocked, Follow().SceneObject.ActiveSelf);
        Assert.Equal(blocked, MainCamera().Enabled);
        if (blocked)
        {
            // A long wait, to show that the blocked scene is not merely late: the barricade stands
            // and the woodcutter has not moved.
            game.StepSeconds(12f);
            Assert.True(barrier.ActiveSelf);
            Assert.Equal(start, Position(woodcutter));
            return;
        }
        Assert.Same(data.cameraDemonstrationTarget, Follow().target);
        // The camera leaves first; the woodcutter is still at his starting place when it turns to
        // him.
        Assert.Equal(start, Position(woodcutter));

        // He walks up to his barricade and stops short of it; it holds until he has stood there a while.
        game.StepUntil(() => Vector3.Distance(Position(woodcutter), barrier.Transform.Position) < WoodcutterCutSceneSystem.nearDistanceToTarget, 6f, "the woodcutter at his barricade");
        // The barricade still holds 1.5 seconds after he arrives and is gone by 2.4. The distance
        // check afterwards shows that he stood still while it broke.
        game.StepSeconds(1.5f);
        var stood = Position(woodcutter);
        Assert.True(barrier.ActiveSelf);
        game.StepSeconds(0.9f);
        Assert.False(barrier.ActiveSelf);
        Assert.True(effect.IsAlive);
        Assert.True(Vector3.Distance(stood, Position(woodcutter)) < 0.2f);

        // Then off down the valley, and gone; the camera comes back to the hero.
        game.StepSeconds(1.5f);
        // He leaves toward lower Z, so the earlier position minus the present one is positive.
        Assert.True(stood.Z - Position(woodcutter).Z > 1.5f);
        game.StepSeconds(1f);
        // His entity is destroyed and his scene object switched off. The follow camera now heads
        // for the main camera's transform, but the view is handed back only in the next step.
        Assert.False(woodcutter.IsAlive);
        Assert.False(data.woodcutter!.ActiveSelf);
        Assert.Same(MainCamera().Transform, Follow().target);
        game.StepSeconds(2.1f);
        Assert.True(MainCamera().Enabled);
        Assert.False(Follow().SceneObject.ActiveSelf);
        // The finished scene leaves behind the same component that the blocked case adds by hand.
        Assert.True(Zone().Has<BlockWoodcutterCutScene>());
    }

    [Fact]
    public void A_camp_freed_on_an_earlier_visit_has_neither_barricade_nor_woodcutter_and_plays_nothing()
    {
        using var game = Shore(campFreed: true);
        game.Step();
        var zone = Zone();
        // A camp already cleared in the save gets the block within the first step, with no
        // ClearedZoneTag added by the test.
        Assert.True(zone.Has<BlockWoodcutterCutScene>());
        game.StepSeconds(1f);
        Assert.False(zone.Get<WoodcutterZoneComponent>().woodcutterBarrier!.ActiveSelf);
        // Passes with no woodcutter at all, or with one whose object is switched off.
        Assert.All(Woodcutters(), w => Assert.False(w.Get<UnitComponent>().CachedTransform.Owner.ActiveSelf));
        game.StepSeconds(6f);
        Assert.False(Follow().SceneObject.ActiveSelf);
        Assert.True(MainCamera().Enabled);
    }

    private static Vector3 Position(Entity unit) => unit.Get<UnitComponent>().CachedTransform.Position;
}
