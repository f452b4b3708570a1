using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Content.Figures.Kit;
using C = Tindermoss.Content.Figures.Kit.FigurePalette;
using M = Tindermoss.Content.Figures.Kit.FigureMaterials;

namespace Tindermoss.Content.Figures.Equipment;

/// <summary>The knight's shields from a plank buckler to a gilded crest, strapped to the left fist and facing forward and out.</summary>
public static class Shields
{
    // The shield rides up the forearm, turned out from the body and tipped back so its face looks up at the high
    // game camera whichever way the knight runs.
    private static readonly Vector3 Strap = new(-0.09f, 0.1f, 0.04f);
    private static readonly Quaternion Turn = Equip.Degrees(-45, -50);

    public static IReadOnlyList<Template> Levels { get; } =
    [
        Equip.Item("PlankBuckler", (item, key) => item.Holder(Strap, Turn).Piece(key + "Board", () => Round(0.26f, C.Wood, C.LeatherDark, null), M.Body)),
        Equip.Item("IronRoundShield", (item, key) => item.Holder(Strap, Turn).Piece(key + "Board", () => Round(0.3f, Color.Hex("C0392B"), C.Steel, C.Steel), M.Metal)),
        Equip.Item("SteelKiteShield", (item, key) => item.Holder(Strap, Turn).Piece(key + "Board", () => Kite(0.4f, 0.52f, C.Royal, C.Steel, Color.Hex("FFFFFF")), M.Metal)),
        Equip.Item("TowerShield", (item, key) => item.Holder(Strap, Turn).Piece(key + "Board", () => Kite(0.46f, 0.62f, C.Crimson, C.Gold, C.Gold), M.Metal)),
        Equip.Item("GildedCrestShield", (item, key) =>
        {
            var holder = item.Holder(Strap, Turn);
            holder.Piece(key + "Board", () => Kite(0.52f, 0.7f, Color.Hex("F4F1EA"), C.Gold, C.Gold, wings: true), M.Metal);
            holder.Piece(key + "Gem", () => new MeshBuilder().Ball(new(0, 0.07f, 0.06f), new(0.09f, 0.1f, 0.04f), C.Gem, 1), M.Glow);
        }),
    ];

    private static MeshBuilder Round(float radius, Color face, Color rim, Color? boss)
    {
        var disc = new MeshBuilder().Lathe([new(0, -0.03f), new(radius, -0.03f), new(radius, 0f), new(radius * 0.9f, 0.02f), new(0, 0.03f)], 12, face,
            y => y < 0.015f ? rim : face);
        disc.Ring(new(0, 0.005f, 0), radius * 0.95f, 0.06f, 0.06f, rim, 12);
        if (boss is { } b) disc.Ball(new(0, 0.03f, 0), new(radius * 0.28f, radius * 0.2f, radius * 0.28f), b, 1);
        else disc.Box(new(0, 0.035f, 0), new(radius * 1.6f, 0.02f, 0.04f), rim);
        return disc.Rotate(Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f));
    }

    /// <summary>A pointed shield standing upright with its face along +z, a band of trim round the edge and a cross.</summary>
    private static MeshBuilder Kite(float width, float height, Color face, Color rim, Color cross, bool wings = false)
    {
        var w = width * 0.5f;
        Vector2[] Outline(float s) => [new(-w * s, height * 0.45f * s), new(w * s, height * 0.45f * s), new(w * 0.95f * s, -height * 0.05f * s), new(0, -height * 0.55f * s), new(-w * 0.95f * s, -height * 0.05f * s)];
        var shield = new MeshBuilder().Extrude(Outline(1f), -0.03f, 0.02f, rim, rim);
        shield.Extrude(Outline(0.84f), 0.02f, 0.04f, face, face);
        shield.Box(new(0, 0.05f, 0.02f), new(width * 0.16f, 0.02f, height * 0.8f), cross);
        shield.Box(new(0, 0.05f, height * 0.12f), new(width * 0.7f, 0.02f, height * 0.14f), cross);
        if (wings)
        {
            foreach (var x in (float[])[-1f, 1f]) shield.Spike(new(x * w, 0, height * 0.42f), new(x, 0, 0.7f), 0.05f, 0.16f, rim, 4);
        }
        // Outlines are drawn flat on the ground: stand the shield up, then turn its face from -z to +z.
        return shield.Rotate(Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f)).RotateY(180f);
    }
}
