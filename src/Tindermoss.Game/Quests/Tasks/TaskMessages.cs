namespace Tindermoss.Game.Quests.Tasks;

/// <summary>Shows a task panel for a quest, already advanced by some steps.</summary>
public struct QuestTaskDisplayRequest
{
    public string questTag;
    public string text;
    /// <summary>Gold paid when the panel is removed as completed; 0 pays nothing and shows no reward.</summary>
    public int reward;
    public int stepsRequired;
    public bool mainQuest;
    public int stepsSolved;
}

/// <summary>Moves every panel of a quest to a number of solved steps.</summary>
public struct QuestTaskUpdateProgressRequest
{
    public string questTag;
    public int progress;
}

/// <summary>Removes every panel of a quest, paying its reward when it was completed.</summary>
public struct QuestTaskDisplayDisposeRequest
{
    public string questTag;
    public bool completed;
}

/// <summary>One live task panel; it lives until the panel is removed.</summary>
public struct QuestTaskDisplayComponent
{
    public QuestTaskDisplayViewModel viewModel;
}
