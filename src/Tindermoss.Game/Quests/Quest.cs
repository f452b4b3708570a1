namespace Tindermoss.Game.Quests;

/// <summary>
/// One quest or tutorial: its id and look, and the events of its state. The state itself lives only in the save,
/// so every object naming the same quest sees the same state and a rebirth's wipe makes it fresh again.
/// </summary>
public sealed class Quest
{
    public const string RewardSuffix = "_Gold";

    public string id = "";
    public bool mainQuest;

    public event Action? OnQuestStarted;
    public event Action? OnQuestCompleted;
    public event Action? OnQuestDisposed;

    /// <summary>The key of the quest's gold reward in the parameter tables.</summary>
    public string QuestRewardTableId => id + RewardSuffix;

    public bool GetQuestStarted() => QuestProgression.GetQuestStarted(id);

    public bool GetQuestCompleted() => QuestProgression.GetQuestCompleteStatus(id);

    public int GetQuestStep() => QuestProgression.GetQuestStepId(id);

    /// <summary>Starts a fresh quest; a started or completed one stays as it is and nobody hears of it.</summary>
    public void SetQuestStarted()
    {
        if (GetQuestStarted() || GetQuestCompleted()) return;
        QuestProgression.SetQuestStarted(id, true);
        OnQuestStarted?.Invoke();
    }

    /// <summary>
    /// Completes the quest from any state and always tells its listeners, even a second time; callers that must
    /// not repeat it ask <see cref="GetQuestCompleted"/> first. The started flag stays as it was.
    /// </summary>
    public void SetQuestCompleted()
    {
        QuestProgression.SetQuestCompleteStatus(id, true);
        OnQuestCompleted?.Invoke();
    }

    /// <summary>Sets the quest back to fresh, so it can be started again.</summary>
    public void SetQuestDisposed()
    {
        QuestProgression.SetQuestStarted(id, false);
        QuestProgression.SetQuestCompleteStatus(id, false);
        OnQuestDisposed?.Invoke();
    }

    public void SetQuestNotStarted() => QuestProgression.SetQuestStarted(id, false);

    public void SetQuestNotCompleted() => QuestProgression.SetQuestCompleteStatus(id, false);

    public override string ToString() => id;
}
