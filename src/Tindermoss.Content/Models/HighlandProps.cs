/*
 * Makes the small scenery of the highlands, one seeded object per call. Apart from Tuft, which
 * hands its look to Plants, each method starts its own random stream from the seed, shapes a
 * single mesh, and hangs it on a new object under the given parent. The draws come in a fixed
 * order, so adding or moving one alters the props that existing seeds give. Of the props shaped
 * here, only the wall and the standing stone get a solid box.
 */
using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using H = Tindermoss.Content.Models.HighlandPalette;

namespace Tindermoss.Content.Models;

/// <summary>The highlands' ground dressing and stone: tawny tufts, heather, granite rocks and crags, and dry-stone walls.</summary>
public static class HighlandProps
{
    /// <summary>
    /// How far points are shaken on rocks, boulders and standing stones. Crags take half as much
    /// again, 0.12, while the wall takes only 0.02 to keep its narrow joints.
    /// </summary>
    private const float Jitter = 0.08f;

    private static readonly Plants.TuftLook TawnyTuft = new(H.GrassDark, H.GrassLight, new(0.12f, 0.24f), new(0.35f, 0.65f));

    public static SceneObject Tuft(Transform? parent, int seed) => Plants.Tuft(parent, seed, TawnyTuft);

    /// <summary>A low clump of heather in bloom.</summary>
    public static SceneObject Heather(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var clump = new MeshBuilder();
        for (var i = 0; i < 3; i++)
        {
            var at = new Vector3(random.Range(-0.25f, 0.25f), 0.12f, random.Range(-0.25f, 0.25f));
            // Adding i gives each of the three blobs its own shape seed; with the bare seed they
            // would all share one.
            clump.Blob(at, new Vector3(0.24f, 0.2f, 0.24f), 0, 0.2f, seed + i, H.Heather, unit => unit.Y > 0 ? H.Heather : H.GrassDark);
        }
        var owner = new SceneObject("Heather", parent);
        owner.Draw("Bloom", clump, Parts.Dressing);
        return owner;
    }

    /// <summary>
    /// The stone is stretched along x by up to half before it is turned, so its long side can point
    /// anywhere. RotateY takes degrees here, unlike the radians of Matrix4x4.
    /// </summary>
    public static SceneObject Rock(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var size = random.Range(0.35f, 0.7f);
        var rock = new MeshBuilder()
            .Blob(new Vector3(0, size * 0.3f, 0), new Vector3(size * random.Range(1f, 1.5f), size * 0.7f, size), 0, 0.25f, seed, H.Granite,
                unit => unit.Y > 0.5f ? H.GraniteLight : H.GraniteDark)
            .RotateY(random.Range(0f, 360f)).Jitter(random, Jitter);
        var owner = new SceneObject("Rock", parent);
        owner.Draw("Stone", rock, Parts.Solid);
        return owner;
    }

    /// <summary>
    /// Below the grassy top, unit.Y from -1 to 1 is mapped to a blend from 0 to 1, so the stone
    /// lightens upwards: a unit.Y of 0.2 gives 0.6 of the way to the light tone.
    /// </summary>
    public static SceneObject Boulder(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var size = random.Range(1.0f, 1.6f);
        var rock = new MeshBuilder()
            .Blob(new Vector3(0, size * 0.35f, 0), new Vector3(size * 1.2f, size * 0.8f, size), 1, 0.2f, seed, H.Granite,
                unit => unit.Y > 0.6f ? H.GrassLush : Color.Lerp(H.GraniteDark, H.GraniteLight, unit.Y * 0.5f + 0.5f))
            .RotateY(random.Range(0f, 360f)).Jitter(random, Jitter);
        var owner = new SceneObject("Boulder", parent);
        owner.Draw("Stone", rock, Parts.Solid);
        return owner;
    }

    /// <summary>A crag of stacked granite slabs for the terrace faces and the land's rim, its top grown with grass.</summary>
    public static SceneObject Crag(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var height = random.Range(4.5f, 7f);
        var width = random.Range(2.4f, 3.6f);
        var crag = new MeshBuilder();
        // Starting below the ground buries the foot, so no gap shows where the land slopes.
        var y = -0.8f;
        Color[] tones = [H.Granite, H.GraniteDark, H.GraniteLight];
        while (y < height - 0.3f)
        {
            // The last slab is cut to end at height. With a height of 5 and draws of 1.5, y goes
            // -0.8, 0.65, 2.1, 3.55; the fourth slab is cut to 1.45, y becomes 4.95 and the loop
            // ends.
            var slab = MathF.Min(height - y, random.Range(0.9f, 1.8f));
            // The factor builds up from slab to slab, so the crag narrows upwards with an
            // occasional slight overhang. The final width also sizes the grass cap.
            width *= random.Range(0.84f, 1.02f);
            crag.Box(new Vector3(random.Range(-0.25f, 0.25f), y + slab / 2f, random.Range(-0.25f, 0.25f)), new Vector3(width, slab, width * random.Range(0.8f, 1f)),
                tones[random.Range(0, tones.Length)], 0.12f, H.GraniteLight);
            // Each slab sinks 0.05 into the one below, which hides the seam.
            y += slab - 0.05f;
        }
        crag.Blob(new Vector3(0, height, 0), new Vector3(width * 0.55f, 0.4f, width * 0.5f), 1, 0.2f, seed, H.GrassLush, unit => unit.Y > 0.3f ? H.Grass : H.GrassDark);
        var owner = new SceneObject("Crag", parent);
        owner.Draw("Stone", crag.RotateY(random.Range(0f, 360f)).Jitter(random, Jitter * 1.5f), Parts.Solid);
        return owner;
    }

    /// <summary>A run of dry-stone wall, a little over two metres along x, of rough courses with a capstone row.</summary>
    public static SceneObject StoneWall(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var wall = new MeshBuilder();
        for (var course = 0; course < 3; course++)
        {
            // A different start for each course keeps the upright joints from lining up.
            var x = -1.1f + random.Range(0f, 0.2f);
            while (x < 1.1f)
            {
                // As x is below 1.1 here, at least 0.05 is left, so the stone keeps a positive
                // length after the 0.03 joint is taken off.
                var length = MathF.Min(1.15f - x, random.Range(0.35f, 0.6f));
                var tone = Color.Lerp(H.GraniteDark, H.GraniteLight, random.Value);
                // Courses thin from 0.6 to 0.52 to 0.44, so the wall leans inwards as it rises, to
                // a top at 0.92.
                wall.Box(new Vector3(x + length / 2f, 0.17f + course * 0.3f, random.Range(-0.04f, 0.04f)), new Vector3(length - 0.03f, 0.3f, 0.6f - course * 0.08f), tone, 0.05f);
                x += length;
            }
        }
        var owner = new SceneObject("StoneWall", parent);
        owner.Draw("Stone", wall.Jitter(random, 0.02f), Parts.Solid);
        owner.Solid(new Vector3(0, 0.5f, 0), new Vector3(2.2f, 1f, 0.6f));
        return owner;
    }

    /// <summary>A standing stone, the highlands' way of marking a place.</summary>
    public static SceneObject StandingStone(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var height = random.Range(2.2f, 3.2f);
        var stone = new MeshBuilder().Blob(new Vector3(0, height / 2f - 0.2f, 0), new Vector3(0.55f, height / 2f, 0.4f), 1, 0.12f, seed, H.Granite,
            unit => unit.Y > 0.7f ? H.GrassLush : Color.Lerp(H.GraniteDark, H.GraniteLight, unit.Y * 0.5f + 0.5f));
        var owner = new SceneObject("StandingStone", parent);
        owner.Draw("Stone", stone.Jitter(random, Jitter), Parts.Standout);
        // The box follows the drawn height. The mesh is not turned at random as Rock and Boulder
        // are, so its broad side stays along the box's.
        owner.Solid(new Vector3(0, height / 2f, 0), new Vector3(1f, height, 0.8f));
        return owner;
    }
}
