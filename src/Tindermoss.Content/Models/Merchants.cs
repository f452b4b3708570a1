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
/// The merchant's stall, facing -z, in its two looks: a bare frame with a fallen awning and empty crates, and the
/// open stall under a striped awning with crates of bone, amber and crystal, a pair of scales on the counter and a
/// hanging sign with a coin. Anchors mark where the trader stands, where sold goods fly and where the gold spills.
/// </summary>
public static class Merchants
{
    public const string TraderSpot = "TraderSpot";
    public const string GoodsInto = "GoodsInto";
    public const string GoldDrop = "GoldDrop";
    public const string BoardPoint = "BoardPoint";
    public const string SignPoint = "SignPoint";

    private const float Width = 3.4f;
    private const float Depth = 1.6f;
    private static readonly Color Brass = Color.Hex("D9A43A");
    private static readonly Color AmberDeep = Color.Hex("C8661A");
    private static readonly Color CrystalDeep = Color.Hex("4FA8E8");

    /// <summary>The stall with its awning in the given stripe colour.</summary>
    public static SceneObject Stall(Transform? parent, int seed, Color stripe)
    {
        var random = GameRandom.FromSeed(seed);
        var stall = new SceneObject("MerchantStall", parent);
        var (ruined, restored) = stall.TwoLooks();
        restored.Draw("Stall", Open(random, stripe), Parts.Standout);
        restored.Draw("Wares", Wares(random), Parts.Standout);
        ruined.Draw("Frame", Bare(random, stripe), Parts.Standout);
        stall.Solid(new Vector3(0, 0.6f, 0.1f), new Vector3(Width + 0.2f, 1.2f, Depth));
        stall.Anchor(TraderSpot, new Vector3(0, 0, 0.95f));
        stall.Anchor(GoodsInto, new Vector3(0, 1.3f, 0.1f));
        stall.Anchor(GoldDrop, new Vector3(0, 0.4f, -1.4f));
        stall.Anchor(BoardPoint, new Vector3(0, 3.7f, 0));
        stall.Anchor(SignPoint, new Vector3(-Width / 2f - 0.7f, 2.2f, -0.6f));
        return stall;
    }

    private static MeshBuilder Open(GameRandom random, Color stripe)
    {
        var m = Counter();
        // The awning slopes to the front in alternating stripes with a scalloped hem.
        const int stripes = 8;
        var band = (Width + 0.6f) / stripes;
        for (var i = 0; i < stripes; i++)
        {
            var x = -(Width + 0.6f) / 2f + band * (i + 0.5f);
            var colour = i % 2 == 0 ? stripe : V.Canvas;
            m.Turned(new Vector3(x, 2.75f, 0.05f), new Vector3(band, 0.08f, Depth + 0.9f), colour, 0, 16);
            m.Icosphere(new Vector3(x, 2.42f, -0.95f), band * 0.42f, 0, colour);
        }
        // The hanging sign on a bracket at the left: a board with a big coin.
        var side = -Width / 2f - 0.1f;
        m.Box(new Vector3(side - 0.3f, 2.35f, -0.9f), new Vector3(0.7f, 0.08f, 0.08f), V.Iron);
        m.Box(new Vector3(side - 0.5f, 2.1f, -0.9f), new Vector3(0.02f, 0.4f, 0.02f), V.Rope);
        m.Box(new Vector3(side - 0.5f, 1.7f, -0.9f), new Vector3(0.7f, 0.5f, 0.08f), P.Wood, 0.03f);
        m.Merge(new MeshBuilder().Cylinder(Vector3.Zero, 0.2f, 0.05f, 14, V.Gold).Ball(new Vector3(0, 0.05f, 0), new Vector3(0.1f, 0.01f, 0.1f), V.GoldDark, 0),
            Matrix4x4.CreateRotationX(-MathF.PI / 2f) * Matrix4x4.CreateTranslation(side - 0.5f, 1.7f, -0.95f));
        // Scales on the counter: a post, a beam and two brass pans.
        m.Box(new Vector3(0.9f, 1.25f, 0.1f), new Vector3(0.06f, 0.5f, 0.06f), Brass);
        m.Box(new Vector3(0.9f, 1.5f, 0.1f), new Vector3(0.7f, 0.05f, 0.05f), Brass);
        foreach (var dx in new[] { -0.33f, 0.33f })
        {
            m.Box(new Vector3(0.9f + dx, 1.35f, 0.1f), new Vector3(0.015f, 0.3f, 0.015f), V.Rope);
            m.Frustum(new Vector3(0.9f + dx, 1.16f, 0.1f), 0.08f, 0.16f, 0.06f, 12, Brass);
        }
        m.Icosphere(new Vector3(0.57f, 1.26f, 0.1f), 0.06f, 0, V.Gold);
        _ = random;
        return m;
    }

    /// <summary>The counter and posts, shared by both looks so the frame reads as the same stall.</summary>
    private static MeshBuilder Counter()
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(0, 0.95f, 0.1f), new Vector3(Width, 0.14f, Depth * 0.8f), P.Wood, 0.03f);
        m.Box(new Vector3(0, 0.45f, 0.2f), new Vector3(Width - 0.2f, 0.9f, Depth * 0.65f), P.WoodDark);
        for (var i = 0; i < 4; i++) m.Box(new Vector3(-Width / 2f + 0.3f + i * (Width - 0.6f) / 3f, 0.45f, -0.14f), new Vector3(0.7f, 0.06f, 0.02f), V.Timber);
        foreach (var (x, z, h) in new[] { (-1f, -1f, 2.5f), (1f, -1f, 2.5f), (-1f, 1f, 3f), (1f, 1f, 3f) })
        {
            m.Box(new Vector3(x * Width / 2f, h / 2f, z * (Depth / 2f + 0.1f)), new Vector3(0.14f, h, 0.14f), V.Timber);
        }
        return m;
    }

    /// <summary>Crates before and beside the counter, each heaped with one kind of the loot the merchant buys.</summary>
    private static MeshBuilder Wares(GameRandom random)
    {
        var m = new MeshBuilder();
        var crates = new[] { new Vector3(-1.05f, 1.02f, 0.05f), new Vector3(-0.15f, 1.02f, 0.05f), new Vector3(-Width / 2f - 0.55f, 0.3f, -0.7f), new Vector3(Width / 2f + 0.55f, 0.3f, -0.6f) };
        for (var c = 0; c < crates.Length; c++)
        {
            var at = crates[c];
            var big = at.Y < 0.5f;
            var size = big ? new Vector3(0.8f, 0.6f, 0.7f) : new Vector3(0.7f, 0.22f, 0.55f);
            m.Box(at + new Vector3(0, size.Y / 2f, 0), size, P.WoodDark, 0.02f, P.Wood);
            var top = at + new Vector3(0, size.Y, 0);
            switch (c % 3)
            {
                case 0:
                    for (var k = 0; k < 4; k++)
                    {
                        var p = top + new Vector3(random.Range(-0.22f, 0.22f), 0.06f, random.Range(-0.15f, 0.15f));
                        m.Turned(p, new Vector3(0.42f, 0.07f, 0.07f), V.Bone, random.Range(0f, 180f));
                        m.Icosphere(p + new Vector3(0.2f, 0, 0), 0.06f, 0, V.Bone);
                    }
                    break;
                case 1:
                    for (var k = 0; k < 6; k++)
                        m.Icosphere(top + new Vector3(random.Range(-0.24f, 0.24f), random.Range(0.04f, 0.1f), random.Range(-0.16f, 0.16f)), random.Range(0.08f, 0.12f), 0, k % 2 == 0 ? V.Amber : AmberDeep);
                    break;
                default:
                    for (var k = 0; k < 5; k++)
                    {
                        var lean = Vector3.Normalize(new Vector3(random.Range(-0.4f, 0.4f), 1f, random.Range(-0.4f, 0.4f)));
                        m.Spike(top + new Vector3(random.Range(-0.25f, 0.25f), -0.02f, random.Range(-0.2f, 0.2f)), lean, 0.07f, random.Range(0.25f, 0.45f), k % 2 == 0 ? V.Crystal : CrystalDeep);
                    }
                    break;
            }
        }
        return m;
    }

    /// <summary>The unbuilt stall: the frame without its awning, which lies torn in the dust, and crates knocked over.</summary>
    private static MeshBuilder Bare(GameRandom random, Color stripe)
    {
        var m = Counter();
        m.Turned(new Vector3(0.4f, 0.06f, -1.3f), new Vector3(2.2f, 0.05f, 1f), stripe, 12, 4, 3);
        m.Turned(new Vector3(-0.5f, 0.1f, -1.5f), new Vector3(1.2f, 0.05f, 0.7f), V.Canvas, -20, -5, 2);
        m.Turned(new Vector3(-Width / 2f - 0.5f, 0.3f, -0.5f), new Vector3(0.8f, 0.6f, 0.7f), P.WoodDark, 25, 0, 80);
        m.Turned(new Vector3(Width / 2f + 0.4f, 0.22f, -0.8f), new Vector3(0.7f, 0.44f, 0.6f), P.WoodDark, -30, 0, 0);
        m.Beam(new Vector3(-1.4f, 0.1f, -2f), new Vector3(0.6f, 0.1f, -2.4f), 0.1f, V.Timber);
        for (var i = 0; i < 4; i++) m.Icosphere(new Vector3(random.Range(-1.6f, 1.6f), 0.05f, random.Range(-2.2f, -1.2f)), 0.07f, 0, V.Bone);
        return m;
    }
}
