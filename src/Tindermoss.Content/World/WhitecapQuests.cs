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
/// The third world's story, one task at a time along the road from the gate on the shore to the white golem: each
/// village freed and its gate opened, the snowfield and the den thinned. Beside it runs the glacier shelf's: its pieces
/// bought up to the barrack, a harvester hired, the stall raised and sold to, and the sealed grotto at its end.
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

    /// <summary>Builds the quests under "Quests", outside the HUD; returns them in order, the road's first, then the shelf's.</summary>
    public static IReadOnlyList<Quest> Build(IReadOnlyList<Place> places, WhitecapSites sites)
    {
        var root = new SceneObject("Quests").Transform;
        var road = new List<Quest>();
        road.Add(FreeVillage(root, sites.Zones, "WhitecapVillage1", after: null));
        new SceneObject("ArrivalLauncher", root).AddBehaviour<QuestLauncher>(l => { l.quest = road[0]; l.active = true; });
        road.Add(Gate(sites, "WhitecapVillage1"));
        road.Add(Thin(root, sites.Zones, "Whitecap_Danger1", "Snowfield", "Drive the wolves off the snowfield", SnowfieldKills, road[^1]));
        road.Add(FreeVillage(root, sites.Zones, "WhitecapVillage2", road[^1]));
        road.Add(Gate(sites, "WhitecapVillage2"));
        road.Add(FreeVillage(root, sites.Zones, "WhitecapVillage3", road[^1]));
        road.Add(Thin(root, sites.Zones, "Whitecap_Danger3", "Den", "Thin out the dire wolves' den", DenKills, road[^1]));
        road.Add(Boss(root, sites.Zones, road[^1]));
        return [.. road, .. Shelf(root, places, sites, after: road[1])];
    }

    /// <summary>
    /// The shelf's tasks, begun once the first gate is open and marked as lesser than the road's. They hold the road
    /// up nowhere: a shelf's signs open only after every earlier world's pieces are bought, which a player may have
    /// left behind.
    /// </summary>
    private static List<Quest> Shelf(Transform root, IReadOnlyList<Place> places, WhitecapSites sites, Quest after)
    {
        var chain = new List<Quest>();
        Quest Last() => chain.Count > 0 ? chain[^1] : after;
        var chunks = places.Where(p => p.Kind == PlaceKind.Chunk).OrderBy(p => p.Number).ToList();
        var bought = 0;
        void BuyUpTo(int number)
        {
            for (; bought < number; bought++) chain.Add(BuyChunk(root, chunks[bought], Last()));
        }
        int Under(Vector3 site) => ChunkWiring.ChunkUnder(places, site)?.Number ?? 0;

        var barrack = sites.Barrack;
        BuyUpTo(Under(barrack.Transform.Position));
        var barrackDoor = barrack.fixTrigger?.SceneObject ?? throw new InvalidOperationException("The barrack has no pay trigger.");
        var building = barrack.SceneObject.GetBehaviour<BarrackBuilding>() ?? throw new InvalidOperationException("The barrack cannot be paid for.");
        chain.Add(DoneWhen(root, "BuildBarrack", "Raise the barrack", barrackDoor, Last(), () => building.IsFixed));
        chain.Add(DoneWhen(root, "HireHarvester", "Hire a harvester", barrackDoor, Last(), () => barrack.zones.Any(z => z.GetHarvesterLevel() > 0)));

        var stall = sites.Merchant;
        BuyUpTo(Under(stall.Transform.Position));
        var stallTrigger = stall.SceneObject.GetBehaviourInChildren<FixTrigger>(includeInactive: true)?.SceneObject
            ?? throw new InvalidOperationException("The stall has no pay trigger.");
        chain.Add(DoneWhen(root, "BuildMerchant", "Raise the trader's stall", stallTrigger, Last(), () => stall.IsFixed));
        var sold = new Quest { id = Prefix + "FirstSaleHeard" };
        root.Owner.AddBehaviour<QuestStartOnMerchantSale>(s => { s.quest = sold; s.merchants = stall.merchantCosts is { } costs ? [costs] : []; });
        chain.Add(DoneWhen(root, "SellAtMerchant", "Sell your loot at the stall", stallTrigger, Last(), sold.GetQuestStarted));

        var grotto = sites.Grotto;
        BuyUpTo(Math.Max(Under(grotto.Transform.Position), chunks.Count));
        chain.Add(DoneWhen(root, "OpenGrotto", "Open the sealed grotto", grotto.SceneObject, Last(), () => grotto.IsUnlocked));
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
    private static Quest BuyChunk(Transform root, Place chunk, Quest after)
    {
        var sign = new SceneObject(chunk.Name + "Sign", root);
        sign.Transform.Position = chunk.Approach;
        var text = chunk.Number == 1 ? "Buy the glacier shelf" : "Buy the next piece of the shelf";
        FixableWorldChunk? bought = null;
        // The chunk's purse is made by the chunk system from its marker, so it is looked up once it exists.
        bool Built() => (bought ??= root.Owner.Scene.FindAll<FixableWorldChunk>(includeInactive: true).FirstOrDefault(c => c.buildKey == chunk.Name)) is { IsInitialized: true, IsFixed: true };
        return DoneWhen(root, "Buy" + chunk.Name[Prefix.Length..], text, sign, after, Built);
    }

    private static Quest DoneWhen(Transform root, string name, string message, SceneObject target, Quest after, Func<bool> done)
    {
        var quest = new Quest { id = Prefix + name };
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
