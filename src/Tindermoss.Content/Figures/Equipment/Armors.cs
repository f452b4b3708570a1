/*
 * Lists five body armor templates, plainest first, and builds their meshes from a few shared
 * shapes. Each template hangs several pieces on one root, and a piece pairs a key with a function
 * that makes its mesh and a material. The shape methods return a new MeshBuilder on each call and
 * share only the two measures at the top. Coordinates are relative to the anchor that Equip.Wear
 * hangs the armor on, with the front along +z and the cape behind at -z.
 */
using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Content.Figures.Kit;
using C = Tindermoss.Content.Figures.Kit.FigurePalette;
using M = Tindermoss.Content.Figures.Kit.FigureMaterials;

namespace Tindermoss.Content.Figures.Equipment;

/// <summary>Body armor from a cloth tunic to gilded plate with a cape, built round the middle of the chest.</summary>
public static class Armors
{
    /// <summary>
    /// Torso and Belt both measure down from this, so a change moves skirt and belt together but
    /// leaves breastplate, pads and cape in place.
    /// </summary>
    private const float WaistDrop = 0.2f;

    private static readonly Vector3 Shoulder = new(0.23f, 0.09f, 0);

    /// <summary>
    /// Template names must differ from every other name in FigureCatalogue, whose Add throws on a
    /// duplicate. Equip.Item passes the name plus a slash as key, so the belts stay apart, as in
    /// "ClothTunic/Belt" and "ChainMail/Belt".
    /// </summary>
    public static IReadOnlyList<Template> Levels { get; } =
    [
        Equip.Item("ClothTunic", (item, key) =>
        {
            item.Piece(key + "Tunic", () => Torso(0.215f, Color.Hex("4F86D9"), Color.Hex("3B67B0"), skirt: 0.22f), M.Body);
            item.Piece(key + "Belt", () => Belt(C.Leather, C.LeatherDark), M.Body);
        }),
        Equip.Item("LeatherJerkin", (item, key) =>
        {
            item.Piece(key + "Jerkin", () => Torso(0.225f, C.Leather, C.LeatherDark, skirt: 0.24f), M.Body);
            item.Piece(key + "Belt", () => Belt(C.LeatherDark, C.Gold), M.Body);
            item.Piece(key + "Pads", () => Pauldrons(0.1f, C.LeatherDark, C.Leather, 1), M.Body);
        }),
        Equip.Item("ChainMail", (item, key) =>
        {
            item.Piece(key + "Mail", () => Torso(0.23f, C.Chain, C.IronDark, skirt: 0.3f), M.Metal);
            item.Piece(key + "Belt", () => Belt(C.LeatherDark, C.Iron), M.Body);
            item.Piece(key + "Pads", () => Pauldrons(0.125f, C.Iron, C.IronDark, 2), M.Body);
        }),
        Equip.Item("SteelPlate", (item, key) =>
        {
            item.Piece(key + "Cape", () => Cape(C.Royal, Color.Hex("1F3F8A"), rows: 3), M.Cloth);
            item.Piece(key + "Tabard", () => Torso(0.23f, C.Royal, C.Royal, skirt: 0.32f), M.Body);
            item.Piece(key + "Plate", () => Breastplate(C.Steel, C.SteelDark), M.Metal);
            item.Piece(key + "Pauldrons", () => Pauldrons(0.15f, C.Steel, C.Royal, 2), M.Metal);
            item.Piece(key + "Belt", () => Belt(C.LeatherDark, C.Gold), M.Body);
        }),
        Equip.Item("GildedPlate", (item, key) =>
        {
            item.Piece(key + "Cape", () => Cape(C.Crimson, C.Gold, rows: 4), M.Cloth);
            item.Piece(key + "Tabard", () => Torso(0.235f, Color.Hex("F4F1EA"), C.Gold, skirt: 0.34f), M.Body);
            item.Piece(key + "Plate", () => Breastplate(Color.Hex("F4F1EA"), C.Gold), M.Metal);
            item.Piece(key + "Pauldrons", () => Pauldrons(0.18f, Color.Hex("F4F1EA"), C.Gold, 3), M.Metal);
            item.Piece(key + "Belt", () => Belt(C.GoldDark, C.Gold), M.Metal);
            // Centred at z 0.2, just ahead of the breastplate's trim strip at 0.19, so the gem
            // shows in front of it.
            item.Piece(key + "Gem", () => new MeshBuilder().Ball(new(0, 0.06f, 0.2f), new(0.05f, 0.06f, 0.03f), C.Gem, 1), M.Glow);
        }),
    ];

    /// <summary>A shirt over the chest flaring into a skirt that hangs to mid-thigh.</summary>
    private static MeshBuilder Torso(float width, Color color, Color hem, float skirt)
    {
        var torso = new MeshBuilder().Ball(new(0, 0.03f, 0), new(width, width * 0.8f, width * 0.76f), color, 1);
        // The profile starts and ends on the axis, closing the skirt at both ends. With a skirt of
        // 0.22 it runs from -0.42 up to -0.12, and heights below -0.36 take the hem color.
        torso.Lathe([new(0, -WaistDrop - skirt), new(width * 1.02f, -WaistDrop - skirt), new(width * 0.84f, -WaistDrop + 0.08f), new(0, -WaistDrop + 0.08f)], 10, color,
            y => y < -WaistDrop - skirt + 0.06f ? hem : color);
        return torso;
    }

    /// <summary>
    /// The radius is fixed and does not follow the torso. At belt height the cloth skirt is about
    /// 0.188 wide from the axis and the gilded one 0.203, so a wider torso can swallow the strap.
    /// </summary>
    private static MeshBuilder Belt(Color strap, Color buckle) =>
        new MeshBuilder().Ring(new(0, -WaistDrop + 0.02f, 0), 0.2f, 0.05f, 0.06f, strap, 10)
            .Box(new(0, -WaistDrop + 0.02f, 0.215f), new(0.08f, 0.07f, 0.03f), buckle, 0.01f);

    private static MeshBuilder Breastplate(Color steel, Color trim)
    {
        var plate = new MeshBuilder().Ball(new(0, 0.04f, 0.03f), new(0.23f, 0.19f, 0.17f), steel, 1);
        plate.Box(new(0, 0.05f, 0.19f), new(0.03f, 0.26f, 0.03f), trim);
        plate.Ring(new(0, 0.17f, 0), 0.17f, 0.04f, 0.05f, trim, 10);
        return plate;
    }

    /// <summary>Layered domes over the shoulders; more layers and a wider spread at higher levels.</summary>
    private static MeshBuilder Pauldrons(float radius, Color plate, Color? rim, int layers)
    {
        var pads = new MeshBuilder();
        foreach (var x in (float[])[-1f, 1f])
        {
            for (var layer = 0; layer < layers; layer++)
            {
                // Each layer is smaller, lower and further out. A radius of 0.18 with three layers
                // gives 0.18, 0.148 and 0.115, at heights 0.09, 0.03 and -0.03.
                var r = radius * (1f - layer * 0.18f);
                var at = new Vector3(x * (Shoulder.X + layer * 0.025f), Shoulder.Y - layer * 0.06f, 0);
                pads.Ball(at, new(r, r * 0.75f, r), plate, 1);
                // A null rim leaves the domes without rings.
                if (rim is { } trim) pads.Ring(at + new Vector3(0, -r * 0.2f, 0), r * 0.95f, 0.03f, 0.03f, trim, 10);
            }
        }
        return pads;
    }

    /// <summary>A cape from the shoulders down by rows (four reach the calves), bowed away from the back so the legs never poke through.</summary>
    private static MeshBuilder Cape(Color cloth, Color trim, int rows)
    {
        var cape = new MeshBuilder();
        for (var i = 0; i < rows; i++)
        {
            float Y(int k) => 0.14f - k * 0.22f;
            // The square makes the cape swing out faster towards the bottom: z is -0.17 at the
            // top, -0.27 after two rows and -0.57 after four.
            float Z(int k) => -0.17f - k * k * 0.025f;
            float W(int k) => 0.22f + k * 0.05f;
            var color = i == rows - 1 ? trim : cloth;
            var a = new Vector3(-W(i), Y(i), Z(i));
            var b = new Vector3(W(i), Y(i), Z(i));
            // The lower corners use i + 1, the same edge the next row starts from, so rows join
            // without gaps.
            var c = new Vector3(W(i + 1), Y(i + 1), Z(i + 1));
            var d = new Vector3(-W(i + 1), Y(i + 1), Z(i + 1));
            cape.Quad(a, b, c, d, color, -Vector3.UnitZ);
            // The same corners again, facing forward, give the cape a darker lining; it stays
            // cloth-colored even behind the trim row.
            cape.Quad(a, b, c, d, cloth.Scaled(0.7f), Vector3.UnitZ);
        }
        return cape;
    }
}
