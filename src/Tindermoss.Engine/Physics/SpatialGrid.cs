namespace Tindermoss.Engine.Physics;

/// <summary>Buckets colliders by the square cells of the xz plane their bounds cover, so queries stay local.</summary>
internal sealed class SpatialGrid
{
    public const float CellSize = 4f;

    private readonly Dictionary<long, List<Collider>> cells = [];
    private int stamp;

    public void Place(Collider collider)
    {
        ref readonly var shape = ref collider.Shape;
        var minX = Cell(shape.Min.X);
        var minZ = Cell(shape.Min.Z);
        var maxX = Cell(shape.Max.X);
        var maxZ = Cell(shape.Max.Z);
        if (collider.InCells && minX == collider.CellMinX && minZ == collider.CellMinZ && maxX == collider.CellMaxX && maxZ == collider.CellMaxZ) return;
        Remove(collider);
        collider.CellMinX = minX;
        collider.CellMinZ = minZ;
        collider.CellMaxX = maxX;
        collider.CellMaxZ = maxZ;
        collider.InCells = true;
        for (var x = minX; x <= maxX; x++)
        {
            for (var z = minZ; z <= maxZ; z++)
            {
                if (!cells.TryGetValue(Key(x, z), out var list)) cells[Key(x, z)] = list = [];
                list.Add(collider);
            }
        }
    }

    public void Remove(Collider collider)
    {
        if (!collider.InCells) return;
        collider.InCells = false;
        for (var x = collider.CellMinX; x <= collider.CellMaxX; x++)
        {
            for (var z = collider.CellMinZ; z <= collider.CellMaxZ; z++)
            {
                if (cells.TryGetValue(Key(x, z), out var list)) list.Remove(collider);
            }
        }
    }

    /// <summary>Every collider in the cells over a rectangle, each once, into a reused list.</summary>
    public void Gather(float minX, float minZ, float maxX, float maxZ, List<Collider> into)
    {
        into.Clear();
        var current = ++stamp;
        int x0 = Cell(minX), x1 = Cell(maxX), z0 = Cell(minZ), z1 = Cell(maxZ);
        for (var x = x0; x <= x1; x++)
        {
            for (var z = z0; z <= z1; z++)
            {
                if (!cells.TryGetValue(Key(x, z), out var list)) continue;
                for (var i = 0; i < list.Count; i++)
                {
                    var collider = list[i];
                    if (collider.QueryStamp == current) continue;
                    collider.QueryStamp = current;
                    into.Add(collider);
                }
            }
        }
    }

    public void Clear() => cells.Clear();

    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static long Key(int x, int z) => ((long)x << 32) | (uint)z;
}
