using System.Numerics;
using Tindermoss.Engine.Navigation;

namespace Tindermoss.Playtest.Play;

/// <summary>
/// The way from the hero to where the bot wants him, over the walkable grid: replanned now and then, so walls and
/// gates are walked round, and read as the ground direction to push the stick.
/// </summary>
internal sealed class Route
{
    private const int ReplanFrames = 20;
    private const float GoalMoved = 1.5f;
    private const float WaypointReached = 0.6f;
    // Closer than this he stands on the waypoint, whatever lies beyond it.
    private const float WaypointOn = 0.05f;
    // Goals inside buildings or on the fountain are taken to the nearest open ground this far off.
    private const float GoalReach = 6f;
    private const float StartReach = 3f;

    private readonly List<Vector3> waypoints = [];
    private Vector3 goal;
    private int age = int.MaxValue;
    private int next;

    /// <summary>The last plan found no way at all.</summary>
    public bool Blocked { get; private set; }

    /// <summary>Whether any way leads from one point to another, without touching the current plan.</summary>
    public static bool Reachable(Vector3 from, Vector3 to) => Plan(from, to, []);

    /// <summary>The flat unit direction toward the next waypoint, or zero once there or when no way is found.</summary>
    public Vector2 Toward(Vector3 hero, Vector3 target, float stopWithin)
    {
        if (Flat(target - hero).Length() <= stopWithin) return Vector2.Zero;
        if (++age >= ReplanFrames || Flat(target - goal).Length() > GoalMoved || next >= waypoints.Count)
        {
            goal = target;
            age = 0;
            next = 0;
            Blocked = !Plan(hero, target, waypoints);
        }
        while (next < waypoints.Count - 1 && Passed(hero)) next++;
        if (next >= waypoints.Count) return Vector2.Zero;
        var toward = Flat(waypoints[next] - hero);
        if (toward.Length() < WaypointOn) return Vector2.Zero;
        toward = Vector3.Normalize(toward);
        return new Vector2(toward.X, toward.Z);
    }

    public void Forget() => age = int.MaxValue;

    // A waypoint is a corner the way turns round, so he turns early only where the line on to the next one is
    // open: near it but still short of the corner, the straight line would walk him into what the way goes round.
    private bool Passed(Vector3 hero)
    {
        var left = Flat(waypoints[next] - hero).Length();
        return left < WaypointOn || (left < WaypointReached && WalkableLand.Grid.ClearLine(hero, waypoints[next + 1]));
    }

    private static bool Plan(Vector3 from, Vector3 to, List<Vector3> into)
    {
        into.Clear();
        return WalkableLand.Sample(from, StartReach, out var start)
            && WalkableLand.Sample(to, GoalReach, out var end)
            && WalkableLand.FindPath(start, end, into);
    }

    private static Vector3 Flat(Vector3 v) => v with { Y = 0f };
}
