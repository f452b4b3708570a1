using Tindermoss.Content.Sounds.Tunes;
using Tindermoss.Content.Ui;
using Tindermoss.Content.Figures;
using Tindermoss.Content.Models;
using Tindermoss.Content.World;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Harvest;

namespace Tindermoss.Content.Scenes;

/// <summary>The third world's scene: the snowfields, their zones and their paid buildings.</summary>
public static class WhitecapReachScene
{
    public const int WorldId = 2;

    public static readonly SceneDefinition Definition = WorldScene.Define(new WorldPlan
    {
        WorldId = WorldId,
        SceneName = "WhitecapReach",
        StartPosition = WhitecapReach.StartPosition,
        SpawnPoints = WhitecapReach.SpawnPoints,
        Tune = SnowTune.Score,
        BuildLand = WhitecapReach.BuildLand,
        Map = new MapLand(WhitecapReach.Ground, WhitecapReach.Bounds, WhitecapReach.Places),
        Exits = Places.Arrivals(WhitecapReach.Places),
        Wire = parts =>
        {
            var zones = WhitecapWiring.Build(WhitecapReach.Places, parts.Land);
            WhitecapBuildings.Build(WhitecapReach.Places, parts.Land);
            ChunkWiring.Build(WhitecapReach.Places, parts.Land);
            var stall = MerchantBuilder.Build(WhitecapReach.Places, parts.Land, Traders.Snowfield, RoofColors.Of(Roof.Blue)).Single();
            var grotto = LockedAreaBuilder.Build(WhitecapReach.Places, parts.Land, "Item_SteelShield", SnowPalette.Snow, SnowPines.Pine).Single();
            var gates = GateQuestBuilder.BuildEveryGate(WhitecapReach.Places, parts.Land, zones);
            var barrack = WhitecapBarrack(zones, parts.Land);
            var mine = MineBuilder.Build(Places.Named(WhitecapReach.Places, WhitecapReach.MineName), parts.Land);
            WhitecapQuests.Build(WhitecapReach.Places, new WhitecapSites(zones, gates, barrack, stall, grotto, mine));
        },
    });

    /// <summary>
    /// The second barrack, on the shelf's third piece: its harvesters leave the shelf by the fourth piece, which
    /// opens on the ridge camp where crystal is hunted; bone is hunted in the den beyond the third village once the
    /// fifth piece is built too.
    /// </summary>
    private static HarvesterBarrack WhitecapBarrack(Transform zones, Transform? land)
    {
        var root = new SceneObject("Barracks").Transform;
        var barrack = BarrackBuilder.Build(root, WhitecapReach.Places, "Whitecap_Barrack", land, costMultiplier: 2, "Crystal", "Bone");
        BarrackBuilder.HuntingGround(root, "Whitecap_Chunk4", "Crystal", BarrackBuilder.Zone(zones, "Whitecap_Danger2"));
        BarrackBuilder.HuntingGround(root, "Whitecap_Chunk5", "Bone", BarrackBuilder.Zone(zones, "Whitecap_Danger3"));
        return barrack;
    }
}
