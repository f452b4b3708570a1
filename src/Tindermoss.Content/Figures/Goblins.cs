using Tindermoss.Content.Figures.Kit;
using Tindermoss.Content.Figures.Motions;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using C = Tindermoss.Content.Figures.Kit.FigurePalette;
using M = Tindermoss.Content.Figures.Kit.FigureMaterials;

namespace Tindermoss.Content.Figures;

/// <summary>The highlands' goblins, told apart by size, skin, headgear and weapon: cleaver, spear, the warchief's axe and the shaman's staff.</summary>
public static class Goblins
{
    /// <summary>Everything that makes one kind of goblin.</summary>
    private sealed record Kind(string Name, float Scale, GoblinLook Look, StrikeStyle Style, float WindUp = 1f)
    {
        public Proportions Body { get; init; } = GoblinBody.Goblin;
        public Func<MeshBuilder>? Weapon { get; init; }
        public Func<MeshBuilder>? WeaponGlow { get; init; }
        public Func<Proportions, MeshBuilder>? Headgear { get; init; }
        public Func<Proportions, MeshBuilder>? Marks { get; init; }
        public Func<MeshBuilder>? Shoulders { get; init; }
        public Color? Cape { get; init; }
        public bool Caster { get; init; }
    }

    private static readonly Proportions ShamanBody = GoblinBody.Goblin with { HipHeight = 0.56f, ThighLength = 0.21f, CalfLength = 0.22f, SpineStep = 0.08f, UpperarmLength = 0.22f, ForearmLength = 0.22f };

    /// <summary>Small, bright green, a black topknot and a notched cleaver.</summary>
    public static Template Cutter { get; } = Build(new Kind("GoblinCutter", 1f, new GoblinLook("Cutter", Color.Hex("6CC04A"), C.Leather, Color.Hex("FFE04A")), StrikeStyle.Slash)
    {
        Weapon = () => GoblinGear.Cleaver(1f),
        Headgear = p => GoblinGear.Topknot(p.HeadRadius, p.HeadLift),
    });

    /// <summary>A little taller and olive, red feathers in a band and a stone spear longer than itself.</summary>
    public static Template Spear { get; } = Build(new Kind("GoblinSpear", 1.08f, new GoblinLook("Spear", Color.Hex("9AB83C"), Color.Hex("B08A5A"), Color.Hex("FFB03A")) { Wraps = Color.Hex("7A3A2A") }, StrikeStyle.Thrust)
    {
        Weapon = GoblinGear.Spear,
        Headgear = p => GoblinGear.FeatherBand(p.HeadRadius, p.HeadLift),
    });

    /// <summary>The mini boss: half again as big and dark green, a horned helm, spiked shoulders, a red cape and a cleaver twice the size.</summary>
    public static Template Warchief { get; } = Build(new Kind("GoblinWarchief", 1.5f, new GoblinLook("Warchief", Color.Hex("4F9A3A"), C.LeatherDark, Color.Hex("FF4A3A")), StrikeStyle.Smash, WindUp: 1.3f)
    {
        Weapon = () => GoblinGear.Cleaver(1.5f),
        Headgear = p => GoblinGear.HornedHelm(p.HeadRadius, p.HeadLift),
        Shoulders = () => EnemyGear.SpikedPauldrons(C.IronDark, C.Bone),
        Cape = C.Crimson,
    });

    /// <summary>The boss: a tall goblin in a purple robe with burning marks, a horned headdress and a staff of fire.</summary>
    public static Template Shaman { get; } = Build(new Kind("GoblinShaman", 2.1f, new GoblinLook("Shaman", Color.Hex("8CC25A"), C.LeatherDark, C.FlameCore) { Robe = Color.Hex("5A2E86"), Wraps = Color.Hex("3E1F5E") },
        StrikeStyle.Smash, WindUp: 1.6f)
    {
        Body = ShamanBody,
        Weapon = GoblinGear.Staff,
        WeaponGlow = GoblinGear.StaffFire,
        Headgear = p => GoblinGear.Headdress(p.HeadRadius, p.HeadLift),
        Marks = p => GoblinGear.WarPaint(p.HeadRadius, p.HeadLift),
        Caster = true,
    });

    public static IReadOnlyList<Template> All { get; } = [Cutter, Spear, Warchief, Shaman];

    private static Template Build(Kind kind) => new(kind.Name, parent =>
    {
        var p = kind.Body;
        var (frame, rig) = FigureFrame.Humanoid(kind.Name, parent, p, kind.Scale);
        var key = kind.Name + "/";
        GoblinBody.Dress(rig, kind.Look);
        if (kind.Weapon is { } weapon) rig.Hand(Side.R).Hang(key + "Weapon", weapon, M.Metal);
        if (kind.WeaponGlow is { } glow) rig.Hand(Side.R).Hang(key + "WeaponGlow", glow, M.Glow);
        if (kind.Headgear is { } headgear) rig.Head.Hang(key + "Headgear", () => headgear(p), M.Body);
        if (kind.Marks is { } marks) rig.Head.Hang(key + "Marks", () => marks(p), M.Glow);
        if (kind.Shoulders is { } shoulders) rig.BackAnchor.Hang(key + "Shoulders", shoulders, M.Metal);
        if (kind.Cape is { } cape) rig.BackAnchor.Hang(key + "Cape", () => EnemyGear.Cape(cape), M.Cloth);
        if (kind.Look.Robe is not null)
        {
            rig.Pelvis.Hang(key + "Hem", () => GoblinGear.RobeHem(p.HipHeight), M.Glow);
            rig.Ribcage.Hang(key + "Sigil", GoblinGear.ChestSigil, M.Glow);
        }
        frame.Animate(GoblinMotions.For(p, kind.Style, kind.WindUp, kind.Caster));
        return frame.Root;
    });
}
