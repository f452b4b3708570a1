using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Content.Figures.Kit;
using C = Tindermoss.Content.Figures.Kit.FigurePalette;
using M = Tindermoss.Content.Figures.Kit.FigureMaterials;

namespace Tindermoss.Content.Figures.Equipment;

/// <summary>The knight's swords from a wooden stick to a flaming golden blade, gripped at the origin with the blade along +z.</summary>
public static class Swords
{
    private const float Thickness = 0.05f;

    /// <summary>One blade's look; each level is longer, broader and richer than the one before.</summary>
    private sealed record Blade(string Name, float Length, float Width, Color Steel, Color Edge, Color Guard, float GuardWidth, Color Grip, Color? Glow = null, bool Flames = false);

    private static readonly Blade[] blades =
    [
        new("WoodenSword", 0.5f, 0.085f, C.Wood, C.WoodDark, C.WoodDark, 0.14f, C.WoodDark),
        new("IronSword", 0.62f, 0.09f, C.Iron, C.IronDark, C.IronDark, 0.2f, C.Leather),
        new("SteelSword", 0.72f, 0.1f, C.Steel, C.SteelDark, C.Royal, 0.26f, C.LeatherDark),
        new("RuneSword", 0.8f, 0.115f, Color.Hex("4E6A9E"), Color.Hex("2E3F66"), C.Steel, 0.3f, C.Royal, C.Rune),
        new("SunfireSword", 0.9f, 0.13f, C.Gold, C.GoldDark, C.Crimson, 0.36f, C.Crimson, C.FlameCore, Flames: true),
    ];

    public static IReadOnlyList<Template> Levels { get; } = [.. blades.Select(Template)];

    private static Template Template(Blade blade) => Equip.Item(blade.Name, (item, key) =>
    {
        // The blade stands on its edge in the fist, so it lies flat in a sweep and shows its face from above.
        var pieces = item.Holder(Vector3.Zero, Equip.Degrees(0, 0, 90));
        pieces.Piece(key + "Blade", () => BladeMesh(blade), M.Metal);
        pieces.Piece(key + "Hilt", () => Hilt(blade), M.Body);
        if (blade.Glow is { } glow) pieces.Piece(key + "Glow", () => Runes(blade, glow), M.Glow);
        if (blade.Flames) pieces.Piece(key + "Flames", () => FlameShell(blade), M.Glow);
    });

    private static MeshBuilder BladeMesh(Blade b)
    {
        const float start = 0.1f;
        var w = b.Width * 0.5f;
        var tip = start + b.Length;
        Vector2[] outline = [new(-w, start), new(w, start), new(w * 0.92f, tip - b.Width * 1.1f), new(0, tip), new(-w * 0.92f, tip - b.Width * 1.1f)];
        var mesh = new MeshBuilder().Extrude(outline, -Thickness * 0.5f, Thickness * 0.5f, b.Edge, b.Steel);
        return mesh.Box(new(0, 0, start + b.Length * 0.45f), new(b.Width * 0.22f, Thickness * 1.15f, b.Length * 0.8f), b.Edge);
    }

    private static MeshBuilder Hilt(Blade b)
    {
        var hilt = new MeshBuilder();
        hilt.Box(new(0, 0, 0.085f), new(b.GuardWidth, 0.07f, 0.05f), b.Guard, 0.015f);
        var grip = new MeshBuilder().Cylinder(new(0, -0.09f, 0), 0.028f, 0.16f, 6, b.Grip);
        hilt.Merge(grip, Matrix4x4.CreateRotationX(MathF.PI / 2f));
        hilt.Ball(new(0, 0, -0.1f), new(0.042f), b.Guard, 0);
        foreach (var x in (float[])[-1f, 1f]) hilt.Ball(new(x * b.GuardWidth * 0.5f, 0, 0.085f), new(0.035f), b.Guard, 0);
        if (b.Glow is not null) hilt.Ball(new(0, 0, 0.085f), new(0.045f, 0.05f, 0.045f), C.Gem, 0);
        return hilt;
    }

    private static MeshBuilder Runes(Blade b, Color glow)
    {
        var runes = new MeshBuilder();
        for (var i = 0; i < 4; i++)
        {
            var z = 0.2f + i * b.Length * 0.17f;
            foreach (var y in (float[])[-1f, 1f]) runes.Box(new(0, y * Thickness * 0.6f, z), new(b.Width * 0.3f, 0.006f, b.Length * 0.09f), glow);
        }
        return runes;
    }

    /// <summary>Tongues of flame licking off both edges of the blade.</summary>
    private static MeshBuilder FlameShell(Blade b)
    {
        var flames = new MeshBuilder();
        for (var i = 0; i < 6; i++)
        {
            var z = 0.18f + i * b.Length * 0.14f;
            foreach (var x in (float[])[-1f, 1f])
            {
                var foot = new Vector3(x * b.Width * 0.45f, 0, z);
                flames.Spike(foot, new Vector3(x, 0, 0.9f), 0.035f, 0.1f + (i % 2) * 0.04f, i % 2 == 0 ? C.Flame : C.FlameCore, 4);
            }
        }
        return flames;
    }
}
