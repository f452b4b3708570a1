using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Quests.Markers;

namespace Tindermoss.Game.Quests.Tasks;

/// <summary>How quests show, move on and remove their task panel and marker: by message, keyed by the quest's id.</summary>
public static class TaskUtils
{
    /// <summary>Shows the quest's panel; its gold reward is the table value under the quest's reward key, cut to a whole number.</summary>
    public static void SendDisplayRequest(Quest quest, string textValue, int steps, int stepsSolved = 0)
    {
        var request = NewTaskDisplayRequest(quest.id, textValue, steps, quest.mainQuest, stepsSolved);
        request.reward = (int)TableLoader.GetValue(quest.QuestRewardTableId);
        Post(request);
    }

    public static void SendUpdateTaskProgress(string questTag, int progress) =>
        Post(new QuestTaskUpdateProgressRequest { questTag = questTag, progress = progress });

    public static void SendDisposeTaskDisplayRequest(string questTag, bool completed) =>
        Post(new QuestTaskDisplayDisposeRequest { questTag = questTag, completed = completed });

    public static void SendMarkerRequest(string questTag, SceneObject? target, bool mainQuest) =>
        Post(new QuestMarkerRequest { questTag = questTag, target = target, mainQuest = mainQuest });

    public static void SendDisposeMarkerRequest(string questID) => Post(new QuestMarkerDisposeRequest { questTag = questID });

    private static QuestTaskDisplayRequest NewTaskDisplayRequest(string questTag, string textValue, int steps, bool mainQuest, int stepsSolved) =>
        new() { questTag = questTag, text = textValue, stepsRequired = steps, mainQuest = mainQuest, stepsSolved = stepsSolved };

    private static void Post<T>(in T message) where T : struct
    {
        if (WorldHolder.TryGet(out var world)) world.SendMessage(message);
    }
}
