/*
 * Moves a hero in and out of a trigger box and checks how the QuestZone on it starts and gives up
 * its quest. Open builds the scene with the hero outside, Walk places him and steps frames, and
 * heard and State show the events and the saved flags. State left over from an earlier run has to
 * be written before Open.
 */
using System.Numerics;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Starters;
using Xunit;

namespace Tindermoss.Tests.Game.Quests;

[Collection("Runtime")]
public sealed class QuestZoneTests : RuntimeTest
{
    /// <summary>
    /// The box is 4 wide and so reaches 2 from its centre, which leaves x 20 well outside.
    /// </summary>
    private static readonly Vector3 Outside = new(20, 0, 0);
    private readonly Quest quest = new() { id = "CrossBridge" };
    private readonly List<string> heard = [];
    private SceneObject hero = null!;
    private QuestZone zone = null!;

    public QuestZoneTests()
    {
        Preferences.Open(new MemorySaveMedium());
        quest.OnQuestStarted += () => heard.Add("started");
        quest.OnQuestDisposed += () => heard.Add("disposed");
    }

    private void Open()
    {
        Load("Shore", () =>
        {
            var volume = new SceneObject("BridgeZone");
            volume.AddBehaviour<BoxVolume>(b => { b.IsTrigger = true; b.Size = new Vector3(4, 4, 4); });
            zone = volume.AddBehaviour<QuestZone>(z => z.quest = quest);
            hero = new SceneObject("Hero") { Tag = HeroVolume.PlayerTag };
            hero.Transform.Position = Outside;
            hero.AddBehaviour<CharacterBody>();
            // A body without the player tag that is not moved: the zone has to follow the hero
            // alone.
            new SceneObject("Skeleton").AddBehaviour<CharacterBody>();
        });
        Frames(1);
    }

    private void Walk(Vector3 to, int frames = 3)
    {
        // The position is set directly, so frames must pass before the zone can notice the change.
        hero.Transform.Position = to;
        Frames(frames);
    }

    private string State => $"{(quest.GetQuestStarted() ? 1 : 0)}{(quest.GetQuestCompleted() ? 1 : 0)}";

    [Fact]
    public void The_quest_lives_while_the_hero_stays_and_leaving_sets_an_unfinished_one_back_to_fresh()
    {
        Open();
        // A long stay of 60 frames. The single "started" heard for this visit shows that standing
        // inside does not start the quest again.
        Walk(Vector3.Zero, frames: 60);
        Assert.Equal("10", State);
        Assert.True(zone.playerInTrigger);

        Walk(Outside);
        Assert.Equal("00", State);
        Walk(Vector3.Zero);
        Assert.Equal("10", State);

        // Completed before he leaves, so the exit keeps both flags and no second "disposed" is
        // heard.
        quest.SetQuestCompleted();
        Walk(Outside);
        Assert.Equal("11", State);
        Assert.Equal(["started", "disposed", "started"], heard);
    }

    [Fact]
    public void A_quest_left_started_by_an_unfinished_run_is_not_started_again_but_is_given_up_on_leaving()
    {
        // Entering finds the quest already started and raises nothing, but the zone still notes
        // the hero, so leaving can dispose of it.
        QuestProgression.SetQuestStarted(quest.id, true);
        Open();
        Walk(Vector3.Zero);
        Assert.Empty(heard);
        Assert.True(zone.playerInTrigger);

        Walk(Outside);
        Assert.Equal("00", State);
        Assert.Equal(["disposed"], heard);
        Assert.False(zone.playerInTrigger);
    }
}
