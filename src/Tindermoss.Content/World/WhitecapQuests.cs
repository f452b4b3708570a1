using System.Numerics;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Chunks;
using Tindermoss.Game.Harvest;
using Tindermoss.Game.LockedAreas;
using Tindermoss.Game.Merchant;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Gates;
using Tindermoss.Game.Quests.Kinds;
using Tindermoss.Game.Quests.MergeTutorial;
using Tindermoss.Game.Quests.Starters;
using Tindermoss.Game.Zones;

namespace Tindermoss.Content.World;

/// <summary>What the third world's story runs on: its zones, gates, barrack, stall and grotto, as the scene built them.</summary>
public sealed record WhitecapSites(Transform Zones, IReadOnlyList<OpenGateQuest> Gates, HarvesterBarrack Barrack,
    MerchantInteraction Merchant, LockedAreaTrigger Grotto);

/// <summary>
/// The third world's story, one task at a time from the gate on the shore to the white golem: each village freed and
/// its gate opened, the glacier shelf bought piece by piece up to the barrack, a harvester hired, the den thinned and
/// the stall raised; a sale at the stall and the sealed grotto are side tasks that never hold the story up.
/// </summary>
public static class WhitecapQuests
{
    public const string Prefix = "Whitecap_";
    /// <summary>The villages' names start with the world's name but no underscore; their gates' quest ids are made from them.</summary>
    private const string VillagePrefix = "Whitecap";
    public const string ArrivalQuest = Prefix + "FreeVillage1";
    private const int SnowfieldKills = 6;
    private const int DenKills = 6;
    private const float ClearedPause = 1.5f;

    /// <summary>Builds the quests under "Quests", outside the HUD; returns them in story order, the side tasks last.</summary>
    public static IReadOnlyList<Quest> Build(IReadOnlyList<Place> places, WhitecapSites sites)
    {
        var root = new SceneObject("Quests").Transform;
        var chain = new List<Quest>();
        Quest Last() => chain[^1];

        chain.Add(FreeVillage(root, sites.Zones, "WhitecapVillage1", after: null));
        new SceneObject("ArrivalLauncher", root).AddBehaviour<QuestLauncher>(l => { l.quest = chain[0]; l.active = true; });
        chain.Add(Gate(sites, "WhitecapVillage1"));
        var chunks = places.Where(p => p.Kind == PlaceKind.Chunk).OrderBy(p => p.Number).ToList();
        var bought = 0;
        void BuyUpTo(Vector3 site)
        {
            var under = ChunkWiring.ChunkUnder(places, site)?.Number ?? 0;
            for (; bought < under; bought++) chain.Add(BuyChunk(root, chunks[bought], Last()));
        }

        BuyUpTo(chunks[0].Position);
        chain.Add(Thin(root, sites.Zones, "Whitecap_Danger1", "Snowfield", "Drive the wolves off the snowfield", SnowfieldKills, Last()));
        chain.Add(FreeVillage(root, sites.Zones, "WhitecapVillage2", Last()));
        chain.Add(Gate(sites, "WhitecapVillage2"));

        BuyUpTo(sites.Barrack.Transform.Position);
        var barrack = sites.Barrack;
        var barrackDoor = barrack.fixTrigger?.SceneObject ?? throw new InvalidOperationException("The barrack has no pay trigger.");
        var building = barrack.SceneObject.GetBehaviour<BarrackBuilding>() ?? throw new InvalidOperationException("The barrack cannot be paid for.");
        chain.Add(DoneWhen(root, "BuildBarrack", "Raise the barrack", barrackDoor, Last(), () => building.IsFixed));
        chain.Add(DoneWhen(root, "HireHarvester", "Hire a harvester", barrackDoor, Last(), () => barrack.zones.Any(z => z.GetHarvesterLevel() > 0)));

        chain.Add(FreeVillage(root, sites.Zones, "WhitecapVillage3", Last()));
        chain.Add(Thin(root, sites.Zones, "Whitecap_Danger3", "Den", "Thin out the dire wolves' den", DenKills, Last()));
        BuyUpTo(sites.Merchant.Transform.Position);
        var stall = sites.Merchant;
        var stallTrigger = stall.SceneObject.GetBehaviourInChildren<FixTrigger>(includeInactive: true)?.SceneObject
            ?? throw new InvalidOperationException("The stall has no pay trigger.");
        chain.Add(DoneWhen(root, "BuildMerchant", "Raise the trader's stall", stallTrigger, Last(), () => stall.IsFixed));
        var beforeBoss = Last();
        chain.Add(Boss(root, sites.Zones, beforeBoss));

        // Side tasks: they start with the stall and are marked as lesser, so the golem's marker leads. The grotto lies
        // past the shelf's last piece.
        var sold = new Quest { id = Prefix + "FirstSaleHeard" };
        root.Owner.AddBehaviour<QuestStartOnMerchantSale>(s => { s.quest = sold; s.merchants = stall.merchantCosts is { } costs ? [costs] : []; });
        chain.Add(DoneWhen(root, "SellAtMerchant", "Sell your loot at the stall", stallTrigger, beforeBoss, sold.GetQuestStarted, main: false));
        var side = beforeBoss;
        for (; bought < chunks.Count; bought++) chain.Add(side = BuyChunk(root, chunks[bought], side, main: false));
        var grotto = sites.Grotto;
        chain.Add(DoneWhen(root, "OpenGrotto", "Open the sealed grotto", grotto.SceneObject, side, () => grotto.IsUnlocked, main: false));
        return chain;
    }

    private static Quest FreeVillage(Transform root, Transform zones, string village, Quest? after)
    {
        var quest = new Quest { id = Prefix + "Free" + village[VillagePrefix.Length..], mainQuest = true };
        var zone = Zone(zones, village);
        Entry<QuestKillMobsFromZone>(root, "Free" + village, quest, after, q =>
        {
            q.zoneToBeCleared = zone;
            q.clearZoneCompletely = true;
            q.customMessage = true;
            q.customMessageText = "Free the village";
            q.afterClearedDelay = ClearedPause;
            q.dontSetTargetOnEnemy = false;
            q.questMarketTarget = zone.SceneObject;
        });
        return quest;
    }

    private static Quest Thin(Transform root, Transform zones, string zoneName, string name, string text, int kills, Quest after)
    {
        var quest = new Quest { id = Prefix + name, mainQuest = true };
        var zone = Zone(zones, zoneName);
        Entry<QuestKillMobsFromZone>(root, name, quest, after, q =>
        {
            q.zoneToBeCleared = zone;
            q.amountToKill = kills;
            q.customMessage = true;
            q.customMessageText = text;
            q.afterClearedDelay = ClearedPause;
            q.dontSetTargetOnEnemy = false;
            q.questMarketTarget = zone.SceneObject;
        });
        return quest;
    }

    private static Quest Boss(Transform root, Transform zones, Quest after)
    {
        var quest = new Quest { id = Prefix + "WhiteGolem", mainQuest = true };
        var ring = Zone(zones, "Whitecap_Boss");
        Entry<QuestKillMobsFromZone>(root, "WhiteGolem", quest, after, q =>
        {
            q.zoneToBeCleared = ring;
            q.clearZoneCompletely = true;
            q.customMessage = true;
            q.customMessageText = "Defeat the white golem";
            q.dontSetTargetOnEnemy = false;
            q.questMarketTarget = ring.SceneObject;
        });
        return quest;
    }

    /// <summary>Each piece of the shelf is bought at its sign; the sign is made when the chunk is, so the marker stands on the sign's spot.</summary>
    private static Quest BuyChunk(Transform root, Place chunk, Quest after, bool main = true)
    {
        var sign = new SceneObject(chunk.Name + "Sign", root);
        sign.Transform.Position = chunk.Approach;
        var text = chunk.Number == 1 ? "Buy the glacier shelf" : "Buy the next piece of the shelf";
        FixableWorldChunk? bought = null;
        // The chunk's purse is made by the chunk system from its marker, so it is looked up once it exists.
        bool Built() => (bought ??= root.Owner.Scene.FindAll<FixableWorldChunk>(includeInactive: true).FirstOrDefault(c => c.buildKey == chunk.Name)) is { IsInitialized: true, IsFixed: true };
        return DoneWhen(root, "Buy" + chunk.Name[Prefix.Length..], text, sign, after, Built, main);
    }

    private static Quest DoneWhen(Transform root, string name, string message, SceneObject target, Quest after, Func<bool> done, bool main = true)
    {
        var quest = new Quest { id = Prefix + name, mainQuest = main };
        Entry<QuestDoneWhen>(root, name, quest, after, q =>
        {
            q.message = message;
            q.target = target;
            q.done = done;
        });
        return quest;
    }

    private static Quest Gate(WhitecapSites sites, string village) =>
        sites.Gates.FirstOrDefault(g => g.quest.id == village + "Gate")?.quest ?? throw new InvalidOperationException($"{village} has no gate quest.");

    private static void Entry<T>(Transform root, string name, Quest quest, Quest? after, Action<T> set) where T : QuestEntryBase, new() =>
        new SceneObject(name, root).AddBehaviour<T>(q => { q.quest = quest; q.startAfterQuest = after; set(q); });

    private static ZoneViewModel Zone(Transform zones, string name) =>
        zones.Find(name)?.Owner.GetBehaviour<ZoneViewModel>() ?? throw new InvalidOperationException($"The snowfields have no zone {name}.");
}
