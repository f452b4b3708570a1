using System.Numerics;
using Tindermoss.Engine.Rendering;

namespace Tindermoss.Desktop.Rendering;

/// <summary>
/// Unrolls meshes into flat-shaded triangles: position, face normal, colour, and the smooth normal the outline
/// grows along. Each triangle is wound counter-clockwise as seen from the side its normals face.
/// </summary>
internal sealed class VertexData
{
    public const int FloatsPerVertex = 13;

    private readonly List<float> floats = [];

    public int VertexCount => floats.Count / FloatsPerVertex;

    public float[] ToArray() => [.. floats];

    public static float[] Of(Mesh mesh)
    {
        var data = new VertexData();
        data.Append(mesh, Matrix4x4.Identity, Color.White);
        return data.ToArray();
    }

    /// <summary>Adds a mesh placed by a matrix, its colours multiplied by a tint.</summary>
    public void Append(Mesh mesh, Matrix4x4 place, Color tint)
    {
        var normalPlace = NormalMatrix(place);
        var smooth = SmoothNormals(mesh);
        var indices = mesh.Indices;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            int a = indices[i], b = indices[i + 1], c = indices[i + 2];
            var pa = Vector3.Transform(mesh.Positions[a], place);
            var pb = Vector3.Transform(mesh.Positions[b], place);
            var pc = Vector3.Transform(mesh.Positions[c], place);
            var outward = Vector3.TransformNormal(mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c], normalPlace);
            var cross = Vector3.Cross(pb - pa, pc - pa);
            // In a left-handed world a triangle that turns counter-clockwise on screen has its cross product pointing away from the viewer.
            if (Vector3.Dot(cross, outward) > 0)
            {
                (b, c) = (c, b);
                (pb, pc) = (pc, pb);
                cross = -cross;
            }
            var face = cross.LengthSquared() > 1e-12f ? Vector3.Normalize(-cross) : SafeNormalize(outward);
            Vertex(pa, face, mesh.Colors[a], tint, Vector3.TransformNormal(smooth[a], normalPlace));
            Vertex(pb, face, mesh.Colors[b], tint, Vector3.TransformNormal(smooth[b], normalPlace));
            Vertex(pc, face, mesh.Colors[c], tint, Vector3.TransformNormal(smooth[c], normalPlace));
        }
    }

    /// <summary>The inverse transpose, which keeps normals upright under uneven scale.</summary>
    public static Matrix4x4 NormalMatrix(Matrix4x4 place) =>
        Matrix4x4.Invert(place, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;

    private void Vertex(Vector3 position, Vector3 normal, Color color, Color tint, Vector3 smooth)
    {
        smooth = SafeNormalize(smooth);
        floats.AddRange([position.X, position.Y, position.Z, normal.X, normal.Y, normal.Z,
            color.R * tint.R, color.G * tint.G, color.B * tint.B, color.A * tint.A, smooth.X, smooth.Y, smooth.Z]);
    }

    /// <summary>Corners shared by several faces get one averaged normal, so the outline hull has no cracks.</summary>
    private static Vector3[] SmoothNormals(Mesh mesh)
    {
        var byCorner = new Dictionary<Vector3, Vector3>();
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            byCorner.TryGetValue(mesh.Positions[i], out var sum);
            byCorner[mesh.Positions[i]] = sum + SafeNormalize(mesh.Normals[i]);
        }
        var smooth = new Vector3[mesh.Positions.Length];
        for (var i = 0; i < smooth.Length; i++) smooth[i] = SafeNormalize(byCorner[mesh.Positions[i]]);
        return smooth;
    }

    private static Vector3 SafeNormalize(Vector3 v) => v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : Vector3.UnitY;
}
