using System.Numerics;
using Tindermoss.Engine.Rendering;

namespace Tindermoss.Desktop.Rendering;

/// <summary>Merges scenery that never moves into one GPU mesh per material and grid cell, rebuilt when that scenery changes.</summary>
internal sealed class StaticBatches : IDisposable
{
    /// <summary>Cells small enough to cull well and large enough to keep draw calls few.</summary>
    public const float CellSize = 32f;

    private readonly List<Stamp> stamps = [];
    private readonly List<Stamp> current = [];
    private readonly List<DrawItem> batches = [];

    public int Rebuilds { get; private set; }

    public IReadOnlyList<DrawItem> Batches => batches;

    /// <summary>Takes this picture's static renderers and rebuilds the batches if any of them changed.</summary>
    public void Update(List<MeshRenderer> statics)
    {
        current.Clear();
        foreach (var renderer in statics) current.Add(new Stamp(renderer, renderer.Mesh!, renderer.Mesh!.Version, renderer.Transform.Version, renderer.Tint, renderer.Material));
        if (current.SequenceEqual(stamps)) return;
        stamps.Clear();
        stamps.AddRange(current);
        Rebuild(statics);
    }

    public void Dispose()
    {
        foreach (var batch in batches) batch.Gpu.Dispose();
        batches.Clear();
    }

    /// <summary>The grid cell of a point on the ground.</summary>
    internal static (int x, int z) CellOf(Vector3 point) => ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));

    private void Rebuild(List<MeshRenderer> statics)
    {
        Dispose();
        Rebuilds++;
        var groups = new Dictionary<(Material, int, int), (VertexData data, BoundingBox bounds)>();
        foreach (var renderer in statics)
        {
            var place = renderer.Transform.LocalToWorld;
            var bounds = renderer.Mesh!.Bounds.Transformed(place);
            var (x, z) = CellOf(bounds.Center);
            var key = (renderer.Material, x, z);
            if (!groups.TryGetValue(key, out var group)) group = (new VertexData(), bounds);
            group.data.Append(renderer.Mesh, place, DrawItem.Multiply(renderer.Tint, renderer.Material.Tint));
            groups[key] = (group.data, new BoundingBox(Vector3.Min(group.bounds.Min, bounds.Min), Vector3.Max(group.bounds.Max, bounds.Max)));
        }
        foreach (var ((material, _, _), (data, bounds)) in groups)
        {
            // The material's tint is already in the vertex colours, so the batch draws untinted.
            batches.Add(new DrawItem(new GpuMesh(data.ToArray()), Matrix4x4.Identity, material, Color.White, bounds));
        }
    }

    private readonly record struct Stamp(MeshRenderer Renderer, Mesh Mesh, int MeshVersion, int PlaceVersion, Color Tint, Material Material);
}
