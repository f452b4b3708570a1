using System.Numerics;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using P = Tindermoss.Content.Models.ShorePalette;

namespace Tindermoss.Content.Models;

/// <summary>Boats and the jetty they tie up at.</summary>
public static class Boats
{
    private const float PlankWidth = 0.5f;
    // A ramp three times as long as its drop is a gentle walk, well inside what a body climbs.
    private const float RampRunPerDrop = 3f;

    /// <summary>
    /// A plank walk on posts, running from its root along +z for the given length; a jetty standing above the sand
    /// at its root has a ramp running back from there down through that drop, so it can be walked on and off.
    /// </summary>
    public static SceneObject Jetty(Transform? parent, int seed, float length = 12f, float rampDrop = 0f)
    {
        var random = GameRandom.FromSeed(seed);
        var deck = new MeshBuilder();
        var planks = (int)(length / PlankWidth);
        for (var i = 0; i < planks; i++)
        {
            var z = (i + 0.5f) * PlankWidth;
            var shade = i % 3 == 0 ? P.WoodDark : P.Wood;
            deck.Box(new Vector3(random.Range(-0.05f, 0.05f), 0, z), new Vector3(2.6f, 0.16f, PlankWidth * 0.92f), shade, 0.03f);
        }
        for (var z = 0.4f; z < length; z += 3f)
        {
            foreach (var x in new[] { -1.25f, 1.25f })
            {
                deck.Cylinder(new Vector3(x, -2.5f, z), 0.16f, 3.1f, 6, P.WoodDark);
            }
        }
        deck.Box(new Vector3(-1.25f, 0.35f, length - 0.6f), new Vector3(0.3f, 0.5f, 0.3f), P.WoodDark, 0.05f);
        var owner = new SceneObject("Jetty", parent);
        owner.Draw("Deck", deck.Jitter(random, 0.05f), Parts.Standout);
        // The planks are ground: one can walk out to a boat's side, or in from one.
        var walk = new SceneObject("JettyWalk", owner.Transform);
        walk.Transform.LocalPosition = new Vector3(0, -DeckThickness / 2f + 0.08f, length / 2f);
        walk.AddBehaviour<BoxVolume>(b =>
        {
            b.Size = new Vector3(2.6f, DeckThickness, length);
            b.Walkable = true;
        });
        if (rampDrop > 0f) Ramp(owner, deck, random, rampDrop);
        return owner;
    }

    // Planks on two sloping stringers, running back from the root; the walk under them is one tilted box.
    private static void Ramp(SceneObject jetty, MeshBuilder deck, GameRandom random, float drop)
    {
        var run = drop * RampRunPerDrop;
        var slope = MathF.Atan2(drop, run);
        var planks = (int)MathF.Ceiling(run / PlankWidth);
        for (var i = 0; i < planks; i++)
        {
            var along = (i + 0.5f) * PlankWidth;
            deck.Box(new Vector3(random.Range(-0.05f, 0.05f), -along * drop / run, -along), new Vector3(2.4f, 0.16f, PlankWidth * 0.92f),
                i % 3 == 1 ? P.WoodDark : P.Wood, 0.03f);
        }
        var length = MathF.Sqrt(run * run + drop * drop);
        var tilt = Matrix4x4.CreateRotationX(-slope);
        foreach (var x in new[] { -1.1f, 1.1f })
        {
            deck.Merge(new MeshBuilder().Box(Vector3.Zero, new Vector3(0.18f, 0.22f, length), P.WoodDark, 0.03f),
                tilt * Matrix4x4.CreateTranslation(x, -drop / 2f - 0.14f, -run / 2f));
        }
        var walk = new SceneObject("RampWalk", jetty.Transform);
        var normal = Vector3.Transform(Vector3.UnitY, tilt);
        walk.Transform.LocalPosition = new Vector3(0f, 0.08f - drop / 2f, -run / 2f) - normal * (DeckThickness / 2f);
        walk.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -slope);
        walk.AddBehaviour<BoxVolume>(b =>
        {
            b.Size = new Vector3(2.4f, DeckThickness, length);
            b.Walkable = true;
        });
    }

    /// <summary>A little rowing boat pulled up on the sand, oars aboard.</summary>
    public static SceneObject RowingBoat(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var hull = new MeshBuilder();
        // The hull is a lathe squashed along x: a bowl that reads as a boat once stretched.
        hull.Lathe([new(0, 0), new(0.55f, 0.05f), new(0.75f, 0.45f), new(0.8f, 0.55f)], 10, P.Hull,
            y => y > 0.4f ? P.Paint : P.Hull);
        // The inside of the bowl, profile run downwards so its faces turn inwards.
        hull.Lathe([new(0.74f, 0.55f), new(0.69f, 0.45f), new(0.5f, 0.12f), new(0, 0.1f)], 10, P.WoodDark);
        hull.Scale(new Vector3(0.75f, 1f, 2.1f));
        hull.Box(new Vector3(0, 0.35f, 0), new Vector3(1.0f, 0.08f, 0.35f), P.Wood);
        hull.Box(new Vector3(0.2f, 0.5f, 0.2f), new Vector3(0.08f, 0.06f, 2.2f), P.WoodDark);
        var owner = new SceneObject("RowingBoat", parent);
        owner.Draw("Hull", hull.Jitter(random, 0.05f), Parts.Standout);
        return owner;
    }

    /// <summary>The ship that brought the knight: a lofted hull with a painted wale, a deck house, one mast with its sail furled on the yard, and a bowsprit.</summary>
    public static SceneObject Ship(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var ship = Hull(ShipLength, ShipBeam);
        ship.Box(new Vector3(0, 1.45f, -2.6f), new Vector3(2.4f, 1.1f, 2f), P.Wood, 0.08f, P.Paint);
        ship.Box(new Vector3(0, 2.05f, -2.6f), new Vector3(2.7f, 0.14f, 2.3f), P.WoodDark, 0.04f);
        ship.Cylinder(new Vector3(0, 0.9f, 0.5f), 0.17f, 7.2f, 6, P.WoodDark);
        // The yard and its furled sail lie fore and aft: from the game's camera behind the jetty a yard across the
        // beam would point straight at the eye.
        ship.Box(new Vector3(0, 6.1f, 0.5f), new Vector3(0.16f, 0.16f, 4.6f), P.WoodDark);
        ship.Merge(new MeshBuilder().Capsule(Vector3.Zero, 0.34f, 4.3f, 6, P.Cloth),
            Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0f, 5.8f, 0.5f - 2.15f));
        ship.Box(new Vector3(0, 8.3f, 0.9f), new Vector3(0.05f, 0.5f, 0.8f), P.Paint);
        ship.Merge(new MeshBuilder().Cylinder(Vector3.Zero, 0.09f, 2.6f, 5, P.WoodDark),
            Matrix4x4.CreateRotationX(MathF.PI * 0.36f) * Matrix4x4.CreateTranslation(0, 1.3f, ShipLength * 0.45f));
        var barrel = new MeshBuilder().Lathe([new(0, 0), new(0.28f, 0), new(0.32f, 0.35f), new(0.28f, 0.7f), new(0, 0.7f)], 8, P.Wood,
            y => y is > 0.1f and < 0.18f or > 0.52f and < 0.6f ? P.RockDark : P.Wood);
        // Stowed to starboard, so the port rail forward of the mast is clear to step over.
        foreach (var (x, z) in new[] { (0.85f, 1.2f), (0.8f, 1.9f), (0.85f, -0.6f) }) ship.Merge(barrel, Matrix4x4.CreateTranslation(x, 0.9f, z));
        ship.Merge(new MeshBuilder().Box(new Vector3(0, 1.25f, 0), new Vector3(0.7f, 0.7f, 0.7f), P.Wood, 0.05f), Matrix4x4.CreateTranslation(0.55f, 0, 2.7f));
        ship.Merge(new MeshBuilder().Box(new Vector3(0, 1.2f, 0), new Vector3(0.6f, 0.6f, 0.6f), P.WoodDark, 0.05f), Matrix4x4.CreateRotationY(0.5f) * Matrix4x4.CreateTranslation(-0.6f, 0, 3f));
        var owner = new SceneObject("Ship", parent);
        owner.Draw("Hull", ship.Jitter(random, 0.04f), Parts.Standout);
        // The deck is ground, so whoever is aboard can walk to the rail.
        var walk = new SceneObject("DeckWalk", owner.Transform);
        walk.Transform.LocalPosition = new Vector3(0, ShipDeck - DeckThickness / 2f, 0);
        walk.AddBehaviour<BoxVolume>(b =>
        {
            b.Size = new Vector3(ShipBeam * 0.8f, DeckThickness, ShipLength * 0.75f);
            b.Walkable = true;
        });
        return owner;
    }

    private const float ShipLength = 10f;
    private const float ShipBeam = 3.6f;
    private const float DeckThickness = 0.2f;

    /// <summary>The deck's height above the ship's root.</summary>
    public const float ShipDeck = 0.9f;

    /// <summary>
    /// A hull lofted through cross-sections from a square stern to a pointed bow: keel, bilge and gunwale on each
    /// side, a deck inside the rail and a transom at the back.
    /// </summary>
    private static MeshBuilder Hull(float length, float beam)
    {
        const int stations = 10;
        var hull = new MeshBuilder();
        // Profile from keel to gunwale as (share of half beam, height); the rail stands above the deck.
        Vector2[] profile = [new(0f, -0.9f), new(0.7f, -0.55f), new(0.95f, 0.3f), new(1f, 1.25f)];
        Color[] shades = [P.Hull, P.Hull, P.HullDark, P.Paint];
        const float deck = ShipDeck;
        float HalfBeam(float t) => beam * 0.5f * (t < 0.55f ? 0.85f + 0.15f * MathF.Sin(t / 0.55f * MathF.PI / 2f) : MathF.Cos((t - 0.55f) / 0.45f * MathF.PI / 2f));
        float Z(float t) => (t - 0.5f) * length;
        float Sheer(float t) => 0.35f * (t - 0.5f) * (t - 0.5f) * 4f;
        Vector3 At(float t, int k, float side) => new(side * profile[k].X * HalfBeam(t), profile[k].Y + (k == profile.Length - 1 ? Sheer(t) : 0f), Z(t));

        foreach (var side in new[] { -1f, 1f })
        {
            for (var s = 0; s < stations; s++)
            {
                float t0 = s / (float)stations, t1 = (s + 1) / (float)stations;
                for (var k = 0; k + 1 < profile.Length; k++)
                {
                    var outward = new Vector3(side, -0.3f + k * 0.3f, 0);
                    hull.Quad(At(t0, k, side), At(t1, k, side), At(t1, k + 1, side), At(t0, k + 1, side), shades[k + 1], outward);
                }
                // The rail's inner face, seen from above over the deck.
                var top = profile.Length - 1;
                var inner0 = At(t0, top, side) * new Vector3(0.92f, 1, 1);
                var inner1 = At(t1, top, side) * new Vector3(0.92f, 1, 1);
                hull.Quad(inner0, inner1, inner1 with { Y = deck }, inner0 with { Y = deck }, P.WoodDark, new Vector3(-side, 0, 0));
                hull.Quad(inner0, inner1, At(t1, top, side), At(t0, top, side), P.Wood, Vector3.UnitY);
                hull.Quad(new(side * HalfBeam(t0) * 0.92f, deck, Z(t0)), new(side * HalfBeam(t1) * 0.92f, deck, Z(t1)),
                    new(0, deck, Z(t1)), new(0, deck, Z(t0)), s % 2 == 0 ? P.Wood : P.Deck, Vector3.UnitY);
            }
        }
        Span<Vector3> transom = stackalloc Vector3[profile.Length * 2];
        for (var k = 0; k < profile.Length; k++)
        {
            transom[k] = At(0, k, 1f);
            transom[transom.Length - 1 - k] = At(0, k, -1f);
        }
        hull.Fan(new Vector3(0, 0.2f, Z(0)), transom, P.HullDark, P.HullDark, -Vector3.UnitZ);
        return hull;
    }
}
