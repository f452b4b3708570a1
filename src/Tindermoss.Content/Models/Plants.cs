/*
 * Builds each plant by filling a MeshBuilder around a foot at the origin, then handing it to
 * Parts.Draw, which bakes the mesh and hangs it under a new SceneObject. Variation comes from a
 * GameRandom made from the seed and read in a fixed order, so adding or moving a draw changes
 * everything picked after it. The materials used are foliage ones, so Parts.Draw also writes each
 * vertex's sway into its alpha from its height; alpha set here would be overwritten.
 */
using System.Numerics;
using Tindermoss.Engine.Particles;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using P = Tindermoss.Content.Models.ShorePalette;

namespace Tindermoss.Content.Models;

/// <summary>Low greenery: grass tufts, flowers and bushes that sway and keep below the knight's knees or waist.</summary>
public static class Plants
{
    /// <summary>How one land's grass tufts grow: their two greens, how far the blades lean and how tall they stand.</summary>
    public sealed record TuftLook(Color Dark, Color Light, FloatRange Lean, FloatRange Height);

    private static readonly TuftLook ShoreTuft = new(P.GrassDark, P.GrassLight, new(0.1f, 0.2f), new(0.35f, 0.6f));

    public static SceneObject GrassTuft(Transform? parent, int seed) => Tuft(parent, seed, ShoreTuft);

    /// <summary>A tuft of four to six blades leaning every way, in the given land's greens.</summary>
    public static SceneObject Tuft(Transform? parent, int seed, TuftLook look)
    {
        var random = GameRandom.FromSeed(seed);
        var tuft = new MeshBuilder();
        var blades = random.Range(4, 7);
        for (var i = 0; i < blades; i++)
        {
            var yaw = random.Range(0f, MathF.Tau);
            // Lean is a flat unit vector and side is square to it, so the blade tips over its
            // broad face and its foot is 0.2 wide.
            var lean = new Vector3(MathF.Sin(yaw), 0, MathF.Cos(yaw));
            var side = new Vector3(lean.Z, 0, -lean.X) * 0.1f;
            var foot = lean * random.Range(0f, 0.12f);
            var tip = foot + lean * random.Range(look.Lean.Min, look.Lean.Max) + Vector3.UnitY * random.Range(look.Height.Min, look.Height.Max);
            // The same three corners go in twice with normals tipped to opposite sides, so both
            // faces of the blade are lit, each partly from above.
            tuft.Triangle(foot - side, foot + side, tip, look.Dark, look.Dark, look.Light, lean + Vector3.UnitY);
            tuft.Triangle(foot - side, foot + side, tip, look.Dark, look.Dark, look.Light, -lean + Vector3.UnitY);
        }
        var owner = new SceneObject("GrassTuft", parent);
        owner.Draw("Blades", tuft, Parts.Dressing);
        return owner;
    }

    public static SceneObject Flower(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var petal = P.Petals[random.Range(0, P.Petals.Length)];
        var flower = new MeshBuilder();
        var height = random.Range(0.2f, 0.35f);
        flower.Cylinder(Vector3.Zero, 0.02f, height, 3, P.GrassDark);
        var head = new Vector3(0, height, 0);
        Span<Vector3> rim = stackalloc Vector3[5];
        for (var i = 0; i < rim.Length; i++)
        {
            var angle = i * MathF.Tau / rim.Length;
            // Five points 72 degrees apart; they lie 0.01 below the fan's centre, which gives the
            // bloom a slight dome.
            rim[i] = head + new Vector3(MathF.Sin(angle) * 0.14f, 0.02f, MathF.Cos(angle) * 0.14f);
        }
        flower.Fan(head + Vector3.UnitY * 0.03f, rim, Color.Hex("F7C548"), petal, Vector3.UnitY);
        var owner = new SceneObject("Flower", parent);
        owner.Draw("Bloom", flower, Parts.Dressing);
        return owner;
    }

    public static SceneObject Bush(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var bush = new MeshBuilder();
        var puffs = random.Range(2, 4);
        for (var i = 0; i < puffs; i++)
        {
            var size = random.Range(0.45f, 0.7f);
            var center = new Vector3(random.Range(-0.5f, 0.5f), size * 0.7f, random.Range(-0.4f, 0.4f));
            // Each puff gets its own seed so the lumps differ. The colour callback maps unit.Y
            // from -1..1 onto 0..1: dark at -1, an even mix at 0, light at 1.
            bush.Blob(center, new Vector3(size), 1, 0.12f, seed + i, P.Leaf,
                unit => Color.Lerp(P.GrassDark, P.LeafLight, Math.Clamp(unit.Y * 0.5f + 0.5f, 0f, 1f)));
        }
        if (random.Value < 0.4f)
        {
            // The fixed index needs a palette of at least two petal colours.
            var berry = P.Petals[1];
            for (var i = 0; i < 4; i++) bush.Icosphere(new Vector3(random.Range(-0.6f, 0.6f), random.Range(0.6f, 1f), random.Range(-0.5f, 0.5f)) * 0.9f, 0.07f, 0, berry);
        }
        var owner = new SceneObject("Bush", parent);
        // Jitter comes last and takes from the same random, so berries are roughened along with
        // the leaves and their draws affect its result.
        owner.Draw("Leaves", bush.Jitter(random, 0.06f), Parts.Leaves);
        return owner;
    }
}
