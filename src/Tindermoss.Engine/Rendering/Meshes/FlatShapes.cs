using System.Numerics;

namespace Tindermoss.Engine.Rendering.Meshes;

/// <summary>Quads, fans and 2D outlines pulled up into solid slabs.</summary>
public static class FlatShapes
{
    /// <summary>Four corners in order round the edge, facing along the hint.</summary>
    public static MeshBuilder Quad(this MeshBuilder builder, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, Vector3 outward) =>
        builder.Triangle(a, b, c, color, outward).Triangle(a, c, d, color, outward);

    /// <summary>Triangles from a centre to each pair of neighbours on a rim, closing the rim when asked.</summary>
    public static MeshBuilder Fan(this MeshBuilder builder, Vector3 center, ReadOnlySpan<Vector3> rim, Color centerColor, Color rimColor, Vector3 outward, bool closed = true)
    {
        var count = closed ? rim.Length : rim.Length - 1;
        for (var i = 0; i < count; i++)
        {
            builder.Triangle(center, rim[i], rim[(i + 1) % rim.Length], centerColor, rimColor, rimColor, outward);
        }
        return builder;
    }

    /// <summary>
    /// Pulls an outline on the ground (x, z) up from <paramref name="bottom"/> to <paramref name="top"/>. The outline
    /// must be convex or at least seen whole from its first point's average, since the caps are fanned.
    /// </summary>
    public static MeshBuilder Extrude(this MeshBuilder builder, ReadOnlySpan<Vector2> outline, float bottom, float top, Color side, Color? cap = null)
    {
        var capColor = cap ?? side;
        var middle = Vector2.Zero;
        foreach (var p in outline) middle += p;
        middle /= outline.Length;

        Span<Vector3> lower = stackalloc Vector3[outline.Length];
        Span<Vector3> upper = stackalloc Vector3[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            lower[i] = new Vector3(outline[i].X, bottom, outline[i].Y);
            upper[i] = new Vector3(outline[i].X, top, outline[i].Y);
        }
        for (var i = 0; i < outline.Length; i++)
        {
            var next = (i + 1) % outline.Length;
            var edgeMiddle = (outline[i] + outline[next]) * 0.5f - middle;
            builder.Quad(lower[i], lower[next], upper[next], upper[i], side, new Vector3(edgeMiddle.X, 0, edgeMiddle.Y));
        }
        var center = new Vector3(middle.X, 0, middle.Y);
        builder.Fan(center with { Y = top }, upper, capColor, capColor, Vector3.UnitY);
        builder.Fan(center with { Y = bottom }, lower, side, side, -Vector3.UnitY);
        return builder;
    }
}
