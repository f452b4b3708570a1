using System.Numerics;
using Tindermoss.Content.Figures.Kit;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using P = Tindermoss.Content.Models.ShorePalette;
using V = Tindermoss.Content.Models.VillagePalette;

namespace Tindermoss.Content.Models;

/// <summary>
/// The harvesters' barrack: a log hall with a wide door, an orange banner with a crossed pick and sack, picks and
/// shovels racked by the door, loot sacks piled outside, and the crew's banner pole and tent with a bunk beside it;
/// unfinished it is a frame in planks behind its sign.
/// </summary>
public static class Barracks
{
    public const string DoorAnchor = "Door";
    public const string LootAnchor = "LootFrom";
    public const string LabelAnchor = "Label";

    private const float Width = 6.4f;
    private const float Depth = 4.6f;
    private const float WallHeight = 2.4f;
    private static readonly Color Log = Color.Hex("A8703F");
    private static readonly Color LogDark = Color.Hex("7E4F2B");
    private static readonly Color Banner = Color.Hex("D9772E");
    private static readonly Color Sack = Color.Hex("D8C08A");
    private static readonly Color Canvas = Color.Hex("E8DDC0");
    private const float PoleHeight = 5.6f;

    public static SceneObject Hall(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var hall = new SceneObject("Barrack", parent);
        var (ruined, restored) = hall.TwoLooks();
        ruined.Draw("Frame", Workshops.Unfinished(random, Sign(), Width, Depth, 2.8f).Jitter(random, 0.02f), Parts.Standout);
        restored.Draw("Hall", Walls(random).Merge(Front()).Jitter(random, 0.02f), Parts.Standout);
        restored.Draw("Yard", Yard().Merge(Camp()), Parts.Standout);
        hall.Solid(new Vector3(0, 1.5f, 0), new Vector3(Width, 3f, Depth));
        hall.Anchor(DoorAnchor, new Vector3(0, 0, -Depth / 2f - 1.6f));
        hall.Anchor(LootAnchor, new Vector3(0, 1f, -Depth / 2f - 0.6f));
        hall.Anchor(LabelAnchor, new Vector3(0, 5.4f, 0));
        return hall;
    }

    /// <summary>Stacked logs with their ends showing at the corners, under a steep shingled roof.</summary>
    private static MeshBuilder Walls(GameRandom random)
    {
        var m = Plots.Paved(random, Width, Depth);
        for (var i = 0; i < 7; i++)
        {
            var y = 0.42f + i * 0.34f;
            var shade = i % 2 == 0 ? Log : LogDark;
            LogAlong(m, new Vector3(0, y, -Depth / 2f), Width + 0.4f, alongX: true, shade);
            LogAlong(m, new Vector3(0, y, Depth / 2f), Width + 0.4f, alongX: true, shade);
            LogAlong(m, new Vector3(-Width / 2f, y + 0.17f, 0), Depth + 0.4f, alongX: false, shade);
            LogAlong(m, new Vector3(Width / 2f, y + 0.17f, 0), Depth + 0.4f, alongX: false, shade);
        }
        m.Gable(new Vector3(0, 0.25f + WallHeight, 0), Width + 0.2f, Depth + 0.2f, 2f, RoofColors.Of(Roof.Red), LogDark);
        return m;
    }

    /// <summary>The wide double door, the lantern and the banner that names the hall for what it is.</summary>
    private static MeshBuilder Front()
    {
        var face = -Depth / 2f - 0.2f;
        var m = new MeshBuilder();
        m.Box(new Vector3(0, 1.05f, face), new Vector3(1.8f, 1.7f, 0.08f), V.Char);
        foreach (var x in new[] { -0.45f, 0.45f }) m.Box(new Vector3(x, 1.05f, face - 0.04f), new Vector3(0.82f, 1.6f, 0.06f), V.Door);
        m.Box(new Vector3(0, 1.95f, face - 0.06f), new Vector3(2.2f, 0.2f, 0.12f), P.WoodDark, 0.03f);
        // The banner hangs from a pole over the door: orange cloth with a crossed pick and a sack.
        m.Box(new Vector3(0, 3.55f, face - 0.1f), new Vector3(1.6f, 0.08f, 0.08f), P.WoodDark);
        m.Box(new Vector3(0, 2.85f, face - 0.12f), new Vector3(1.2f, 1.3f, 0.04f), Banner);
        m.Convex(new Vector3(0, 2.15f, face - 0.12f), Banner,
            new Vector3(-0.6f, 2.2f, face - 0.1f), new Vector3(0.6f, 2.2f, face - 0.1f), new Vector3(0, 1.95f, face - 0.1f),
            new Vector3(-0.6f, 2.2f, face - 0.14f), new Vector3(0.6f, 2.2f, face - 0.14f), new Vector3(0, 1.95f, face - 0.14f));
        m.Merge(PickShape(), Matrix4x4.CreateRotationZ(0.7f) * Matrix4x4.CreateTranslation(0, 2.9f, face - 0.16f));
        m.Merge(PickShape(), Matrix4x4.CreateRotationZ(-0.7f) * Matrix4x4.CreateTranslation(0, 2.9f, face - 0.16f));
        m.Ball(new Vector3(0, 2.55f, face - 0.18f), new Vector3(0.2f, 0.18f, 0.05f), Sack, 1);
        m.Box(new Vector3(1.2f, 2.1f, face - 0.1f), new Vector3(0.05f, 0.3f, 0.05f), V.Iron);
        m.Box(new Vector3(1.2f, 1.85f, face - 0.1f), new Vector3(0.2f, 0.26f, 0.2f), V.Flame, 0.03f);
        return m;
    }

    /// <summary>A tool rack with picks and a shovel on one side of the door, filled loot sacks and a crate on the other.</summary>
    private static MeshBuilder Yard()
    {
        var front = -Depth / 2f - 0.7f;
        var m = new MeshBuilder();
        m.Box(new Vector3(-2.1f, 0.55f, front), new Vector3(1.6f, 0.1f, 0.14f), V.Timber);
        m.Box(new Vector3(-2.1f, 1.25f, front), new Vector3(1.6f, 0.1f, 0.14f), V.Timber);
        foreach (var x in new[] { -2.8f, -1.4f }) m.Box(new Vector3(x, 0.75f, front), new Vector3(0.1f, 1.5f, 0.12f), V.Timber);
        for (var i = 0; i < 3; i++) m.Merge(PickShape(), Matrix4x4.CreateRotationZ(0.12f - i * 0.12f) * Matrix4x4.CreateTranslation(-2.5f + i * 0.4f, 0.9f, front - 0.1f));
        m.Cylinder(new Vector3(-1.65f, 0.1f, front - 0.1f), 0.035f, 1.4f, 6, P.WoodDark);
        m.Box(new Vector3(-1.65f, 0.2f, front - 0.1f), new Vector3(0.26f, 0.32f, 0.04f), V.IronLight, 0.02f);
        foreach (var (x, z, s) in new[] { (1.7f, front, 1f), (2.25f, front + 0.15f, 0.85f), (1.95f, front - 0.45f, 0.75f) })
        {
            m.Ball(new Vector3(x, 0.32f * s, z), new Vector3(0.32f, 0.36f, 0.3f) * s, Sack, 1);
            m.Cylinder(new Vector3(x, 0.6f * s, z), 0.08f * s, 0.1f, 6, V.Rope);
        }
        m.Box(new Vector3(2.6f, 0.3f, front - 0.6f), new Vector3(0.6f, 0.6f, 0.6f), P.Wood, 0.04f, P.WoodDark);
        m.Icosphere(new Vector3(2.6f, 0.68f, front - 0.6f), 0.16f, 0, V.Gold);
        return m;
    }

    /// <summary>
    /// What shows the hall houses a crew from the play camera, whose view its big roof fills: a tall banner on a pole
    /// at the front corner, and a tent with a bunk beside the hall.
    /// </summary>
    private static MeshBuilder Camp()
    {
        var m = new MeshBuilder();
        var pole = new Vector3(-Width / 2f - 0.7f, 0, -Depth / 2f - 0.9f);
        m.Cylinder(pole, 0.08f, PoleHeight, 6, P.WoodDark);
        m.Icosphere(pole + new Vector3(0, PoleHeight + 0.1f, 0), 0.13f, 0, V.Gold);
        m.Box(pole + new Vector3(0.55f, PoleHeight - 0.2f, 0), new Vector3(1.2f, 0.08f, 0.08f), P.WoodDark);
        var flag = pole + new Vector3(0.6f, PoleHeight - 1.1f, -0.06f);
        m.Box(flag, new Vector3(1.05f, 1.7f, 0.04f), Banner);
        m.Convex(flag, Banner, flag + new Vector3(-0.52f, -0.85f, -0.02f), flag + new Vector3(0.52f, -0.85f, -0.02f), flag + new Vector3(0, -1.3f, -0.02f),
            flag + new Vector3(-0.52f, -0.85f, 0.02f), flag + new Vector3(0.52f, -0.85f, 0.02f), flag + new Vector3(0, -1.3f, 0.02f));
        m.Merge(PickShape(), Matrix4x4.CreateScale(0.8f) * Matrix4x4.CreateRotationZ(0.7f) * Matrix4x4.CreateTranslation(flag + new Vector3(0, 0, -0.06f)));
        m.Merge(PickShape(), Matrix4x4.CreateScale(0.8f) * Matrix4x4.CreateRotationZ(-0.7f) * Matrix4x4.CreateTranslation(flag + new Vector3(0, 0, -0.07f)));
        // The tent's ridge runs front to back and its dark flap opens to the front.
        var tent = new Vector3(Width / 2f + 1.2f, 0, -1.2f);
        const float half = 0.95f, rise = 1.6f, length = 1.4f;
        m.Convex(tent + new Vector3(0, 0.5f, 0), Canvas,
            tent + new Vector3(-half, 0, -length), tent + new Vector3(half, 0, -length), tent + new Vector3(0, rise, -length),
            tent + new Vector3(-half, 0, length), tent + new Vector3(half, 0, length), tent + new Vector3(0, rise, length));
        m.Convex(tent + new Vector3(0, 0.4f, -length - 0.02f), V.Char,
            tent + new Vector3(-0.45f, 0, -length - 0.01f), tent + new Vector3(0.45f, 0, -length - 0.01f), tent + new Vector3(0, 1.05f, -length - 0.01f),
            tent + new Vector3(-0.45f, 0, -length - 0.03f), tent + new Vector3(0.45f, 0, -length - 0.03f), tent + new Vector3(0, 1.05f, -length - 0.03f));
        m.Cylinder(tent + new Vector3(0, rise - 0.05f, -length - 0.05f), 0.04f, 0.4f, 5, P.WoodDark);
        var bunk = tent + new Vector3(-0.2f, 0, -length - 0.8f);
        foreach (var x in new[] { -0.7f, 0.7f }) m.Box(bunk + new Vector3(x, 0.22f, 0), new Vector3(0.08f, 0.44f, 0.6f), V.Timber);
        m.Box(bunk + new Vector3(0, 0.45f, 0), new Vector3(1.6f, 0.1f, 0.66f), V.Timber);
        m.Box(bunk + new Vector3(0.15f, 0.54f, 0), new Vector3(1.1f, 0.1f, 0.64f), V.ShieldBlue, 0.03f);
        m.Box(bunk + new Vector3(-0.58f, 0.56f, 0), new Vector3(0.3f, 0.12f, 0.5f), Canvas, 0.04f);
        return m;
    }

    private static void LogAlong(MeshBuilder m, Vector3 center, float length, bool alongX, Color color)
    {
        var log = new MeshBuilder().Cylinder(new Vector3(0, -length / 2f, 0), 0.18f, length, 8, color);
        var turn = alongX ? Matrix4x4.CreateRotationZ(MathF.PI / 2f) : Matrix4x4.CreateRotationX(MathF.PI / 2f);
        m.Merge(log, turn * Matrix4x4.CreateTranslation(center));
    }

    private static MeshBuilder Sign() => new MeshBuilder().Merge(PickShape(), Matrix4x4.CreateScale(0.7f) * Matrix4x4.CreateTranslation(0, 0.5f, -0.32f));

    /// <summary>A pick about a metre long, haft along y, head at the top.</summary>
    private static MeshBuilder PickShape()
    {
        var m = new MeshBuilder();
        m.Cylinder(new Vector3(0, -0.45f, 0), 0.035f, 0.9f, 6, P.WoodDark);
        m.Convex(new Vector3(0, 0.45f, 0), V.IronLight,
            new Vector3(-0.42f, 0.36f, -0.03f), new Vector3(0.42f, 0.36f, -0.03f), new Vector3(0, 0.52f, -0.03f),
            new Vector3(-0.42f, 0.36f, 0.03f), new Vector3(0.42f, 0.36f, 0.03f), new Vector3(0, 0.52f, 0.03f),
            new Vector3(0, 0.4f, -0.06f), new Vector3(0, 0.4f, 0.06f));
        return m;
    }
}
