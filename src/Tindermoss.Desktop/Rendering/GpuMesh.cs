using Raylib_cs;

namespace Tindermoss.Desktop.Rendering;

/// <summary>Triangles living on the GPU, in the layout of <see cref="VertexData"/>.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int FloatType = 0x1406;

    private readonly uint vertexArray;
    private readonly uint vertexBuffer;

    public GpuMesh(float[] vertices)
    {
        VertexCount = vertices.Length / VertexData.FloatsPerVertex;
        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        fixed (float* data = vertices) vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(float), false);
        const int stride = VertexData.FloatsPerVertex * sizeof(float);
        Attribute(0, 3, stride, 0);
        Attribute(1, 3, stride, 3);
        Attribute(2, 4, stride, 6);
        Attribute(3, 3, stride, 10);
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

    private static void Attribute(uint index, int size, int stride, int offsetFloats)
    {
        Rlgl.SetVertexAttribute(index, size, FloatType, false, stride, offsetFloats * sizeof(float));
        Rlgl.EnableVertexAttribute(index);
    }
}
