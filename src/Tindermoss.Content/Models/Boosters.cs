/*
 * Builds a booster pickup as a small tree of scene objects with meshes made in code. Booster takes
 * one colour from ColorOf and uses it for the pad, the glow and the symbol, whose mesh Shape picks
 * by kind. Pad and glow are drawn on the root, the symbol on a child, so moving the child leaves
 * the base still. Each symbol is modelled around its own origin, with its front towards -z where
 * it has one.
 */
using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using V = Tindermoss.Content.Models.VillagePalette;

namespace Tindermoss.Content.Models;

/// <summary>The four boosters that lie on the ground.</summary>
public enum BoosterKind { AttackSpeed, RunSpeed, Shield, Health }

/// <summary>
/// Booster pickups: a bold symbol in its own colour (crossed swords, a winged boot, a shield, a heart) floating over
/// a small glowing base, the symbol on the child "Symbol" so it can bob and turn.
/// </summary>
public static class Boosters
{
    /// <summary>
    /// Height of the symbol's origin above the root. The shield's tip reaches lowest, 0.42 below
    /// it, so it still clears the 0.14 high pad by 0.44.
    /// </summary>
    private const float Hover = 1.0f;
    /// <summary>
    /// One instance shared by the symbols of all boosters, so a change to it shows on each of them.
    /// </summary>
    private static readonly Material Symbol = new() { Rim = 0.7f };

    /// <summary>
    /// Health falls to the default arm, as it does in Shape, so a new kind needs an arm in both or
    /// it appears as a pink heart.
    /// </summary>
    public static Color ColorOf(BoosterKind kind) => kind switch
    {
        BoosterKind.AttackSpeed => V.AttackRed,
        BoosterKind.RunSpeed => V.SpeedGreen,
        BoosterKind.Shield => V.ShieldBlue,
        _ => V.HealthPink,
    };

    public static SceneObject Booster(Transform? parent, BoosterKind kind)
    {
        var color = ColorOf(kind);
        var booster = new SceneObject($"Booster{kind}", parent);
        var pad = new MeshBuilder().Lathe([new(0, 0), new(0.6f, 0), new(0.55f, 0.12f), new(0, 0.14f)], 12, V.StoneDark, y => y > 0.1f ? color : V.StoneDark);
        booster.Draw("Base", pad, Parts.Standout);
        // Starts at 0.14, the top of the pad. The 0.35 alpha needs the transparent material, made
        // here as a copy so the shared Unlit stays opaque.
        var glow = new MeshBuilder().Frustum(new Vector3(0, 0.14f, 0), 0.45f, 0.3f, 0.5f, 10, color.WithAlpha(0.35f));
        booster.Draw("Glow", glow, Material.Unlit with { Transparent = true });
        var symbol = new SceneObject("Symbol", booster.Transform);
        symbol.Transform.LocalPosition = new Vector3(0, Hover, 0);
        symbol.Draw("Shape", Shape(kind, color), Symbol, isStatic: false);
        return booster;
    }

    private static MeshBuilder Shape(BoosterKind kind, Color color) => kind switch
    {
        BoosterKind.AttackSpeed => Swords(color),
        BoosterKind.RunSpeed => Boot(color),
        BoosterKind.Shield => ShieldShape(color),
        _ => Heart(color),
    };

    private static MeshBuilder Swords(Color color)
    {
        var m = new MeshBuilder();
        foreach (var roll in new[] { -40f, 40f })
        {
            // Each sword is built upright and then rolled about the origin, just above the guard,
            // so the two cross there.
            var sword = new MeshBuilder();
            sword.Box(new Vector3(0, 0.2f, 0), new Vector3(0.12f, 0.75f, 0.05f), V.IronLight);
            sword.Cone(new Vector3(0, 0.575f, 0), 0.07f, 0.15f, 4, V.IronLight);
            sword.Box(new Vector3(0, -0.2f, 0), new Vector3(0.36f, 0.08f, 0.1f), color);
            sword.Box(new Vector3(0, -0.33f, 0), new Vector3(0.08f, 0.2f, 0.08f), V.Timber);
            sword.Icosphere(new Vector3(0, -0.45f, 0), 0.06f, 0, color);
            m.Merge(sword, Matrix4x4.CreateRotationZ(roll * MathF.PI / 180f));
        }
        m.Cylinder(new Vector3(0, -0.05f, 0.04f), 0.12f, 0.04f, 8, color);
        return m;
    }

    private static MeshBuilder Boot(Color color)
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(0, 0.05f, 0), new Vector3(0.24f, 0.5f, 0.22f), color, 0.04f);
        m.Box(new Vector3(0.1f, -0.22f, 0), new Vector3(0.5f, 0.18f, 0.24f), color, 0.04f);
        m.Box(new Vector3(0, 0.3f, 0), new Vector3(0.3f, 0.08f, 0.26f), V.Canvas);
        // Each feather sits further back and higher than the last, shorter and steeper: lengths
        // 0.34, 0.29, 0.24 at 25, 43, 61 degrees.
        for (var i = 0; i < 3; i++)
        {
            // Feathers of the wing fan back from the heel.
            m.Turned(new Vector3(-0.22f - i * 0.06f, 0.12f + i * 0.1f, 0), new Vector3(0.34f - i * 0.05f, 0.08f, 0.04f), Color.White, 0, 0, 25 + i * 18);
        }
        return m;
    }

    private static MeshBuilder ShieldShape(Color color)
    {
        Vector2[] outline = [new(-0.32f, 0.35f), new(0.32f, 0.35f), new(0.3f, -0.05f), new(0, -0.42f), new(-0.3f, -0.05f)];
        var m = new MeshBuilder().Extrude(outline, -0.05f, 0.05f, V.IronLight, color);
        // Stands the flat outline upright, its point down and its upper face towards -z. This must
        // come before the parts below, which are already placed in upright space.
        m.Transform(Matrix4x4.CreateRotationX(-MathF.PI / 2f));
        // The back is painted too, so a spinning shield never shows a bare grey face.
        m.Merge(new MeshBuilder().Extrude(outline, -0.02f, 0.02f, color).Transform(Matrix4x4.CreateScale(0.9f) * Matrix4x4.CreateRotationX(-MathF.PI / 2f) * Matrix4x4.CreateTranslation(0, 0, 0.06f)));
        // The bars span z -0.075 to -0.045, so they stand proud of the front face at -0.05.
        m.Box(new Vector3(0, 0, -0.06f), new Vector3(0.08f, 0.55f, 0.03f), V.Gold);
        m.Box(new Vector3(0, 0.12f, -0.06f), new Vector3(0.4f, 0.08f, 0.03f), V.Gold);
        return m;
    }

    private static MeshBuilder Heart(Color color)
    {
        var m = new MeshBuilder();
        m.Icosphere(new Vector3(-0.15f, 0.1f, 0), 0.21f, 1, color);
        m.Icosphere(new Vector3(0.15f, 0.1f, 0), 0.21f, 1, color);
        // The half turn points the cone down, its tip at 0.07 - 0.45 = -0.38. Flattening by 0.7
        // brings its depth to 0.21, the radius of the lobes.
        m.Merge(new MeshBuilder().Cone(Vector3.Zero, 0.3f, 0.45f, 8, color), Matrix4x4.CreateRotationX(MathF.PI) * Matrix4x4.CreateScale(1.15f, 1f, 0.7f) * Matrix4x4.CreateTranslation(0, 0.07f, 0));
        m.Icosphere(new Vector3(-0.17f, 0.2f, -0.14f), 0.06f, 0, Color.White);
        return m;
    }
}
