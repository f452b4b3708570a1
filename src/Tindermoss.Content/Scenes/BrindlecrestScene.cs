using Tindermoss.Content.Sounds.Tunes;
using Tindermoss.Content.Ui;
using Tindermoss.Content.Figures;
using Tindermoss.Content.Models;
using Tindermoss.Content.Units;
using Tindermoss.Content.World;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Harvest;

namespace Tindermoss.Content.Scenes;

/// <summary>The second world's scene: the autumn highlands, their goblin-held zones, their paid buildings and the gate on.</summary>
public static class BrindlecrestScene
{
    public const int WorldId = 1;

    public static readonly SceneDefinition Definition = WorldScene.Define(new WorldPlan
    {
        WorldId = WorldId,
        SceneName = "Brindlecrest",
        StartPosition = Brindlecrest.StartPosition,
        SpawnPoints = Brindlecrest.SpawnPoints,
        Tune = HighlandTune.Score,
        BuildLand = Brindlecrest.BuildLand,
        Map = new MapLand(Brindlecrest.Ground, Brindlecrest.Bounds, Brindlecrest.Places),
        Exits = Places.Arrivals(Brindlecrest.Places),
        Wire = parts =>
        {
            var zones = BrindlecrestWiring.Build(Brindlecrest.Places, parts.Land);
            var buildings = BrindlecrestBuildings.Build(Brindlecrest.Places, parts.Land);
            var barrack = BrindlecrestBarrack(zones, parts.Land);
            ChunkWiring.Build(Brindlecrest.Places, parts.Land);
            var stall = MerchantBuilder.Build(Brindlecrest.Places, parts.Land, Traders.Highland, RoofColors.Of(Roof.Red)).Single();
            var mine = MineBuilder.Build(Places.Named(Brindlecrest.Places, Brindlecrest.MineName), parts.Land);
            var merge = MergeTutorialBuilder.Build(parts.Hud);
            var grove = LockedAreaBuilder.Build(Brindlecrest.Places, parts.Land, "Item_IronSword", HighlandPalette.GrassLush, AutumnTrees.Oak).Single();
            var gates = GateQuestBuilder.BuildEveryGate(Brindlecrest.Places, parts.Land, zones);
            SecretPathBuilder.Build(Brindlecrest.Places, zones, Brindlecrest.Ground.Height);
            var worldGate = GateBuilder.Build(parts, nextWorld: WorldId + 1, bossKey: UnitTemplates.GoblinShaman.unitKeyId, exit: WhitecapReach.ArrivalName,
                gateName: Brindlecrest.GateName);
            BrindlecrestQuests.Build(Brindlecrest.Places,
                new BrindlecrestSites(zones, buildings, barrack, gates, stall, merge, grove, worldGate, mine), BrindlecrestBuildings.Level);
        },
    });

    /// <summary>
    /// The first barrack, on the glen's west bank: bone hunted at the goblin camp just up the south shore as soon as
    /// that bank is built, amber there too once the crossing is; the woods lie past the second village's gate, where
    /// no harvester goes.
    /// </summary>
    private static HarvesterBarrack BrindlecrestBarrack(Transform zones, Transform? land)
    {
        var root = new SceneObject("Barracks").Transform;
        var barrack = BarrackBuilder.Build(root, Brindlecrest.Places, "Brindle_Barrack", land, costMultiplier: 1, "Bone", "Amber");
        BarrackBuilder.HuntingGround(root, "Brindle_Chunk_3", "Bone", BarrackBuilder.Zone(zones, "Brindle_DangerZone1"));
        BarrackBuilder.HuntingGround(root, "Brindle_Chunk_1", "Amber", BarrackBuilder.Zone(zones, "Brindle_DangerZone1"));
        return barrack;
    }
}
