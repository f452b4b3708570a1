using System.Numerics;
using Tindermoss.Content.Figures.Kit;
using Tindermoss.Content.Figures.Motions;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using C = Tindermoss.Content.Figures.Kit.FigurePalette;
using M = Tindermoss.Content.Figures.Kit.FigureMaterials;

namespace Tindermoss.Content.Figures;

/// <summary>
/// The barracks' harvesters: short, stocky workers in rust-orange smocks under a round iron helmet, a pick in the
/// hand and a loot sack on the back, so they read apart from the blue knight, the villagers and every enemy.
/// </summary>
public static class Harvesters
{
    private static readonly Proportions Body = Proportions.Knight with
    {
        HipHeight = 0.5f, ThighLength = 0.2f, CalfLength = 0.2f, HeadRadius = 0.31f, HipWidth = 0.12f,
    };

    private static readonly Color Smock = Color.Hex("D9772E");
    private static readonly Color SmockDark = Color.Hex("A8521E");
    private static readonly Color Sack = Color.Hex("D8C08A");
    private static readonly Color Rope = Color.Hex("8E6A3A");

    public static readonly HumanLook Look = new("Harvester")
    {
        Shirt = Smock, Sleeve = SmockDark, Trousers = Color.Hex("5B4632"), Boots = Color.Hex("3E2A1A"), Hands = C.Leather,
        Hair = Color.Hex("5A3A22"), Beard = true, Skin = Color.Hex("E9B48A"),
    };

    public static Template Worker { get; } = new("HarvesterWorker", parent =>
    {
        var (frame, rig) = FigureFrame.Humanoid("Harvester", parent, Body);
        Humans.Dress(rig, Look);
        rig.HeadAnchor.Hang("Harvester/Helmet", Helmet, M.Metal);
        rig.Hand(Side.R).Hang("Harvester/Pick", Pick, M.Metal);
        rig.BackAnchor.Hang("Harvester/Sack", LootSack, M.Cloth);
        frame.Animate(HumanMotions.For(Body));
        return frame.Root;
    });

    /// <summary>A rounded iron cap with a wide rim and a brass crest, worn low over the eyes.</summary>
    private static MeshBuilder Helmet()
    {
        var r = Body.HeadRadius;
        return new MeshBuilder()
            .Lathe([new(r * 1.28f, r * 0.22f), new(r * 1.3f, r * 0.3f), new(r * 1.06f, r * 0.34f), new(r * 1.04f, r * 0.7f), new(r * 0.7f, r * 1.05f), new(0, r * 1.15f)], 14, C.Iron,
                y => y < r * 0.33f ? C.IronDark : C.Iron)
            .Box(new Vector3(0, r * 0.95f, 0), new Vector3(r * 0.16f, r * 0.3f, r * 1.5f), C.GoldDark, 0.02f, C.Gold);
    }

    /// <summary>A short haft with an iron head curving both ways.</summary>
    private static MeshBuilder Pick()
    {
        var head = new MeshBuilder()
            .Cone(new Vector3(0, 0, 0), 0.05f, 0.3f, 6, C.Steel).Rotate(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -1.75f))
            .Merge(new MeshBuilder().Cone(Vector3.Zero, 0.05f, 0.26f, 6, C.SteelDark).Rotate(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1.75f)));
        return new MeshBuilder()
            .Cylinder(new Vector3(0, -0.15f, 0), 0.03f, 0.85f, 6, C.WoodDark)
            .Box(new Vector3(0, 0.68f, 0), new Vector3(0.09f, 0.1f, 0.09f), C.IronDark)
            .Merge(head, Matrix4x4.CreateTranslation(0, 0.68f, 0))
            .Rotate(Quaternion.CreateFromAxisAngle(Vector3.UnitX, 1.2f));
    }

    /// <summary>A bulging sack tied at the neck, slung over the shoulders.</summary>
    private static MeshBuilder LootSack() => new MeshBuilder()
        .Ball(new Vector3(0, -0.05f, -0.2f), new Vector3(0.24f, 0.28f, 0.2f), Sack, 1)
        .Cylinder(new Vector3(0, 0.2f, -0.2f), 0.08f, 0.06f, 8, Rope)
        .Cone(new Vector3(0, 0.26f, -0.2f), 0.1f, 0.1f, 8, Sack);
}
