/*
 * Checks how behaviours in a scene answer to a quest's saved state and to its events: the
 * callbacks of QuestEntryBase, the delayed start by QuestLauncher and the flag that TutorialState
 * keeps. Tests write the saved state, load a scene whose behaviours read it at start-up, and step
 * frames. Some then change the quest to see what follows. Recorder turns callbacks into words in a
 * list, so their order and repeats can be compared.
 */
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Starters;
using Tindermoss.Game.Quests.Tutorials;
using Xunit;

namespace Tindermoss.Tests.Game.Quests;

[Collection("Runtime")]
public sealed class QuestEntryTests : RuntimeTest
{
    private readonly Quest before = new() { id = "TalkToElder" };
    private readonly Quest quest = new() { id = "KillBandits" };

    /// <summary>
    /// xUnit makes a new instance for each test, so each begins with an empty save and no quest
    /// state from the one before.
    /// </summary>
    public QuestEntryTests() => Preferences.Open(new MemorySaveMedium());

    /// <summary>Writes down every callback it gets, with the quest's saved state at that moment.</summary>
    private sealed class Recorder : QuestEntryBase
    {
        public readonly List<string> heard = [];

        protected override void QuestCompleted() => Note("completed");
        protected override void QuestAlreadyCompleted() => Note("already completed");
        protected override void AwaitingPlayerToStartQuest() => Note("awaiting");
        protected override void QuestStarted() => Note("started");
        protected override void QuestAlreadyStarted() => Note("already started");
        protected override void QuestDisposed() => Note("disposed");

        private void Note(string what) => heard.Add(what);
    }

    /// <summary>
    /// With chained false there is no predecessor to wait for, so this recorder only listens and
    /// does not start the quest itself.
    /// </summary>
    private Recorder Add(string name, bool chained = true) =>
        new SceneObject(name).AddBehaviour<Recorder>(r => { r.quest = quest; r.startAfterQuest = chained ? before : null; });

    /// <summary>
    /// The first digit is the started flag, the second the completed one. Completed wins over
    /// started: "11" is heard as already completed.
    /// </summary>
    [Theory]
    [InlineData("01", true, "already completed")]
    [InlineData("11", true, "already completed")]
    [InlineData("10", true, "already started")]
    [InlineData("00", true, "awaiting, started")]
    [InlineData("00", false, "awaiting")]
    public void Start_up_turns_the_saved_state_into_one_callback_and_a_done_predecessor_starts_a_fresh_quest(
        string saved, bool predecessorDone, string heard)
    {
        QuestProgression.SetQuestStarted(quest.id, saved[0] == '1');
        QuestProgression.SetQuestCompleteStatus(quest.id, saved[1] == '1');
        if (predecessorDone) before.SetQuestCompleted();
        Recorder recorder = null!;

        Load("Shore", () => recorder = Add("Quest"));
        Frames(1);

        Assert.Equal(heard, string.Join(", ", recorder.heard));
        // Only a fresh quest whose predecessor is not done stays untouched. In the "00" row with a
        // done predecessor, the entry itself has started it.
        Assert.Equal(saved != "00" || predecessorDone, quest.GetQuestStarted() || quest.GetQuestCompleted());
    }

    [Fact]
    public void A_quest_started_by_a_neighbour_during_start_up_is_set_up_once_by_every_behaviour_that_plays_it()
    {
        before.SetQuestCompleted();
        Recorder first = null!, second = null!;
        // First starts up before Second and, chained to a finished quest, starts the quest they
        // share during its own start-up.
        Load("Shore", () => { first = Add("First"); second = Add("Second", chained: false); });
        Frames(1);

        Assert.Equal(["awaiting", "started"], first.heard);
        // It was listening since its creation, but the start came before its own start-up, which reads it.
        Assert.Equal(["already started"], second.heard);
    }

    [Fact]
    public void The_chain_moves_on_inside_the_completion_call_and_a_gone_behaviour_hears_nothing()
    {
        Recorder recorder = null!;
        Load("Shore", () => recorder = Add("Quest"));
        Frames(1);

        before.SetQuestCompleted();
        // No frame is stepped after the completion, so the follow-up must have started inside that
        // call.
        Assert.Equal(["awaiting", "started"], recorder.heard);

        quest.SetQuestCompleted();
        // A repeated completion is told again, so handlers of QuestCompleted must bear being
        // called twice.
        quest.SetQuestCompleted();
        quest.SetQuestDisposed();
        Assert.Equal(["awaiting", "started", "completed", "completed", "disposed"], recorder.heard);

        SceneObject.Destroy(recorder.SceneObject);
        Frames(1);
        quest.SetQuestDisposed();
        before.SetQuestCompleted();
        // The destroyed recorder hears neither event, and with no one left to pass the chain on,
        // completing the predecessor again starts nothing.
        Assert.Equal(5, recorder.heard.Count);
        Assert.False(quest.GetQuestStarted());
    }

    /// <summary>
    /// The destroy flag counts only together with active: the last row asks for destruction, yet
    /// the idle launcher stays.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, true)]
    [InlineData(true, true, true, false)]
    [InlineData(false, true, false, true)]
    public void A_launcher_starts_its_quest_a_frame_later_only_when_active(bool active, bool destroy, bool started, bool stays)
    {
        SceneObject launcher = null!;
        Load("Shore", () => launcher = new SceneObject("Launcher").AddBehaviour<QuestLauncher>(l =>
        {
            l.quest = quest;
            l.active = active;
            l.destroy = destroy;
        }).SceneObject);
        Frames(1);
        // One frame after loading nothing has started yet, which leaves the other behaviours their
        // start-up first.
        Assert.False(quest.GetQuestStarted());

        Frames(2);
        Assert.Equal(started, quest.GetQuestStarted());
        Assert.Equal(stays, launcher.Exists());
    }

    [Fact]
    public void The_tutorial_flag_follows_its_quest_for_the_rest_of_the_process()
    {
        // Set to the opposite of what is expected, so the check below proves that the unfinished
        // quest turned it off.
        TutorialPassed.Passed = true;
        Load("Shore", () => new SceneObject("Tutorial").AddBehaviour<TutorialState>(t => t.completedAfter = quest));
        Frames(1);
        Assert.False(TutorialPassed.Passed);

        quest.SetQuestCompleted();
        Assert.True(TutorialPassed.Passed);
        // The next scene has no TutorialState, so the flag has to hold without one.
        Load("Next", () => { });
        Frames(1);
        Assert.True(TutorialPassed.Passed);
    }
}
