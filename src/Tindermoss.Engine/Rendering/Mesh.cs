/*
 * Holds the data a mesh is made of: colours, vertex and index arrays, and the axis-aligned box
 * around them. A Mesh checks its arrays when constructed and gets its bounds from BoundingBox.Of,
 * which Transformed also uses to box a moved box. The arrays stay editable in place, and whoever
 * edits them calls MarkChanged to raise Version.
 */
using System.Numerics;

namespace Tindermoss.Engine.Rendering;

/// <summary>RGBA colour with float channels in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);

    /// <summary>From a hex text such as "#7FB24C" or "7FB24CFF".</summary>
    public static Color Hex(string hex)
    {
        var s = hex.TrimStart('#');
        // Reads two hex digits as one channel: in "#7FB24C", channel 0 is 7F, or 127 / 255, about
        // 0.498. Fewer than six digits throws, and alpha is read only when there are eight.
        float Channel(int i) => Convert.ToInt32(s.Substring(i * 2, 2), 16) / 255f;
        return new Color(Channel(0), Channel(1), Channel(2), s.Length >= 8 ? Channel(3) : 1f);
    }

    /// <summary>
    /// The factor t is not clamped: 0 gives a, 1 gives b, and values outside that range overshoot
    /// them.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Leaves alpha alone and does not clamp, so a factor above 1 can push channels past 1.
    /// </summary>
    public Color Scaled(float factor) => new(R * factor, G * factor, B * factor, A);

    public Vector4 ToVector() => new(R, G, B, A);
}

/// <summary>A triangle mesh with a colour per vertex, built by code.</summary>
public sealed class Mesh
{
    public Mesh(string name, Vector3[] positions, Vector3[] normals, Color[] colors, int[] indices)
    {
        // Positions, normals and colours are parallel arrays read by the same index, so their
        // lengths must match.
        if (normals.Length != positions.Length || colors.Length != positions.Length) throw new ArgumentException("Every vertex needs a normal and a colour.");
        if (indices.Length % 3 != 0) throw new ArgumentException("Indices come in threes.");
        Name = name;
        Positions = positions;
        Normals = normals;
        Colors = colors;
        Indices = indices;
        // Worked out once, from the positions as they are at construction.
        Bounds = BoundingBox.Of(positions);
    }

    public string Name { get; }

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    public Color[] Colors { get; }

    public int[] Indices { get; }

    public BoundingBox Bounds { get; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Changes whenever the vertex data is edited in place, so the renderer re-uploads it.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}

/// <summary>An axis-aligned box.</summary>
public readonly record struct BoundingBox(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    public static BoundingBox Of(ReadOnlySpan<Vector3> points)
    {
        // No points gives a box of zero size at the origin; otherwise the search starts from the
        // first point, so the origin is not drawn in.
        if (points.IsEmpty) return new BoundingBox(Vector3.Zero, Vector3.Zero);
        var min = points[0];
        var max = points[0];
        foreach (var p in points)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return new BoundingBox(min, max);
    }

    /// <summary>The box around this one after a transform.</summary>
    public BoundingBox Transformed(Matrix4x4 matrix)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < 8; i++)
        {
            // The three low bits of i pick Min or Max on x, y and z: i = 5 (binary 101) takes
            // Max.X, Min.Y, Max.Z. All eight corners are needed since a rotation can make any of
            // them the outermost. The result may be roomier than the contents: a 2 by 2 by 2 box
            // turned 45 degrees about y becomes about 2.83 wide in x and z.
            var corner = new Vector3((i & 1) == 0 ? Min.X : Max.X, (i & 2) == 0 ? Min.Y : Max.Y, (i & 4) == 0 ? Min.Z : Max.Z);
            corners[i] = Vector3.Transform(corner, matrix);
        }
        return Of(corners);
    }
}
