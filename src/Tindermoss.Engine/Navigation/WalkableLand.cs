using System.Numerics;

namespace Tindermoss.Engine.Navigation;

/// <summary>The walkable grid of the loaded land and the path searches over it, a bounded number per frame.</summary>
public static class WalkableLand
{
    /// <summary>Agents beyond this many in one frame wait a frame for their search, so a crowd stays cheap.</summary>
    public const int SearchesPerFrame = 12;

    private static readonly PathFinder finder = new();
    private static int searchesLeft = SearchesPerFrame;

    static WalkableLand() => Statics.Register(Reset);

    public static WalkableGrid Grid { get; private set; } = new();

    /// <summary>The nearest walkable point within a distance of the given one.</summary>
    public static bool Sample(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        Grid.RebuildChanged();
        return Grid.Sample(point, maxDistance, out nearest);
    }

    /// <summary>A path of waypoints from one point to another, the goal last; both ends must be on open cells.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> into)
    {
        // Land placed earlier in this frame is searched as it now stands, not as it was at the last step.
        Grid.RebuildChanged();
        return finder.Find(Grid, from, to, into);
    }

    /// <summary>Takes one of this frame's searches, if any is left.</summary>
    internal static bool TakeSearch()
    {
        if (searchesLeft <= 0) return false;
        searchesLeft--;
        return true;
    }

    internal static void MarkChanged(Vector3 min, Vector3 max, bool grows) => Grid.MarkChanged(min, max, grows);

    internal static void Step()
    {
        Grid.RebuildChanged();
        searchesLeft = SearchesPerFrame;
    }

    private static void Reset()
    {
        Grid = new WalkableGrid();
        searchesLeft = SearchesPerFrame;
    }
}
