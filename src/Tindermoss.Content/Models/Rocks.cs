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

    /// <summary>A tall block of layered sandstone, grass on its crown, for the cliffs at the edge of the land.</summary>
    public static SceneObject CliffBlock(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var height = random.Range(4f, 7f);
        var block = new MeshBuilder();
        var layers = random.Range(2, 4);
        for (var i = 0; i < layers; i++)
        {
            var y0 = height * i / layers - 0.6f;
            var width = random.Range(2.6f, 3.6f) - i * 0.3f;
            var outline = new Vector2[7];
            for (var k = 0; k < outline.Length; k++)
            {
                var angle = k * MathF.Tau / outline.Length + random.Range(-0.2f, 0.2f);
                var radius = width * random.Range(0.8f, 1.05f);
                outline[k] = new Vector2(MathF.Sin(angle) * radius, MathF.Cos(angle) * radius);
            }
            var top = i == layers - 1 ? P.Moss : P.Cliff;
            block.Extrude(outline, y0, height * (i + 1) / layers, i % 2 == 0 ? P.Cliff : P.CliffDark, top);
        }
        var owner = new SceneObject("CliffBlock", parent);
        owner.Draw("Stone", block.RotateY(random.Range(0f, 360f)).Jitter(random, Jitter), Parts.Solid);
        return owner;
    }
}
