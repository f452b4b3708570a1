using System.Numerics;

namespace Tindermoss.Engine.Physics;

/// <summary>The three volume kinds a world shape can be.</summary>
internal enum ShapeKind { Box, Sphere, Capsule }

/// <summary>A collider's volume in world space, with its bounds, refreshed when its object moves.</summary>
internal struct WorldShape
{
    public ShapeKind Kind;
    public Vector3 Center;
    public Quaternion Rotation;
    public Vector3 Half;
    public float Radius;

    /// <summary>Half the length of an upright capsule's core segment.</summary>
    public float HalfSegment;

    public Vector3 Min;
    public Vector3 Max;

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 half)
    {
        var shape = new WorldShape { Kind = ShapeKind.Box, Center = center, Rotation = rotation, Half = half };
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var reach = new Vector3(
            MathF.Abs(m.M11) * half.X + MathF.Abs(m.M21) * half.Y + MathF.Abs(m.M31) * half.Z,
            MathF.Abs(m.M12) * half.X + MathF.Abs(m.M22) * half.Y + MathF.Abs(m.M32) * half.Z,
            MathF.Abs(m.M13) * half.X + MathF.Abs(m.M23) * half.Y + MathF.Abs(m.M33) * half.Z);
        shape.Min = center - reach;
        shape.Max = center + reach;
        return shape;
    }

    public static WorldShape Sphere(Vector3 center, float radius) => new()
    {
        Kind = ShapeKind.Sphere, Center = center, Rotation = Quaternion.Identity, Radius = radius,
        Min = center - new Vector3(radius), Max = center + new Vector3(radius),
    };

    /// <summary>An upright capsule of the given total height, its centre halfway up.</summary>
    public static WorldShape Capsule(Vector3 center, float radius, float height)
    {
        var halfSegment = MathF.Max(0f, height / 2f - radius);
        var reach = new Vector3(radius, halfSegment + radius, radius);
        return new WorldShape
        {
            Kind = ShapeKind.Capsule, Center = center, Rotation = Quaternion.Identity, Radius = radius,
            HalfSegment = halfSegment, Min = center - reach, Max = center + reach,
        };
    }

    public readonly bool BoundsOverlap(in WorldShape other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X &&
        Min.Y <= other.Max.Y && Max.Y >= other.Min.Y &&
        Min.Z <= other.Max.Z && Max.Z >= other.Min.Z;
}
