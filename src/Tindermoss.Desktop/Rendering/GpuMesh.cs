/*
 * Copies packed vertex bytes into a GPU buffer once and draws them as unindexed triangles. The
 * vertex array made in the constructor remembers the layout, so Draw only has to bind it. Whoever
 * creates a mesh must dispose of it, as nothing here frees the GPU memory otherwise.
 */
using Raylib_cs;

namespace Tindermoss.Desktop.Rendering;

/// <summary>Triangles living on the GPU, in the packed layout of <see cref="VertexData"/>; nothing is kept on the CPU side.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int FloatType = 0x1406;
    private const int ByteType = 0x1400;
    private const int HalfFloatType = 0x140B;

    private readonly uint vertexArray;
    private readonly uint vertexBuffer;

    public GpuMesh(VertexData data)
    {
        VertexCount = data.VertexCount;
        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        fixed (byte* bytes = data.Bytes) vertexBuffer = Rlgl.LoadVertexBuffer(bytes, data.Bytes.Length, false);
        // The buffer just loaded is still bound, and these calls tie it to the enabled vertex
        // array, so they must come before the array is disabled. Slots and formats must agree with
        // the shaders' inputs; the signed bytes are normalized to -1..1.
        Attribute(0, 3, FloatType, false, 0);
        Attribute(1, 3, ByteType, true, VertexData.NormalOffset);
        Attribute(2, 4, HalfFloatType, false, VertexData.ColorOffset);
        Attribute(3, 3, ByteType, true, VertexData.SmoothOffset);
        Rlgl.DisableVertexArray();
    }

    public int VertexCount { get; }

    public void Draw()
    {
        if (VertexCount == 0) return;
        Rlgl.EnableVertexArray(vertexArray);
        Rlgl.DrawVertexArray(0, VertexCount);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
    }

    private static void Attribute(uint index, int size, int type, bool normalized, int offset)
    {
        Rlgl.SetVertexAttribute(index, size, type, normalized, VertexData.BytesPerVertex, offset);
        Rlgl.EnableVertexAttribute(index);
    }
}
