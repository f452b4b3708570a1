using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Chunks;
using Tindermoss.Game.Mines;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Kinds;
using Tindermoss.Game.Quests.Starters;
using Tindermoss.Game.Zones;

namespace Tindermoss.Content.World;

/// <summary>
/// Makes one world's story quests under its "Quests" root, outside the HUD: fights in its zones and tasks done once
/// something holds, each with a marker, each begun when the quest before it is done. Ids carry the world's prefix.
/// </summary>
public sealed class StoryQuests(Transform zones, string prefix)
{
    private const float ClearedPause = 1.5f;

    public Transform Root { get; } = new SceneObject("Quests").Transform;

    /// <summary>Starts <paramref name="quest"/> as the world loads, for the task that is up when the hero arrives.</summary>
    public void Launch(Quest quest) =>
        new SceneObject("ArrivalLauncher", Root).AddBehaviour<QuestLauncher>(l => { l.quest = quest; l.active = true; });

    /// <summary>
    /// A fight in a zone, marked on it: every enemy when <paramref name="kills"/> is 0, as a village is freed or a
    /// boss is beaten, else that many of a camp's. A <paramref name="pause"/> lets the cleared zone be shown first.
    /// </summary>
    public Quest Fight(string zoneName, string name, string text, Quest? after, int kills = 0, float pause = ClearedPause)
    {
        var quest = new Quest { id = prefix + name, mainQuest = true };
        var zone = Zone(zoneName);
        Entry<QuestKillMobsFromZone>(name, quest, after, q =>
        {
            q.zoneToBeCleared = zone;
            q.clearZoneCompletely = kills == 0;
            q.amountToKill = kills;
            q.customMessage = true;
            q.customMessageText = text;
            q.afterClearedDelay = pause;
            q.dontSetTargetOnEnemy = false;
            q.questMarketTarget = zone.SceneObject;
        });
        return quest;
    }

    /// <summary>A chunk bought at its sign; the sign is made with the chunk, so the marker stands on the sign's spot.</summary>
    public Quest BuyChunk(Place chunk, string name, string text, Quest after, bool main = false)
    {
        var sign = new SceneObject(chunk.Name + "Sign", Root);
        sign.Transform.Position = chunk.Approach;
        FixableWorldChunk? bought = null;
        // The chunk's purse is made by the chunk system from its marker, so it is looked up once it exists.
        bool Built() => (bought ??= Root.Owner.Scene.FindAll<FixableWorldChunk>(includeInactive: true).FirstOrDefault(c => c.buildKey == chunk.Name))
            is { IsInitialized: true, IsFixed: true };
        return DoneWhen(name, text, sign, after, Built, main);
    }

    public Quest DoneWhen(string name, string message, SceneObject target, Quest after, Func<bool> done, bool main = false)
    {
        var quest = new Quest { id = prefix + name, mainQuest = main };
        Entry<QuestDoneWhen>(name, quest, after, q =>
        {
            q.message = message;
            q.target = target;
            q.done = done;
        });
        return quest;
    }

    /// <summary>A lesser task: the world's mine paid for at its door, begun once the ground it stands on is open.</summary>
    public Quest BuildMine(MineFixableBuilding mine, Quest after)
    {
        var door = mine.SceneObject.GetBehaviourInChildren<MineBuildingTrigger>(includeInactive: true)?.SceneObject
            ?? throw new InvalidOperationException($"The mine {mine.buildKey} has no door.");
        return DoneWhen("BuildMine", "Build the mine", door, after, () => mine.IsFixed);
    }

    public ZoneViewModel Zone(string name) =>
        zones.Find(name)?.Owner.GetBehaviour<ZoneViewModel>() ?? throw new InvalidOperationException($"The world has no zone {name}.");

    private void Entry<T>(string name, Quest quest, Quest? after, Action<T> set) where T : QuestEntryBase, new() =>
        new SceneObject(name, Root).AddBehaviour<T>(q => { q.quest = quest; q.startAfterQuest = after; set(q); });
}
