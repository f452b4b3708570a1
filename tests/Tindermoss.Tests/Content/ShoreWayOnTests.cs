/*
 * Boots the shore from a save in which the story quests and the three villages are done, then
 * looks for a quest marker near the place that should come next. The theory runs it twice, with
 * the brute alive and with him dead, and the only difference in the save is the cleared status of
 * BossZone. Markers are read from the ECS world of the running scene and compared with the named
 * places of the shore's layout.
 */
using System.Numerics;
using Tindermoss.Content.World;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Frame.Host;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Markers;
using Tindermoss.Game.Zones;
using Tindermoss.Playtest.Host;
using Xunit;

namespace Tindermoss.Tests.Content;

/// <summary>Once the road north is walked, the shore still marks the way on: the brute's ring while he lives, then the open gate.</summary>
[Collection("Runtime")]
public sealed class ShoreWayOnTests : IDisposable
{
    /// <summary>
    /// Each quest here is saved as completed before boot; one left out could put its own marker up
    /// in place of the one under test.
    /// </summary>
    private static readonly string[] StoryDone =
    [
        Tindermoss.Content.World.ShoreArrival.QuestId, "Shore_FreeVillage1", "Shore_Village1Talk", "Shore_Village1Gate", "Shore_MarshSkeletons",
        "Shore_FreeVillage2", "Shore_Village2Gate", "Shore_BuildBridge", "Shore_RoadToTheBrute",
    ];

    /// <summary>
    /// Statics are reset both before and after each case, as the save and the runtime are shared
    /// state that one case would otherwise pass on to the next.
    /// </summary>
    public ShoreWayOnTests() => Statics.ResetAll();

    public void Dispose() => Statics.ResetAll();

    [Theory]
    [InlineData(false, "BossZone")]
    [InlineData(true, "WorldGate")]
    public void After_the_road_a_marker_leads_to_the_brute_and_once_he_is_dead_to_the_gate(bool bruteDead, string marked)
    {
        using var game = GameHost.Start(boot: () =>
        {
            foreach (var id in StoryDone) QuestProgression.SetQuestCompleteStatus(id, true);
            // Writes Village1, Village2 and Village3; the brute's zone uses the same store under
            // its own name.
            for (var village = 1; village <= 3; village++) VillageZoneConquestProgression.SetVillageClearedStatus($"Village{village}", true);
            if (bruteDead) VillageZoneConquestProgression.SetVillageClearedStatus("BossZone", true);
            Tindermoss.Content.Launch.Boot();
        });
        game.StepUntil(() => Runtime.ActiveScene.Name == "MossgateShore", 5f, "the shore");
        game.StepSeconds(3f);
        var target = Places.Named(MossgateShore.Places, marked).Position;
        var markers = Markers();
        // Height is ignored and 4 units of slack are allowed, so a marker floating over its place
        // or set beside it still counts. Other markers may be present too.
        Assert.Contains(markers, m => Vector2.Distance(new(m.X, m.Z), new(target.X, target.Z)) < 4f);
    }

    private static List<Vector3> Markers()
    {
        var world = Runtime.ActiveScene.FindAll<EcsTindermossStartup>().Single().World!;
        var found = new List<Vector3>();
        foreach (var entity in Filter.Create<Filter<QuestMarkerComponent>>(world))
        {
            // A marker component may have no target, or one whose object is already destroyed;
            // both are skipped, since neither has a position to read.
            if (entity.Get<QuestMarkerComponent>().target is { } target && target.Exists()) found.Add(target.Transform.Position);
        }
        return found;
    }
}
