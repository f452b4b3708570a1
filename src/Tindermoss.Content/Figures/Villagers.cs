/*
 * Makes the three villager templates from a clothing look, an optional hat and an optional staff.
 * Build's callback creates a humanoid frame, dresses the rig, hangs whichever extras were asked
 * for, then adds the shared villager motions. The frame, the headwear and the motions use the same
 * Body proportions.
 */
using System.Numerics;
using Tindermoss.Content.Figures.Kit;
using Tindermoss.Content.Figures.Motions;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using C = Tindermoss.Content.Figures.Kit.FigurePalette;
using M = Tindermoss.Content.Figures.Kit.FigureMaterials;

namespace Tindermoss.Content.Figures;

/// <summary>The shore's villagers: a farmer in a straw hat, a fisherwoman in a headscarf and a bearded elder with a staff.</summary>
public static class Villagers
{
    /// <summary>
    /// Thigh and calf add up to 0.44, 0.12 short of the hip height; keep that gap when changing one
    /// of them, or the feet will shift against the ground.
    /// </summary>
    private static readonly Proportions Body = Proportions.Knight with { HipHeight = 0.56f, ThighLength = 0.22f, CalfLength = 0.22f, HeadRadius = 0.29f };

    public static Template Farmer { get; } = Build(new HumanLook("Farmer")
    {
        Shirt = Color.Hex("6BAA3A"), Sleeve = Color.Hex("F1E3C2"), Trousers = Color.Hex("7A5A3A"), Boots = Color.Hex("5A3A22"), Hair = Color.Hex("3A2A1A"),
    }, hat: () => StrawHat());

    public static Template Fisherwoman { get; } = Build(new HumanLook("Fisherwoman")
    {
        Shirt = Color.Hex("F1E3C2"), Sleeve = Color.Hex("F1E3C2"), Skirt = Color.Hex("2F8FA0"), Trousers = Color.Hex("2F8FA0"), Boots = Color.Hex("5A3A22"), Hair = Color.Hex("C8642E"),
    }, hat: () => Headscarf());

    public static Template Elder { get; } = Build(new HumanLook("Elder")
    {
        Shirt = Color.Hex("7A4FA8"), Sleeve = Color.Hex("7A4FA8"), Skirt = Color.Hex("5E3A86"), Trousers = Color.Hex("5E3A86"), Hair = Color.Hex("F2F0EA"), Beard = true, Skin = Color.Hex("E8B48E"),
    }, hat: null, staff: true);

    /// <summary>
    /// Has to follow the three templates, since static initializers run from top to bottom and
    /// earlier entries would be null.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } = [Farmer, Fisherwoman, Elder];

    private static Template Build(HumanLook look, Func<MeshBuilder>? hat, bool staff = false) => new("Villager" + look.Key, parent =>
    {
        var (frame, rig) = FigureFrame.Humanoid("Villager" + look.Key, parent, Body);
        Humans.Dress(rig, look);
        // A null hat hangs nothing, which leaves the elder's head bare.
        if (hat is not null) rig.HeadAnchor.Hang($"Villager/{look.Key}/Hat", hat, M.Body);
        if (staff) rig.Hand(Side.R).Hang("Villager/Staff", Staff, M.Body);
        frame.Animate(HumanMotions.Villager(Body));
        return frame.Root;
    });

    private static MeshBuilder StrawHat()
    {
        // The band is coloured by fixed heights, 0.15 to 0.19, while the profile scales with r. At
        // 0.29 the crown runs from 0.145 to about 0.276, so the band sits at its foot; a radius of
        // 0.4 would start the crown at 0.2, above the band, so adjust both together.
        var r = Body.HeadRadius;
        return new MeshBuilder().Lathe([new(0, r * 0.35f), new(r * 1.7f, r * 0.3f), new(r * 1.65f, r * 0.4f), new(r * 0.8f, r * 0.5f), new(r * 0.7f, r * 0.95f), new(0, r * 1f)], 12, C.Gold,
            y => y is > 0.15f and < 0.19f ? C.Crimson : Color.Hex("E8C76A"));
    }

    private static MeshBuilder Headscarf()
    {
        // The rings stay just outside the head radius up to 0.55 r, then close over the top. The
        // ball at -0.95 r is the knot at the back of the neck.
        var r = Body.HeadRadius;
        return new MeshBuilder().Lathe([new(r * 1.04f, r * 0.2f), new(r * 1.06f, r * 0.55f), new(r * 0.8f, r * 0.95f), new(0, r * 1.08f)], 12, C.Crimson)
            .Ball(new(0, -r * 0.05f, -r * 0.95f), new(r * 0.3f, r * 0.25f, r * 0.2f), C.Crimson, 0);
    }

    /// <summary>
    /// The shaft runs from -0.3 to 0.9, so the hand grips it above its lower end, and the knob at
    /// 0.95 with radius 0.08 overlaps the tip. Rotate comes last so that shaft and knob tilt
    /// together, by 0.5 radians or about 29 degrees.
    /// </summary>
    private static MeshBuilder Staff() =>
        new MeshBuilder().Cylinder(new(0, -0.3f, 0), 0.03f, 1.2f, 5, C.WoodDark)
            .Ball(new Vector3(0, 0.95f, 0), new(0.08f), C.Wood, 0).Rotate(Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f));
}
