using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using P = Tindermoss.Content.Models.ShorePalette;

namespace Tindermoss.Content.Models;

/// <summary>Stones of the coast: small rocks, mossy boulders and cliff blocks, sunk a little so none sits on the ground like a ball.</summary>
public static class Rocks
{
    private const float Jitter = 0.08f;

    public static SceneObject Rock(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var size = random.Range(0.35f, 0.7f);
        var rock = new MeshBuilder()
            .Blob(new Vector3(0, size * 0.3f, 0), new Vector3(size * random.Range(1f, 1.5f), size * 0.75f, size), 0, 0.25f, seed, P.Rock,
                unit => unit.Y > 0.5f ? P.Rock : P.RockDark)
            .RotateY(random.Range(0f, 360f))
            .Jitter(random, Jitter);
        var owner = new SceneObject("Rock", parent);
        owner.Draw("Stone", rock, Parts.Solid);
        return owner;
    }

    public static SceneObject Boulder(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var size = random.Range(1.0f, 1.6f);
        var rock = new MeshBuilder()
            .Blob(new Vector3(0, size * 0.35f, 0), new Vector3(size * 1.2f, size * 0.85f, size), 1, 0.18f, seed, P.Rock,
                unit => unit.Y > 0.55f ? P.Moss : Color.Lerp(P.RockDark, P.Rock, unit.Y * 0.5f + 0.5f))
            .RotateY(random.Range(0f, 360f))
            .Jitter(random, Jitter);
        var owner = new SceneObject("Boulder", parent);
        owner.Draw("Stone", rock, Parts.Solid);
        return owner;
    }

    /// <summary>
    /// A tall block of layered sandstone for the cliffs at the edge of the land: its strata step in and out, lean a
    /// little and differ in tone, and a mossy cap overhangs the top, so a row of them reads as one broken wall.
    /// </summary>
    public static SceneObject CliffBlock(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var height = random.Range(4.5f, 6.8f);
        var girth = random.Range(2.4f, 3.8f);
        var block = new MeshBuilder();
        var layers = random.Range(2, 5);
        Color[] tones = [P.Cliff, P.CliffDark, P.CliffLight];
        var y0 = -0.8f;
        var width = girth;
        for (var i = 0; i < layers; i++)
        {
            var y1 = i == layers - 1 ? height : y0 + (height - y0) * random.Range(0.3f, 0.55f);
            width *= random.Range(0.78f, 1.04f);
            var outline = Outline(random, random.Range(6, 9), width, new Vector2(random.Range(-0.3f, 0.3f), random.Range(-0.3f, 0.3f)));
            block.Extrude(outline, y0, y1, tones[random.Range(0, tones.Length)], P.CliffLight);
            y0 = y1 - 0.05f;
        }
        // Moss grows in a lumpy clump on the crown rather than as a flat green lid over it.
        block.Blob(new Vector3(random.Range(-0.4f, 0.4f), height, random.Range(-0.4f, 0.4f)), new Vector3(width * 0.6f, 0.45f, width * 0.55f), 1, 0.2f, seed, P.Moss,
            unit => unit.Y > 0.3f ? P.Moss : P.GrassDark);
        block.Transform(Matrix4x4.CreateRotationX(random.Range(-0.06f, 0.06f)) * Matrix4x4.CreateRotationZ(random.Range(-0.06f, 0.06f)));
        var owner = new SceneObject("CliffBlock", parent);
        owner.Draw("Stone", block.RotateY(random.Range(0f, 360f)).Jitter(random, Jitter * 1.5f), Parts.Solid);
        return owner;
    }

    private static Vector2[] Outline(GameRandom random, int corners, float radius, Vector2 offset)
    {
        var outline = new Vector2[corners];
        for (var k = 0; k < corners; k++)
        {
            var angle = k * MathF.Tau / corners + random.Range(-0.15f, 0.15f);
            var r = radius * random.Range(0.8f, 1.05f);
            outline[k] = offset + new Vector2(MathF.Sin(angle) * r, MathF.Cos(angle) * r);
        }
        return outline;
    }
}
