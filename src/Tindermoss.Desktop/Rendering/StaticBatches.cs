using System.Numerics;
using Tindermoss.Engine.Rendering;

namespace Tindermoss.Desktop.Rendering;

/// <summary>
/// Merges scenery that never moves into one GPU mesh per material and grid cell. When some of it changes, only the
/// cells that hold the change are built again, so one opened gate does not rebuild the whole world.
/// </summary>
internal sealed class StaticBatches : IDisposable
{
    /// <summary>Cells small enough to cull well and large enough to keep draw calls few.</summary>
    public const float CellSize = 32f;

    private readonly List<Stamp> stamps = [];
    private readonly List<Stamp> current = [];
    private readonly List<DrawItem> batches = [];
    private Dictionary<Key, Cell> cells = [];

    /// <summary>Cells built since the start, for the tests.</summary>
    public int CellsBuilt { get; private set; }

    /// <summary>Goes up whenever any batch changes, so what was drawn from them knows to be drawn again.</summary>
    public int Version { get; private set; }

    public IReadOnlyList<DrawItem> Batches => batches;

    /// <summary>Takes this picture's static renderers and rebuilds the cells whose renderers changed.</summary>
    public void Update(List<MeshRenderer> statics)
    {
        current.Clear();
        foreach (var renderer in statics) current.Add(new Stamp(renderer, renderer.Mesh!, renderer.Mesh!.Version, renderer.Transform.Version, renderer.Tint, renderer.Material));
        if (current.SequenceEqual(stamps)) return;
        stamps.Clear();
        stamps.AddRange(current);
        Regroup();
    }

    public void Dispose()
    {
        foreach (var cell in cells.Values) cell.Batch?.Gpu.Dispose();
        cells.Clear();
        batches.Clear();
    }

    /// <summary>The grid cell of a point on the ground.</summary>
    internal static (int x, int z) CellOf(Vector3 point) => ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));

    private void Regroup()
    {
        var grouped = new Dictionary<Key, Cell>();
        foreach (var stamp in stamps)
        {
            var place = stamp.Renderer.Transform.LocalToWorld;
            var (x, z) = CellOf(stamp.Mesh.Bounds.Transformed(place).Center);
            var key = new Key(stamp.Material, x, z);
            if (!grouped.TryGetValue(key, out var cell)) grouped[key] = cell = new Cell();
            cell.Stamps.Add(stamp);
        }
        foreach (var (key, cell) in grouped)
        {
            if (cells.Remove(key, out var old) && old.Stamps.SequenceEqual(cell.Stamps)) cell.Batch = old.Batch;
            else
            {
                old?.Batch?.Gpu.Dispose();
                cell.Batch = Build(key.Material, cell.Stamps);
            }
        }
        foreach (var gone in cells.Values) gone.Batch?.Gpu.Dispose();
        cells = grouped;
        batches.Clear();
        foreach (var cell in cells.Values) batches.Add(cell.Batch!.Value);
        Version++;
    }

    private DrawItem Build(Material material, List<Stamp> members)
    {
        CellsBuilt++;
        var vertices = 0;
        foreach (var member in members) vertices += VertexData.VerticesOf(member.Mesh);
        var data = new VertexData(vertices);
        BoundingBox? bounds = null;
        foreach (var member in members)
        {
            var place = member.Renderer.Transform.LocalToWorld;
            var box = member.Mesh.Bounds.Transformed(place);
            bounds = bounds is { } b ? new BoundingBox(Vector3.Min(b.Min, box.Min), Vector3.Max(b.Max, box.Max)) : box;
            data.Append(member.Mesh, place, DrawItem.Multiply(member.Tint, material.Tint));
        }
        // The material's tint is already in the vertex colours, so the batch draws untinted.
        return new DrawItem(new GpuMesh(data), Matrix4x4.Identity, material, Color.White, bounds!.Value);
    }

    private readonly record struct Key(Material Material, int X, int Z);

    private sealed class Cell
    {
        public List<Stamp> Stamps { get; } = [];

        public DrawItem? Batch { get; set; }
    }

    private readonly record struct Stamp(MeshRenderer Renderer, Mesh Mesh, int MeshVersion, int PlaceVersion, Color Tint, Material Material);
}
