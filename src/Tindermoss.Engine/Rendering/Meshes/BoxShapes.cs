using System.Numerics;

namespace Tindermoss.Engine.Rendering.Meshes;

/// <summary>Boxes, plain or with their edges and corners cut off in a bevel.</summary>
public static class BoxShapes
{
    /// <summary>A box around a centre; a bevel above 0 cuts every edge by that much, so light catches it.</summary>
    public static MeshBuilder Box(this MeshBuilder builder, Vector3 center, Vector3 size, Color color, float bevel = 0f, Color? top = null)
    {
        var half = size * 0.5f;
        var cut = Math.Clamp(bevel, 0f, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.9f);
        var topColor = top ?? color;

        // Each corner splits into three points, one pulled in on each pair of axes; with no bevel they coincide.
        Vector3 Corner(int sx, int sy, int sz, int axis) => center + new Vector3(
            sx * (axis == 0 ? half.X : half.X - cut),
            sy * (axis == 1 ? half.Y : half.Y - cut),
            sz * (axis == 2 ? half.Z : half.Z - cut));

        Span<int> signs = [-1, 1];
        foreach (var s in signs)
        {
            builder.Convex(center, color, Corner(s, -1, -1, 0), Corner(s, 1, -1, 0), Corner(s, 1, 1, 0), Corner(s, -1, 1, 0));
            builder.Convex(center, s > 0 ? topColor : color, Corner(-1, s, -1, 1), Corner(1, s, -1, 1), Corner(1, s, 1, 1), Corner(-1, s, 1, 1));
            builder.Convex(center, color, Corner(-1, -1, s, 2), Corner(1, -1, s, 2), Corner(1, 1, s, 2), Corner(-1, 1, s, 2));
        }
        if (cut <= 0f) return builder;

        foreach (var a in signs)
        {
            foreach (var b in signs)
            {
                var edgeTop = a > 0 ? topColor : color;
                builder.Convex(center, edgeTop, Corner(-1, a, b, 1), Corner(1, a, b, 1), Corner(1, a, b, 2), Corner(-1, a, b, 2));
                builder.Convex(center, color, Corner(a, -1, b, 0), Corner(a, 1, b, 0), Corner(a, 1, b, 2), Corner(a, -1, b, 2));
                builder.Convex(center, b > 0 ? topColor : color, Corner(a, b, -1, 0), Corner(a, b, 1, 0), Corner(a, b, 1, 1), Corner(a, b, -1, 1));
                foreach (var c in signs)
                {
                    builder.Convex(center, b > 0 ? topColor : color, Corner(a, b, c, 0), Corner(a, b, c, 1), Corner(a, b, c, 2));
                }
            }
        }
        return builder;
    }

    /// <summary>A flat polygon of a convex solid, fanned from its first point and facing away from the solid's centre.</summary>
    public static MeshBuilder Convex(this MeshBuilder builder, Vector3 inside, Color color, params ReadOnlySpan<Vector3> points)
    {
        var middle = Vector3.Zero;
        foreach (var p in points) middle += p;
        middle /= points.Length;
        var outward = middle - inside;
        for (var i = 1; i + 1 < points.Length; i++) builder.Triangle(points[0], points[i], points[i + 1], color, outward);
        return builder;
    }
}
