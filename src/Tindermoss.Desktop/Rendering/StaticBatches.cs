using System.Numerics;
using Tindermoss.Engine.Rendering;

namespace Tindermoss.Desktop.Rendering;

/// <summary>
/// Merges scenery that never moves into one GPU mesh per material and grid cell. When some of it changes, only the
/// cells that hold the change are built again, so one opened gate does not rebuild the whole world. A cell is built
/// when first needed or, out of sight, one a picture, so a new world's first picture builds only what it shows.
/// </summary>
internal sealed class StaticBatches : IDisposable
{
    /// <summary>Cells small enough to cull well and large enough to keep draw calls few.</summary>
    public const float CellSize = 32f;

    private readonly List<Stamp> stamps = [];
    private readonly List<Stamp> current = [];
    private readonly List<Cell> list = [];
    private Dictionary<Key, Cell> cells = [];

    /// <summary>Cells built since the start, for the tests.</summary>
    public int CellsBuilt { get; private set; }

    /// <summary>Goes up whenever the scenery changes, so what was drawn from it knows to be drawn again.</summary>
    public int Version { get; private set; }

    public IReadOnlyList<Cell> Cells => list;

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

    /// <summary>The cell's batch, built now if it has not been yet.</summary>
    public DrawItem Ready(Cell cell) => cell.Batch ??= Build(cell.Material, cell.Stamps, cell.Bounds);

    /// <summary>Builds one cell that nothing has needed yet, so it is ready before the camera reaches it.</summary>
    public void BuildOneWaiting()
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].Batch is not null) continue;
            Ready(list[i]);
            return;
        }
    }

    public void Dispose()
    {
        foreach (var cell in cells.Values) cell.Batch?.Gpu.Dispose();
        cells.Clear();
        list.Clear();
    }

    /// <summary>The grid cell of a point on the ground.</summary>
    internal static (int x, int z) CellOf(Vector3 point) => ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));

    private void Regroup()
    {
        var grouped = new Dictionary<Key, Cell>();
        foreach (var stamp in stamps)
        {
            var place = stamp.Renderer.Transform.LocalToWorld;
            var box = stamp.Mesh.Bounds.Transformed(place);
            var (x, z) = CellOf(box.Center);
            var key = new Key(stamp.Material, x, z);
            if (grouped.TryGetValue(key, out var cell)) cell.Bounds = new BoundingBox(Vector3.Min(cell.Bounds.Min, box.Min), Vector3.Max(cell.Bounds.Max, box.Max));
            else grouped[key] = cell = new Cell(stamp.Material, box);
            cell.Stamps.Add(stamp);
        }
        foreach (var (key, cell) in grouped)
        {
            if (cells.Remove(key, out var old) && old.Stamps.SequenceEqual(cell.Stamps)) cell.Batch = old.Batch;
            else old?.Batch?.Gpu.Dispose();
        }
        foreach (var gone in cells.Values) gone.Batch?.Gpu.Dispose();
        cells = grouped;
        list.Clear();
        list.AddRange(cells.Values);
        Version++;
    }

    private DrawItem Build(Material material, List<Stamp> members, BoundingBox bounds)
    {
        CellsBuilt++;
        Window.FirstUses.Note("batch");
        var vertices = 0;
        foreach (var member in members) vertices += VertexData.VerticesOf(member.Mesh);
        var data = new VertexData(vertices);
        foreach (var member in members) data.Append(member.Mesh, member.Renderer.Transform.LocalToWorld, DrawItem.Multiply(member.Tint, material.Tint));
        // The material's tint is already in the vertex colours, so the batch draws untinted.
        return new DrawItem(new GpuMesh(data), Matrix4x4.Identity, material, Color.White, bounds);
    }

    private readonly record struct Key(Material Material, int X, int Z);

    /// <summary>The still renderers of one material in one grid cell, and their batch once built.</summary>
    public sealed class Cell(Material material, BoundingBox bounds)
    {
        public Material Material { get; } = material;

        public BoundingBox Bounds { get; set; } = bounds;

        internal List<Stamp> Stamps { get; } = [];

        internal DrawItem? Batch { get; set; }
    }

    internal readonly record struct Stamp(MeshRenderer Renderer, Mesh Mesh, int MeshVersion, int PlaceVersion, Color Tint, Material Material);
}
