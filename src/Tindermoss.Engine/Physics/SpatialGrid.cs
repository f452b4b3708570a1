using System.Numerics;

namespace Tindermoss.Engine.Physics;

/// <summary>The cells of the xz plane a collider's bounds covered when a grid last placed it.</summary>
internal struct GridCells
{
    public int MinX;
    public int MinZ;
    public int MaxX;
    public int MaxZ;
    public bool Placed;
}

/// <summary>
/// Buckets colliders by the square cells of the xz plane their bounds cover, so queries stay local. A grid may hold
/// triggers alone, so that a moving body, which can only meet triggers, does not look through the crowd around it.
/// </summary>
internal sealed class SpatialGrid(bool triggersOnly = false)
{
    public const float CellSize = 4f;

    // Cells hash into a fixed table; two cells sharing a bucket only cost a bounds test, never a wrong answer.
    private const int BucketCount = 4096;

    // Shared by the grids, as a collider keeps one stamp for whichever grid queried last.
    private static int stamp;

    private readonly Bucket[] buckets = CreateBuckets();

    public void Place(Collider collider)
    {
        ref readonly var shape = ref collider.Shape;
        int minX = Cell(shape.Min.X), minZ = Cell(shape.Min.Z), maxX = Cell(shape.Max.X), maxZ = Cell(shape.Max.Z);
        ref var cells = ref CellsOf(collider);
        var same = cells.Placed && minX == cells.MinX && minZ == cells.MinZ && maxX == cells.MaxX && maxZ == cells.MaxZ;
        if (!same)
        {
            Remove(collider);
            cells = new GridCells { MinX = minX, MinZ = minZ, MaxX = maxX, MaxZ = maxZ, Placed = true };
        }
        for (var x = minX; x <= maxX; x++)
        {
            for (var z = minZ; z <= maxZ; z++)
            {
                var bucket = buckets[Hash(x, z)];
                if (same) bucket.Update(collider, shape.Min, shape.Max);
                else bucket.Add(collider, shape.Min, shape.Max);
            }
        }
    }

    public void Remove(Collider collider)
    {
        ref var cells = ref CellsOf(collider);
        if (!cells.Placed) return;
        cells.Placed = false;
        for (var x = cells.MinX; x <= cells.MaxX; x++)
        {
            for (var z = cells.MinZ; z <= cells.MaxZ; z++) buckets[Hash(x, z)].Remove(collider);
        }
    }

    /// <summary>Every collider whose bounds meet a box, each once, into a reused list.</summary>
    public void Gather(Vector3 min, Vector3 max, List<Collider> into)
    {
        into.Clear();
        var current = ++stamp;
        int x0 = Cell(min.X), x1 = Cell(max.X), z0 = Cell(min.Z), z1 = Cell(max.Z);
        for (var x = x0; x <= x1; x++)
        {
            for (var z = z0; z <= z1; z++)
            {
                var bucket = buckets[Hash(x, z)];
                var entries = bucket.Entries;
                for (var i = 0; i < bucket.Count; i++)
                {
                    ref readonly var entry = ref entries[i];
                    if (entry.Min.X > max.X || entry.Max.X < min.X || entry.Min.Z > max.Z || entry.Max.Z < min.Z || entry.Min.Y > max.Y || entry.Max.Y < min.Y) continue;
                    var collider = entry.Collider;
                    if (collider.QueryStamp == current) continue;
                    collider.QueryStamp = current;
                    into.Add(collider);
                }
            }
        }
    }

    public void Clear()
    {
        foreach (var bucket in buckets) bucket.Clear();
    }

    private static Bucket[] CreateBuckets()
    {
        var buckets = new Bucket[BucketCount];
        for (var i = 0; i < BucketCount; i++) buckets[i] = new Bucket();
        return buckets;
    }

    private ref GridCells CellsOf(Collider collider) => ref triggersOnly ? ref collider.TriggerCells : ref collider.Cells;

    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static int Hash(int x, int z) => (int)(((uint)x * 73856093u) ^ ((uint)z * 19349663u)) & (BucketCount - 1);

    /// <summary>A collider in a bucket, with its bounds as of its last placing.</summary>
    private struct Entry
    {
        public Collider Collider;
        public Vector3 Min;
        public Vector3 Max;
    }

    /// <summary>The colliders of the cells that hash here, with their bounds kept beside them for a quick test.</summary>
    private sealed class Bucket
    {
        public Entry[] Entries = [];
        public int Count;

        public void Add(Collider collider, Vector3 min, Vector3 max)
        {
            if (Count == Entries.Length) Array.Resize(ref Entries, Math.Max(4, Count * 2));
            Entries[Count++] = new Entry { Collider = collider, Min = min, Max = max };
        }

        public void Update(Collider collider, Vector3 min, Vector3 max)
        {
            for (var i = 0; i < Count; i++)
            {
                if (Entries[i].Collider != collider) continue;
                Entries[i].Min = min;
                Entries[i].Max = max;
            }
        }

        public void Remove(Collider collider)
        {
            for (var i = Count - 1; i >= 0; i--)
            {
                if (Entries[i].Collider != collider) continue;
                Entries[i] = Entries[--Count];
                Entries[Count] = default;
            }
        }

        public void Clear()
        {
            Array.Clear(Entries);
            Count = 0;
        }
    }
}
