/*
 * Builds a highland house from a seed, a shape and a roof colour, with its raided and its restored
 * look both modelled at once. House takes the measurements from PlanOf, then Raided and Whole each
 * lay Walls and add their own roof and details. One random stream runs through both looks, raided
 * first, so an extra draw anywhere changes whatever is built after it. WindowXs gives one set of
 * window places to all three builders, which keeps glass, glow and soot in line.
 */
using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using H = Tindermoss.Content.Models.HighlandPalette;
using V = Tindermoss.Content.Models.VillagePalette;

namespace Tindermoss.Content.Models;

/// <summary>
/// Highland crofts of rough granite under steep slate, thatch or turf roofs, with a raided look (roof torn open,
/// soot, a burst door, fallen stones) and a restored one (whole roof, lit windows, a smoking chimney). Fronts face -z.
/// </summary>
public static class HighlandHouses
{
    private readonly record struct Plan(float Width, float Depth, float Walls, float Rise);

    /// <summary>
    /// Walls plus rise gives the ridge height: 4.3 for the cottage, 4.0 for the long house and 5.8
    /// for the tall house, which also serves any shape not named here.
    /// </summary>
    private static Plan PlanOf(HouseShape shape) => shape switch
    {
        HouseShape.Cottage => new(4.2f, 3.4f, 2.2f, 2.1f),
        HouseShape.LongHouse => new(6.0f, 3.4f, 2.0f, 2.0f),
        _ => new(3.8f, 3.6f, 3.6f, 2.2f),
    };

    /// <summary>The roof each colour stands for up here: russet tiles, slate, thatch and turf.</summary>
    private static Color RoofOf(Roof roof) => roof switch
    {
        Roof.Red => H.Russet,
        Roof.Blue => H.Slate,
        Roof.Amber => H.Thatch,
        _ => H.GrassLush,
    };

    public static SceneObject House(Transform? parent, int seed, HouseShape shape, Roof roof)
    {
        var random = GameRandom.FromSeed(seed);
        var plan = PlanOf(shape);
        var house = new SceneObject($"House{shape}", parent);
        var (ruined, restored) = house.TwoLooks();
        ruined.Draw("Body", Raided(plan, RoofOf(roof), random).Jitter(random, 0.03f), Parts.Standout);
        restored.Draw("Body", Whole(plan, RoofOf(roof), random, out var chimneyTop).Jitter(random, 0.03f), Parts.Standout);
        // Whole must run first, as it sets chimneyTop. The anchor is made on the restored look,
        // not on the house, because the raided one has no chimney.
        Plumes.Smoke(restored.Anchor("Smoke", chimneyTop));
        // One box serves both looks. It reaches 0.2 below the ground and 0.2 above the walls, and
        // leaves the roof out.
        house.Solid(new Vector3(0, plan.Walls / 2f, 0), new Vector3(plan.Width + 0.3f, plan.Walls + 0.4f, plan.Depth + 0.3f));
        return house;
    }

    private static MeshBuilder Whole(Plan plan, Color roof, GameRandom random, out Vector3 chimneyTop)
    {
        var m = Walls(plan, random, H.Granite, raided: false);
        m.Gable(new Vector3(0, plan.Walls, 0), plan.Width, plan.Depth, plan.Rise, roof, H.GraniteLight);
        // The ridge cap sits 0.05 below the peak so that it bites into both slopes, and runs 0.4
        // past the walls at each end.
        m.Box(new Vector3(0, plan.Walls + plan.Rise - 0.05f, 0), new Vector3(plan.Width + 0.8f, 0.22f, 0.34f), Color.Lerp(roof, V.Char, 0.4f));
        // The chimney stands on the gable end, as crofts have it.
        var end = plan.Width / 2f - 0.3f;
        var height = plan.Walls + plan.Rise + 0.6f;
        // Centred at half its height, the stack stands on the ground and rises 0.6 above the ridge
        // line. For a cottage that is x 1.8 and a top at 4.9, with the smoke starting at 5.0.
        m.Box(new Vector3(end, height / 2f, 0), new Vector3(0.7f, height, 0.8f), H.GraniteDark, 0.05f);
        chimneyTop = new Vector3(end, height + 0.1f, 0);
        // The glow is centred on the windows that Walls set at height 1.2, and stands 0.08 out
        // from the wall face.
        foreach (var x in WindowXs(plan)) m.Box(new Vector3(x, 1.2f, -plan.Depth / 2f - 0.08f), new Vector3(0.55f, 0.55f, 0.05f), V.Flame);
        m.Box(new Vector3(0, 0.12f, -plan.Depth / 2f - 0.45f), new Vector3(1.3f, 0.24f, 0.6f), H.GraniteLight);
        m.Box(new Vector3(0.85f, 1.9f, -plan.Depth / 2f - 0.2f), new Vector3(0.2f, 0.3f, 0.2f), V.Gold);
        return m;
    }

    private static MeshBuilder Raided(Plan plan, Color roof, GameRandom random)
    {
        var m = Walls(plan, random, Color.Lerp(H.Granite, V.Scorch, 0.35f), raided: true);
        var torn = new MeshBuilder().Gable(new Vector3(0, plan.Walls, 0), plan.Width, plan.Depth, plan.Rise, Color.Lerp(roof, V.Scorch, 0.5f), V.Scorch, missing: 0.55f);
        // The tilt comes before the drop and turns about the house's foot, not the eaves, so the
        // torn roof also slides sideways: about 0.15 at a wall height of 2.2.
        m.Merge(torn, Matrix4x4.CreateRotationZ(-0.07f) * Matrix4x4.CreateTranslation(0, -0.2f, 0));
        for (var i = 0; i < 3; i++)
        {
            // Rafters stand at -0.3, 0 and 0.3 of the width, so -1.26, 0 and 1.26 on a cottage.
            // Each climbs from the front eave to below the ridge line, stopping at 50 to 90
            // percent of the rise.
            var x = -plan.Width * 0.3f + i * plan.Width * 0.3f;
            m.Beam(new Vector3(x, plan.Walls, -plan.Depth / 2f), new Vector3(x + random.Range(-0.3f, 0.3f), plan.Walls + plan.Rise * random.Range(0.5f, 0.9f), 0), 0.16f, V.Char);
        }
        for (var i = 0; i < 7; i++)
        {
            // Half of the 0.3 stone height is 0.15, so the fallen stones rest on the ground,
            // strewn 0.4 to 1.4 in front of the wall.
            var at = new Vector3(random.Range(-plan.Width / 2f, plan.Width / 2f), 0.15f, -plan.Depth / 2f - random.Range(0.4f, 1.4f));
            m.Box(at, new Vector3(random.Range(0.3f, 0.5f), 0.3f, 0.3f), i % 2 == 0 ? H.GraniteDark : V.Ash, 0.05f);
        }
        foreach (var x in WindowXs(plan)) m.Box(new Vector3(x, 1.8f, -plan.Depth / 2f - 0.04f), new Vector3(0.8f, 0.7f, 0.05f), V.Char);
        return m;
    }

    /// <summary>Walls of uneven courses, big quoins at the corners, a deep door and small windows.</summary>
    private static MeshBuilder Walls(Plan plan, GameRandom random, Color stone, bool raided)
    {
        var m = new MeshBuilder();
        var (w, d, h) = (plan.Width, plan.Depth, plan.Walls);
        m.Box(new Vector3(0, h / 2f, 0), new Vector3(w, h, d), stone, 0.06f);
        // Courses picked out in lighter and darker stone, so the wall reads as built, not cast.
        for (var y = 0.3f; y < h - 0.2f; y += 0.55f)
        {
            // The step is drawn afresh after each stone, so wider or higher walls use up more
            // random numbers. A cottage gets rows at 0.3, 0.85, 1.4 and 1.95.
            for (var x = -w / 2f + 0.4f; x < w / 2f - 0.3f; x += random.Range(0.7f, 1.3f))
            {
                var tone = random.Value < 0.5f ? H.GraniteLight : H.GraniteDark;
                m.Box(new Vector3(x, y, -d / 2f - 0.02f), new Vector3(random.Range(0.4f, 0.7f), 0.3f, 0.06f), Color.Lerp(stone, tone, 0.6f));
            }
        }
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            // The signs pick the corner, and each quoin is centred on it, so it stands out 0.225
            // on both outer faces.
            for (var y = 0.25f; y < h; y += 0.6f) m.Box(new Vector3(x * w / 2f, y, z * d / 2f), new Vector3(0.45f, 0.4f, 0.45f), H.GraniteLight, 0.04f);
        }
        m.Box(new Vector3(0, 0.85f, -d / 2f - 0.05f), new Vector3(1f, 1.7f, 0.1f), raided ? V.Char : V.Door);
        m.Box(new Vector3(0, 1.8f, -d / 2f - 0.08f), new Vector3(1.3f, 0.22f, 0.16f), H.GraniteDark);
        foreach (var x in WindowXs(plan)) m.Window(new Vector3(x, 1.2f, -d / 2f), H.Bark, V.Glass, raided);
        return m;
    }

    /// <summary>
    /// Only the long house is wider than 5 and takes the uneven pair. The door fills -0.5 to 0.5 in
    /// each shape, so new places must clear it and stay within half the width.
    /// </summary>
    private static float[] WindowXs(Plan plan) => plan.Width > 5f ? [-1.9f, 1.4f] : [-1.3f, 1.3f];
}
