using System.Buffers.Binary;
using System.Numerics;
using Tindermoss.Engine.Rendering;

namespace Tindermoss.Desktop.Rendering;

/// <summary>
/// Unrolls meshes into flat-shaded triangles, packed small: position, face normal, colour, and the smooth normal the
/// outline grows along. Each triangle is wound counter-clockwise as seen from the side its normals face.
/// </summary>
internal sealed class VertexData
{
    /// <summary>Three floats of position, a byte normal, four half-float colour channels and a byte smooth normal.</summary>
    public const int BytesPerVertex = 28;
    public const int NormalOffset = 12;
    public const int ColorOffset = 16;
    public const int SmoothOffset = 24;
    private const float NormalScale = 127f;

    private readonly byte[] bytes;
    private int count;

    /// <summary>Room for exactly this many vertices, so a big batch is never copied while it grows.</summary>
    public VertexData(int capacity) => bytes = new byte[capacity * BytesPerVertex];

    public int VertexCount => count;

    /// <summary>The packed vertices; the whole buffer once every mesh counted for it has been added.</summary>
    public ReadOnlySpan<byte> Bytes => bytes.AsSpan(0, count * BytesPerVertex);

    /// <summary>How many vertices a mesh unrolls to.</summary>
    public static int VerticesOf(Mesh mesh) => mesh.Indices.Length / 3 * 3;

    public static VertexData Of(Mesh mesh)
    {
        var data = new VertexData(VerticesOf(mesh));
        data.Append(mesh, Matrix4x4.Identity, Color.White);
        return data;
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

    public Vector3 Position(int vertex)
    {
        var at = bytes.AsSpan(vertex * BytesPerVertex);
        return new Vector3(BinaryPrimitives.ReadSingleLittleEndian(at), BinaryPrimitives.ReadSingleLittleEndian(at[4..]), BinaryPrimitives.ReadSingleLittleEndian(at[8..]));
    }

    public Vector3 Normal(int vertex)
    {
        var at = bytes.AsSpan(vertex * BytesPerVertex + NormalOffset);
        return new Vector3((sbyte)at[0], (sbyte)at[1], (sbyte)at[2]) / NormalScale;
    }

    public Vector4 Colour(int vertex)
    {
        var at = bytes.AsSpan(vertex * BytesPerVertex + ColorOffset);
        return new Vector4((float)BinaryPrimitives.ReadHalfLittleEndian(at), (float)BinaryPrimitives.ReadHalfLittleEndian(at[2..]),
            (float)BinaryPrimitives.ReadHalfLittleEndian(at[4..]), (float)BinaryPrimitives.ReadHalfLittleEndian(at[6..]));
    }

    private void Vertex(Vector3 position, Vector3 normal, Color color, Color tint, Vector3 smooth)
    {
        var at = bytes.AsSpan(count++ * BytesPerVertex);
        BinaryPrimitives.WriteSingleLittleEndian(at, position.X);
        BinaryPrimitives.WriteSingleLittleEndian(at[4..], position.Y);
        BinaryPrimitives.WriteSingleLittleEndian(at[8..], position.Z);
        PackNormal(at[NormalOffset..], normal);
        BinaryPrimitives.WriteHalfLittleEndian(at[ColorOffset..], (Half)(color.R * tint.R));
        BinaryPrimitives.WriteHalfLittleEndian(at[(ColorOffset + 2)..], (Half)(color.G * tint.G));
        BinaryPrimitives.WriteHalfLittleEndian(at[(ColorOffset + 4)..], (Half)(color.B * tint.B));
        BinaryPrimitives.WriteHalfLittleEndian(at[(ColorOffset + 6)..], (Half)(color.A * tint.A));
        PackNormal(at[SmoothOffset..], SafeNormalize(smooth));
    }

    private static void PackNormal(Span<byte> at, Vector3 normal)
    {
        at[0] = (byte)(sbyte)MathF.Round(Math.Clamp(normal.X, -1f, 1f) * NormalScale);
        at[1] = (byte)(sbyte)MathF.Round(Math.Clamp(normal.Y, -1f, 1f) * NormalScale);
        at[2] = (byte)(sbyte)MathF.Round(Math.Clamp(normal.Z, -1f, 1f) * NormalScale);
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
