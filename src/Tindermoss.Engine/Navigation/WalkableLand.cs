using System.Numerics;

namespace Tindermoss.Engine.Navigation;

/// <summary>The walkable grid of the loaded land and the path searches over it, a bounded number per frame.</summary>
public static class WalkableLand
{
    /// <summary>Agents beyond this many in one frame wait a frame for their search, so a crowd stays cheap.</summary>
    public const int SearchesPerFrame = 12;

    /// <summary>Cells that searches may open in one frame; the search that crosses it is the frame's last.</summary>
    public const int CellsPerFrame = 60000;

    private static readonly PathFinder finder = new();
    private static int searchesLeft = SearchesPerFrame;
    private static int cellsLeft = CellsPerFrame;

    static WalkableLand() => Statics.Register(Reset);

    public static WalkableGrid Grid { get; private set; } = new();

    /// <summary>The nearest walkable point within a distance of the given one.</summary>
    public static bool Sample(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        CatchUp();
        return Grid.Sample(point, maxDistance, out nearest);
    }

    /// <summary>A path of waypoints from one point to another, the goal last; both ends must be on open cells.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> into)
    {
        CatchUp();
        var found = finder.Find(Grid, from, to, into);
        cellsLeft -= finder.LastExpansions;
        return found;
    }

    /// <summary>Rebuilds what was added or switched since the last step, so land placed this frame is walked as it now stands.</summary>
    public static void CatchUp() => Grid.RebuildChanged();

    /// <summary>Takes one of this frame's searches, if any is left.</summary>
    internal static bool TakeSearch()
    {
        if (searchesLeft <= 0 || cellsLeft <= 0) return false;
        searchesLeft--;
        return true;
    }

    internal static void MarkChanged(Vector3 min, Vector3 max, bool ground) => Grid.MarkChanged(min, max, ground);

    internal static void Step()
    {
        Grid.RebuildChanged();
        searchesLeft = SearchesPerFrame;
        cellsLeft = CellsPerFrame;
    }

    private static void Reset()
    {
        Grid = new WalkableGrid();
        searchesLeft = SearchesPerFrame;
        cellsLeft = CellsPerFrame;
    }
}
