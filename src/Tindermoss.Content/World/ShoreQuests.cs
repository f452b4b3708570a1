using System.Numerics;
using Tindermoss.Content.Units;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Gates;
using Tindermoss.Game.Quests.Kinds;
using Tindermoss.Game.Quests.Starters;
using Tindermoss.Game.Travel;
using Tindermoss.Game.Zones;
using static Tindermoss.Content.World.QuestEntries;

namespace Tindermoss.Content.World;

/// <summary>The first world's fighting and travelling quests, in story order; the other quests of the story chain into them.</summary>
public sealed class ShoreQuestLine
{
    public readonly Quest FreeVillage = new() { id = "Shore_FreeVillage1", mainQuest = true };
    public readonly Quest Village1Talk = new() { id = "Shore_Village1Talk" };
    public readonly Quest Village1Gate = new() { id = "Shore_Village1Gate", mainQuest = true };
    public readonly Quest MarshSkeletons = new() { id = "Shore_MarshSkeletons" };
    public readonly Quest FreeVillage2 = new() { id = "Shore_FreeVillage2", mainQuest = true };
    public readonly Quest Village2Gate = new() { id = "Shore_Village2Gate", mainQuest = true };
    public readonly Quest BuildBridge = new() { id = "Shore_BuildBridge", mainQuest = true };
    public readonly Quest RoadToTheBrute = new() { id = "Shore_RoadToTheBrute", mainQuest = true };

    public IEnumerable<Quest> All => [Village1Talk, FreeVillage, Village1Gate, MarshSkeletons, FreeVillage2, Village2Gate, BuildBridge, RoadToTheBrute];
}

/// <summary>
/// Wires the shore's quests onto its zones and buildings: free the first village (its farmstead with it), thin out
/// the marsh, build the bridge while standing at the river, and follow the road to the brute.
/// </summary>
public static class ShoreQuests
{
    private const int MarshKills = 5;
    private const float ClearedPause = 1.5f;
    private static readonly Vector3 BridgeZoneSize = new(20f, 8f, 16f);
    private static readonly Vector3 MarkerMoveSize = new(14f, 8f, 6f);
    /// <summary>Where the road north leaves the third village, and the bend past the barrows it leads to.</summary>
    private static readonly Vector2 RoadNorth = new(2f, 181f);
    private static readonly Vector2 BarrowsBend = new(-10f, 204f);
    /// <summary>How far short of the brute's ring the road quest ends, so it ends before he charges.</summary>
    private const float RingApproach = 12f;
    /// <summary>Where the road from the jetty bends up to the first village, and how close the hero comes before he is begged.</summary>
    private static readonly Vector2 TalkVillager = new(-2.5f, 12f);
    private const float TalkReach = 4f;

    /// <summary>Builds the quests under "Quests", outside the HUD so the arrival's hiding of it leaves them running.</summary>
    public static ShoreQuestLine Build(IReadOnlyList<Place> places, Transform zones, Transform buildings, Shore? ground = null, Transform? land = null)
    {
        var line = new ShoreQuestLine();
        var root = new SceneObject("Quests").Transform;
        VillageTalk(root, line.Village1Talk, Zone(zones, "Village1"), ground);

        // The story's first task, once the knight is ashore.
        var village = Zone(zones, "Village1");
        Quest<QuestKillMobsFromZone>(root, "FreeVillage1", line.FreeVillage, q =>
        {
            q.startAfterQuest = ShoreArrival.Quest;
            q.zoneToBeCleared = village;
            q.clearZoneCompletely = true;
            q.customMessage = true;
            q.customMessageText = "Free the village";
            q.afterClearedDelay = ClearedPause;
            q.dontSetTargetOnEnemy = false;
            q.questMarketTarget = village.SceneObject;
        });
        Quest<QuestKillMobsDisableAdditionalZone>(root, "Farmstead", line.FreeVillage, q => q.zoneViewModel = Zone(zones, "Farmstead"));

        GateQuestBuilder.Build(root, places, land, "Village1", line.Village1Gate, after: line.FreeVillage);
        var marsh = Zone(zones, "DangerZone1");
        Quest<QuestKillMobsFromZone>(root, "MarshSkeletons", line.MarshSkeletons, q =>
        {
            q.startAfterQuest = line.Village1Gate;
            q.zoneToBeCleared = marsh;
            q.amountToKill = MarshKills;
            q.afterClearedDelay = ClearedPause;
            q.dontSetTargetOnEnemy = false;
            q.questMarketTarget = marsh.SceneObject;
        });

        var lessons = TutorialQuestBuilder.Shore(buildings, after: line.MarshSkeletons);
        var village2 = Zone(zones, "Village2");
        Quest<QuestKillMobsFromZone>(root, "FreeVillage2", line.FreeVillage2, q =>
        {
            q.startAfterQuest = lessons;
            q.zoneToBeCleared = village2;
            q.clearZoneCompletely = true;
            q.customMessage = true;
            q.customMessageText = "Free the village";
            q.afterClearedDelay = ClearedPause;
            q.dontSetTargetOnEnemy = false;
            q.questMarketTarget = village2.SceneObject;
        });
        GateQuestBuilder.Build(root, places, land, "Village2", line.Village2Gate, after: line.FreeVillage2, gift: true);

        // The map tutorial, the mine, the pet and the woodcutter come between; the bridge is a quest of its own
        // ground, lived only while the hero stands by the river.
        BuildBridge(root, places, buildings, line.BuildBridge);
        WoodcutterCamp.Quest(root, zones, after: line.Village2Gate);

        // The third village's quest slots in between the bridge and the road.
        RoadToTheBrute(root, places, line, ground);
        return line;
    }

    /// <summary>
    /// The shore's last two tasks, after the road: beat the brute, then step through the gate he guarded. Without them
    /// a hero revived in a village after the road is walked has nothing to follow to the way on.
    /// </summary>
    public static void WayOn(Transform zones, ShoreQuestLine line, TeleportationEntry gate)
    {
        var story = new StoryQuests(zones, "Shore_");
        var brute = story.Fight("BossZone", "DefeatBrute", "Defeat the skeleton brute", line.RoadToTheBrute, pause: 0f);
        story.DoneWhen("EnterGate", "Step through the gate", gate.SceneObject, brute,
            () => ProgressionData.LastReachedWorld > Scenes.MossgateShoreScene.WorldId, main: true);
    }

    /// <summary>The villager on the road up from the jetty who cries for help until the hero reaches him or frees the village.</summary>
    private static void VillageTalk(Transform root, Quest quest, ZoneViewModel village, Shore? ground)
    {
        var at = Point(root, "Village1TalkVillager", Flat(TalkVillager, 0f), ground);
        var holder = new SceneObject("Village1Talk", root);
        holder.Transform.Position = at.Transform.Position;
        var volume = holder.AddBehaviour<SphereVolume>(v => { v.IsTrigger = true; v.Radius = TalkReach; v.Enabled = false; });
        holder.AddBehaviour<TutorialQuestStartTalkVillage1>(q =>
        {
            q.quest = quest;
            q.startQuestTrigger = volume;
            q.zoneViewModel = village;
            q.stickmanUnit = UnitTemplates.Villager;
            q.stickManSpawnPosition = at.Transform;
        });
    }

    private static void BuildBridge(Transform root, IReadOnlyList<Place> places, Transform buildings, Quest quest)
    {
        var place = Places.Named(places, "Bridge");
        var owner = buildings.Find("Bridge") ?? throw new InvalidOperationException("The shore has no bridge to build.");
        owner.Owner.GetBehaviour<BridgeFixableBuilding>()!.quest = quest;
        var payPoint = owner.Find("PayTrigger")?.Owner ?? owner.Owner;
        var behaviour = Quest<QuestBuildBridge>(root, "BuildBridge", quest, q => q.bridgeTarget = payPoint);
        var zone = behaviour.SceneObject;
        zone.Transform.Position = place.Position - new Vector3(0, 0, place.Size.Z / 2f + BridgeZoneSize.Z / 2f - 2f);
        zone.AddBehaviour<BoxVolume>(v => { v.IsTrigger = true; v.Size = BridgeZoneSize; v.Offset = new Vector3(0, BridgeZoneSize.Y / 2f - 1f, 0); });
        zone.AddBehaviour<QuestZone>(z => z.quest = quest);
    }

    /// <summary>The road's marker hops ahead along the road as the hero goes: out of the village, past the barrows, to the ring.</summary>
    private static void RoadToTheBrute(Transform root, IReadOnlyList<Place> places, ShoreQuestLine line, Shore? ground)
    {
        var ring = Places.Named(places, "BossZone");
        var end = Point(root, "BruteRingRoad", ring.Position - new Vector3(0, 0, ring.Size.Z / 2f + RingApproach), ground);
        Quest<QuestReachPlace>(root, "RoadToTheBrute", line.RoadToTheBrute, q =>
        {
            q.startAfterQuest = line.BuildBridge;
            q.message = "Follow the road to the brute";
            q.unlockedPoint = end;
        });
        var bend = Point(root, "BarrowsBend", Flat(BarrowsBend, ring.Position.Y), ground);
        MarkerMove(root, "RoadNorthMove", Point(root, "RoadNorth", Flat(RoadNorth, ring.Position.Y), ground).Transform.Position, line.RoadToTheBrute, bend);
        MarkerMove(root, "BarrowsBendMove", bend.Transform.Position, line.RoadToTheBrute, end);
    }

    private static void MarkerMove(Transform root, string name, Vector3 at, Quest quest, SceneObject to)
    {
        var trigger = new SceneObject(name, root);
        trigger.Transform.Position = at;
        trigger.AddBehaviour<BoxVolume>(v => { v.IsTrigger = true; v.Size = MarkerMoveSize; v.Offset = new Vector3(0, MarkerMoveSize.Y / 2f - 1f, 0); });
        trigger.AddBehaviour<QuestReplaceMarkerTrigger>(t => { t.quest = quest; t.newPosition = to; });
    }

    private static ZoneViewModel Zone(Transform zones, string name) =>
        zones.Find(name)?.Owner.GetBehaviour<ZoneViewModel>() ?? throw new InvalidOperationException($"The shore has no zone {name}.");

    private static SceneObject Point(Transform root, string name, Vector3 at, Shore? ground)
    {
        var point = new SceneObject(name, root);
        point.Transform.Position = ground is null ? at : new Vector3(at.X, ground.Height(at.X, at.Z), at.Z);
        return point;
    }

    private static Vector3 Flat(Vector2 at, float height) => new(at.X, height, at.Y);
}
