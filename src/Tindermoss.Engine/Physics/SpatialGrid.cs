using System.Numerics;

namespace Tindermoss.Engine.Physics;

/// <summary>Buckets colliders by the square cells of the xz plane their bounds cover, so queries stay local.</summary>
internal sealed class SpatialGrid
{
    public const float CellSize = 4f;

    // Cells hash into a fixed table; two cells sharing a bucket only cost a bounds test, never a wrong answer.
    private const int BucketCount = 4096;

    private readonly Bucket[] buckets = new Bucket[BucketCount];
    private int stamp;

    public SpatialGrid()
    {
        for (var i = 0; i < BucketCount; i++) buckets[i] = new Bucket();
    }

    public void Place(Collider collider)
    {
        ref readonly var shape = ref collider.Shape;
        int minX = Cell(shape.Min.X), minZ = Cell(shape.Min.Z), maxX = Cell(shape.Max.X), maxZ = Cell(shape.Max.Z);
        var same = collider.InCells && minX == collider.CellMinX && minZ == collider.CellMinZ && maxX == collider.CellMaxX && maxZ == collider.CellMaxZ;
        if (!same)
        {
            Remove(collider);
            (collider.CellMinX, collider.CellMinZ, collider.CellMaxX, collider.CellMaxZ) = (minX, minZ, maxX, maxZ);
            collider.InCells = true;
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
        if (!collider.InCells) return;
        collider.InCells = false;
        for (var x = collider.CellMinX; x <= collider.CellMaxX; x++)
        {
            for (var z = collider.CellMinZ; z <= collider.CellMaxZ; z++) buckets[Hash(x, z)].Remove(collider);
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
