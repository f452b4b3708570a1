using System.Numerics;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Chunks;
using Tindermoss.Game.Harvest;
using Tindermoss.Game.LockedAreas;
using Tindermoss.Game.Merchant;
using Tindermoss.Game.Mines;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Gates;
using Tindermoss.Game.Quests.Kinds;
using Tindermoss.Game.Quests.MergeTutorial;
using Tindermoss.Game.Quests.Starters;
using Tindermoss.Game.Zones;

namespace Tindermoss.Content.World;

/// <summary>What the third world's story runs on: its zones, gates, barrack, stall and grotto, as the scene built them.</summary>
public sealed record WhitecapSites(Transform Zones, IReadOnlyList<OpenGateQuest> Gates, HarvesterBarrack Barrack,
    MerchantInteraction Merchant, LockedAreaTrigger Grotto, MineFixableBuilding Mine);

/// <summary>
/// The third world's story, one task at a time along the road from the gate on the shore to the white golem: each
/// village freed and its gate opened, the snowfield and the den thinned. Beside it runs the glacier shelf's: its pieces
/// bought up to the barrack, a harvester hired, the stall raised and sold to, and the sealed grotto at its end; and
/// the mine, a lesser task up once the shelf's piece it stands on is bought.
/// </summary>
public static class WhitecapQuests
{
    public const string Prefix = "Whitecap_";
    /// <summary>The villages' names start with the world's name but no underscore; their gates' quest ids are made from them.</summary>
    private const string VillagePrefix = "Whitecap";
    public const string ArrivalQuest = Prefix + "FreeVillage1";
    private const int SnowfieldKills = 6;
    private const int DenKills = 6;

    /// <summary>Builds the quests under "Quests", outside the HUD; returns them in order: the road's, the shelf's, the mine's.</summary>
    public static IReadOnlyList<Quest> Build(IReadOnlyList<Place> places, WhitecapSites sites)
    {
        var story = new StoryQuests(sites.Zones, Prefix);
        var road = new List<Quest>();
        road.Add(FreeVillage(story, "WhitecapVillage1", after: null));
        story.Launch(road[0]);
        road.Add(Gate(sites, "WhitecapVillage1"));
        road.Add(story.Fight("Whitecap_Danger1", "Snowfield", "Drive the wolves off the snowfield", road[^1], SnowfieldKills));
        road.Add(FreeVillage(story, "WhitecapVillage2", road[^1]));
        road.Add(Gate(sites, "WhitecapVillage2"));
        road.Add(FreeVillage(story, "WhitecapVillage3", road[^1]));
        road.Add(story.Fight("Whitecap_Danger3", "Den", "Thin out the dire wolves' den", road[^1], DenKills));
        road.Add(story.Fight("Whitecap_Boss", "WhiteGolem", "Defeat the white golem", road[^1], pause: 0f));
        var shelf = Shelf(story, places, sites, after: road[1]);
        var mineChunk = ChunkWiring.ChunkUnder(places, sites.Mine.Transform.Position);
        var mineOpen = shelf.FirstOrDefault(q => mineChunk is not null && q.id == Prefix + "Buy" + mineChunk.Name[Prefix.Length..]) ?? road[1];
        return [.. road, .. shelf, story.BuildMine(sites.Mine, mineOpen)];
    }

    /// <summary>
    /// The shelf's tasks, begun once the first gate is open and marked as lesser than the road's. They hold the road
    /// up nowhere: a shelf's signs open only after every earlier world's pieces are bought, which a player may have
    /// left behind.
    /// </summary>
    private static List<Quest> Shelf(StoryQuests story, IReadOnlyList<Place> places, WhitecapSites sites, Quest after)
    {
        var chain = new List<Quest>();
        Quest Last() => chain.Count > 0 ? chain[^1] : after;
        var chunks = places.Where(p => p.Kind == PlaceKind.Chunk).OrderBy(p => p.Number).ToList();
        var bought = 0;
        void BuyUpTo(int number)
        {
            for (; bought < number; bought++)
            {
                var chunk = chunks[bought];
                var text = chunk.Number == 1 ? "Buy the glacier shelf" : "Buy the next piece of the shelf";
                chain.Add(story.BuyChunk(chunk, "Buy" + chunk.Name[Prefix.Length..], text, Last()));
            }
        }
        int Under(Vector3 site) => ChunkWiring.ChunkUnder(places, site)?.Number ?? 0;

        var barrack = sites.Barrack;
        BuyUpTo(Under(barrack.Transform.Position));
        var barrackDoor = barrack.fixTrigger?.SceneObject ?? throw new InvalidOperationException("The barrack has no pay trigger.");
        var building = barrack.SceneObject.GetBehaviour<BarrackBuilding>() ?? throw new InvalidOperationException("The barrack cannot be paid for.");
        chain.Add(story.DoneWhen("BuildBarrack", "Raise the barrack", barrackDoor, Last(), () => building.IsFixed));
        chain.Add(story.DoneWhen("HireHarvester", "Hire a harvester", barrackDoor, Last(), () => barrack.zones.Any(z => z.GetHarvesterLevel() > 0)));

        var stall = sites.Merchant;
        BuyUpTo(Under(stall.Transform.Position));
        var stallTrigger = stall.SceneObject.GetBehaviourInChildren<FixTrigger>(includeInactive: true)?.SceneObject
            ?? throw new InvalidOperationException("The stall has no pay trigger.");
        chain.Add(story.DoneWhen("BuildMerchant", "Raise the trader's stall", stallTrigger, Last(), () => stall.IsFixed));
        var sold = new Quest { id = Prefix + "FirstSaleHeard" };
        story.Root.Owner.AddBehaviour<QuestStartOnMerchantSale>(s => { s.quest = sold; s.merchants = stall.merchantCosts is { } costs ? [costs] : []; });
        chain.Add(story.DoneWhen("SellAtMerchant", "Sell your loot at the stall", stallTrigger, Last(), sold.GetQuestStarted));

        var grotto = sites.Grotto;
        BuyUpTo(Math.Max(Under(grotto.Transform.Position), chunks.Count));
        chain.Add(story.DoneWhen("OpenGrotto", "Open the sealed grotto", grotto.SceneObject, Last(), () => grotto.IsUnlocked));
        return chain;
    }

    private static Quest FreeVillage(StoryQuests story, string village, Quest? after) =>
        story.Fight(village, "Free" + village[VillagePrefix.Length..], "Free the village", after);

    private static Quest Gate(WhitecapSites sites, string village) =>
        sites.Gates.FirstOrDefault(g => g.quest.id == village + "Gate")?.quest ?? throw new InvalidOperationException($"{village} has no gate quest.");
}
