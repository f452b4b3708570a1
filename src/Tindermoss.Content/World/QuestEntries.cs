using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Quests;

namespace Tindermoss.Content.World;

/// <summary>Puts one entry of a quest on its own object under the quests' root.</summary>
internal static class QuestEntries
{
    public static T Quest<T>(Transform root, string name, Quest quest, Action<T> set) where T : QuestEntryBase, new()
    {
        var holder = new SceneObject(name, root);
        return holder.AddBehaviour<T>(q => { q.quest = quest; set(q); });
    }
}
