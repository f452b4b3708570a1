using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;

namespace Tindermoss.Content.Figures.Kit;

/// <summary>The few body shapes figures are made of: limbs hanging from their joint, balls, rings and eyes.</summary>
public static class Shapes
{
    private const int LimbSides = 7;

    /// <summary>A tapered limb hanging down from its joint at the origin, rounded at both ends.</summary>
    public static MeshBuilder Limb(this MeshBuilder builder, float length, float top, float bottom, Color color, Vector3? at = null)
    {
        var o = at ?? Vector3.Zero;
        var part = new MeshBuilder().Lathe(
        [
            new(0, -length - bottom * 0.6f), new(bottom * 0.8f, -length - bottom * 0.35f), new(bottom, -length),
            new(top, 0), new(top * 0.8f, top * 0.45f), new(0, top * 0.65f),
        ], LimbSides, color);
        return builder.Merge(part, Matrix4x4.CreateTranslation(o));
    }

    /// <summary>A ball squashed to three radii, faceted finely enough to read round.</summary>
    public static MeshBuilder Ball(this MeshBuilder builder, Vector3 center, Vector3 radii, Color color, int detail = 1) =>
        builder.Blob(center, radii, detail, 0f, 0, color);

    /// <summary>A flat ring about y, such as a rib, a belt or a crown band.</summary>
    public static MeshBuilder Ring(this MeshBuilder builder, Vector3 center, float radius, float thickness, float height, Color color, int sides = 10)
    {
        var t = thickness * 0.5f;
        var h = height * 0.5f;
        var part = new MeshBuilder().Lathe([new(radius - t, -h), new(radius + t, -h), new(radius + t, h), new(radius - t, h), new(radius - t, -h)], sides, color);
        return builder.Merge(part, Matrix4x4.CreateTranslation(center));
    }

    /// <summary>A cartoon eye on a face looking along +z: a dark oval with a white glint high on the outer side.</summary>
    public static MeshBuilder Eye(this MeshBuilder builder, Vector3 center, float size, Color iris, float side)
    {
        builder.Ball(center, new Vector3(size * 0.75f, size, size * 0.45f), iris);
        return builder.Ball(center + new Vector3(side * size * 0.3f, size * 0.4f, size * 0.35f), new Vector3(size * 0.28f), Color.White, 0);
    }

    /// <summary>A pointed spike or horn standing on its base along the given direction.</summary>
    public static MeshBuilder Spike(this MeshBuilder builder, Vector3 foot, Vector3 direction, float radius, float length, Color color, int sides = 5)
    {
        var up = Vector3.Normalize(direction);
        var turn = Quaternion.Identity;
        var axis = Vector3.Cross(Vector3.UnitY, up);
        if (axis.LengthSquared() > 1e-6f) turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.UnitY, up), -1f, 1f)));
        else if (up.Y < 0) turn = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        var part = new MeshBuilder().Cone(Vector3.Zero, radius, length, sides, color);
        return builder.Merge(part, Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(foot));
    }
}
