using System.Numerics;
using Tindermoss.Content.Models;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using N = Tindermoss.Engine.Rendering.Meshes.Noise;

namespace Tindermoss.Content.Worlds;

/// <summary>
/// What grows and stands outside the open land and on it: the forest that closes it, cliff blocks along its
/// steps, meadow dressing, and the walkable ground that ends where the trees begin or the water does.
/// </summary>
public static class Wilds
{
    /// <summary>How far beyond the open land's edge the ground still carries the hero: under the first trees.</summary>
    public const float WalkBeyondEdge = 0.8f;

    /// <summary>How far below the sea's surface the hero may still wade at the water's edge.</summary>
    public const float WadeDepth = 0.15f;

    private const float GroundSpacing = 0.5f;

    private const float TreeSpacing = 2.8f;
    private const float DenseBand = 13f;
    private const float TrunkBand = 5f;
    private const float TrunkSize = 0.8f;
    private const float DryMargin = 0.5f;
    // The game camera stands behind and above the hero looking north, so trees just south of a fight fill the lower
    // third of its view: there the forest keeps to young growth, and elsewhere no two trees stand the same size.
    private const float ForegroundDepth = 13f;
    private const float ForegroundSide = 6f;
    private const float YoungScale = 0.45f;
    private const float YoungSpread = 0.18f;
    // Young growth at the full forest's density reads as a carpet of identical bushes: it stands sparser.
    private const float YoungDensity = 0.4f;
    private const float GrownMin = 0.8f;
    private const float GrownMax = 1.25f;
    private static readonly PlaceKind[] Fights = [PlaceKind.Village, PlaceKind.ClearableZone, PlaceKind.DangerZone, PlaceKind.BossZone];
    // Where the hero stops to pay, the camera frames the building and him from the south: no tree grows in its yard,
    // and the strip the camera looks through keeps to young growth as the ground south of a fight does.
    private const float YardRadius = 6f;
    private const float PayStripSide = 7f;
    private const float PayStripBehind = 2f;
    // The strip is narrower than a fight's foreground, so young growth there can stand closer without reading as a carpet.
    private const float PayStripDensity = 0.7f;
    /// <summary>The places the hero pays at, so the camera looks at them for a while.</summary>
    public static readonly PlaceKind[] PaidKinds = [PlaceKind.Building, PlaceKind.Barrack, PlaceKind.Merchant, PlaceKind.Mine];

    /// <summary>Fills the land outside the open region with trees, densest at its edge, trunks solid where the hero can reach.</summary>
    public static void Forest(Land land, Vector2 min, Vector2 max, params Func<Transform?, int, SceneObject>[] trees)
    {
        var shore = land.Shore;
        var fights = land.Places.Where(p => Fights.Contains(p.Kind)).ToList();
        var paid = land.Places.Where(p => PaidKinds.Contains(p.Kind)).ToList();
        bool Young(Vector3 at) => fights.Any(p => InForeground(p, at)) || paid.Any(p => InPayStrip(p, at));
        float Thinned(Vector3 at) => fights.Any(p => InForeground(p, at)) ? YoungDensity : paid.Any(p => InPayStrip(p, at)) ? PayStripDensity : 1f;
        float Chance(float x, float z)
        {
            var open = land.Region.Openness(x, z);
            if (open > -0.6f || shore.Height(x, z) < shore.SeaLevel + DryMargin) return 0f;
            var at = new Vector3(x, 0f, z);
            if (paid.Any(p => InYard(p, at))) return 0f;
            var chance = open > -DenseBand ? 0.97f : 0.08f;
            return chance * Thinned(at);
        }
        var holder = new SceneObject("Forest", land.Scenery).Transform;
        land.Scatter.Spread(holder, min, max, TreeSpacing, Chance, trees);
        var random = Tindermoss.Engine.Timing.GameRandom.FromSeed(land.Seed + 71);
        foreach (var tree in holder.Children)
        {
            var at = tree.Position;
            var young = Young(at);
            var size = young ? YoungScale + random.Range(0f, YoungSpread) : random.Range(GrownMin, GrownMax);
            // A lean of a few degrees, so neighbours of one model do not stand like stamps.
            tree.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitX, random.Range(-0.06f, 0.06f));
            tree.LocalScale = new Vector3(size, size * random.Range(0.9f, 1.1f), size);
            if (land.Region.Openness(at.X, at.Z) < -TrunkBand) continue;
            tree.Owner.Solid(new Vector3(0, 1f, 0), new Vector3(TrunkSize, 2f, TrunkSize), "Trunk");
        }
    }

    // South of a fight and within its width as the camera frames it.
    private static bool InForeground(Place fight, Vector3 at)
    {
        var half = MathF.Max(fight.Size.X, fight.Size.Z) * 0.5f;
        var south = fight.Position.Z - half - at.Z;
        return south > -half && south < ForegroundDepth && MathF.Abs(at.X - fight.Position.X) < half + ForegroundSide;
    }

    /// <summary>Whether a tree standing here would grow inside a paid building's yard.</summary>
    public static bool InYard(Place building, Vector3 at) => Vector2.Distance(new(at.X, at.Z), new(building.Position.X, building.Position.Z)) < YardRadius;

    /// <summary>Whether a tree standing here is in the strip the camera looks through at a paid building's pay spot.</summary>
    public static bool InPayStrip(Place building, Vector3 at)
    {
        var south = building.Approach.Z - at.Z;
        return south > -PayStripBehind && south < ForegroundDepth && MathF.Abs(at.X - building.Approach.X) < PayStripSide;
    }

    /// <summary>Sets cliff blocks wherever the ground climbs steeply at the open land, each one solid.</summary>
    public static void Cliffs(Land land, Vector2 min, Vector2 max, float spacing, Func<Transform?, int, SceneObject> block)
    {
        var shore = land.Shore;
        float Chance(float x, float z)
        {
            if (land.Places.Any(p => PaidKinds.Contains(p.Kind) && InYard(p, new Vector3(x, 0f, z)))) return 0f;
            var steep = MathF.Abs(shore.Height(x + 1f, z) - shore.Height(x - 1f, z)) + MathF.Abs(shore.Height(x, z + 1f) - shore.Height(x, z - 1f));
            return steep > 2.2f && land.Region.Openness(x, z) > -8f && shore.PathDistance(x, z) > 3f && shore.ChannelDistance(x, z) > 7f ? 0.9f : 0f;
        }
        var holder = new SceneObject("Cliffs", land.Scenery).Transform;
        land.Scatter.Spread(holder, min, max, spacing, Chance, block);
        foreach (var rock in holder.Children) rock.Owner.Solid(new Vector3(0, 2f, 0), new Vector3(2.4f, 4f, 2.4f), "Rock");
    }

    /// <summary>Grass, flowers, bushes and stones in drifts over the open land, clear of paths and the water.</summary>
    public static void Meadow(Land land, Vector2 min, Vector2 max, Func<float, float, bool> onGrass, MeadowKit? kit = null)
    {
        var k = kit ?? MeadowKit.Coast;
        var shore = land.Shore;
        float Open(float x, float z) => land.Region.Openness(x, z) > -1.5f && shore.PathDistance(x, z) > 0.6f && onGrass(x, z) && land.IsClear(x, z) ? 1f : 0f;
        float Drift(float x, float z, float scale, int salt) => Math.Clamp(N.Fractal(x * scale, z * scale, 2, land.Seed + salt) * 1.8f + 0.3f, 0f, 1f);
        var scatter = land.Scatter;
        scatter.Spread("Grass", min, max, 1.15f, (x, z) => 0.8f * Drift(x, z, 0.09f, 20) * Open(x, z), k.Grass);
        scatter.Spread("Flowers", min, max, 1.7f, (x, z) => 0.7f * MathF.Max(0f, Drift(x, z, 0.12f, 21) - 0.5f) * Open(x, z), k.Flower);
        scatter.Spread("Bushes", min, max, 6f, (x, z) => 0.22f * Open(x, z) * (land.Region.Openness(x, z) < 4f ? 1f : 0.2f), k.Bush);
        var stones = new SceneObject("Rocks", land.Scenery).Transform;
        // Stones keep to the rims of the open land, out of the squares and zones.
        scatter.Spread(stones, min, max, 8f, (x, z) => land.Region.Openness(x, z) < 3f ? 0.3f * Open(x, z) : 0f, k.Rock, k.Boulder);
        foreach (var stone in stones.Children)
        {
            if (stone.Owner.Name == k.SolidStone) stone.Owner.Solid(new Vector3(0, 0.5f, 0), new Vector3(1.6f, 1f, 1.6f), "Stone");
        }
    }

    /// <summary>
    /// The ground the hero walks: the drawn surface, so walkers stand on the facets they are seen on, over the open
    /// region and a little way under the trees; none past the water's edge.
    /// </summary>
    public static GroundField Ground(Land land, Vector2 min, Vector2 max)
    {
        var shore = land.Shore;
        var field = new SceneObject("WalkableGround", land.Scenery);
        return field.AddBehaviour<GroundField>(g =>
        {
            g.Min = min;
            g.Max = max;
            g.Spacing = GroundSpacing;
            g.Height = (x, z) =>
            {
                var h = shore.SurfaceHeight(x, z);
                return h < shore.SeaLevel - WadeDepth || land.Region.Openness(x, z) < -WalkBeyondEdge ? float.NaN : h;
            };
        });
    }
}

/// <summary>What a world's meadows are dressed with; the stones named <see cref="SolidStone"/> are too big to walk through.</summary>
public sealed record MeadowKit(
    Func<Transform?, int, SceneObject> Grass,
    Func<Transform?, int, SceneObject> Flower,
    Func<Transform?, int, SceneObject> Bush,
    Func<Transform?, int, SceneObject> Rock,
    Func<Transform?, int, SceneObject> Boulder,
    string SolidStone = "Boulder")
{
    public static readonly MeadowKit Coast = new(Plants.GrassTuft, Plants.Flower, Plants.Bush, Rocks.Rock, Rocks.Boulder);
}
