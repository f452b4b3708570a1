using System.Numerics;
using Tindermoss.Content.Models;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using N = Tindermoss.Engine.Rendering.Meshes.Noise;

namespace Tindermoss.Content.Worlds;

/// <summary>
/// The first world: a green coast. The knight lands on a beach in the south and walks north through three
/// villages, up a terrace, over a river, to the boss's ring of stones on a headland at the far end.
/// Published places are listed in <see cref="Places"/> and stand as empty objects under "Anchors" of the world.
/// </summary>
public static class MossgateShore
{
    private const int Seed = 11;
    private const float TerraceAt = 84f;
    private const float TerraceHeight = 3f;
    private static readonly Vector2 LandMin = new(-90, -36);
    // Both sides a whole number of ground cells, so every drawn vertex falls on the sampled grid.
    private static readonly Vector2 LandMax = new(90, 260);

    public static Vector3 StartPosition => new(0, 0, 0);

    /// <summary>
    /// Where the ship lies: alongside the jetty's east side, bow to the beach, so from the game camera behind the knight
    /// it stands beside the planks, and its mast, yard and shadow fall away from them.
    /// </summary>
    public static (Vector2 At, float Yaw) Mooring => (new(4.3f, -8.6f), 0f);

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
        var land = new Land(Seed, Coast(), root);
        var river = new PathLine(3.2f, new(-95, 140), new(-50, 144), new(-10, 148), new(12, 144), new(40, 139), new(95, 142));
        land.Shore.Rise((x, z) => -3.2f * N.SmoothStep(20f, 6f, river.Distance(new Vector2(x, z))));
        land.Shore.AnchoredAt(new Vector2(StartPosition.X, StartPosition.Z));

        // The way north, from the jetty to the headland.
        land.Path(1.3f, 4.5f, new(0, -5), new(0.5f, 4), new(-3, 13), new(-1, 22), new(2, 34), new(2, 46), new(6, 54), new(12, 62),
            new(18, 72), new(19, 82), new(19, 92), new(18, 102), new(18, 112), new(16, 121), new(12, 130), new(12, 144), new(12, 156),
            new(8, 162), new(6, 170), new(2, 180), new(-6, 187), new(-12, 194), new(-10, 204), new(-4, 213), new(0, 226));
        land.Path(1.0f, 3.5f, new(-1, 31), new(-12, 36), new(-26, 36));
        land.Path(1.0f, 3.5f, new(6, 58), new(0, 64), new(-5, 70));
        land.Path(1.1f, 3.5f, new(15, 123), new(2, 126), new(-10, 127), new(-22, 128));
        land.Path(1.1f, 3.5f, new(18, 122), new(30, 125), new(40, 129));
        land.Shore.Channel(river, 1.4f);

        land.Add(new Village("Village1", new(2, 34), savePoint: 1)
            .Houses(Roof.Red, Roof.Blue, Roof.Amber, Roof.Green, Roof.Red)
            .Gate(new(0.5f, 15f))
            .Workshop(Workshop.Sword, new(-16, -3), 25f)
            .Workshop(Workshop.Armor, new(16, -2), -25f));
        land.Add(new Zone("Farmstead", PlaceKind.ClearableZone, new(-28, 37), 10f).Houses(Roof.Amber, Roof.Green));
        land.Add(new Chest("Chest_Shore_1", new(-33, 48)));
        land.Add(new Booster("Booster_1", BoosterKind.AttackSpeed, new(17, 26)));
        land.Add(new Glade(new(2, 2), 13f));
        land.Add(new Building("RuinedTower", PlaceKind.Landmark, new(-15, 57), 0f, Landmarks.RuinedTower, clearing: 3.5f));
        land.Add(new Glade(new(-14, 51), 4.5f));

        land.Add(new Zone("DangerZone1", PlaceKind.DangerZone, new(12, 63), 10f));
        land.Add(new Booster("Booster_2", BoosterKind.RunSpeed, new(-6, 72)));
        land.Add(new Chest("Chest_Shore_2", new(22, 54), -30f));

        land.Add(new Village("Village2", new(18, 102), savePoint: 2)
            .Houses(Roof.Blue, Roof.Amber, Roof.Red, Roof.Blue, Roof.Green, Roof.Amber)
            .Gate(new(0f, 15f))
            .Workshop(Workshop.Shield, new(-16, -2), 25f)
            .Workshop(Workshop.Speed, new(16, -2), -25f));
        land.Add(new Building("Building_Pet", PlaceKind.Building, new(-2, 132), 0f, Outposts.PetHouse, clearing: 5.5f, number: 4, priced: true));
        land.Add(new Building("Mine_0", PlaceKind.Mine, new(-22, 133), 0f, Mines.GoldMine, clearing: 6.5f, front: 5f));
        land.Add(new Booster("Booster_3", BoosterKind.Shield, new(-12, 121)));
        land.Add(new Building("WoodcutterCamp", PlaceKind.Camp, new(41, 131), -10f, WoodcutterCamp.Camp, clearing: 8f, front: 3.5f));
        land.Add(new Chest("Chest_Shore_3", new(31, 118), 20f));
        land.Add(new RiverCrossing("Bridge", new(12, 144), 17f));

        land.Add(new Village("Village3", new(6, 170), savePoint: 3)
            .Houses(Roof.Green, Roof.Red, Roof.Blue, Roof.Amber, Roof.Red));
        land.Add(new Booster("Booster_4", BoosterKind.Health, new(-10, 178)));
        land.Add(new Zone("DangerZone2", PlaceKind.DangerZone, new(-12, 195), 10f));
        land.Add(new Chest("Chest_Shore_4", new(-27, 199), 40f));
        land.Add(new Zone("BossZone", PlaceKind.BossZone, new(0, 227), 11f));
        // The gate stands clear of the boss's ring and its standing stones, on the last of the headland with the open sea behind it.
        land.Add(new Building("WorldGate", PlaceKind.WorldGate, new(8, 239.5f), -15f, Portal.Frame, clearing: 5f));
        land.Add(new Building("Lighthouse", PlaceKind.Landmark, new(-3, 242), 0f, Landmarks.Lighthouse, clearing: 3f));

        land.Publish("Start", PlaceKind.Start, StartPosition);
        if (!land.Draws)
        {
            land.PlaceSites(null!);
            return land;
        }
        Dress(land);
        return land;
    }

    /// <summary>The coast's shaping: the beach in the south, cliffs to the east, hills west, the terrace and the headland.</summary>
    private static Shore Coast() =>
        new Shore(Seed, x => -5f + 2.4f * MathF.Sin(x * 0.07f) + 1.2f * N.Value(x * 0.05f, 3f, Seed))
            .Rise((x, z) => 6.5f * N.SmoothStep(0, 1, (x - CliffLine(z)) / 2.5f))
            .Rise((x, z) => 4f * N.SmoothStep(44f, 58f, -x))
            .Rise(Landforms.Ridge((x, _) => -x, 60f, 80f, 8f, Seed))
            .Rise(Landforms.Terrace((_, z) => z, TerraceAt, TerraceHeight, Landforms.Gap((x, _) => x, 19f, 3f), Seed))
            // The north sea bites in on both sides of the headland, below a short cliff.
            .Rise((x, z) => -11f * N.SmoothStep(NorthCoast(x) - 3f, NorthCoast(x) + 4f, z))
            .Rise(Landforms.Knoll(new(0, 227), 12f, 1.6f, Seed + 2))
            .Rise(Landforms.Knoll(new(-22, 139), 6f, 6f, Seed + 3))
            .Rise(Landforms.Knoll(new(-17, 30), 6f, 2.2f, Seed))
            .Rise(Landforms.Knoll(new(-24, 64), 7f, 2.6f, Seed + 4))
            .Rise(Landforms.Knoll(new(34, 160), 8f, 3f, Seed + 5));

    private static float CliffLine(float z) => 27f + N.Value(z * 0.1f, 1, Seed) * 3f + 24f * N.SmoothStep(70f, 100f, z);

    private static float NorthCoast(float x) => 228f + 17f * MathF.Exp(-x * x / 230f) + 2f * N.Value(x * 0.08f, 7f, Seed);

    /// <summary>Builds the ground and sets everything on it, the sites first, then what grows round them.</summary>
    private static void Dress(Land land)
    {
        var shore = land.Shore;
        land.Region.Bake(LandMin, LandMax, 2f);
        shore.Build(land.Scenery!, LandMin, LandMax);
        var scatter = new Scatter(shore, land.Scenery!, Seed);
        land.PlaceSites(scatter);
        Landing(land, scatter);
        Wilds.Cliffs(land, LandMin, LandMax, 2.6f, Rocks.CliffBlock);
        Wilds.Forest(land, LandMin, LandMax, Trees.Round, Trees.Round, Trees.Pine);
        scatter.Spread("Palms", new(-40, -12), new(26, 12), 5f,
            (x, z) => shore.Inland(x, z) is > 3.5f and < 9f && shore.PathDistance(x, z) > 2f && MathF.Abs(x) > 5f ? 0.35f : 0f, Trees.Palm);
        Wilds.Meadow(land, LandMin, LandMax, (x, z) => shore.Inland(x, z) > 11f && shore.Height(x, z) > shore.SeaLevel + 1f && shore.ChannelDistance(x, z) > 3f);
        scatter.Spread("Shells", new(-40, -12), new(CliffLine(0), 8), 2.2f,
            (x, z) => shore.Inland(x, z) is > 0.8f and < 8f && shore.PathDistance(x, z) > 0.4f ? 0.18f : 0f, Props.Shell, Props.Driftwood, Props.Shell);
        Wilds.Ground(land, LandMin, LandMax);
    }

    /// <summary>The landing: jetty, the ship moored off it, a rowing boat, crates and a signpost on the beach.</summary>
    private static void Landing(Land land, Scatter scatter)
    {
        var shore = land.Shore;
        var landing = new SceneObject("Landing", land.Scenery);
        // Its ramp runs down to where the beach rises to meet it, so the knight walks ashore from the ship.
        var jetty = Boats.Jetty(landing.Transform, Seed, length: 8f, rampDrop: 0.5f);
        jetty.Transform.LocalPosition = new Vector3(0, shore.SeaLevel + 0.7f, -4f);
        jetty.Transform.Yaw = 180f;
        var ship = Boats.Ship(landing.Transform, Seed);
        ship.Transform.LocalPosition = new Vector3(Mooring.At.X, shore.SeaLevel - 0.15f, Mooring.At.Y);
        ship.Transform.Yaw = Mooring.Yaw;
        scatter.Place(Boats.RowingBoat, landing.Transform, new(-7f, -3.2f), Seed, yaw: 110f);
        scatter.Place(Props.Crate, landing.Transform, new(2.2f, -2.6f), Seed);
        scatter.Place(Props.Barrel, landing.Transform, new(2.9f, -1.7f), Seed + 1);
        scatter.Place(Props.Signpost, landing.Transform, new(2.4f, 3.4f), Seed, yaw: -20f);
        for (var i = 0; i < 5; i++) scatter.Place(Props.Fence, landing.Transform, new(-12f + i * 2f, 9.5f + i * 0.25f), Seed + i, yaw: -7f);
    }

    private static void AddSun(Transform root)
    {
        var sky = Color.Hex("9CCDEB");
        var sun = new SceneObject("Sun", root);
        sun.Transform.Rotation = Transform.LookRotation(Vector3.Normalize(new Vector3(0.45f, -0.62f, 0.64f)), Vector3.UnitY);
        sun.AddBehaviour<Sun>(s =>
        {
            s.Color = new Color(1f, 0.9f, 0.74f);
            s.Intensity = 1.05f;
            s.SkyColor = new Color(0.58f, 0.7f, 0.9f);
            s.GroundColor = new Color(0.45f, 0.42f, 0.3f);
            s.FogColor = sky;
            s.FogStart = 70f;
            s.FogEnd = 190f;
        });
    }
}
