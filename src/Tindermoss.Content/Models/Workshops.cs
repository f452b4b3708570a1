using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using P = Tindermoss.Content.Models.ShorePalette;
using V = Tindermoss.Content.Models.VillagePalette;

namespace Tindermoss.Content.Models;

/// <summary>What an upgrade building improves, which is also what it shows.</summary>
public enum Workshop { Sword, Armor, Shield, Speed }

/// <summary>
/// The upgrade workshops: open-fronted sheds whose finished look shows their trade out front and on a roof sign
/// (<see cref="WorkshopTrades"/>), and whose unfinished look is a bare frame in scaffolding with planks and the trade's
/// sign already hung. Fronts face -z.
/// </summary>
public static class Workshops
{
    private const float Width = 5f;
    private const float Depth = 3.2f;

    /// <summary>The shed stands back and its trade out in front, under the sky, where the camera looks down on it.</summary>
    private const float ShedBack = 1.6f;
    private const float Posts = 2.6f;
    private const float RoofRise = 1.5f;
    /// <summary>The roof's overhang past the walls, as the gable builds it, and the height where it meets them.</summary>
    private const float RoofOverhang = 0.35f;
    private const float WallTop = 0.24f + Posts;
    /// <summary>Earth in front of the shed for the trade to stand on.</summary>
    private const float Yard = 1.4f;
    private static readonly Material Glow = Material.Unlit;

    public static Roof RoofOf(Workshop kind) => kind switch
    {
        Workshop.Sword => Roof.Red,
        Workshop.Armor => Roof.Blue,
        Workshop.Shield => Roof.Amber,
        _ => Roof.Green,
    };

    public static SceneObject Building(Transform? parent, int seed, Workshop kind)
    {
        var random = GameRandom.FromSeed(seed);
        var building = new SceneObject($"Workshop{kind}", parent);
        var (ruined, restored) = building.TwoLooks();
        var sign = Emblems.Of(kind).Scale(new System.Numerics.Vector3(1.5f));
        ruined.Draw("Frame", Unfinished(random, sign, Width, Depth, Posts, Yard).Translate(new Vector3(0, 0, ShedBack)).Jitter(random, 0.02f), Parts.Standout);
        var shed = Shed(RoofOf(kind)).Merge(Plots.Paved(random, Width, Depth, Yard));
        shed.Translate(new Vector3(0, 0, ShedBack));
        // The sign stands right of the ridge's middle, clear of the smithy's chimney on the left.
        shed.Merge(WorkshopTrades.RoofSign(kind, WallTop, RoofRise / (Depth / 2f + RoofOverhang), 0.6f));
        restored.Draw("Shed", shed.Merge(WorkshopTrades.Of(kind)).Jitter(random, 0.02f), Parts.Standout);
        if (kind == Workshop.Sword)
        {
            restored.Draw("Coals", new MeshBuilder().Box(WorkshopTrades.Hearth, new Vector3(1.1f, 0.12f, 0.9f), V.Flame), Glow);
            Plumes.Smoke(restored.Anchor("Smoke", WorkshopTrades.ChimneyTop));
        }
        building.Solid(new Vector3(0, 1.2f, ShedBack), new Vector3(Width, 2.4f, Depth));
        return building;
    }

    /// <summary>The bare frame: corner posts, a half-built back wall, scaffold poles and boards, a pile of planks, the sign.</summary>
    public static MeshBuilder Unfinished(GameRandom random, MeshBuilder sign, float width, float depth, float height, float yard = 0f)
    {
        var m = Plots.Pegged(random, width, depth, yard);
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            m.Box(new Vector3(x * width / 2f, 0.24f + height / 2f, z * depth / 2f), new Vector3(0.22f, height, 0.22f), P.Wood);
        }
        m.Box(new Vector3(0, 0.24f + height, depth / 2f), new Vector3(width, 0.2f, 0.2f), P.Wood);
        m.Box(new Vector3(-width / 2f, 0.24f + height, 0), new Vector3(0.2f, 0.2f, depth), P.Wood);
        for (var i = 0; i < 3; i++) m.Box(new Vector3(-width / 2f + 0.5f + i * 0.9f, 0.55f + i * 0.02f, depth / 2f), new Vector3(0.85f, 0.6f - i * 0.15f, 0.2f), P.Deck);
        // Scaffold poles lashed in front, a walkway board across them and a ladder.
        foreach (var x in new[] { -width / 2f - 0.5f, width / 2f + 0.5f })
        {
            m.Cylinder(new Vector3(x, 0, -depth / 2f - 0.5f), 0.07f, height + 0.8f, 5, P.Driftwood);
            m.Cylinder(new Vector3(x, 0, depth / 2f + 0.5f), 0.07f, height + 0.8f, 5, P.Driftwood);
        }
        m.Box(new Vector3(0, height * 0.6f, -depth / 2f - 0.5f), new Vector3(width + 1.2f, 0.1f, 0.5f), P.Deck);
        m.Box(new Vector3(0, height * 0.6f - 0.3f, -depth / 2f - 0.5f), new Vector3(width + 1.2f, 0.06f, 0.06f), V.Rope);
        m.Beam(new Vector3(width / 2f - 0.6f, 0, -depth / 2f - 1.3f), new Vector3(width / 2f - 0.6f, height * 0.62f, -depth / 2f - 0.55f), 0.08f, P.Driftwood);
        for (var i = 0; i < 5; i++)
        {
            m.Turned(new Vector3(-1.0f + random.Range(-0.05f, 0.05f), 0.08f + i * 0.1f, -depth / 2f - 1.4f), new Vector3(2.2f, 0.09f, 0.32f), i % 2 == 0 ? P.Wood : P.Deck, random.Range(-6f, 6f));
        }
        m.Box(new Vector3(1.2f, 0.3f, -depth / 2f - 1.4f), new Vector3(0.6f, 0.6f, 0.6f), P.WoodDark, 0.04f);
        m.Merge(sign, Matrix4x4.CreateTranslation(width / 2f - 0.6f, height + 0.3f, -depth / 2f - 0.3f));
        return m;
    }

    /// <summary>The finished shed: floor, posts, a back and side wall, a gable roof.</summary>
    private static MeshBuilder Shed(Roof roof)
    {
        var m = new MeshBuilder();
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            m.Box(new Vector3(x * Width / 2f, 0.24f + Posts / 2f, z * Depth / 2f), new Vector3(0.26f, Posts, 0.26f), V.Timber);
        }
        m.Box(new Vector3(0, 0.24f + Posts / 2f, Depth / 2f - 0.1f), new Vector3(Width, Posts, 0.2f), V.Plaster);
        m.Box(new Vector3(Width / 2f - 0.1f, 0.24f + Posts / 2f, 0), new Vector3(0.2f, Posts, Depth), V.PlasterShade);
        m.Box(new Vector3(0, 0.24f + Posts - 0.1f, -Depth / 2f), new Vector3(Width + 0.1f, 0.22f, 0.22f), V.Timber);
        m.Gable(new Vector3(0, 0.24f + Posts, 0), Width, Depth, RoofRise, RoofColors.Of(roof), V.Plaster);
        m.Box(new Vector3(0, 0.24f + Posts + 1.45f, 0), new Vector3(Width + 0.8f, 0.2f, 0.3f), RoofColors.Dark(roof));
        return m;
    }
}
