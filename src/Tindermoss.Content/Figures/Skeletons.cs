using Tindermoss.Content.Figures.Kit;
using Tindermoss.Content.Figures.Motions;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using C = Tindermoss.Content.Figures.Kit.FigurePalette;
using M = Tindermoss.Content.Figures.Kit.FigureMaterials;

namespace Tindermoss.Content.Figures;

/// <summary>The dead of the shore, each kind told apart by size, eye colour, rag colour and weapon.</summary>
public static class Skeletons
{
    /// <summary>Everything that makes one kind of skeleton.</summary>
    private sealed record Kind(string Name, float Scale, Color Eyes, Color Rag, StrikeStyle Style, float WindUp = 1f, bool Rush = false)
    {
        public Color Bone { get; init; } = C.Bone;
        public Func<MeshBuilder>? Weapon { get; init; }
        public Func<MeshBuilder>? OffHand { get; init; }
        public Func<Proportions, MeshBuilder>? Headgear { get; init; }
        public Func<MeshBuilder>? Shoulders { get; init; }
        public Color? Cape { get; init; }
    }

    /// <summary>Small and quick, green-eyed, a rust rag and a spiked club.</summary>
    public static Template Clubber { get; } = Build(new Kind("SkeletonClubber", 0.92f, Color.Hex("9CFF6A"), Color.Hex("C8662E"), StrikeStyle.Smash)
    {
        Weapon = EnemyGear.Club,
    });

    /// <summary>Tall and thin, a red bandana and a spear that out-reaches the knight's sword.</summary>
    public static Template Spearman { get; } = Build(new Kind("SkeletonSpearman", 1.08f, Color.Hex("FF5A4A"), C.Crimson, StrikeStyle.Thrust)
    {
        Weapon = EnemyGear.Spear,
        Headgear = p => EnemyGear.Bandana(p.HeadRadius, p.HeadLift, C.Crimson),
    });

    /// <summary>Squat and armored: a blue round shield, a pot helm and a short sword.</summary>
    public static Template Guard { get; } = Build(new Kind("SkeletonGuard", 1f, Color.Hex("5AD2FF"), C.Royal, StrikeStyle.Slash)
    {
        Weapon = EnemyGear.ShortSword,
        OffHand = () => EnemyGear.Buckler(C.Royal),
        Headgear = p => EnemyGear.PotHelm(p.HeadRadius, p.HeadLift, C.Iron, C.Royal),
    });

    /// <summary>The mini boss: half again as big, horned and crowned, a purple cape and an axe.</summary>
    public static Template Chief { get; } = Build(new Kind("SkeletonChief", 1.45f, Color.Hex("D27BFF"), Color.Hex("6B3A9E"), StrikeStyle.Slash, WindUp: 1.3f)
    {
        Weapon = EnemyGear.Axe,
        Headgear = p => EnemyGear.HornedCrown(p.HeadRadius, p.HeadLift, C.BoneShade, C.Gold),
        Cape = Color.Hex("6B3A9E"),
    });

    /// <summary>The rushing boss: huge and dark-boned, spiked shoulders, burning eyes and a maul it brings down slowly.</summary>
    public static Template Brute { get; } = Build(new Kind("SkeletonBrute", 2.3f, Color.Hex("FF9A2A"), Color.Hex("3A2A2A"), StrikeStyle.Smash, WindUp: 1.7f, Rush: true)
    {
        Bone = Color.Hex("D8CCB0"),
        Weapon = EnemyGear.Maul,
        Headgear = p => EnemyGear.HornedCrown(p.HeadRadius, p.HeadLift, Color.Hex("3A2A2A"), C.IronDark),
        Shoulders = () => EnemyGear.SpikedPauldrons(C.IronDark, C.Bone),
        Cape = Color.Hex("7A2222"),
    });

    public static IReadOnlyList<Template> Ordinary { get; } = [Clubber, Spearman, Guard];

    private static Template Build(Kind kind) => new(kind.Name, parent =>
    {
        var (frame, rig) = FigureFrame.Humanoid(kind.Name, parent, Bones.Skeleton, kind.Scale);
        var key = kind.Name + "/";
        Bones.Dress(rig, kind.Name, kind.Eyes, kind.Bone);
        rig.Pelvis.Hang(key + "Rag", () => EnemyGear.Loincloth(kind.Rag), M.Body);
        rig.Ribcage.Hang(key + "Mantle", () => EnemyGear.Mantle(kind.Rag), M.Body);
        if (kind.Weapon is { } weapon) rig.Hand(Side.R).Hang(key + "Weapon", weapon, M.Metal);
        if (kind.OffHand is { } offHand) rig.Hand(Side.L).Hang(key + "OffHand", offHand, M.Metal).Transform.LocalRotation = Shielding;
        if (kind.Headgear is { } headgear) rig.Head.Hang(key + "Headgear", () => headgear(Bones.Skeleton), M.Metal);
        if (kind.Shoulders is { } shoulders) rig.BackAnchor.Hang(key + "Shoulders", shoulders, M.Metal);
        if (kind.Cape is { } cape) rig.BackAnchor.Hang(key + "Cape", () => EnemyGear.Cape(cape), M.Cloth);
        frame.Animate(SkeletonMotions.For(Bones.Skeleton, kind.Style, kind.WindUp, kind.Rush));
        return frame.Root;
    });

    private static readonly System.Numerics.Quaternion Shielding = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitY, -0.9f);
}
