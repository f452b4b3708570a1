/*
 * Adds ball shapes to a MeshBuilder by two routes. Blob takes unit-sphere triangles from Faces,
 * moves their corners out by radius and noise, and emits each triangle on its own; Icosphere is a
 * Blob without noise. SmoothSphere lays out rows of vertices from pole to pole and joins them by
 * index, so neighbouring triangles share them.
 */
using System.Numerics;

namespace Tindermoss.Engine.Rendering.Meshes;

/// <summary>Balls and lumps: faceted icospheres, noisy blobs for bushes and rocks, and smooth spheres.</summary>
public static class SphereShapes
{
    /// <summary>
    /// The golden ratio, about 1.618; it puts neighbouring corners of the icosahedron in Faces at
    /// one equal distance.
    /// </summary>
    private static readonly float Phi = (1f + MathF.Sqrt(5f)) / 2f;

    /// <summary>A faceted ball: an icosahedron split <paramref name="detail"/> times; 0 gives 20 faces, 1 gives 80.</summary>
    public static MeshBuilder Icosphere(this MeshBuilder builder, Vector3 center, float radius, int detail, Color color) =>
        builder.Blob(center, new Vector3(radius), detail, 0f, 0, color);

    /// <summary>An icosphere squashed to a size and pushed in and out by noise, so each one is a different lump.</summary>
    public static MeshBuilder Blob(this MeshBuilder builder, Vector3 center, Vector3 radii, int detail, float lumpiness, int seed, Color color, Func<Vector3, Color>? colorAt = null)
    {
        foreach (var (a, b, c) in Faces(detail))
        {
            var pa = Place(a);
            var pb = Place(b);
            var pc = Place(c);
            var middle = (pa + pb + pc) / 3f;
            // The colour function gets the unit direction, before radii and noise, so its Y stays
            // within -1..1 whatever the size.
            var ca = colorAt?.Invoke(a) ?? color;
            var cb = colorAt?.Invoke(b) ?? color;
            var cc = colorAt?.Invoke(c) ?? color;
            builder.Triangle(pa, pb, pc, ca, cb, cc, middle - center);
        }
        return builder;

        Vector3 Place(Vector3 unit)
        {
            // Y is mixed into both noise coordinates so that points above one another get
            // different samples. A lumpiness of 0.2 keeps push within 0.8 to 1.2. The result
            // depends only on the direction, so corners shared by neighbouring faces still meet.
            var push = 1f + lumpiness * Noise.Value(unit.X * 1.7f + unit.Y * 3.1f, unit.Z * 1.7f - unit.Y * 2.3f, seed);
            return center + unit * radii * push;
        }
    }

    /// <summary>A smooth-shaded ball with shared vertices, for things that should look soft.</summary>
    public static MeshBuilder SmoothSphere(this MeshBuilder builder, Vector3 center, float radius, int rings, int segments, Color color)
    {
        var first = builder.VertexCount;
        for (var r = 0; r <= rings; r++)
        {
            var polar = r * MathF.PI / rings;
            // The last column repeats the first after a full turn, giving segments + 1 vertices a
            // row.
            for (var s = 0; s <= segments; s++)
            {
                var around = s * MathF.Tau / segments;
                var unit = new Vector3(MathF.Sin(polar) * MathF.Sin(around), MathF.Cos(polar), MathF.Sin(polar) * MathF.Cos(around));
                builder.Vertex(center + unit * radius, unit, color);
            }
        }
        for (var r = 0; r < rings; r++)
        {
            for (var s = 0; s < segments; s++)
            {
                var a = first + r * (segments + 1) + s;
                var b = a + segments + 1;
                // All vertices of a pole row coincide, so the triangle with two corners there has
                // no area and is skipped. With 4 rings and 8 segments, 48 triangles remain.
                if (r > 0) builder.Join(a, a + 1, b);
                if (r < rings - 1) builder.Join(a + 1, b + 1, b);
            }
        }
        return builder;
    }

    private static List<(Vector3, Vector3, Vector3)> Faces(int detail)
    {
        Vector3[] v =
        [
            new(-1, Phi, 0), new(1, Phi, 0), new(-1, -Phi, 0), new(1, -Phi, 0),
            new(0, -1, Phi), new(0, 1, Phi), new(0, -1, -Phi), new(0, 1, -Phi),
            new(Phi, 0, -1), new(Phi, 0, 1), new(-Phi, 0, -1), new(-Phi, 0, 1),
        ];
        int[] f = [0, 11, 5, 0, 5, 1, 0, 1, 7, 0, 7, 10, 0, 10, 11, 1, 5, 9, 5, 11, 4, 11, 10, 2, 10, 7, 6, 7, 1, 8,
                   3, 9, 4, 3, 4, 2, 3, 2, 6, 3, 6, 8, 3, 8, 9, 4, 9, 5, 2, 4, 11, 6, 2, 10, 8, 6, 7, 9, 8, 1];
        var faces = new List<(Vector3, Vector3, Vector3)>();
        for (var i = 0; i < f.Length; i += 3) faces.Add((Vector3.Normalize(v[f[i]]), Vector3.Normalize(v[f[i + 1]]), Vector3.Normalize(v[f[i + 2]])));
        // Each pass cuts a face into four with the same winding, so the count goes 20, 80, 320;
        // normalizing puts the midpoints back on the unit sphere.
        for (var d = 0; d < detail; d++)
        {
            var finer = new List<(Vector3, Vector3, Vector3)>(faces.Count * 4);
            foreach (var (a, b, c) in faces)
            {
                var ab = Vector3.Normalize(a + b);
                var bc = Vector3.Normalize(b + c);
                var ca = Vector3.Normalize(c + a);
                finer.Add((a, ab, ca));
                finer.Add((b, bc, ab));
                finer.Add((c, ca, bc));
                finer.Add((ab, bc, ca));
            }
            faces = finer;
        }
        return faces;
    }
}
