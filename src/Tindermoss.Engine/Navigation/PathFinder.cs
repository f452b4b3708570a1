/*
 * Finds a route between two points by A* over grid cells. Find rejects ends that are closed or off
 * the grid, tries a straight line, and only then runs Search, which leaves a chain of parent cells
 * in cameFrom for Smooth to turn into waypoints. The work arrays are kept between calls and told
 * apart by a stamp, so an instance can run one search at a time.
 */
using System.Numerics;

namespace Tindermoss.Engine.Navigation;

/// <summary>A* over the walkable grid's cells, eight ways without cutting corners, then shortened by line of sight.</summary>
internal sealed class PathFinder
{
    // A search that opens more cells than this gives up, so one unreachable goal cannot stall a frame.
    public const int MaxExpansions = 50000;

    private static readonly float diagonal = MathF.Sqrt(2f);

    private readonly List<int> cells = [];
    private float[] cost = [];
    private int[] cameFrom = [];
    /// <summary>
    /// Holds the stamp of the search that last reached each cell; cost and cameFrom mean something
    /// only where it equals the current stamp.
    /// </summary>
    private int[] seen = [];
    private int[] closed = [];
    private (float f, int cell)[] heap = new (float, int)[256];
    private int heapCount;
    private int stamp;

    /// <summary>Cells opened by the last search, for the frame's budget.</summary>
    public int LastExpansions { get; private set; }

    /// <summary>Fills the list with waypoints from start to goal, the goal point last; false if no way was found.</summary>
    public bool Find(WalkableGrid grid, Vector3 from, Vector3 to, List<Vector3> into)
    {
        into.Clear();
        LastExpansions = 0;
        var start = grid.Index(WalkableGrid.CellOf(from.X), WalkableGrid.CellOf(from.Z));
        var goal = grid.Index(WalkableGrid.CellOf(to.X), WalkableGrid.CellOf(to.Z));
        if (start < 0 || goal < 0 || !grid.IsOpenAt(start) || !grid.IsOpenAt(goal)) return false;
        if (grid.ClearLine(from, to))
        {
            into.Add(to);
            return true;
        }
        if (!Search(grid, start, goal)) return false;
        Smooth(grid, from, to, into);
        return true;
    }

    private bool Search(WalkableGrid grid, int start, int goal)
    {
        Prepare(grid.CellCount);
        // Raised before use, so the zeros in fresh arrays match no search.
        var current = ++stamp;
        var (goalX, goalZ) = grid.CellAt(goal);
        heapCount = 0;
        cost[start] = 0f;
        cameFrom[start] = -1;
        seen[start] = current;
        Push(Estimate(grid, start, goalX, goalZ), start);
        var expansions = 0;
        while (heapCount > 0 && expansions < MaxExpansions)
        {
            var cell = Pop();
            // A cell is pushed again whenever a cheaper way to it turns up, so its costlier
            // entries surface later and are dropped here.
            if (closed[cell] == current) continue;
            closed[cell] = current;
            if (cell == goal) return true;
            LastExpansions = ++expansions;
            var (x, z) = grid.CellAt(cell);
            for (var dz = -1; dz <= 1; dz++)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    if (dx == 0 && dz == 0) continue;
                    var next = grid.Index(x + dx, z + dz);
                    if (next < 0 || !grid.IsOpenAt(next) || closed[next] == current) continue;
                    // A diagonal step needs both side cells open, the same corner rule ClearLine
                    // applies.
                    if (dx != 0 && dz != 0 && (!grid.IsOpen(x + dx, z) || !grid.IsOpen(x, z + dz))) continue;
                    var through = cost[cell] + (dx != 0 && dz != 0 ? diagonal : 1f);
                    if (seen[next] == current && through >= cost[next]) continue;
                    seen[next] = current;
                    cost[next] = through;
                    cameFrom[next] = cell;
                    Push(through + Estimate(grid, next, goalX, goalZ), next);
                }
            }
        }
        return false;
    }

    // Keeps a waypoint only where the straight line from the last one would leave the open cells.
    private void Smooth(WalkableGrid grid, Vector3 from, Vector3 to, List<Vector3> into)
    {
        cells.Clear();
        var goal = grid.Index(WalkableGrid.CellOf(to.X), WalkableGrid.CellOf(to.Z));
        for (var cell = goal; cell >= 0; cell = cameFrom[cell]) cells.Add(cell);
        cells.Reverse();
        var anchor = from;
        // The first and last cells are skipped because the exact points from and to stand in for
        // them.
        for (var i = 1; i < cells.Count - 1; i++)
        {
            var (nx, nz) = grid.CellAt(cells[i + 1]);
            if (grid.ClearLine(anchor, grid.CenterOf(nx, nz))) continue;
            var (x, z) = grid.CellAt(cells[i]);
            anchor = grid.CenterOf(x, z);
            into.Add(anchor);
        }
        into.Add(to);
    }

    /// <summary>
    /// Cost over open ground with eight-way steps: 5 cells by 2 gives 5 + 0.414 * 2, about 5.83,
    /// which is two diagonals and three straight steps. It never exceeds the real cost, so a closed
    /// cell need not be reopened.
    /// </summary>
    private static float Estimate(WalkableGrid grid, int cell, int goalX, int goalZ)
    {
        var (x, z) = grid.CellAt(cell);
        int dx = Math.Abs(x - goalX), dz = Math.Abs(z - goalZ);
        return Math.Max(dx, dz) + (diagonal - 1f) * Math.Min(dx, dz);
    }

    private void Prepare(int count)
    {
        // Arrays larger than the grid are fine, since stamps hide old entries. Restarting the
        // stamp is sound only together with new, zeroed arrays.
        if (cost.Length >= count) return;
        cost = new float[count];
        cameFrom = new int[count];
        seen = new int[count];
        closed = new int[count];
        stamp = 0;
    }

    /// <summary>
    /// Sifts up a binary min-heap ordered by f, moving parents down until the entry's place is
    /// found.
    /// </summary>
    private void Push(float f, int cell)
    {
        if (heapCount == heap.Length) Array.Resize(ref heap, heap.Length * 2);
        var i = heapCount++;
        while (i > 0)
        {
            var parent = (i - 1) / 2;
            if (heap[parent].f <= f) break;
            heap[i] = heap[parent];
            i = parent;
        }
        heap[i] = (f, cell);
    }

    /// <summary>
    /// Needs a non-empty heap, which Search checks. The last entry refills the root's gap, sinking
    /// while a child is smaller.
    /// </summary>
    private int Pop()
    {
        var top = heap[0].cell;
        var last = heap[--heapCount];
        var i = 0;
        while (true)
        {
            var child = i * 2 + 1;
            if (child >= heapCount) break;
            if (child + 1 < heapCount && heap[child + 1].f < heap[child].f) child++;
            if (heap[child].f >= last.f) break;
            heap[i] = heap[child];
            i = child;
        }
        if (heapCount > 0) heap[i] = last;
        return top;
    }
}
