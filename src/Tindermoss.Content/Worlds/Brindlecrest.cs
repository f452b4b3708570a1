using System.Numerics;
using Tindermoss.Content.Models;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using H = Tindermoss.Content.Models.HighlandPalette;
using N = Tindermoss.Engine.Rendering.Meshes.Noise;

namespace Tindermoss.Content.Worlds;

/// <summary>
/// The second world: autumn highlands. The knight steps out of the standing stones on a loch shore in the south,
/// frees the first village, buys his way chunk by chunk across a flooded glen, passes the mine, the barrack and the
/// merchant to the second village, climbs a terrace to the third, and finds the shaman's ring on the northern knoll.
/// Published places are listed in <see cref="Places"/> and stand as empty objects under "Anchors" of the world.
/// </summary>
public static class Brindlecrest
{
    private const int Seed = 23;
    private const string Prefix = "Brindle_";
    /// <summary>The mine's number among all worlds' mines, which keys its level and its gold in the save.</summary>
    public const int MineId = 1;
    public const string MineName = Prefix + "Mine";
    /// <summary>The glen's middle line and half width; its bought floor lies just above the water.</summary>
    private const float GlenAt = 80f;
    private const float GlenHalfWidth = 17f;
    private const float GlenFloor = 0.25f;
    private const float GlenFlood = 1.4f;
    // The banks run on down into the bought floor, gently enough for walkers that plan their way, such as
    // harvesters, to climb out of it; the shores themselves keep their shape.
    private const float GlenBankFoot = 10f;
    private const float TerraceAt = 170f;
    private const float TerraceHeight = 4f;
    private static readonly Vector2 LandMin = new(-80, -32);
    // Both sides a whole number of ground cells, so every drawn vertex falls on the sampled grid.
    private static readonly Vector2 LandMax = new(80, 264);

    /// <summary>
    /// The glen's chunks in the order they are bought, each one drawn piece of ground: the crossing on the way north,
    /// then the east bank with the mine, then the west bank with the barrack. Each is entered from the south shore.
    /// </summary>
    private static readonly (Vector2 corner, Vector2 entry)[] ChunkRun = [(new(-16, 64), new(4, 58)), (new(16, 64), new(22, 58)), (new(-48, 64), new(-22, 58))];

    /// <summary>What grows on a chunk and is hidden with it.</summary>
    private static readonly string[] ChunkDressing = ["Forest", "Cliffs", "Grass", "Flowers", "Bushes", "Rocks", "StoneWalls", ChunkGround.OwnDressing];

    private static readonly VillageKit Crofts = VillageKit.Coast with { House = HighlandHouses.House };
    private static readonly MeadowKit Heath = new(HighlandProps.Tuft, HighlandProps.Heather, AutumnTrees.Bracken, HighlandProps.Rock, HighlandProps.Boulder);
    private static readonly Func<Transform?, int, SceneObject>[] GoblinCamp =
        [Props.Crate, Raiders.BurntFire, Props.Barrel, HighlandProps.StandingStone, Props.Fence, Props.Crate, HighlandProps.Rock, Props.Barrel];

    public static Vector3 StartPosition => new(0, 0, 0);

    /// <summary>The stones the hero steps out of when he comes through the first world's gate.</summary>
    public const string ArrivalName = "BrindlecrestArrival";

    /// <summary>The gate on to the third world, at the far end past the boss.</summary>
    public const string GateName = Prefix + "WorldGate";

    /// <summary>Every place the rules wire to, planned from the same map that builds the land.</summary>
    public static IReadOnlyList<Place> Places => plan.Value.Places;

    /// <summary>The shaped ground without anything drawn, for what is worked out from the land, such as the map.</summary>
    public static Shore Ground => plan.Value.Shore;

    private static readonly Lazy<Land> plan = new(() => Map(null));

    /// <summary>The villages' spawn points by the fountains, save point 1 first.</summary>
    public static IReadOnlyList<Vector3> SpawnPoints => plan.Value.SpawnPoints;

    /// <summary>The land's rectangle; the walkable ground lies inside it.</summary>
    public static (Vector2 min, Vector2 max) Bounds => (LandMin, LandMax);

    /// <summary>Places the land, water, scenery, anchors and light of the world under the root.</summary>
    public static void BuildLand(Transform root)
    {
        Map(root);
        AddSun(root);
    }

    private static Land Map(Transform? root)
    {
        var land = new Land(Seed, Highlands(), root);
        land.Shore.AnchoredAt(new Vector2(StartPosition.X, StartPosition.Z));

        // The way north, from the loch's beach through the stones to the shaman's knoll.
        land.Path(1.3f, 4.5f, new(0, -12), new(0, -4), new(1, 8), new(-2, 18), new(0, 28), new(2, 42), new(0, 52), new(2, 60));
        // The way picks up again on the glen's north shore; across it the hero walks the bought ground.
        land.Path(1.3f, 4.5f, new(0, 98), new(2, 112), new(0, 128), new(4, 142), new(10, 154), new(8, 166), new(4, 176), new(2, 190), new(-4, 204), new(-6, 214), new(-2, 224), new(0, 236));
        land.Path(1.0f, 3.5f, new(2, 40), new(-10, 44), new(-20, 46));
        land.Path(1.0f, 3.5f, new(2, 54), new(12, 56), new(22, 58));
        land.Path(1.0f, 3.5f, new(0, 54), new(-12, 56), new(-22, 58));
        land.Path(1.0f, 3.5f, new(3, 138), new(14, 140), new(24, 144));
        land.Path(1.0f, 3.5f, new(6, 150), new(-6, 156), new(-18, 162));
        land.Path(1.0f, 3.5f, new(4, 192), new(18, 194), new(30, 198));
        // Overgrown and narrow, so it reads as a way few know.
        land.Path(0.6f, 2.2f, new(-6, 196), new(-16, 200), new(-26, 198), new(-34, 206), new(-40, 214));

        land.Add(new Building(ArrivalName, PlaceKind.Arrival, new(0, 2), 0f, Portal.Frame, clearing: 8f, front: 3f));
        land.Add(new Village(Prefix + "Village1", new(0, 28), savePoint: 1, kit: Crofts, buildPrefix: Prefix)
            .Houses(Roof.Red, Roof.Blue, Roof.Amber, Roof.Green, Roof.Blue)
            .Workshop(Workshop.Sword, new(-16, -3), 25f)
            .Workshop(Workshop.Armor, new(16, -2), -25f));
        land.Add(new Zone(Prefix + "DangerZone1", PlaceKind.DangerZone, new(-21, 47), 9f, GoblinCamp));
        land.Add(new Chest(Prefix + "Chest_1", new(-32, 40), 30f));
        land.Add(new Booster(Prefix + "Booster_1", BoosterKind.AttackSpeed, new(16, 42)));

        for (var i = 0; i < ChunkRun.Length; i++)
            land.Add(new ChunkGround($"{Prefix}Chunk_{i + 1}", i + 1, ChunkRun[i].corner, ChunkRun[i].entry));

        land.Add(new Building(MineName, PlaceKind.Mine, new(34, 84), -30f, Mines.GoldMineUnder(H.Grass), clearing: 6.5f, number: MineId, front: 5f));
        land.Add(new Building(Prefix + "Barrack", PlaceKind.Barrack, new(-32, 84), 20f, Barracks.Hall, clearing: 7f, front: 4f));
        land.Add(new Village(Prefix + "Village2", new(0, 130), savePoint: 2, kit: Crofts, buildPrefix: Prefix)
            .Houses(Roof.Amber, Roof.Red, Roof.Blue, Roof.Green, Roof.Red, Roof.Amber)
            .Gate(new(2f, 15f))
            .Workshop(Workshop.Shield, new(-16, -2), 25f)
            .Workshop(Workshop.Speed, new(16, -3), -25f));
        land.Add(new Building(Prefix + "Merchant", PlaceKind.Merchant, new(26, 145), -40f, VillageProps.MarketStall, clearing: 5f, front: 2.5f));
        land.Add(new Building(Prefix + "Building_Pet", PlaceKind.Building, new(-20, 163), 30f, Outposts.PetHouse, clearing: 5.5f, number: 4, priced: true));
        land.Add(new Booster(Prefix + "Booster_2", BoosterKind.RunSpeed, new(-10, 144)));
        land.Add(new Zone(Prefix + "DangerZone2", PlaceKind.DangerZone, new(12, 158), 9f, GoblinCamp));
        land.Add(new Chest(Prefix + "Chest_2", new(28, 162), -20f));

        // The way to the shaman leaves the square to the north-west, where the ring would put a house across it.
        land.Add(new Village(Prefix + "Village3", new(2, 190), savePoint: 3, kit: Crofts, buildPrefix: Prefix)
            .Houses(Roof.Blue, Roof.Green, Roof.Red, Roof.Amber, Roof.Blue)
            .Road(-23f));
        land.Add(new Zone(Prefix + "LockedArea", PlaceKind.LockedArea, new(34, 200), 8f, GoblinCamp));
        land.Add(new Zone(Prefix + "SecretPath", PlaceKind.SecretPath, new(-41, 215), 5f, [HighlandProps.StandingStone, HighlandProps.Rock]));
        land.Add(new Chest(Prefix + "Chest_Secret", new(-44, 219), 150f));
        land.Add(new Booster(Prefix + "Booster_3", BoosterKind.Shield, new(-14, 180)));
        land.Add(new Zone(Prefix + "DangerZone3", PlaceKind.DangerZone, new(-8, 212), 9f, GoblinCamp));
        land.Add(new Booster(Prefix + "Booster_4", BoosterKind.Health, new(12, 216)));
        land.Add(new Zone(Prefix + "BossZone", PlaceKind.BossZone, new(0, 237), 11f)
            .Arena(ArenaStone.Highland, [Raiders.GoblinBanner], [Raiders.BoneHeap, HighlandProps.Tuft], 1.6f));
        land.Add(new Building(GateName, PlaceKind.WorldGate, new(17, 236), -20f, Portal.Frame, clearing: 5f));

        land.Publish("Start", PlaceKind.Start, StartPosition);
        if (!land.Draws)
        {
            land.PlaceSites(null!);
            return land;
        }
        Dress(land);
        return land;
    }

    /// <summary>The highlands' shaping: the loch in the south, ridges east and west, the flooded glen, the terrace and the knolls.</summary>
    private static Shore Highlands() =>
        new Shore(Seed, x => -14f + 2f * MathF.Sin(x * 0.06f) + 1.5f * N.Value(x * 0.05f, 2f, Seed), H.Ground)
            .Rise(Landforms.Ridge((x, _) => -x, 40f, 62f, 11f, Seed))
            .Rise(Landforms.Ridge((x, _) => x, 42f, 64f, 12f, Seed + 1))
            .Rise(Landforms.Terrace((_, z) => z, TerraceAt, TerraceHeight, Landforms.Gap((x, _) => x, 7f, 3f), Seed))
            .Rise((x, z) => -12f * N.SmoothStep(NorthLoch(x) - 3f, NorthLoch(x) + 4f, z))
            .Rise(Landforms.Knoll(new(0, 237), 13f, 2f, Seed + 2))
            .Rise(Landforms.Knoll(new(-26, 22), 8f, 3.5f, Seed + 3))
            .Rise(Landforms.Knoll(new(26, 60), 10f, 4f, Seed + 4))
            .Rise(Landforms.Knoll(new(-30, 140), 9f, 4f, Seed + 5))
            .Rise(Landforms.Knoll(new(30, 180), 8f, 3f, Seed + 6))
            // The glen floods from edge to edge; over the three chunks its floor rises just clear of the water.
            .Channel(new PathLine(GlenHalfWidth - 1f, new(-100, GlenAt), new(100, GlenAt)), GlenFlood, GlenBankFoot)
            .Channel(new PathLine(GlenHalfWidth - 1f, new(-32, GlenAt), new(32, GlenAt)), -GlenFloor, GlenBankFoot);

    private static float NorthLoch(float x) => 250f + 8f * MathF.Exp(-x * x / 300f) + 2f * N.Value(x * 0.08f, 9f, Seed);

    /// <summary>Builds the ground and sets everything on it, the sites first, then what grows round them.</summary>
    private static void Dress(Land land)
    {
        var shore = land.Shore;
        land.Region.Bake(LandMin, LandMax, 2f);
        shore.Build(land.Scenery!, LandMin, LandMax);
        var scatter = new Scatter(shore, land.Scenery!, Seed);
        land.PlaceSites(scatter);
        Wilds.Cliffs(land, LandMin, LandMax, 2.6f, HighlandProps.Crag);
        Wilds.Forest(land, LandMin, LandMax, AutumnTrees.Oak, AutumnTrees.Oak, AutumnTrees.Birch, AutumnTrees.Fir);
        Wilds.Meadow(land, LandMin, LandMax, (x, z) => shore.Height(x, z) > shore.SeaLevel + 0.8f && shore.ChannelDistance(x, z) > 3f, Heath);
        Walls(land);
        foreach (var chunk in land.Sites<ChunkGround>()) chunk.Dress(land, Heath);
        foreach (var chunk in land.Sites<ChunkGround>()) chunk.Gather(land, ChunkDressing);
        ChunkGround.CutFrom(Wilds.Ground(land, LandMin, LandMax), land);
    }

    /// <summary>Dry-stone walls along the way into each village and round the locked area, so the fields read as worked land.</summary>
    private static void Walls(Land land)
    {
        var walls = new SceneObject("StoneWalls", land.Scenery).Transform;
        void Run(Vector2 from, Vector2 to)
        {
            var along = to - from;
            var count = (int)(along.Length() / 2.1f);
            var yaw = MathF.Atan2(along.Y, along.X) * -180f / MathF.PI;
            for (var i = 0; i < count; i++) land.Scatter.Place(HighlandProps.StoneWall, walls, from + along * ((i + 0.5f) / count), Seed + i, yaw);
        }
        Run(new(6, 8), new(14, 16));
        Run(new(-6, 8), new(-14, 16));
        Run(new(5, 112), new(14, 108));
        // Open where the lane to the grove runs through; the knoll and the ridge close the rest.
        Run(new(25, 192), new(25, 194.5f));
        Run(new(25, 201.5f), new(25, 208));
        Run(new(26, 209), new(42, 209));
    }

    private static void AddSun(Transform root)
    {
        var sky = Color.Hex("E9C9A0");
        var sun = new SceneObject("Sun", root);
        sun.Transform.Rotation = Transform.LookRotation(Vector3.Normalize(new Vector3(0.5f, -0.58f, 0.6f)), Vector3.UnitY);
        sun.AddBehaviour<Sun>(s =>
        {
            s.Color = new Color(1f, 0.84f, 0.62f);
            s.Intensity = 1.08f;
            s.SkyColor = new Color(0.62f, 0.66f, 0.82f);
            s.GroundColor = new Color(0.5f, 0.4f, 0.28f);
            s.FogColor = sky;
            s.FogStart = 70f;
            s.FogEnd = 190f;
        });
    }
}
