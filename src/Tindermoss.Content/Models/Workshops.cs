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
/// The upgrade workshops: open-fronted sheds whose finished look shows their trade (forge and anvil, a mannequin,
/// shields on the wall, boots and a horseshoe), and whose unfinished look is a bare frame in scaffolding with planks
/// and the trade's sign already hung. Fronts face -z.
/// </summary>
public static class Workshops
{
    private const float Width = 5f;
    private const float Depth = 3.2f;

    /// <summary>The shed stands back and its trade out in front, under the sky, where the camera looks down on it.</summary>
    private const float ShedBack = 1.6f;
    private const float TradeForward = -1.2f;
    private const float Posts = 2.6f;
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
        shed.Merge(sign, Matrix4x4.CreateTranslation(Width / 2f - 0.6f, Posts + 0.3f, -Depth / 2f - 0.5f));
        shed.Translate(new Vector3(0, 0, ShedBack));
        restored.Draw("Shed", shed.Merge(Trade(kind).Translate(new Vector3(0, 0, TradeForward))).Jitter(random, 0.02f), Parts.Standout);
        if (kind == Workshop.Sword)
        {
            restored.Draw("Coals", new MeshBuilder().Box(new Vector3(-1.3f, 1.05f, 0.6f + TradeForward), new Vector3(1.1f, 0.12f, 0.9f), V.Flame), Glow);
            Plumes.Smoke(restored.Anchor("Smoke", new Vector3(-1.3f, 4.8f, 1.1f + TradeForward)));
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
        m.Gable(new Vector3(0, 0.24f + Posts, 0), Width, Depth, 1.5f, RoofColors.Of(roof), V.Plaster);
        m.Box(new Vector3(0, 0.24f + Posts + 1.45f, 0), new Vector3(Width + 0.8f, 0.2f, 0.3f), RoofColors.Dark(roof));
        return m;
    }

    private static MeshBuilder Trade(Workshop kind)
    {
        var m = new MeshBuilder();
        switch (kind)
        {
            case Workshop.Sword:
                m.Box(new Vector3(-1.3f, 0.62f, 0.6f), new Vector3(1.4f, 0.8f, 1.2f), V.Stone, 0.05f);
                m.Box(new Vector3(-1.3f, 2.6f, 1.1f), new Vector3(0.7f, 4f, 0.7f), V.StoneDark);
                Anvil(m, new Vector3(0.6f, 0.24f, -0.6f));
                m.Box(new Vector3(0.6f, 1.08f, -0.6f), new Vector3(0.9f, 0.04f, 0.1f), V.IronLight);
                m.Box(new Vector3(1.3f, 1.0f, 0.6f), new Vector3(1.6f, 0.1f, 0.12f), V.Timber);
                for (var i = 0; i < 3; i++) m.Turned(new Vector3(0.8f + i * 0.45f, 0.85f, 0.55f), new Vector3(0.1f, 1.4f, 0.04f), V.IronLight, 0, 0, 5);
                break;
            case Workshop.Armor:
                Mannequin(m, new Vector3(-1f, 0.24f, -0.3f), V.IronLight);
                Mannequin(m, new Vector3(0.9f, 0.24f, 0.6f), V.ShieldBlue);
                m.Box(new Vector3(1.4f, 0.6f, -0.9f), new Vector3(0.9f, 0.7f, 0.6f), P.Wood, 0.04f);
                m.Icosphere(new Vector3(1.4f, 1.15f, -0.9f), 0.26f, 1, V.IronLight);
                break;
            case Workshop.Shield:
                Color[] faces = [V.ShieldBlue, V.AttackRed, V.Gold, V.SpeedGreen];
                m.Box(new Vector3(-0.05f, 0.95f, 1.06f), new Vector3(4.6f, 1.7f, 0.12f), P.Wood, 0.03f);
                foreach (var x in new[] { -2.3f, 2.2f }) m.Box(new Vector3(x, 0.9f, 1.06f), new Vector3(0.2f, 1.8f, 0.2f), V.Timber);
                for (var i = 0; i < 4; i++)
                {
                    var at = new Vector3(-1.7f + i * 1.1f, 1.1f + (i % 2) * 0.3f, 0.9f);
                    m.Merge(new MeshBuilder().Cylinder(Vector3.Zero, 0.45f, 0.1f, 10, faces[i]).Cylinder(new Vector3(0, 0.1f, 0), 0.12f, 0.05f, 6, V.IronLight),
                        Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(at));
                }
                m.Box(new Vector3(-0.4f, 0.65f, -0.6f), new Vector3(1.8f, 0.12f, 0.9f), P.Wood);
                m.Box(new Vector3(-0.4f, 0.4f, -0.6f), new Vector3(1.6f, 0.4f, 0.7f), P.WoodDark);
                m.Merge(new MeshBuilder().Cylinder(Vector3.Zero, 0.5f, 0.1f, 10, V.ShieldBlue), Matrix4x4.CreateTranslation(-0.4f, 0.72f, -0.6f));
                break;
            case Workshop.Speed:
                m.Box(new Vector3(-1.2f, 0.55f, 0.8f), new Vector3(1.2f, 0.62f, 0.8f), V.Gold, 0.1f);
                m.Box(new Vector3(-1.2f, 1.05f, 0.9f), new Vector3(1.0f, 0.45f, 0.7f), Color.Hex("E5B84A"), 0.1f);
                m.Box(new Vector3(0.8f, 1.0f, 0.7f), new Vector3(2.4f, 0.1f, 0.5f), P.Wood);
                m.Box(new Vector3(0.8f, 0.5f, 0.7f), new Vector3(2.2f, 0.9f, 0.4f), P.WoodDark);
                for (var i = 0; i < 3; i++) m.Merge(Emblems.BootShape(i == 1 ? V.SpeedGreen : Color.Hex("8A5A34")), Matrix4x4.CreateScale(0.6f) * Matrix4x4.CreateTranslation(0.1f + i * 0.7f, 1.25f, 0.7f));
                m.Merge(Emblems.BootShape(V.SpeedGreen), Matrix4x4.CreateTranslation(0.8f, 0.75f, -0.8f));
                m.Box(new Vector3(0.8f, 0.35f, -0.8f), new Vector3(0.5f, 0.5f, 0.5f), P.WoodDark);
                break;
        }
        return m;
    }

    private static void Anvil(MeshBuilder m, Vector3 foot)
    {
        m.Box(foot + new Vector3(0, 0.25f, 0), new Vector3(0.45f, 0.5f, 0.45f), P.WoodDark);
        m.Box(foot + new Vector3(0, 0.6f, 0), new Vector3(0.3f, 0.25f, 0.25f), V.Iron);
        m.Box(foot + new Vector3(0, 0.8f, 0), new Vector3(0.8f, 0.18f, 0.32f), V.Iron, 0.03f, V.IronLight);
        m.Cone(foot + new Vector3(0.45f, 0.72f, 0), 0.12f, 0.3f, 5, V.Iron);
    }

    private static void Mannequin(MeshBuilder m, Vector3 foot, Color plate)
    {
        m.Cylinder(foot, 0.3f, 0.08f, 8, P.WoodDark);
        m.Cylinder(foot, 0.05f, 1.0f, 5, P.WoodDark);
        m.Merge(new MeshBuilder().Lathe([new(0, 0), new(0.3f, 0.05f), new(0.36f, 0.45f), new(0.42f, 0.7f), new(0, 0.75f)], 8, plate, y => y > 0.6f ? V.Gold : plate),
            Matrix4x4.CreateTranslation(foot + new Vector3(0, 0.95f, 0)));
        m.Icosphere(foot + new Vector3(0, 1.95f, 0), 0.24f, 1, plate);
        m.Box(foot + new Vector3(0, 1.92f, -0.2f), new Vector3(0.3f, 0.06f, 0.06f), V.Char);
    }
}
