using System.Numerics;

namespace Tindermoss.Engine.Rendering.Meshes;

/// <summary>Shapes turned about the y axis: lathes, cylinders, cones, frustums and capsules.</summary>
public static class RoundShapes
{
    /// <summary>
    /// Turns a profile of (radius, height) points about y. The profile runs from the bottom up, so the body lies on
    /// its inner side; a radius of 0 closes the shape at that end.
    /// </summary>
    public static MeshBuilder Lathe(this MeshBuilder builder, ReadOnlySpan<Vector2> profile, int segments, Color color, Func<float, Color>? colorByHeight = null)
    {
        segments = Math.Max(3, segments);
        for (var i = 0; i + 1 < profile.Length; i++)
        {
            var p0 = profile[i];
            var p1 = profile[i + 1];
            var along = p1 - p0;
            var c0 = colorByHeight?.Invoke(p0.Y) ?? color;
            var c1 = colorByHeight?.Invoke(p1.Y) ?? color;
            for (var j = 0; j < segments; j++)
            {
                var a0 = j * MathF.Tau / segments;
                var a1 = (j + 1) * MathF.Tau / segments;
                var mid = (a0 + a1) * 0.5f;
                var radial = new Vector3(MathF.Sin(mid), 0, MathF.Cos(mid));
                var outward = radial * along.Y - Vector3.UnitY * along.X;
                var v00 = At(p0, a0);
                var v01 = At(p0, a1);
                var v10 = At(p1, a0);
                var v11 = At(p1, a1);
                builder.Triangle(v00, v01, v11, c0, c0, c1, outward);
                builder.Triangle(v00, v11, v10, c0, c1, c1, outward);
            }
        }
        return builder;
    }

    /// <summary>A solid with round ends of two radii: a cylinder when equal, a cone when the top is 0.</summary>
    public static MeshBuilder Frustum(this MeshBuilder builder, Vector3 baseCenter, float bottomRadius, float topRadius, float height, int segments, Color color)
    {
        var part = new MeshBuilder();
        part.Lathe([new(0, 0), new(bottomRadius, 0), new(topRadius, height), new(0, height)], segments, color);
        return builder.Merge(part, Matrix4x4.CreateTranslation(baseCenter));
    }

    public static MeshBuilder Cylinder(this MeshBuilder builder, Vector3 baseCenter, float radius, float height, int segments, Color color) =>
        builder.Frustum(baseCenter, radius, radius, height, segments, color);

    public static MeshBuilder Cone(this MeshBuilder builder, Vector3 baseCenter, float radius, float height, int segments, Color color) =>
        builder.Frustum(baseCenter, radius, 0f, height, segments, color);

    /// <summary>A pill standing on its base centre: a cylinder with half-ball ends, total height included.</summary>
    public static MeshBuilder Capsule(this MeshBuilder builder, Vector3 baseCenter, float radius, float height, int segments, Color color)
    {
        const int arcSteps = 3;
        var body = MathF.Max(0f, height - 2f * radius);
        var profile = new List<Vector2> { new(0, 0) };
        for (var i = 1; i <= arcSteps; i++)
        {
            var t = i * MathF.PI / 2f / arcSteps;
            profile.Add(new(MathF.Sin(t) * radius, radius - MathF.Cos(t) * radius));
        }
        for (var i = 0; i <= arcSteps; i++)
        {
            var t = i * MathF.PI / 2f / arcSteps;
            profile.Add(new(MathF.Cos(t) * radius, radius + body + MathF.Sin(t) * radius));
        }
        var part = new MeshBuilder().Lathe(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(profile), segments, color);
        return builder.Merge(part, Matrix4x4.CreateTranslation(baseCenter));
    }

    private static Vector3 At(Vector2 profilePoint, float angle) =>
        new(MathF.Sin(angle) * profilePoint.X, profilePoint.Y, MathF.Cos(angle) * profilePoint.X);
}
