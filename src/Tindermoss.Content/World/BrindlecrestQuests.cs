using System.Numerics;
using Tindermoss.Content.Scenes;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Harvest;
using Tindermoss.Game.LockedAreas;
using Tindermoss.Game.Merchant;
using Tindermoss.Game.Mines;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Gates;
using Tindermoss.Game.Travel;

namespace Tindermoss.Content.World;

/// <summary>What the highlands' story runs on: their zones, buildings, barrack, gates, stall, grove and world gate, as the scene built them.</summary>
public sealed record BrindlecrestSites(Transform Zones, Transform Buildings, HarvesterBarrack Barrack, IReadOnlyList<OpenGateQuest> Gates,
    MerchantInteraction Merchant, Quest MergeLesson, LockedAreaTrigger Grove, TeleportationEntry WorldGate, MineFixableBuilding Mine);

/// <summary>
/// The highlands' story, one task at a time from the standing stones to the gate on: the guided sword, the first
/// village freed, the glen bought piece by piece up to the barrack, the guided hire and its first loot banked, the
/// second village and its gate, the stall raised and sold to (which starts the merge lesson), the woods, the third
/// village, the warband, the shaman and the gate. The walled grove is a lesser task beside the road, since its key is
/// a merged sword; so is the mine, up once the piece of the glen it stands on is bought.
/// </summary>
public static class BrindlecrestQuests
{
    public const string Prefix = "Brindle_";
    private const int WoodsKills = 5;
    private const int WarbandKills = 6;
    private const float GroveSignOut = 2.5f;

    /// <summary>Builds the quests; returns the road's in order, then the grove's and the mine's.</summary>
    public static IReadOnlyList<Quest> Build(IReadOnlyList<Place> places, BrindlecrestSites sites, int swordLevel)
    {
        var story = new StoryQuests(sites.Zones, Prefix);
        var road = new List<Quest> { TutorialQuestBuilder.BrindlecrestSword(places, sites.Buildings, swordLevel) };
        road.Add(FreeVillage(story, "Village1", road[^1]));

        var chunks = places.Where(p => p.Kind == PlaceKind.Chunk).OrderBy(p => p.Number).ToList();
        var barrack = sites.Barrack;
        var barrackChunk = ChunkWiring.ChunkUnder(places, barrack.Transform.Position)?.Number ?? 0;
        var mineChunk = ChunkWiring.ChunkUnder(places, sites.Mine.Transform.Position)?.Number ?? 0;
        var mineOpen = road[^1];
        foreach (var chunk in chunks.Take(barrackChunk))
        {
            var text = chunk.Number == 1 ? "Buy the way across the glen" : "Buy the next piece of the glen";
            road.Add(story.BuyChunk(chunk, "BuyChunk" + chunk.Number, text, road[^1], main: true));
            if (chunk.Number == mineChunk) mineOpen = road[^1];
        }
        // The guided hire pays for the barrack at its door too, so the barrack needs no task of its own.
        var (hire, firstLoot) = TutorialQuestBuilder.BrindlecrestHarvester(road[^1], barrack);
        road.Add(hire);
        road.Add(BankLoot(story, barrack, hire, firstLoot));

        road.Add(FreeVillage(story, "Village2", road[^1]));
        road.Add(sites.Gates.FirstOrDefault(g => g.quest.id == Prefix + "Village2Gate")?.quest
            ?? throw new InvalidOperationException("The second village has no gate quest."));
        var stall = sites.Merchant;
        var stallTrigger = stall.SceneObject.GetBehaviourInChildren<FixTrigger>(includeInactive: true)?.SceneObject
            ?? throw new InvalidOperationException("The stall has no pay trigger.");
        road.Add(story.DoneWhen("BuildMerchant", "Raise the trader's stall", stallTrigger, road[^1], () => stall.IsFixed, main: true));
        // The first sale is what starts the merge lesson, so its start is the sale heard.
        road.Add(story.DoneWhen("SellAtMerchant", "Sell your loot at the stall", stallTrigger, road[^1], sites.MergeLesson.GetQuestStarted, main: true));
        var sold = road[^1];
        road.Add(story.Fight(Prefix + "DangerZone2", "Woods", "Drive the boars out of the woods", road[^1], WoodsKills));
        road.Add(FreeVillage(story, "Village3", road[^1]));
        road.Add(story.Fight(Prefix + "DangerZone3", "Warband", "Break the warchief's warband", road[^1], WarbandKills));
        road.Add(story.Fight(Prefix + "BossZone", "Shaman", "Defeat the goblin shaman", road[^1], pause: 0f));
        road.Add(story.DoneWhen("EnterGate", "Step through the gate", sites.WorldGate.SceneObject, road[^1],
            () => ProgressionData.LastReachedWorld > BrindlecrestScene.WorldId, main: true));

        var grove = sites.Grove;
        var side = story.DoneWhen("OpenGrove", "Open the walled grove", GroveSign(story, grove), sold, () => grove.IsUnlocked);
        return [.. road, side, story.BuildMine(sites.Mine, mineOpen)];
    }

    /// <summary>The spot the grove's marker stands on: out on the path before its gate, clear of the lock's wall.</summary>
    private static SceneObject GroveSign(StoryQuests story, LockedAreaTrigger grove)
    {
        var gate = grove.Transform.Position;
        var outward = gate - grove.Transform.Parent!.Position;
        var sign = new SceneObject("GroveSign", story.Root);
        sign.Transform.Position = gate + Vector3.Normalize(outward with { Y = 0f }) * GroveSignOut;
        return sign;
    }

    private static Quest FreeVillage(StoryQuests story, string village, Quest after) =>
        story.Fight(Prefix + village, "Free" + village, "Free the village", after);

    /// <summary>
    /// Up from the hire, while the harvesters are out; done once their first loot has come in and the player has
    /// emptied the barrack. Heard as the store changes, since a harvester may bring the next load in any frame after.
    /// </summary>
    private static Quest BankLoot(StoryQuests story, HarvesterBarrack barrack, Quest hire, Quest firstLoot)
    {
        var door = barrack.fixTrigger?.SceneObject ?? throw new InvalidOperationException("The barrack has no pay trigger.");
        var banked = false;
        barrack.StorageUpdated += () => banked |= firstLoot.GetQuestCompleted() && !barrack.HaveLootToDrop;
        return story.DoneWhen("BankLoot", "Bank the harvesters' loot at the barrack", door, hire, () => banked, main: true);
    }
}
