using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Content.Figures.Kit;
using C = Tindermoss.Content.Figures.Kit.FigurePalette;
using M = Tindermoss.Content.Figures.Kit.FigureMaterials;

namespace Tindermoss.Content.Figures.Equipment;

/// <summary>Helmets to match the armor, built round the middle of the head and open at the face so the knight keeps his eyes.</summary>
public static class Helmets
{
    private static float R => Proportions.Knight.HeadRadius;

    // The game camera looks steeply down, so a brim level with the brow hides the eyes: every helmet sits high
    // on the brow and tips back, opening the face to the camera.
    private const float BrimHeight = 0.5f;
    private static readonly Quaternion TipBack = Equip.Degrees(-24);

    private static Template Item(string name, Action<Transform, string> build) =>
        Equip.Item(name, (item, key) => build(item.Holder(Vector3.Zero, TipBack), key));

    public static IReadOnlyList<Template> Levels { get; } =
    [
        Item("LeatherCap", (item, key) => item.Piece(key + "Cap", () => Dome(1.08f, 0.06f, C.Leather, C.LeatherDark), M.Body)),
        Item("IronHelm", (item, key) => item.Piece(key + "Helm", () => Dome(1.1f, 0.02f, C.Iron, C.IronDark).Spike(new(0, R * 1.12f, 0), Vector3.UnitY, 0.06f, 0.16f, C.IronDark), M.Metal)),
        Item("SteelHelm", (item, key) =>
        {
            item.Piece(key + "Helm", () => Guarded(C.Steel, C.SteelDark), M.Metal);
            item.Piece(key + "Crest", () => Crest(C.Royal), M.Body);
        }),
        Item("PlumedHelm", (item, key) =>
        {
            item.Piece(key + "Helm", () => Guarded(C.Steel, C.Gold), M.Metal);
            item.Piece(key + "Plume", () => Plume(C.Crimson, 6), M.Body);
        }),
        Item("CrownHelm", (item, key) =>
        {
            item.Piece(key + "Helm", () => Crowned(), M.Metal);
            item.Piece(key + "Plume", () => Plume(Color.Hex("F4F1EA"), 7), M.Body);
            item.Piece(key + "Gem", () => new MeshBuilder().Ball(new(0, R * 0.72f, R * 0.98f), new(0.07f, 0.08f, 0.04f), C.Gem, 1), M.Glow);
        }),
    ];

    /// <summary>An open bowl over the crown and back of the head; the brim sits high on the brow so the face shows.</summary>
    private static MeshBuilder Dome(float size, float brimDrop, Color color, Color band)
    {
        var r = R * size;
        var bowl = new MeshBuilder().Lathe(
            [new(r * 0.97f, R * (BrimHeight - brimDrop)), new(r, R * 0.65f), new(r * 0.84f, R * 0.9f), new(r * 0.44f, R * 1.1f), new(0, R * 1.16f)], 12, color);
        bowl.Ring(new(0, R * (BrimHeight + 0.02f - brimDrop), 0), r * 1.0f, 0.05f, 0.07f, band, 12);
        // The back comes down to the neck.
        bowl.Box(new(0, R * 0.1f, -r * 0.72f), new(r * 1.3f, R * 0.9f, R * 0.25f), color, 0.03f);
        return bowl;
    }

    private static MeshBuilder Guarded(Color color, Color trim)
    {
        var helm = Dome(1.12f, 0f, color, trim);
        helm.Box(new(0, R * 0.42f, R * 1.04f), new(R * 0.14f, R * 0.26f, R * 0.1f), trim, 0.02f);
        foreach (var x in (float[])[-1f, 1f]) helm.Box(new(x * R * 0.99f, R * 0.05f, -R * 0.1f), new(R * 0.16f, R * 0.7f, R * 0.5f), color, 0.03f);
        return helm;
    }

    private static MeshBuilder Crowned()
    {
        var helm = Guarded(C.Gold, C.GoldDark);
        for (var i = 0; i < 7; i++)
        {
            var angle = i * MathF.Tau / 7f;
            var foot = new Vector3(MathF.Sin(angle) * R * 0.9f, R * 0.75f, MathF.Cos(angle) * R * 0.9f);
            helm.Spike(foot, new Vector3(foot.X * 0.4f, 1f, foot.Z * 0.4f), 0.05f, 0.16f, C.Gold, 4);
        }
        foreach (var x in (float[])[-1f, 1f])
        {
            for (var f = 0; f < 3; f++) helm.Spike(new(x * R * 1.1f, R * 0.35f, -R * 0.1f), new(x, 0.9f + f * 0.5f, -0.3f), 0.06f, 0.3f - f * 0.06f, Color.Hex("F4F1EA"), 4);
        }
        return helm;
    }

    /// <summary>A painted ridge over the top from brow to nape.</summary>
    private static MeshBuilder Crest(Color color)
    {
        var crest = new MeshBuilder();
        for (var i = 0; i < 5; i++)
        {
            var angle = (-0.35f + i * 0.35f) * MathF.PI * 0.5f;
            crest.Ball(new(0, MathF.Cos(angle) * R * 1.16f, MathF.Sin(-angle) * R * 1.16f), new(0.045f, 0.06f, 0.08f), color, 0);
        }
        return crest;
    }

    /// <summary>A crest of feather puffs running from the brow over the top to the back.</summary>
    private static MeshBuilder Plume(Color color, int puffs)
    {
        var plume = new MeshBuilder();
        for (var i = 0; i < puffs; i++)
        {
            var t = i / (float)(puffs - 1);
            var angle = (-0.3f + t * 1.5f) * MathF.PI * 0.5f;
            var at = new Vector3(0, MathF.Cos(angle) * R * 1.25f, MathF.Sin(-angle) * R * 1.25f);
            plume.Ball(at, new(0.07f, 0.13f - t * 0.03f, 0.1f), Color.Lerp(color, color.Scaled(0.8f), t), 0);
        }
        return plume;
    }
}
