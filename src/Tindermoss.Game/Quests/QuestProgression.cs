using Tindermoss.Engine.Storage;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Quests;

/// <summary>The saved state of every quest: keys made of the quest's id and a fixed word, read afresh on every call.</summary>
public static class QuestProgression
{
    public const string CompletedTag = "_Completed";
    public const string StartedTag = "_Started";
    public const string StepTag = "_StepId";
    public const string NotDefinedQuestId = "QuestNotDefined";

    public static bool GetQuestCompleteStatus(string id) => PrefsExt.IntToBool(Preferences.GetInt(id + CompletedTag));

    public static void SetQuestCompleteStatus(string id, bool completed) => Preferences.SetInt(id + CompletedTag, PrefsExt.BoolToInt(completed));

    public static bool GetQuestStarted(string id) => PrefsExt.IntToBool(Preferences.GetInt(id + StartedTag));

    public static void SetQuestStarted(string id, bool started) => Preferences.SetInt(id + StartedTag, PrefsExt.BoolToInt(started));

    /// <summary>The quest's current step; no quest keeps steps yet, so it reads 0.</summary>
    public static int GetQuestStepId(string id) => Preferences.GetInt(id + StepTag);

    public static void SetQuestStepId(string id, int step) => Preferences.SetInt(id + StepTag, step);
}
