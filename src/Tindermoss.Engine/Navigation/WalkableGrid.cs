using System.Numerics;
using Tindermoss.Engine.Physics;

namespace Tindermoss.Engine.Navigation;

/// <summary>Square cells over the land, open where there is ground, the slope is gentle and no obstacle stands within an agent's reach.</summary>
public sealed class WalkableGrid
{
    public const float CellSize = 0.5f;
    public const float AgentRadius = 0.4f;
    public const float AgentHeight = 1.6f;
    public const float MaxSlopeDegrees = 40f;

    // Obstacles lower than this above the ground are stepped over, as a body steps up a ledge.
    private const float Clearance = 0.3f;

    private static readonly float maxRise = MathF.Tan(MaxSlopeDegrees * MathF.PI / 180f) * CellSize;

    private readonly List<(int x0, int z0, int x1, int z1)> changed = [];
    private bool[] open = [];
    private bool extentStale;
    private float[] heights = [];

    public int OriginX { get; private set; }

    public int OriginZ { get; private set; }

    public int Width { get; private set; }

    public int Depth { get; private set; }

    internal int CellCount => Width * Depth;

    /// <summary>Counts rebuilds, so a path can tell that the land under it may have changed.</summary>
    public int Version { get; private set; }

    public bool IsOpen(int x, int z)
    {
        x -= OriginX;
        z -= OriginZ;
        return x >= 0 && z >= 0 && x < Width && z < Depth && open[z * Width + x];
    }

    public bool IsOpen(Vector3 point) => IsOpen(CellOf(point.X), CellOf(point.Z));

    public static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    /// <summary>The centre of a cell, on the ground.</summary>
    public Vector3 CenterOf(int x, int z)
    {
        var i = Index(x, z);
        var height = i >= 0 && !float.IsNaN(heights[i]) ? heights[i] : 0f;
        return new Vector3((x + 0.5f) * CellSize, height, (z + 0.5f) * CellSize);
    }

    internal int Index(int x, int z)
    {
        x -= OriginX;
        z -= OriginZ;
        return x >= 0 && z >= 0 && x < Width && z < Depth ? z * Width + x : -1;
    }

    internal bool IsOpenAt(int index) => open[index];

    internal (int x, int z) CellAt(int index) => (index % Width + OriginX, index / Width + OriginZ);

    /// <summary>The open point nearest to the given one within a distance: the point itself if its cell is open.</summary>
    public bool Sample(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        nearest = point;
        int cx = CellOf(point.X), cz = CellOf(point.Z);
        if (IsOpen(cx, cz))
        {
            nearest.Y = CenterOf(cx, cz).Y;
            return true;
        }
        var reach = (int)MathF.Ceiling(maxDistance / CellSize);
        var best = float.MaxValue;
        for (var ring = 1; ring <= reach; ring++)
        {
            for (var x = cx - ring; x <= cx + ring; x++)
            {
                for (var z = cz - ring; z <= cz + ring; z++)
                {
                    if (Math.Abs(x - cx) != ring && Math.Abs(z - cz) != ring) continue;
                    if (!IsOpen(x, z)) continue;
                    var inside = NearestIn(x, z, point);
                    var distance = Vector2.DistanceSquared(new(inside.X, inside.Z), new(point.X, point.Z));
                    if (distance >= best || distance > maxDistance * maxDistance) continue;
                    best = distance;
                    nearest = inside;
                }
            }
            // Every point of the next ring lies at least this ring's width away, so it cannot do better.
            if (best < float.MaxValue && ring * CellSize >= MathF.Sqrt(best)) break;
        }
        return best < float.MaxValue;
    }

    // The point of an open cell nearest to another, a hair inside so it reads as that cell.
    private Vector3 NearestIn(int x, int z, Vector3 point)
    {
        const float inset = 0.01f;
        var center = CenterOf(x, z);
        var half = CellSize / 2f - inset;
        return new Vector3(Math.Clamp(point.X, center.X - half, center.X + half), center.Y, Math.Clamp(point.Z, center.Z - half, center.Z + half));
    }

    /// <summary>Whether a straight walk between two points crosses open cells only, corners included.</summary>
    public bool ClearLine(Vector3 from, Vector3 to)
    {
        int x = CellOf(from.X), z = CellOf(from.Z), endX = CellOf(to.X), endZ = CellOf(to.Z);
        if (!IsOpen(x, z)) return false;
        float dx = to.X - from.X, dz = to.Z - from.Z;
        int stepX = Math.Sign(dx), stepZ = Math.Sign(dz);
        var deltaX = stepX != 0 ? CellSize / MathF.Abs(dx) : float.PositiveInfinity;
        var deltaZ = stepZ != 0 ? CellSize / MathF.Abs(dz) : float.PositiveInfinity;
        var nextX = stepX != 0 ? ((stepX > 0 ? x + 1 : x) * CellSize - from.X) / dx : float.PositiveInfinity;
        var nextZ = stepZ != 0 ? ((stepZ > 0 ? z + 1 : z) * CellSize - from.Z) / dz : float.PositiveInfinity;
        var guard = Math.Abs(endX - x) + Math.Abs(endZ - z) + 2;
        while ((x != endX || z != endZ) && guard-- > 0)
        {
            if (MathF.Abs(nextX - nextZ) < 1e-6f)
            {
                // Through a corner exactly: both side cells must be open, as a path may not cut corners.
                if (!IsOpen(x + stepX, z) || !IsOpen(x, z + stepZ)) return false;
                x += stepX;
                z += stepZ;
                nextX += deltaX;
                nextZ += deltaZ;
            }
            else if (nextX < nextZ)
            {
                x += stepX;
                nextX += deltaX;
            }
            else
            {
                z += stepZ;
                nextZ += deltaZ;
            }
            if (!IsOpen(x, z)) return false;
        }
        return true;
    }

    /// <summary>Notes that land or an obstacle changed within world bounds; a change of ground may resize the grid.</summary>
    internal void MarkChanged(Vector3 min, Vector3 max, bool ground)
    {
        var margin = AgentRadius + CellSize;
        changed.Add((CellOf(min.X - margin), CellOf(min.Z - margin), CellOf(max.X + margin), CellOf(max.Z + margin)));
        extentStale |= ground;
    }

    /// <summary>Rebuilds the cells in every changed region; true if any were.</summary>
    internal bool RebuildChanged()
    {
        if (changed.Count == 0) return false;
        if (extentStale) FitToGround();
        for (var r = 0; r < changed.Count; r++)
        {
            var (x0, z0, x1, z1) = Clip(changed[r], 0);
            for (var z = z0; z <= z1; z++)
            {
                for (var x = x0; x <= x1; x++) heights[Index(x, z)] = GroundAt(x, z);
            }
        }
        // Openness reads the neighbours' heights, so the ring around each region is judged again too.
        for (var r = 0; r < changed.Count; r++)
        {
            var (x0, z0, x1, z1) = Clip(changed[r], 1);
            for (var z = z0; z <= z1; z++)
            {
                for (var x = x0; x <= x1; x++)
                {
                    var i = Index(x, z);
                    open[i] = Judge(x, z, i);
                }
            }
        }
        changed.Clear();
        Version++;
        return true;
    }

    private (int x0, int z0, int x1, int z1) Clip((int x0, int z0, int x1, int z1) region, int grow) => (
        Math.Max(region.x0 - grow, OriginX), Math.Max(region.z0 - grow, OriginZ),
        Math.Min(region.x1 + grow, OriginX + Width - 1), Math.Min(region.z1 + grow, OriginZ + Depth - 1));

    private static float GroundAt(int x, int z)
    {
        return PhysicsWorld.GroundHeightAt((x + 0.5f) * CellSize, (z + 0.5f) * CellSize, out var height) ? height : float.NaN;
    }

    private bool Judge(int x, int z, int index)
    {
        var height = heights[index];
        if (float.IsNaN(height)) return false;
        if (Steep(height, x + 1, z) || Steep(height, x - 1, z) || Steep(height, x, z + 1) || Steep(height, x, z - 1)) return false;
        var body = new Vector3((x + 0.5f) * CellSize, height + Clearance + (AgentHeight - Clearance) / 2f, (z + 0.5f) * CellSize);
        return !PhysicsWorld.AnyObstacle(body, AgentRadius, AgentHeight - Clearance);
    }

    private bool Steep(float height, int x, int z)
    {
        var i = Index(x, z);
        return i >= 0 && !float.IsNaN(heights[i]) && MathF.Abs(heights[i] - height) > maxRise;
    }

    // The grid spans the ground that exists now, so the land of an unloaded scene leaves nothing behind.
    private void FitToGround()
    {
        extentStale = false;
        int x0 = 0, z0 = 0, x1 = -1, z1 = -1;
        if (PhysicsWorld.GroundBounds(out var min, out var max))
        {
            var margin = AgentRadius + CellSize;
            (x0, z0, x1, z1) = (CellOf(min.X - margin), CellOf(min.Z - margin), CellOf(max.X + margin), CellOf(max.Z + margin));
        }
        if (x0 == OriginX && z0 == OriginZ && x1 - x0 + 1 == Width && z1 - z0 + 1 == Depth) return;
        int width = x1 - x0 + 1, depth = z1 - z0 + 1;
        var newOpen = new bool[width * depth];
        var newHeights = new float[width * depth];
        Array.Fill(newHeights, float.NaN);
        for (var z = Math.Max(z0, OriginZ); z <= Math.Min(z1, OriginZ + Depth - 1); z++)
        {
            var from = Math.Max(x0, OriginX);
            var count = Math.Min(x1, OriginX + Width - 1) - from + 1;
            if (count <= 0) break;
            Array.Copy(open, (z - OriginZ) * Width + from - OriginX, newOpen, (z - z0) * width + from - x0, count);
            Array.Copy(heights, (z - OriginZ) * Width + from - OriginX, newHeights, (z - z0) * width + from - x0, count);
        }
        (open, heights, OriginX, OriginZ, Width, Depth) = (newOpen, newHeights, x0, z0, width, depth);
    }
}
