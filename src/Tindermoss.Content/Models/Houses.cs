using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using P = Tindermoss.Content.Models.ShorePalette;
using V = Tindermoss.Content.Models.VillagePalette;

namespace Tindermoss.Content.Models;

/// <summary>The shapes a village house is built in.</summary>
public enum HouseShape { Cottage, LongHouse, TwoStorey }

/// <summary>
/// Village houses, each with a raided look (scorched walls, a broken roof, boarded windows, fallen beams and rubble)
/// and a restored one (whole roof, glazed windows with flower boxes, a smoking chimney). Fronts face -z.
/// </summary>
public static class Houses
{
    private const float Plinth = 0.35f;

    private readonly record struct Plan(float Width, float Depth, float Walls, float Rise, bool StoneBase);

    private static Plan PlanOf(HouseShape shape) => shape switch
    {
        HouseShape.Cottage => new(4.0f, 3.2f, 2.4f, 1.8f, false),
        HouseShape.LongHouse => new(5.6f, 3.4f, 2.2f, 1.6f, false),
        _ => new(3.6f, 3.4f, 4.0f, 1.9f, true),
    };

    /// <summary>The ground a house covers, for keeping other things off it.</summary>
    public static Vector2 Footprint(HouseShape shape) => new(PlanOf(shape).Width + 0.8f, PlanOf(shape).Depth + 0.8f);

    /// <summary>Where a shape's roof sits: the top of its walls above the foot, its rise, and the walls' width and depth.</summary>
    public static (float wallTop, float rise, float width, float depth) RoofOf(HouseShape shape)
    {
        var plan = PlanOf(shape);
        return (Plinth + plan.Walls, plan.Rise, plan.Width, plan.Depth);
    }

    public static SceneObject House(Transform? parent, int seed, HouseShape shape, Roof roof)
    {
        var random = GameRandom.FromSeed(seed);
        var plan = PlanOf(shape);
        var house = new SceneObject($"House{shape}", parent);
        var (ruined, restored) = house.TwoLooks();
        ruined.Draw("Body", Raided(plan, roof, random).Jitter(random, 0.03f), Parts.Standout);
        restored.Draw("Body", Whole(plan, roof, random, out var chimneyTop).Jitter(random, 0.03f), Parts.Standout);
        Plumes.Smoke(restored.Anchor("Smoke", chimneyTop));
        house.Solid(new Vector3(0, plan.Walls / 2f, 0), new Vector3(plan.Width + 0.2f, plan.Walls + Plinth, plan.Depth + 0.2f));
        return house;
    }

    private static MeshBuilder Whole(Plan plan, Roof roof, GameRandom random, out Vector3 chimneyTop)
    {
        var m = Walls(plan, V.Plaster, V.Timber, boarded: false);
        m.Gable(new Vector3(0, Plinth + plan.Walls, 0), plan.Width, plan.Depth, plan.Rise, RoofColors.Of(roof), V.PlasterShade);
        // Ridge cap in the roof's dark tone, so the roof reads as two planes even flat-lit.
        m.Box(new Vector3(0, Plinth + plan.Walls + plan.Rise - 0.05f, 0), new Vector3(plan.Width + 0.8f, 0.2f, 0.3f), RoofColors.Dark(roof));
        var chimneyX = plan.Width * 0.3f * (random.Value < 0.5f ? -1f : 1f);
        var chimneyHeight = plan.Walls + plan.Rise + 0.5f;
        m.Box(new Vector3(chimneyX, Plinth + chimneyHeight / 2f, plan.Depth * 0.22f), new Vector3(0.6f, chimneyHeight, 0.6f), V.Stone, 0.04f);
        m.Box(new Vector3(chimneyX, Plinth + chimneyHeight, plan.Depth * 0.22f), new Vector3(0.75f, 0.18f, 0.75f), V.StoneDark);
        chimneyTop = new Vector3(chimneyX, Plinth + chimneyHeight + 0.15f, plan.Depth * 0.22f);
        foreach (var x in WindowXs(plan))
        {
            var sill = new Vector3(x, Plinth + 0.85f, -plan.Depth / 2f - 0.18f);
            m.Box(sill, new Vector3(0.9f, 0.2f, 0.28f), V.Timber);
            for (var i = 0; i < 4; i++)
            {
                var bloom = P.Petals[(i + (int)(random.Value * 4)) % P.Petals.Length];
                m.Icosphere(sill + new Vector3(-0.3f + i * 0.2f, 0.16f, 0), 0.11f, 0, i % 2 == 0 ? bloom : P.LeafLight);
            }
        }
        // A lantern by the door and a step in front of it.
        m.Box(new Vector3(0, 0.12f, -plan.Depth / 2f - 0.4f), new Vector3(1.2f, 0.24f, 0.6f), V.Stone);
        m.Box(new Vector3(0.8f, Plinth + 1.9f, -plan.Depth / 2f - 0.15f), new Vector3(0.2f, 0.3f, 0.2f), V.Gold);
        return m;
    }

    private static MeshBuilder Raided(Plan plan, Roof roof, GameRandom random)
    {
        var m = Walls(plan, Color.Lerp(V.Plaster, V.Scorch, 0.3f), V.Char, boarded: true);
        var top = Plinth + plan.Walls;
        // The roof is half gone and what is left has slipped.
        var broken = new MeshBuilder().Gable(new Vector3(0, top, 0), plan.Width, plan.Depth, plan.Rise, Color.Lerp(RoofColors.Of(roof), V.Scorch, 0.45f), V.Scorch, missing: 0.6f);
        m.Merge(broken, Matrix4x4.CreateRotationZ(0.06f) * Matrix4x4.CreateTranslation(0, -0.15f, 0));
        // Bare rafters stand out of the hole, black against the sky, some fallen askew.
        for (var i = 0; i < 3; i++)
        {
            var x = -plan.Width * 0.35f + i * plan.Width * 0.3f;
            m.Beam(new Vector3(x, top, -plan.Depth / 2f), new Vector3(x + random.Range(-0.3f, 0.3f), top + plan.Rise * random.Range(0.6f, 1f), random.Range(-0.4f, 0.2f)), 0.16f, V.Char);
        }
        m.Beam(new Vector3(plan.Width / 2f + 0.3f, 0.1f, -plan.Depth / 2f - 0.6f), new Vector3(plan.Width / 2f - 0.4f, top - 0.3f, -plan.Depth / 2f + 0.2f), 0.2f, V.Char);
        // Rubble and a few loose planks on the ground in front.
        for (var i = 0; i < 6; i++)
        {
            var at = new Vector3(random.Range(-plan.Width / 2f, plan.Width / 2f), 0.12f, -plan.Depth / 2f - random.Range(0.5f, 1.3f));
            m.Icosphere(at, random.Range(0.14f, 0.28f), 0, i % 2 == 0 ? V.StoneDark : V.Ash);
        }
        m.Turned(new Vector3(-plan.Width * 0.3f, 0.08f, -plan.Depth / 2f - 1.1f), new Vector3(1.6f, 0.08f, 0.25f), V.Board, 25, 0, 4);
        m.Turned(new Vector3(-plan.Width * 0.2f, 0.14f, -plan.Depth / 2f - 1.0f), new Vector3(1.3f, 0.08f, 0.25f), V.Scorch, -15, 0, -6);
        // Soot licks up from the windows.
        foreach (var x in WindowXs(plan)) m.Box(new Vector3(x, Plinth + 1.9f, -plan.Depth / 2f - 0.02f), new Vector3(0.8f, 0.6f, 0.05f), V.Char);
        return m;
    }

    /// <summary>Plinth, walls with corner posts and a beam at the top, the door and windows on the front.</summary>
    private static MeshBuilder Walls(Plan plan, Color wall, Color timber, bool boarded)
    {
        var m = new MeshBuilder();
        var (w, d, h) = (plan.Width, plan.Depth, plan.Walls);
        m.Box(new Vector3(0, Plinth / 2f, 0), new Vector3(w + 0.3f, Plinth, d + 0.3f), V.StoneDark, 0.05f, V.Stone);
        var lower = plan.StoneBase ? h * 0.5f : 0f;
        if (lower > 0) m.Box(new Vector3(0, Plinth + lower / 2f, 0), new Vector3(w + 0.08f, lower, d + 0.08f), boarded ? V.Ash : V.Stone, 0.04f);
        m.Box(new Vector3(0, Plinth + lower + (h - lower) / 2f, 0), new Vector3(w, h - lower, d), wall);
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            m.Box(new Vector3(x * w / 2f, Plinth + h / 2f, z * d / 2f), new Vector3(0.22f, h, 0.22f), timber);
        }
        m.Box(new Vector3(0, Plinth + h - 0.1f, -d / 2f - 0.02f), new Vector3(w + 0.1f, 0.2f, 0.12f), timber);
        if (plan.StoneBase) m.Box(new Vector3(0, Plinth + lower, -d / 2f - 0.03f), new Vector3(w + 0.12f, 0.18f, 0.12f), timber);
        var doorX = plan.Width > 5f ? -0.6f : 0f;
        m.Box(new Vector3(doorX, Plinth + 0.8f, -d / 2f - 0.04f), new Vector3(0.95f, 1.6f, 0.1f), boarded ? V.Char : V.Door);
        m.Box(new Vector3(doorX, Plinth + 1.65f, -d / 2f - 0.06f), new Vector3(1.15f, 0.14f, 0.12f), timber);
        if (boarded)
        {
            m.Turned(new Vector3(doorX, Plinth + 1.0f, -d / 2f - 0.12f), new Vector3(1.2f, 0.18f, 0.05f), V.Board, 0, 0, 30);
            m.Turned(new Vector3(doorX, Plinth + 0.6f, -d / 2f - 0.13f), new Vector3(1.2f, 0.18f, 0.05f), V.Board, 0, 0, -25);
        }
        foreach (var x in WindowXs(plan)) m.Window(new Vector3(x, Plinth + 1.3f, -d / 2f), timber, V.Glass, boarded);
        if (plan.StoneBase) m.Window(new Vector3(0, Plinth + h - 0.9f, -d / 2f), timber, V.Glass, boarded);
        // A side window so the house reads from the flank too.
        m.Merge(new MeshBuilder().Window(new Vector3(0, Plinth + 1.3f, -d / 2f), timber, V.Glass, boarded),
            Matrix4x4.CreateRotationY(MathF.PI / 2f) * Matrix4x4.CreateTranslation(-w / 2f + d / 2f, 0, 0));
        return m;
    }

    private static float[] WindowXs(Plan plan) => plan.Width > 5f ? [0.9f, 2.0f] : plan.StoneBase ? [] : [-1.2f, 1.2f];
}
