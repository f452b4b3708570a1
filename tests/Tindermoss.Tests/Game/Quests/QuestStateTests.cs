/*
 * Pins down how a Quest keeps its started and completed flags in Preferences under its id, and
 * which changes raise an event. The constructor opens a save in memory and attaches listeners that
 * write to heard. Tests then change the quest and compare the flags, which State reads as two
 * digits, with what was heard.
 */
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Quests;

namespace Tindermoss.Tests.Game.Quests;

[Collection("Runtime")]
public sealed class QuestStateTests : RuntimeTest
{
    /// <summary>
    /// Kept in a field so that the relaunch test can open the same medium a second time.
    /// </summary>
    private readonly MemorySaveMedium save = new();
    private readonly Quest quest = new() { id = "KillBandits" };
    private readonly List<string> heard = [];

    public QuestStateTests()
    {
        Preferences.Open(save);
        // Each listener notes what the save says while it is being told, so a late write would show.
        quest.OnQuestStarted += () => heard.Add("started " + State(quest));
        quest.OnQuestCompleted += () => heard.Add("completed " + State(quest));
        quest.OnQuestDisposed += () => heard.Add("disposed " + State(quest));
    }

    [Fact]
    public void The_state_is_kept_under_the_quest_id_and_only_exactly_1_is_true()
    {
        Assert.Equal("00", State(quest));
        Assert.Equal(0, quest.GetQuestStep());

        quest.SetQuestStarted();
        quest.SetQuestCompleted();
        Assert.Equal(1, Preferences.GetInt("KillBandits_Started"));
        Assert.Equal(1, Preferences.GetInt("KillBandits_Completed"));

        // Neither the number 2 nor the text "1" counts as set, so both flags read as false
        // although both keys exist.
        Preferences.SetInt("KillBandits_Completed", 2);
        Preferences.SetString("KillBandits_Started", "1");
        Preferences.SetInt("KillBandits_StepId", 4);
        Assert.Equal("00", State(quest));
        Assert.Equal(4, quest.GetQuestStep());
        Assert.Equal("KillBandits_Gold", quest.QuestRewardTableId);
    }

    /// <summary>
    /// Starting does nothing once either flag is set. Completing needs no start and is told each
    /// time, even when already done. Disposing clears both flags and is told, while the two "not"
    /// changes clear one flag silently.
    /// </summary>
    [Theory]
    [InlineData("00", "start", "10", "started 10")]
    [InlineData("10", "start", "10", "")]
    [InlineData("11", "start", "11", "")]
    [InlineData("01", "start", "01", "")]
    [InlineData("00", "complete", "01", "completed 01")]
    [InlineData("10", "complete", "11", "completed 11")]
    [InlineData("11", "complete", "11", "completed 11")]
    [InlineData("10", "dispose", "00", "disposed 00")]
    [InlineData("11", "dispose", "00", "disposed 00")]
    [InlineData("10", "not started", "00", "")]
    [InlineData("11", "not completed", "10", "")]
    public void Each_change_writes_first_and_then_tells_its_listeners(string before, string change, string after, string told)
    {
        // Setting the flags through QuestProgression raises no event on the quest, so heard holds
        // only what the change under test causes.
        QuestProgression.SetQuestStarted(quest.id, before[0] == '1');
        QuestProgression.SetQuestCompleteStatus(quest.id, before[1] == '1');

        Action act = change switch
        {
            "start" => quest.SetQuestStarted,
            "complete" => quest.SetQuestCompleted,
            "dispose" => quest.SetQuestDisposed,
            "not started" => quest.SetQuestNotStarted,
            _ => quest.SetQuestNotCompleted,
        };
        act();

        Assert.Equal(after, State(quest));
        Assert.Equal(told, string.Join(", ", heard));
    }

    [Fact]
    public void Two_holders_of_the_quest_share_its_state_and_a_disposed_quest_starts_again()
    {
        // State belongs to the id, listeners to the object. Disposing through this second object
        // clears the shared flags, but the listeners on the first hear no "disposed".
        var sameQuestElsewhere = new Quest { id = quest.id };
        var othersHeard = 0;
        quest.OnQuestStarted += () => othersHeard++;

        quest.SetQuestStarted();
        Assert.True(sameQuestElsewhere.GetQuestStarted());
        sameQuestElsewhere.SetQuestDisposed();
        Assert.Equal("00", State(quest));
        quest.SetQuestStarted();

        Assert.Equal(["started 10", "started 10"], heard);
        Assert.Equal(2, othersHeard);
        // An id that merely begins with the same text has its own state.
        Assert.Equal("00", State(new Quest { id = "KillBandits2" }));
    }

    [Fact]
    public void The_state_outlives_a_relaunch_and_not_a_rebirth()
    {
        quest.SetQuestCompleted();
        // Saved and opened again from the same medium, so the flag is read back from what was
        // stored.
        Preferences.Save();
        Preferences.Open(save);
        Assert.Equal("01", State(quest));

        // The rebirth's wipe: every key goes, then only the rebirth's own values are written.
        Preferences.DeleteAll();
        GameProgressionStatus.SetRebornDifficulty(GameProgressionStatus.Hard);
        Assert.Equal("00", State(quest));
        quest.SetQuestStarted();
        // Only the last entry is compared, because the completion before the wipe was heard too.
        // The listeners outlive the wipe, as they hang on the object.
        Assert.Equal("started 10", heard[^1]);
    }

    /// <summary>
    /// Started first, then completed: "10" is a running quest, "01" one completed without a start.
    /// </summary>
    private static string State(Quest quest) => $"{(quest.GetQuestStarted() ? 1 : 0)}{(quest.GetQuestCompleted() ? 1 : 0)}";
}
