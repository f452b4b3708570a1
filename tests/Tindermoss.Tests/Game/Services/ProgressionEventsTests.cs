/*
 * Checks which progression events reach analytics when a hero enters a tagged place, an object is
 * finished or a quest is completed. The constructor opens an in-memory preference store and binds
 * the LocalAnalytics whose Events list the tests compare, in order, with expected records. The
 * place test drives a real trigger volume by moving the hero and stepping frames, while the other
 * calls ProgressionEvents directly. World number and entry markers live in preferences, so the
 * stored state decides what is reported.
 */
using System.Numerics;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Services;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Services.Analytics;
using Xunit;

namespace Tindermoss.Tests.Game.Services;

[Collection("Runtime")]
public sealed class ProgressionEventsTests : RuntimeTest
{
    private readonly LocalAnalytics analytics = new();

    public ProgressionEventsTests()
    {
        Preferences.Open(new MemorySaveMedium());
        Runtime.Services.Bind<IAnalytics>(analytics);
    }

    private static AnalyticsEvent Progress(ProgressionStatus status, string name) => new(AnalyticsEvent.ProgressionKind, name, status);

    [Fact]
    public void A_place_reports_its_first_entry_once_per_world_and_again_after_a_rebirth()
    {
        SceneObject hero = null!;
        Load("Shore", () =>
        {
            new SceneObject("Landing").AddBehaviour<BoxVolume>(b => { b.IsTrigger = true; b.Size = new Vector3(4, 4, 4); })
                .SceneObject.AddBehaviour<ZoneProgressionTrigger>(t => t.pointTag = "Landing");
            hero = new SceneObject("Hero") { Tag = ZoneProgressionTrigger.PlayerTag };
            hero.Transform.Position = new Vector3(20, 0, 0);
            hero.AddBehaviour<CharacterBody>();
            var stray = new SceneObject("Skeleton");
            stray.AddBehaviour<CharacterBody>();
        });
        void Visit()
        {
            // The hero starts 20 units off, outside the 4-unit volume, and is taken back there so
            // that the next visit counts as a new entry.
            hero.Transform.Position = Vector3.Zero;
            Frames(2);
            hero.Transform.Position = new Vector3(20, 0, 0);
            Frames(2);
        }

        Visit();
        Visit();
        Assert.Equal([Progress(ProgressionStatus.Start, "World 0:ZoneEntry_Landing")], analytics.Events);
        Assert.Equal(1, Preferences.GetInt("World 0_Landing_ProgressionMarker"));

        ProgressionData.LastOpenedWorld = 1;
        Visit();
        // Wiping the store removes the entry markers and also the world number set above, so the
        // last visit is reported for World 0 again, not World 1.
        Preferences.DeleteAll();
        Visit();

        Assert.Equal(
        [
            Progress(ProgressionStatus.Start, "World 0:ZoneEntry_Landing"),
            Progress(ProgressionStatus.Start, "World 1:ZoneEntry_Landing"),
            Progress(ProgressionStatus.Start, "World 0:ZoneEntry_Landing"),
        ], analytics.Events);
    }

    [Fact]
    public void Finished_objects_and_completed_quests_are_named_by_key_and_world()
    {
        ProgressionData.LastOpenedWorld = 1;

        ProgressionEvents.ObjectFixed("Chunk_3");
        ProgressionEvents.QuestCompleted("KillSkeletonsQuest");

        Assert.Equal(
        [
            Progress(ProgressionStatus.Complete, "Fixables:Chunk_3"),
            Progress(ProgressionStatus.Complete, "Quest_w1_KillSkeletonsQuest"),
        ], analytics.Events);
    }
}
