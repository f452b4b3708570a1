using System.Numerics;
using Tindermoss.Content.Figures.Kit;
using Tindermoss.Content.Figures.Motions;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using C = Tindermoss.Content.Figures.Kit.FigurePalette;
using M = Tindermoss.Content.Figures.Kit.FigureMaterials;

namespace Tindermoss.Content.Figures;

/// <summary>The shore's woodcutter: a broad, bearded man in a red plaid shirt and a knitted cap, his axe over his shoulder.</summary>
public static class Woodcutter
{
    private static readonly Proportions Body = Proportions.Knight with { HipHeight = 0.58f, ThighLength = 0.23f, CalfLength = 0.23f, HeadRadius = 0.3f };
    private static readonly Color PlaidRed = Color.Hex("C0392B");
    private static readonly Color PlaidDark = Color.Hex("3A1A1A");
    private static readonly Color PlaidLine = Color.Hex("7A1F1A");
    private static readonly Color Cap = Color.Hex("2F6B4F");
    // A check about as wide as a fist, in the unit sphere the shirt is shaped from.
    private const float CheckSize = 0.42f;

    private static readonly HumanLook Look = new("Woodcutter")
    {
        Shirt = PlaidRed, Sleeve = PlaidRed, Trousers = Color.Hex("3C4A66"), Boots = Color.Hex("4A2E1A"), Hair = Color.Hex("8A4A22"),
        Beard = true, Skin = Color.Hex("EDB48C"), Hands = Color.Hex("EDB48C"),
    };

    public static Template Template { get; } = new("VillagerWoodcutter", parent =>
    {
        var (frame, rig) = FigureFrame.Humanoid("VillagerWoodcutter", parent, Body);
        Humans.Dress(rig, Look);
        // The plaid goes over the plain shirt, a hair wider, so the kit's body stays as every villager's.
        rig.Ribcage.Hang("Woodcutter/PlaidChest", () => new MeshBuilder().Blob(new(0, 0.03f, 0), new(0.208f, 0.168f, 0.158f), 2, 0f, 0, PlaidRed, Plaid), M.Body);
        rig.Spine1.Hang("Woodcutter/PlaidBelly", () => new MeshBuilder().Blob(new(0, 0.1f, 0), new(0.19f, 0.15f, 0.19f), 2, 0f, 0, PlaidRed, Plaid), M.Body);
        rig.Spine1.Hang("Woodcutter/Belt", () => new MeshBuilder().Cylinder(new(0, -0.04f, 0), 0.19f, 0.05f, 10, C.WoodDark), M.Body);
        rig.HeadAnchor.Hang("Woodcutter/Cap", KnitCap, M.Body);
        rig.Hand(Side.R).Hang("Woodcutter/Axe", Axe, M.Body);
        frame.Animate(HumanMotions.Villager(Body));
        return frame.Root;
    });

    /// <summary>Dark bands across and down the red: where two cross, the check is darkest.</summary>
    private static Color Plaid(Vector3 unit)
    {
        var across = Band(unit.X);
        var down = Band(unit.Y);
        return across && down ? PlaidDark : across || down ? PlaidLine : PlaidRed;
    }

    private static bool Band(float v)
    {
        var t = v / CheckSize - MathF.Floor(v / CheckSize);
        return t < 0.3f;
    }

    private static MeshBuilder KnitCap()
    {
        var r = Body.HeadRadius;
        // Tall enough to cover the hair's crown, with a turned-up brim and a bobble on top.
        return new MeshBuilder().Lathe([new(r * 1.07f, r * 0.15f), new(r * 1.1f, r * 0.42f), new(r * 0.95f, r * 0.95f), new(r * 0.5f, r * 1.25f), new(0, r * 1.3f)], 12, Cap,
                y => y < r * 0.42f ? Cap.Scaled(0.75f) : Cap)
            .Icosphere(new(0, r * 1.36f, 0), r * 0.24f, 1, Color.Hex("E8E2D0"));
    }

    /// <summary>A long haft with a broad steel head; held near its foot, it rests up over the shoulder.</summary>
    private static MeshBuilder Axe() =>
        new MeshBuilder().Cylinder(new(0, -0.15f, 0), 0.04f, 1.0f, 6, C.Wood)
            .Box(new(0, 0.76f, 0.06f), new(0.08f, 0.2f, 0.16f), C.IronDark, 0.01f)
            .Box(new(0, 0.76f, 0.24f), new(0.04f, 0.34f, 0.22f), C.Steel, 0.01f)
            .Box(new(0, 0.76f, 0.36f), new(0.03f, 0.4f, 0.04f), Color.Hex("F2F6FA"))
            .Rotate(Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.3f));
}
