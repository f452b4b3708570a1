/*
 * Builds the props of a village square from code, with no model files. Each public method gathers
 * shapes into a MeshBuilder around a ground-level origin, hangs the result on a new SceneObject
 * under the given parent, and returns that object for the caller to place. Parts that need their
 * own material, such as water or lamplight, go into a separate builder and a separate Draw call.
 * Where a seed is used, its random draws are taken in statement order, so adding or moving one
 * changes how existing seeds look.
 */
using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using P = Tindermoss.Content.Models.ShorePalette;
using V = Tindermoss.Content.Models.VillagePalette;

namespace Tindermoss.Content.Models;

/// <summary>What stands in a village square: the fountain, a well, lamp posts, a market stall and the price sign.</summary>
public static class VillageProps
{
    private static readonly Material Water = new() { Shading = Shading.Water, CastsShadows = false };

    /// <summary>A round stone basin with a pillar and a small upper bowl; its water moves and an anchor marks the spray.</summary>
    public static SceneObject Fountain(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var stone = new MeshBuilder();
        // Profile points are radius and height, running from the centre underneath, out and over
        // the lip, then down to the inner floor at 0.25. The colour threshold of 0.5 lies between
        // that floor and the lip, which starts at 0.55.
        stone.Lathe([new(0, 0), new(2.1f, 0), new(2.2f, 0.55f), new(1.95f, 0.62f), new(1.85f, 0.25f), new(0, 0.25f)], 12, V.Stone,
            y => y > 0.5f ? V.Stone : V.StoneDark);
        stone.Cylinder(new Vector3(0, 0.2f, 0), 0.32f, 1.3f, 8, V.Stone);
        stone.Lathe([new(0, 1.3f), new(0.9f, 1.35f), new(0.95f, 1.55f), new(0.8f, 1.6f), new(0.7f, 1.45f), new(0, 1.45f)], 10, V.Stone);
        stone.Cylinder(new Vector3(0, 1.45f, 0), 0.14f, 0.6f, 6, V.StoneDark);
        stone.Icosphere(new Vector3(0, 2.1f, 0), 0.2f, 0, V.Gold);
        // Each sheet is sized to the sloping stone around it. At height 0.48 the basin's inner
        // wall is about 1.91 from the centre, so a radius of 1.9 just fills it; changing a height
        // means working out its radius again.
        var water = new MeshBuilder().Pool(0.48f, 1.9f, 14).Pool(1.52f, 0.75f, 8);
        var fountain = new SceneObject("Fountain", parent);
        // Only the stone is jittered. The water has its own builder, so its surface stays level.
        fountain.Draw("Stone", stone.Jitter(random, 0.02f), Parts.Standout);
        fountain.Draw("Water", water, Water);
        Plumes.Spray(fountain.Anchor("Spray", new Vector3(0, 2.2f, 0)));
        fountain.Solid(new Vector3(0, 0.5f, 0), new Vector3(3.6f, 1f, 3.6f));
        return fountain;
    }

    /// <summary>A round sheet of water in two rings, foaming where it meets the stone.</summary>
    private static MeshBuilder Pool(this MeshBuilder m, float height, float radius, int segments)
    {
        for (var i = 0; i < segments; i++)
        {
            float a0 = i * MathF.Tau / segments, a1 = (i + 1) * MathF.Tau / segments;
            // Sine drives x and cosine drives z, so angle 0 points along +z.
            Vector3 At(float a, float r) => new(MathF.Sin(a) * r, height, MathF.Cos(a) * r);
            var (inner, rim) = (V.WaterLight, P.WaterShallow.WithAlpha(0.15f));
            // Each segment takes three triangles: one from the centre out to 60% of the radius,
            // then two that fill the band to the rim. Only the rim vertices carry the faint
            // colour, so the blend is confined to that outer band.
            m.Triangle(new Vector3(0, height, 0), At(a0, radius * 0.6f), At(a1, radius * 0.6f), inner, inner, inner, Vector3.UnitY);
            m.Triangle(At(a0, radius * 0.6f), At(a0, radius), At(a1, radius), inner, rim, rim, Vector3.UnitY);
            m.Triangle(At(a0, radius * 0.6f), At(a1, radius), At(a1, radius * 0.6f), inner, rim, inner, Vector3.UnitY);
        }
        return m;
    }

    /// <summary>A round cobbled square, laid a hand above the ground, that the paths run into.</summary>
    public static SceneObject Plaza(Transform? parent, int seed, float radius)
    {
        var random = GameRandom.FromSeed(seed);
        var m = new MeshBuilder();
        const int rings = 3;
        const int segments = 20;
        for (var ring = 0; ring < rings; ring++)
        {
            // The square is cut into equal bands; a radius of 6 gives 0 to 2, 2 to 4 and 4 to 6.
            // In the first band r0 is 0, so its quads narrow to a point at the centre.
            float r0 = radius * ring / rings, r1 = radius * (ring + 1) / rings;
            for (var i = 0; i < segments; i++)
            {
                float a0 = i * MathF.Tau / segments, a1 = (i + 1) * MathF.Tau / segments;
                Vector3 At(float a, float r) => new(MathF.Sin(a) * r, 0.1f, MathF.Cos(a) * r);
                var shade = Color.Lerp(V.Stone, P.Dirt, random.Range(0.2f, 0.6f));
                // Stopping 0.06 short of the band's outer edge leaves a gap between rings. The
                // radius must stay well above 0.18, or the innermost band turns inside out.
                m.Quad(At(a0, r0), At(a1, r0), At(a1, r1 - 0.06f), At(a0, r1 - 0.06f), shade, Vector3.UnitY);
            }
        }
        // A kerb of darker stones rims the square.
        m.Lathe([new(radius - 0.1f, 0f), new(radius + 0.25f, 0.02f), new(radius + 0.25f, 0.16f), new(radius - 0.1f, 0.16f)], segments, V.StoneDark);
        var plaza = new SceneObject("Plaza", parent);
        // The with expression copies the shared material, so turning shadows off here leaves
        // Parts.Solid as it was. The plaza gets no Solid box, unlike the well or the fountain.
        plaza.Draw("Cobbles", m, Parts.Solid with { CastsShadows = false });
        return plaza;
    }

    public static SceneObject Well(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var m = new MeshBuilder();
        m.Lathe([new(0, 0), new(0.95f, 0), new(1.0f, 0.8f), new(0.75f, 0.85f), new(0.7f, 0.3f), new(0, 0.3f)], 10, V.Stone, y => y > 0.7f ? V.Stone : V.StoneDark);
        m.Cylinder(new Vector3(0, 0.3f, 0), 0.7f, 0.4f, 10, V.Char);
        foreach (var x in new[] { -0.85f, 0.85f }) m.Box(new Vector3(x, 1.3f, 0), new Vector3(0.16f, 1.8f, 0.16f), V.Timber);
        m.Gable(new Vector3(0, 2.2f, 0), 2.0f, 1.4f, 0.7f, RoofColors.Of(Roof.Red), V.Timber);
        // The roller is modelled upright from y 0 to 1.6. The rotation is applied first and lays
        // it along -x, then the shift moves it to span x 0.8 to -0.8, between the posts. Swapping
        // the two matrices would swing it out of place.
        m.Merge(new MeshBuilder().Cylinder(Vector3.Zero, 0.12f, 1.6f, 6, P.Wood), Matrix4x4.CreateRotationZ(MathF.PI / 2f) * Matrix4x4.CreateTranslation(0.8f, 1.6f, 0));
        m.Box(new Vector3(0, 1.2f, 0), new Vector3(0.04f, 0.8f, 0.04f), V.Rope);
        m.Lathe([new(0, 0), new(0.2f, 0), new(0.24f, 0.3f), new(0, 0.3f)], 6, P.Wood, y => y > 0.2f ? V.Iron : P.Wood);
        var well = new SceneObject("Well", parent);
        well.Draw("Body", m.Jitter(random, 0.02f), Parts.Standout);
        well.Solid(new Vector3(0, 0.6f, 0), new Vector3(2f, 1.2f, 2f));
        return well;
    }

    public static SceneObject LampPost(Transform? parent, int seed)
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(0, 0.15f, 0), new Vector3(0.45f, 0.3f, 0.45f), V.StoneDark);
        m.Cylinder(new Vector3(0, 0.3f, 0), 0.08f, 2.3f, 6, V.Iron);
        m.Box(new Vector3(0.3f, 2.5f, 0), new Vector3(0.7f, 0.08f, 0.08f), V.Iron);
        var lamp = new SceneObject("LampPost", parent);
        lamp.Draw("Post", m, Parts.Standout);
        // The lantern is a separate mesh because it is drawn unlit, while the post takes the
        // standard material. Its centre at x 0.55 keeps it under the arm, which ends at 0.65.
        var glow = new MeshBuilder().Box(new Vector3(0.55f, 2.25f, 0), new Vector3(0.3f, 0.4f, 0.3f), V.Gold)
            .Frustum(new Vector3(0.55f, 2.45f, 0), 0.25f, 0.02f, 0.2f, 4, V.Iron);
        lamp.Draw("Light", glow, Material.Unlit);
        lamp.Solid(new Vector3(0, 1.2f, 0), new Vector3(0.4f, 2.4f, 0.4f));
        // The seed has no effect, so lamp posts all come out the same.
        _ = seed;
        return lamp;
    }

    /// <summary>A trestle stall under a striped awning, with crates of fruit and a barrel.</summary>
    public static SceneObject MarketStall(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var m = new MeshBuilder();
        m.Box(new Vector3(0, 0.85f, 0), new Vector3(2.6f, 0.14f, 1.2f), P.Wood, 0.03f);
        m.Box(new Vector3(0, 0.45f, 0.1f), new Vector3(2.4f, 0.8f, 0.9f), P.WoodDark);
        foreach (var (x, z) in new[] { (-1.25f, -0.6f), (1.25f, -0.6f), (-1.25f, 0.6f), (1.25f, 0.6f) })
        {
            // All four posts are centred at 1.2, so extra length goes both ways: the front pair
            // spans 0 to 2.4 and the back pair -0.2 to 2.6, higher at the top for the tilted
            // awning.
            m.Box(new Vector3(x, 1.2f, z), new Vector3(0.12f, z < 0 ? 2.4f : 2.8f, 0.12f), V.Timber);
        }
        // This draw comes before the jitter's, so it settles the awning colour from the seed
        // alone.
        var stripe = random.Value < 0.5f ? RoofColors.Of(Roof.Red) : RoofColors.Of(Roof.Blue);
        for (var i = 0; i < 6; i++)
        {
            m.Turned(new Vector3(-1.25f + 0.5f * i + 0.25f, 2.6f, 0), new Vector3(0.5f, 0.08f, 1.7f), i % 2 == 0 ? stripe : V.Canvas, 0, 14);
        }
        Color[] fruit = [Color.Hex("E94B3C"), Color.Hex("F7B731"), Color.Hex("7BC043")];
        for (var c = 0; c < 3; c++)
        {
            // The crate's underside is at 0.90 and the table top at 0.92, so the crate sinks in
            // slightly and shows no gap.
            var at = new Vector3(-0.8f + c * 0.8f, 0.98f, -0.15f);
            m.Box(at, new Vector3(0.6f, 0.16f, 0.5f), P.WoodDark);
            // The remainder picks the column and the whole-number division the row, giving a two
            // by two layout: k = 3 lands at x +0.15, z +0.1. The crate index also picks the
            // colour, so more crates need more entries in fruit.
            for (var k = 0; k < 4; k++) m.Icosphere(at + new Vector3(-0.15f + (k % 2) * 0.3f, 0.12f, -0.1f + (k / 2) * 0.2f), 0.11f, 0, fruit[c]);
        }
        var stall = new SceneObject("MarketStall", parent);
        stall.Draw("Body", m.Jitter(random, 0.02f), Parts.Standout);
        stall.Solid(new Vector3(0, 0.6f, 0), new Vector3(2.7f, 1.2f, 1.3f));
        return stall;
    }

    /// <summary>A small board on a post; the interface writes the cost over the anchor "Price".</summary>
    public static SceneObject PriceSign(Transform? parent, int seed)
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(0, 0.45f, 0), new Vector3(0.12f, 0.9f, 0.12f), P.WoodDark);
        m.Box(new Vector3(0, 0.95f, -0.05f), new Vector3(1.1f, 0.55f, 0.1f), P.Wood, 0.03f);
        // The layers step towards -z, the side that is read: the board's face is at -0.10, the
        // canvas reaches -0.12, and the gold ball bulges out beyond it.
        m.Box(new Vector3(0, 0.95f, -0.11f), new Vector3(0.95f, 0.4f, 0.02f), V.Canvas);
        m.Icosphere(new Vector3(-0.3f, 0.95f, -0.14f), 0.12f, 0, V.Gold);
        var sign = new SceneObject("PriceSign", parent);
        sign.Draw("Board", m, Parts.Standout);
        sign.Anchor("Price", new Vector3(0, 1.7f, 0));
        _ = seed;
        return sign;
    }
}
