/*
 * Shapes each prop in a MeshBuilder, turns and roughens it, and draws it through Parts.Draw under
 * a new SceneObject. The builder's transforms act on everything added so far, so the order of
 * steps decides which pieces a turn or squash affects. A seeded GameRandom supplies the variation,
 * and its order of draws is part of each prop's look. These methods only draw: none of them adds a
 * collider.
 */
using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using P = Tindermoss.Content.Models.ShorePalette;

namespace Tindermoss.Content.Models;

/// <summary>Small made and washed-up things: driftwood, shells, fences, a signpost, crates and barrels.</summary>
public static class Props
{
    public static SceneObject Driftwood(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var log = new MeshBuilder().Capsule(Vector3.Zero, 0.14f, random.Range(1.2f, 2f), 6, P.Driftwood);
        // Lays the upright capsule along z. The stub is added afterwards so that it stays upright;
        // swapping the two steps would lay it flat too. A lift of 0.08 against a radius of 0.14
        // leaves the log partly sunk.
        log.Transform(Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0, 0.08f, 0));
        log.Capsule(new Vector3(0, 0.05f, 0.3f), 0.07f, 0.6f, 5, P.Driftwood);
        var owner = new SceneObject("Driftwood", parent);
        owner.Draw("Log", log.RotateY(random.Range(0f, 360f)).Jitter(random, 0.06f), Parts.Solid);
        return owner;
    }

    public static SceneObject Shell(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var color = P.Shells[random.Range(0, P.Shells.Length)];
        // The profile pairs a radius with a height and closes on the axis at both ends. The tint
        // grows with height, from the plain colour at 0 to half white at the 0.1 top.
        var shell = new MeshBuilder().Lathe([new(0, 0), new(0.14f, 0.01f), new(0.1f, 0.07f), new(0, 0.1f)], 6, color,
            y => Color.Lerp(color, Color.White, y * 5f));
        // Squashed before the random turn, so the oval turns with the shell instead of every shell
        // being narrow along the same world axis.
        shell.Scale(new Vector3(1f, 1f, 0.8f));
        var owner = new SceneObject("Shell", parent);
        // The with expression makes a copy, so the shared Solid material keeps its shadows.
        owner.Draw("Shell", shell.RotateY(random.Range(0f, 360f)), Parts.Solid with { CastsShadows = false });
        return owner;
    }

    /// <summary>One span of post-and-rail fence, 2 m along +x from its origin.</summary>
    public static SceneObject Fence(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var fence = new MeshBuilder();
        // Posts stand at both ends, so spans laid 2 m apart in a row put two posts in the same
        // place.
        foreach (var x in new[] { 0f, 2f })
        {
            fence.Box(new Vector3(x, 0.45f, 0), new Vector3(0.16f, 0.9f + random.Range(-0.05f, 0.08f), 0.16f), P.WoodDark, 0.03f);
        }
        // At 2.1 long the rails end 0.05 beyond the post centres, inside the 0.16 thick posts, so
        // no end shows.
        fence.Box(new Vector3(1f, 0.7f, 0), new Vector3(2.1f, 0.12f, 0.08f), P.Wood, 0.02f);
        fence.Box(new Vector3(1f, 0.38f, 0), new Vector3(2.1f, 0.12f, 0.08f), P.Wood, 0.02f);
        var owner = new SceneObject("Fence", parent);
        owner.Draw("Rails", fence.Jitter(random, 0.06f), Parts.Solid);
        return owner;
    }

    public static SceneObject Signpost(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var sign = new MeshBuilder();
        sign.Box(new Vector3(0, 0.8f, 0), new Vector3(0.14f, 1.6f, 0.14f), P.WoodDark, 0.03f);
        Vector2[] arrow = [new(-0.5f, -0.2f), new(0.35f, -0.2f), new(0.6f, 0f), new(0.35f, 0.2f), new(-0.5f, 0.2f)];
        var board = new MeshBuilder().Extrude(arrow, -0.04f, 0.04f, P.Wood);
        sign.Merge(board, Matrix4x4.CreateRotationX(-MathF.PI / 2f) * Matrix4x4.CreateTranslation(0.2f, 1.35f, -0.1f));
        // The same board is merged again, as each merge places it by its own matrix. It must be
        // stood up first, then turned 144 degrees and moved last; the turn points this arrow back
        // to the left.
        sign.Merge(board, Matrix4x4.CreateRotationX(-MathF.PI / 2f) * Matrix4x4.CreateRotationY(MathF.PI * 0.8f) * Matrix4x4.CreateTranslation(-0.1f, 1.0f, -0.1f));
        var owner = new SceneObject("Signpost", parent);
        owner.Draw("Post", sign.Jitter(random, 0.05f), Parts.Standout);
        return owner;
    }

    public static SceneObject Crate(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var size = random.Range(0.6f, 0.8f);
        var crate = new MeshBuilder().Box(new Vector3(0, size / 2f, 0), new Vector3(size), P.Wood, 0.05f);
        // The band is 0.02 wider than the crate, which keeps its faces 0.01 proud on each side so
        // they don't flicker against the wood.
        crate.Box(new Vector3(0, size / 2f, 0), new Vector3(size + 0.02f, size * 0.18f, size + 0.02f), P.WoodDark);
        var owner = new SceneObject("Crate", parent);
        owner.Draw("Box", crate.RotateY(random.Range(0f, 90f)).Jitter(random, 0.05f), Parts.Standout);
        return owner;
    }

    public static SceneObject Barrel(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var barrel = new MeshBuilder().Lathe(
            [new(0, 0), new(0.3f, 0), new(0.36f, 0.45f), new(0.3f, 0.9f), new(0, 0.9f)], 9, P.Wood,
            y => y is > 0.12f and < 0.2f or > 0.7f and < 0.78f ? P.RockDark : P.Wood);
        var owner = new SceneObject("Barrel", parent);
        // With nine sides the outline repeats every 40 degrees, so a wider range would give no new
        // poses.
        owner.Draw("Staves", barrel.RotateY(random.Range(0f, 40f)).Jitter(random, 0.05f), Parts.Standout);
        return owner;
    }
}
