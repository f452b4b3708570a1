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
    // Far beyond life size: from the game camera the knight is some 65 pixels tall, and a true blade is a hair.
    private const float Thickness = 0.07f;
    /// <summary>How much of the blade's width the darker face keeps inside its light edge.</summary>
    private const float FaceShare = 0.56f;

    /// <summary>One blade's look; each level is longer, broader and brighter than the one before.</summary>
    private sealed record Blade(string Name, float Length, float Width, Color Face, Color Edge, Color Guard, float GuardWidth, Color Grip, Color? Glow = null, bool Flames = false);

    private static readonly Blade[] blades =
    [
        new("WoodenSword", 0.6f, 0.15f, C.Wood, Color.Hex("F2D29A"), C.WoodDark, 0.22f, C.LeatherDark),
        new("IronSword", 0.72f, 0.16f, C.IronDark, Color.Hex("DDE2EA"), C.IronDark, 0.28f, C.Leather),
        new("SteelSword", 0.82f, 0.18f, C.SteelDark, Color.Hex("FFFFFF"), C.Royal, 0.34f, C.LeatherDark),
        new("RuneSword", 0.9f, 0.2f, Color.Hex("3E5A92"), Color.Hex("B8F4FF"), C.Gold, 0.4f, C.Royal, C.Rune),
        new("SunfireSword", 1.0f, 0.23f, C.GoldDark, Color.Hex("FFF4B0"), C.Crimson, 0.46f, C.Crimson, C.FlameCore, Flames: true),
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

    /// <summary>A broad blade whose light edge runs all round a darker face, so it flashes against grass and sand alike.</summary>
    private static MeshBuilder BladeMesh(Blade b)
    {
        const float start = 0.1f;
        Vector2[] Outline(float share)
        {
            var w = b.Width * 0.5f * share;
            var tip = start + b.Length - b.Width * (1f - share) * 0.6f;
            return [new(-w, start), new(w, start), new(w * 0.92f, tip - b.Width * 1.1f), new(0, tip), new(-w * 0.92f, tip - b.Width * 1.1f)];
        }
        var mesh = new MeshBuilder().Extrude(Outline(1f), -Thickness * 0.35f, Thickness * 0.35f, b.Edge, b.Edge);
        return mesh.Extrude(Outline(FaceShare), -Thickness * 0.5f, Thickness * 0.5f, b.Face, b.Face);
    }

    private static MeshBuilder Hilt(Blade b)
    {
        var hilt = new MeshBuilder();
        hilt.Box(new(0, 0, 0.085f), new(b.GuardWidth, 0.09f, 0.07f), b.Guard, 0.02f);
        var grip = new MeshBuilder().Cylinder(new(0, -0.09f, 0), 0.035f, 0.16f, 6, b.Grip);
        hilt.Merge(grip, Matrix4x4.CreateRotationX(MathF.PI / 2f));
        hilt.Ball(new(0, 0, -0.1f), new(0.055f), b.Guard, 0);
        foreach (var x in (float[])[-1f, 1f]) hilt.Ball(new(x * b.GuardWidth * 0.5f, 0, 0.085f), new(0.05f), b.Guard, 0);
        if (b.Glow is not null) hilt.Ball(new(0, 0, 0.085f), new(0.06f, 0.065f, 0.06f), C.Gem, 0);
        return hilt;
    }

    private static MeshBuilder Runes(Blade b, Color glow)
    {
        var runes = new MeshBuilder();
        for (var i = 0; i < 4; i++)
        {
            var z = 0.2f + i * b.Length * 0.17f;
            foreach (var y in (float[])[-1f, 1f]) runes.Box(new(0, y * Thickness * 0.55f, z), new(b.Width * 0.3f, 0.01f, b.Length * 0.1f), glow);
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
                flames.Spike(foot, new Vector3(x, 0, 0.9f), 0.05f, 0.14f + (i % 2) * 0.06f, i % 2 == 0 ? C.Flame : C.FlameCore, 4);
            }
        }
        return flames;
    }
}
