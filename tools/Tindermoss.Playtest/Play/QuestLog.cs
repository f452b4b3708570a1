using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Quests;

namespace Tindermoss.Playtest.Play;

/// <summary>Watches the quests of the loaded world and writes a row each time one starts, moves a step or is completed.</summary>
public sealed class QuestLog
{
    // Quests change on a tap or a kill, so a look twice a second keeps the times close without scanning every frame.
    private static readonly int FramesBetweenLooks = Clock.TargetFrameRate / 2;

    private readonly Dictionary<string, (bool started, int step, bool completed)> known = [];
    // Some quests are set back and begun again as the hero comes and goes, such as the bridge's; each step is written once.
    private readonly HashSet<string> written = [];
    private int frames;

    public List<PlayRow> Rows { get; } = [];

    /// <summary>Looks now and then; the time, purse and deaths are those of the frame it looks in.</summary>
    public void Watch(float gameSeconds, int gold, int deaths)
    {
        if (++frames < FramesBetweenLooks) return;
        frames = 0;
        foreach (var quest in Runtime.ActiveScene.FindAll<QuestEntryBase>().Select(e => e.quest).Where(q => q is not null).DistinctBy(q => q.id))
        {
            var now = (started: quest.GetQuestStarted(), step: quest.GetQuestStep(), completed: quest.GetQuestCompleted());
            var was = known.GetValueOrDefault(quest.id);
            if (now == was) continue;
            known[quest.id] = now;
            // A rebirth's wipe sets quests back to fresh; that is no step of theirs.
            if (now.completed && !was.completed) Add($"{quest.id} completed");
            else if (now.started && !was.started && !now.completed) Add($"{quest.id} started");
            else if (now.step != was.step && now.started && !now.completed) Add($"{quest.id} step {now.step}");
        }

        void Add(string step)
        {
            if (written.Add(step)) Rows.Add(new PlayRow(step, gameSeconds, gold, deaths));
        }
    }
}
