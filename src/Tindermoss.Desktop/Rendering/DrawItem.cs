using System.Numerics;
using Tindermoss.Engine.Rendering;

namespace Tindermoss.Desktop.Rendering;

/// <summary>One thing to draw this picture: GPU triangles, where they go, how they are shaded, and the box they fill.</summary>
internal readonly record struct DrawItem(GpuMesh Gpu, Matrix4x4 Place, Material Material, Color Tint, BoundingBox Bounds)
{
    /// <summary>A mirroring place turns triangles inside out, so the culled side swaps.</summary>
    public bool Mirrored => Place.GetDeterminant() < 0;

    public static Color Multiply(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
