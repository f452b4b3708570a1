/*
 * Makes the two trader templates from a clothing look and a function that builds the hat. Build's
 * callback creates a humanoid frame, dresses its rig, hangs the hat and purse, then adds the
 * villager motions. The frame, the hats and the motions read the same Body proportions, so a
 * change there reaches them together.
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

/// <summary>
/// The traders who keep the merchants' stalls: a stout highland trader in a green apron and felt cap, and a snowfield
/// trader in a fur hood; both carry a purse of coin at the belt.
/// </summary>
public static class Traders
{
    /// <summary>
    /// Starts from the knight's proportions and replaces just these four. Thigh and calf add up to
    /// 0.42, 0.12 less than the hip height, so change the three together to keep the feet at the
    /// same level.
    /// </summary>
    private static readonly Proportions Body = Proportions.Knight with { HipHeight = 0.54f, ThighLength = 0.21f, CalfLength = 0.21f, HeadRadius = 0.3f };
    private static readonly Color Felt = Color.Hex("8C3B2E");
    private static readonly Color Fur = Color.Hex("E9E1D2");

    public static Template Highland { get; } = Build(new HumanLook("HighlandTrader")
    {
        Shirt = Color.Hex("3F7D4A"), Sleeve = Color.Hex("E8D7B0"), Skirt = Color.Hex("3F7D4A"), Trousers = Color.Hex("5A4032"),
        Boots = Color.Hex("4A2E1C"), Hair = Color.Hex("B4542A"), Beard = true,
    }, () => Cap(Felt));

    public static Template Snowfield { get; } = Build(new HumanLook("SnowTrader")
    {
        Shirt = Color.Hex("2F5F9A"), Sleeve = Color.Hex("2F5F9A"), Skirt = Color.Hex("27497A"), Trousers = Color.Hex("3A3444"),
        Boots = Color.Hex("5A3A22"), Hair = Color.Hex("D8D2C8"), Beard = true, Skin = Color.Hex("EDB999"),
    }, () => Hood());

    /// <summary>
    /// Must stay below both templates, because static initializers run in order and the list would
    /// otherwise hold nulls.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } = [Highland, Snowfield];

    private static Template Build(HumanLook look, Func<MeshBuilder> hat) => new("Trader" + look.Key, parent =>
    {
        var (frame, rig) = FigureFrame.Humanoid("Trader" + look.Key, parent, Body);
        Humans.Dress(rig, look);
        // The hat's name carries the look's key because the two hats differ; the purse is the same
        // for both, so its name is fixed.
        rig.HeadAnchor.Hang($"Trader/{look.Key}/Hat", hat, M.Body);
        rig.Pelvis.Hang("Trader/Purse", Purse, M.Body);
        frame.Animate(HumanMotions.Villager(Body));
        return frame.Root;
    });

    private static MeshBuilder Cap(Color felt)
    {
        // The profile is pairs of radius and height, turned around the upright axis. The lower
        // rings are 1.08 and 1.1 times the head radius, so the cap clears the head, and the final
        // radius of 0 closes the top.
        var r = Body.HeadRadius;
        return new MeshBuilder().Lathe([new(r * 1.08f, r * 0.3f), new(r * 1.1f, r * 0.5f), new(r * 0.9f, r * 0.9f), new(r * 0.3f, r * 1.12f), new(0, r * 1.15f)], 12, felt)
            .Spike(new Vector3(r * 0.2f, r * 1.05f, r * 0.1f), Vector3.Normalize(new Vector3(0.6f, 0.3f, 0.4f)), 0.03f, 0.28f, C.Gold);
    }

    private static MeshBuilder Hood()
    {
        // The bobble spans 0.98 r to 1.42 r, so it sinks into the hood's tip at 1.16 r and leaves
        // no gap.
        var r = Body.HeadRadius;
        return new MeshBuilder().Lathe([new(r * 1.12f, r * 0.1f), new(r * 1.18f, r * 0.55f), new(r * 0.95f, r * 1.0f), new(0, r * 1.16f)], 12, Fur)
            .Ball(new Vector3(0, r * 1.2f, 0), new Vector3(r * 0.22f), Fur, 0);
    }

    /// <summary>
    /// The coin's centre, at 0.05, is level with the top of the leather (-0.06 + 0.11), so its
    /// upper half shows.
    /// </summary>
    private static MeshBuilder Purse() =>
        new MeshBuilder().Ball(new Vector3(0.2f, -0.06f, -0.14f), new Vector3(0.09f, 0.11f, 0.08f), C.Leather, 0)
            .Ball(new Vector3(0.2f, 0.05f, -0.14f), new Vector3(0.04f), C.Gold, 0);
}
