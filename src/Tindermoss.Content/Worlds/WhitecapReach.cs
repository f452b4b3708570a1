using System.Numerics;
using Tindermoss.Content.Models;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using N = Tindermoss.Engine.Rendering.Meshes.Noise;

namespace Tindermoss.Content.Worlds;

/// <summary>
/// The third world: snowfields between an icy sea and a slate ridge. The knight steps out of the gate on the south
/// shore and climbs north over two terraces through three villages to the white golem's ring by the northern sea;
/// east of the villages a glacier shelf is bought chunk by chunk, with the mine, the second barrack and merchant
/// and, at its end, the sealed crystal grotto.
/// </summary>
public static class WhitecapReach
{
    private const int Seed = 37;
    private const float TerraceHeight = 3.2f;
    private const float ShelfX = 32f;
    /// <summary>Keeps this world's build keys apart from the other worlds'.</summary>
    public const string BuildPrefix = "Whitecap_";
    /// <summary>The mine's number among all worlds' mines, which keys its level and its gold in the save.</summary>
    public const int MineId = 2;
    public const string MineName = BuildPrefix + "Mine";
    private static readonly Vector2 LandMin = new(-96, -32);
    // Both sides a whole number of ground pieces, so every bought chunk is exactly one piece.
    private static readonly Vector2 LandMax = new(96, 288);
    /// <summary>The sealed grotto stands on the shelf's last piece, so buying that piece is the way to it.</summary>
    private static readonly Vector2 GrottoAt = new(34, 232);

    /// <summary>What grows on a chunk and is hidden with it.</summary>
    private static readonly string[] ChunkDressing = ["Forest", "Cliffs", "Drifts", "Saplings", "Rocks", "Crystals", "Footprints", ChunkGround.OwnDressing];

    /// <summary>A bought shelf square is dressed as the snowfield round it: drifts and shards, a sapling or a stone, ice stepping stones.</summary>
    private static readonly MeadowKit Snow = new(IceRocks.Drift, Crystals.Shard, SnowPines.Sapling, IceRocks.Rock, IceRocks.Boulder);

    /// <summary>What the wolves and golems leave about their grounds: gnawed bones, toppled stones, shards and a broken sledge's crates.</summary>
    private static readonly Func<Transform?, int, SceneObject>[] Leavings =
        [Raiders.BoneHeap, IceRocks.Boulder, Crystals.Shard, Props.Crate, Raiders.BoneHeap, IceRocks.Rock, Props.Barrel, Crystals.Shard];

    public static Vector3 StartPosition => new(0, 0, 0);

    /// <summary>Where the hero steps out when he comes through the second world's gate.</summary>
    public const string ArrivalName = "WhitecapArrival";

    /// <summary>Every place the rules wire to, planned from the same map that builds the land.</summary>
    public static IReadOnlyList<Place> Places => plan.Value.Places;

    /// <summary>The shaped ground without anything drawn, for what is worked out from the land, such as the map.</summary>
    public static Shore Ground => plan.Value.Shore;

    private static readonly Lazy<Land> plan = new(() => Map(null));

    /// <summary>The villages' spawn points by the fountains, save point 1 first.</summary>
    public static IReadOnlyList<Vector3> SpawnPoints => plan.Value.SpawnPoints;

    /// <summary>The bought chunks in the order they are bought.</summary>
    public static IReadOnlyList<Place> Chunks => [.. Places.Where(p => p.Kind == PlaceKind.Chunk).OrderBy(p => p.Number)];

    public static (Vector2 min, Vector2 max) Bounds => (LandMin, LandMax);

    /// <summary>Places the land, water, scenery, anchors and light of the world under the root.</summary>
    public static void BuildLand(Transform root)
    {
        Map(root);
        AddSun(root);
    }

    private static Land Map(Transform? root)
    {
        var land = new Land(Seed, Coast(), root);
        land.Shore.AnchoredAt(new Vector2(StartPosition.X, StartPosition.Z));
        var kit = VillageKit.Coast with { House = SnowHouses.House };

        // The climb north, from the gate on the shore to the golem's ring.
        land.Path(1.3f, 4.5f, new(0, -6), new(0, 8), new(-2, 20), new(0, 36), new(-6, 50), new(-12, 62), new(-15, 74), new(-11, 86),
            new(-8, 98), new(-8, 112), new(-2, 126), new(6, 140), new(12, 152), new(8, 164), new(4, 176), new(4, 190), new(-4, 204),
            new(-14, 214), new(-18, 224), new(-10, 238), new(0, 252));
        land.Path(1.0f, 3.5f, new(8, 36), new(20, 40), new(30, 47));
        land.Path(1.0f, 3.5f, new(-3, 128), new(-12, 136), new(-21, 140));

        land.Add(new Glade(new(0, 4), 12f));
        land.Add(new Village("WhitecapVillage1", new(0, 36), savePoint: 1, kit: kit, buildPrefix: BuildPrefix)
            .Houses(Roof.Red, Roof.Blue, Roof.Green, Roof.Red, Roof.Amber)
            .Gate(new(-4f, 15f), yaw: -20f)
            .Workshop(Workshop.Sword, new(-16, -3), 25f)
            .Workshop(Workshop.Armor, new(16, -4), -25f));
        land.Add(new Chest("Chest_Whitecap_1", new(-26, 44), 30f));
        land.Add(new Booster("Booster_Whitecap_1", BoosterKind.AttackSpeed, new(14, 18)));

        land.Add(new Zone("Whitecap_Danger1", PlaceKind.DangerZone, new(-17, 70), 10f, Leavings));
        land.Add(new Booster("Booster_Whitecap_2", BoosterKind.RunSpeed, new(2, 76)));
        land.Add(new Chest("Chest_Whitecap_2", new(-25, 78), 20f));
        land.Add(new Glade(new(-34, 118), 13f));

        land.Add(new Village("WhitecapVillage2", new(-8, 112), savePoint: 2, kit: kit, buildPrefix: BuildPrefix)
            .Houses(Roof.Blue, Roof.Red, Roof.Amber, Roof.Green, Roof.Blue, Roof.Red)
            .Gate(new(4f, 15f), yaw: 20f)
            .Workshop(Workshop.Shield, new(-16, -2), 25f)
            .Workshop(Workshop.Speed, new(15, -3), -25f));
        land.Add(new Building("Whitecap_Building_Pet", PlaceKind.Building, new(-24, 142), 20f, Outposts.PetHouse, clearing: 5.5f, number: 4, priced: true));

        land.Add(new Zone("Whitecap_Danger2", PlaceKind.DangerZone, new(16, 150), 10f, Leavings));
        land.Add(new Booster("Booster_Whitecap_3", BoosterKind.Shield, new(-20, 166)));
        land.Add(new Village("WhitecapVillage3", new(4, 190), savePoint: 3, kit: kit, buildPrefix: BuildPrefix)
            .Houses(Roof.Green, Roof.Red, Roof.Blue, Roof.Amber, Roof.Red));
        land.Add(new Chest("Chest_Whitecap_3", new(24, 196), -20f));
        land.Add(new Booster("Booster_Whitecap_4", BoosterKind.Health, new(14, 214)));
        land.Add(new Zone("Whitecap_Danger3", PlaceKind.DangerZone, new(-20, 222), 10f, Leavings));
        land.Add(new Zone("Whitecap_Boss", PlaceKind.BossZone, new(0, 254), 12f)
            .Arena(ArenaStone.Snow, [Crystals.Shard], [Raiders.BoneHeap, IceRocks.Rock], 1.4f));

        // The glacier shelf east of the villages, bought one piece at a time from the first village's side.
        for (var i = 0; i < 7; i++)
        {
            var z = 32f + i * Shore.ChunkSize;
            var entry = i == 0 ? new Vector2(ShelfX - 3f, 47f) : new Vector2(ShelfX + 16f, z - 3f);
            land.Add(new ChunkGround($"Whitecap_Chunk{i + 1}", i + 1, new(ShelfX, z), entry));
        }
        land.Add(new Building(MineName, PlaceKind.Mine, new(52, 84), -20f, Mines.GoldMineUnder(SnowPalette.Snow), clearing: 6.5f, number: MineId, front: 5f));
        land.Add(new Building("Whitecap_Barrack", PlaceKind.Barrack, new(46, 114), 0f, Barracks.Hall, clearing: 6f));
        land.Add(new Chest("Chest_Whitecap_4", new(56, 146), -30f));
        land.Add(new Building("Whitecap_Merchant", PlaceKind.Merchant, new(46, 178), 0f, VillageProps.MarketStall, clearing: 5f));
        land.Add(new Chest("Chest_Whitecap_5", new(40, 210), 15f));
        land.Add(new Building("Whitecap_LockedArea", PlaceKind.LockedArea, GrottoAt, 0f, Landmarks.RuinedTower, clearing: 8f, front: 6f));

        land.Publish("Start", PlaceKind.Start, StartPosition);
        // The second world's gate sets the hero down here, by the name of this exit.
        land.Publish(ArrivalName, PlaceKind.Arrival, StartPosition);
        if (!land.Draws)
        {
            land.PlaceSites(null!);
            return land;
        }
        Dress(land);
        return land;
    }

    /// <summary>The snowfields' shaping: the icy shore south, the slate ridge west, the shelf and its ridge east, two terraces, the northern sea.</summary>
    private static Shore Coast()
    {
        var ramps = Landforms.Gap((x, _) => x, -9f, 3.5f);
        var upper = Landforms.Gap((x, _) => x, 6f, 3.5f);
        var shelf = Landforms.Gap((x, _) => x, ShelfX + 16f, 10f);
        return new Shore(Seed, x => -12f + 2.6f * MathF.Sin(x * 0.06f) + 1.4f * N.Value(x * 0.05f, 3f, Seed), SnowPalette.Ground)
            .Rise(Landforms.Ridge((x, _) => -x, 36f, 62f, 10f, Seed))
            .Rise(Landforms.Ridge((x, _) => x, 70f, 90f, 9f, Seed + 1))
            .Rise(Landforms.Terrace((_, z) => z, 92f, TerraceHeight, (x, z) => MathF.Max(ramps(x, z), shelf(x, z)), Seed))
            .Rise(Landforms.Terrace((_, z) => z, 170f, TerraceHeight, (x, z) => MathF.Max(upper(x, z), shelf(x, z)), Seed + 2))
            .Rise((x, z) => -13f * N.SmoothStep(NorthCoast(x) - 3f, NorthCoast(x) + 4f, z))
            // A lake below the sea's height west of the second village, where floes drift.
            .Rise((x, z) => -4.5f * N.SmoothStep(12f, 6f, Vector2.Distance(new Vector2(x, z), new Vector2(-38, 120))))
            .Rise(Landforms.Knoll(new(0, 254), 13f, 1.8f, Seed + 3))
            .Rise(Landforms.Knoll(new(-24, 40), 7f, 2.4f, Seed + 4))
            .Rise(Landforms.Knoll(new(22, 170), 7f, 2.8f, Seed + 5))
            .Rise(Landforms.Knoll(new(54, 250), 9f, 2.2f, Seed + 6));
    }

    private static float NorthCoast(float x) => 272f + 6f * MathF.Sin(x * 0.05f) + 2f * N.Value(x * 0.08f, 7f, Seed);

    /// <summary>Builds the ground and sets everything on it, the sites first, then what grows round them.</summary>
    private static void Dress(Land land)
    {
        var shore = land.Shore;
        land.Region.Bake(LandMin, LandMax, 2f);
        shore.Build(land.Scenery!, LandMin, LandMax);
        var scatter = new Scatter(shore, land.Scenery!, Seed);
        land.PlaceSites(scatter);
        Arrival(land, scatter);
        // The ring and the grotto are built of the coast's stone; frost takes the moss off them.
        foreach (var name in new[] { "Whitecap_Boss", "Whitecap_LockedArea" }) IceRocks.Frost(land.Scenery!.Find(name)!.Owner);
        Grotto(land, scatter);
        Wilds.Cliffs(land, LandMin, LandMax, 2.6f, IceRocks.CliffBlock);
        Wilds.Forest(land, LandMin, LandMax, SnowPines.Pine, SnowPines.Pine, SnowPines.Pine, SnowPines.Birch);
        Snowfield(land, scatter);
        Floes(land, scatter);
        foreach (var chunk in land.Sites<ChunkGround>()) chunk.Dress(land, Snow);
        foreach (var chunk in land.Sites<ChunkGround>()) chunk.Gather(land, ChunkDressing);
        ChunkGround.CutFrom(Wilds.Ground(land, LandMin, LandMax), land);
    }

    /// <summary>Where the gate sets the hero down: crystal waymarks either side of the path and a signpost.</summary>
    private static void Arrival(Land land, Scatter scatter)
    {
        var arrival = new SceneObject("ArrivalStones", land.Scenery).Transform;
        foreach (var side in new[] { -1f, 1f })
        {
            scatter.Place(Crystals.Outcrop, arrival, new(side * 4.2f, -1.5f), Seed + (int)side);
            scatter.Place(Crystals.Shard, arrival, new(side * 5.6f, 1.5f), Seed + 5 + (int)side);
        }
        scatter.Place(Props.Signpost, arrival, new(3f, 4f), Seed, yaw: -20f);
    }

    /// <summary>Crystals ring the golem's ground and crowd round the sealed grotto, so both read from afar.</summary>
    private static void Grotto(Land land, Scatter scatter)
    {
        var glow = new SceneObject("RingCrystals", land.Scenery).Transform;
        for (var i = 0; i < 8; i++)
        {
            var a = (i + 0.5f) * MathF.Tau / 8f;
            scatter.Place(Crystals.Outcrop, glow, new Vector2(0, 254) + new Vector2(MathF.Sin(a), MathF.Cos(a)) * 14.5f, Seed + 40 + i);
        }
        for (var i = 0; i < 5; i++)
        {
            var a = -1.3f + i * 0.65f;
            scatter.Place(i % 2 == 0 ? Crystals.Outcrop : Crystals.Shard, glow, GrottoAt + new Vector2(MathF.Sin(a), MathF.Cos(a)) * 6.5f, Seed + 50 + i);
        }
    }

    /// <summary>Drifts, saplings, snowy stones, crystal shards at the rims, and boot prints along the paths.</summary>
    private static void Snowfield(Land land, Scatter scatter)
    {
        var shore = land.Shore;
        float Open(float x, float z) =>
            land.Region.Openness(x, z) > -1.5f && shore.PathDistance(x, z) > 0.8f && shore.Height(x, z) > shore.SeaLevel + 0.6f && land.IsClear(x, z) ? 1f : 0f;
        float Rim(float x, float z) => land.Region.Openness(x, z) < 4f ? 1f : 0.3f;
        scatter.Spread("Drifts", LandMin, LandMax, 5f, (x, z) => 0.3f * Open(x, z), IceRocks.Drift);
        scatter.Spread("Saplings", LandMin, LandMax, 6f, (x, z) => 0.3f * Open(x, z) * Rim(x, z), SnowPines.Sapling);
        var stones = new SceneObject("Rocks", land.Scenery).Transform;
        scatter.Spread(stones, LandMin, LandMax, 8f, (x, z) => 0.35f * Open(x, z) * Rim(x, z), IceRocks.Rock, IceRocks.Boulder);
        foreach (var stone in stones.Children)
        {
            if (stone.Owner.Name == "Boulder") stone.Owner.Solid(new Vector3(0, 0.5f, 0), new Vector3(1.6f, 1f, 1.6f), "Stone");
        }
        // The shelf glitters more than the villages' side.
        scatter.Spread("Crystals", LandMin, LandMax, 7f, (x, z) => Open(x, z) * Rim(x, z) * (x > ShelfX ? 0.4f : 0.1f), Crystals.Outcrop, Crystals.Shard, Crystals.Shard);
        scatter.Spread("Footprints", LandMin, LandMax, 2.2f, (x, z) => shore.PathDistance(x, z) < -0.5f ? 0.3f : 0f, IceRocks.Footprints);
    }

    /// <summary>Ice floes riding on the southern sea, the lake and the northern sea.</summary>
    private static void Floes(Land land, Scatter scatter)
    {
        var shore = land.Shore;
        var floes = new SceneObject("Floes", land.Scenery).Transform;
        scatter.Spread(floes, LandMin, LandMax, 7f, (x, z) => shore.Height(x, z) < shore.SeaLevel - 0.8f ? 0.35f : 0f, IceRocks.Floe);
        foreach (var floe in floes.Children) floe.LocalPosition = floe.LocalPosition with { Y = shore.SeaLevel };
    }

    /// <summary>A low pale sun and a blue sky, so the snow lies cream in the light and blue in every shadow.</summary>
    private static void AddSun(Transform root)
    {
        var sun = new SceneObject("Sun", root);
        sun.Transform.Rotation = Transform.LookRotation(Vector3.Normalize(new Vector3(0.5f, -0.55f, 0.66f)), Vector3.UnitY);
        sun.AddBehaviour<Sun>(s =>
        {
            s.Color = new Color(1f, 0.93f, 0.82f);
            s.Intensity = 0.95f;
            s.SkyColor = new Color(0.5f, 0.64f, 0.95f);
            s.GroundColor = new Color(0.62f, 0.68f, 0.8f);
            s.FogColor = Color.Hex("CFE0F2");
            s.FogStart = 70f;
            s.FogEnd = 200f;
        });
    }
}
