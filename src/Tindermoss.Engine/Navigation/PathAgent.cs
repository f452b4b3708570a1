using System.Numerics;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Engine.Navigation;

/// <summary>Walks its object to a destination over the walkable grid, through its character body if it has one.</summary>
public sealed class PathAgent : Behaviour
{
    /// <summary>A destination that moves less than this from the planned one only moves the last waypoint.</summary>
    public const float ReplanDistance = 1f;

    /// <summary>How far from open land a start or destination may lie and still be taken to the nearest open point.</summary>
    public const float SampleReach = 3f;

    private const float Reached = 0.02f;

    private readonly List<Vector3> path = [];
    private CharacterBody? body;
    private int next;
    private int checkedVersion = -1;
    private int failedVersion = -1;
    private bool wantsPath;
    private Vector3 plannedGoal;

    /// <summary>Metres per second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>The agent stops this far short of its destination.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Holds the agent where it is, path kept, until cleared.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Turns the object to face the way it walks.</summary>
    public bool FacesPath { get; set; } = true;

    public bool HasPath => next < path.Count;

    /// <summary>A destination is set but its path is not found yet: waiting for a search, or for land to reach it.</summary>
    public bool PathPending => wantsPath;

    public Vector3 Destination { get; private set; }

    /// <summary>Length of the rest of the path; zero without one.</summary>
    public float RemainingDistance { get; private set; }

    public IReadOnlyList<Vector3> Waypoints => path;

    /// <summary>Asks for a path to the point; true if one is ready now, false if it waits or cannot be found yet.</summary>
    public bool SetDestination(Vector3 point)
    {
        Destination = point;
        if (HasPath && Flat(point - plannedGoal).Length() < ReplanDistance)
        {
            path[^1] = point;
            Measure();
            return true;
        }
        wantsPath = true;
        failedVersion = -1;
        return TryPlan();
    }

    protected internal override void OnEnabled()
    {
        body = SceneObject.GetBehaviour<CharacterBody>();
        // The object may have been moved while the agent was off: the old way may no longer start here.
        if (HasPath)
        {
            wantsPath = true;
            failedVersion = -1;
        }
    }

    protected internal override void OnStep()
    {
        WalkableLand.CatchUp();
        var grid = WalkableLand.Grid;
        if (wantsPath && failedVersion != grid.Version) TryPlan();
        if (HasPath && checkedVersion != grid.Version && !StillClear(grid))
        {
            wantsPath = true;
            TryPlan();
        }
        if (IsStopped || !HasPath) return;
        Walk();
    }

    private bool TryPlan()
    {
        if (!WalkableLand.TakeSearch()) return false;
        var from = Transform.Position;
        var found = WalkableLand.Sample(from, SampleReach, out var start)
            && WalkableLand.Sample(Destination, SampleReach, out var goal)
            && WalkableLand.FindPath(start, goal with { Y = Destination.Y }, path);
        next = 0;
        checkedVersion = WalkableLand.Grid.Version;
        if (!found)
        {
            path.Clear();
            failedVersion = checkedVersion;
            RemainingDistance = 0f;
            return false;
        }
        wantsPath = false;
        plannedGoal = path[^1];
        Measure();
        return true;
    }

    private bool StillClear(WalkableGrid grid)
    {
        checkedVersion = grid.Version;
        var from = Transform.Position;
        for (var i = next; i < path.Count; i++)
        {
            if (!grid.ClearLine(from, path[i])) return false;
            from = path[i];
        }
        return true;
    }

    private void Walk()
    {
        var position = Transform.Position;
        var travel = MathF.Min(Speed * Clock.FrameTime, RemainingDistance - StoppingDistance);
        if (travel <= 0f) return;
        var target = position;
        var reached = next;
        while (travel > 0f && reached < path.Count)
        {
            var toward = Flat(path[reached] - target);
            var length = toward.Length();
            if (length <= travel)
            {
                target = path[reached] with { Y = target.Y };
                travel -= length;
                reached++;
            }
            else
            {
                target += toward / length * travel;
                travel = 0f;
            }
        }
        var delta = Flat(target - position);
        if (FacesPath && delta.LengthSquared() > 1e-8f) Transform.Yaw = MathF.Atan2(delta.X, delta.Z) * 180f / MathF.PI;
        if (body is { IsActiveAndEnabled: true }) body.Move(delta);
        else Transform.Position = OnGround(target);

        var now = Transform.Position;
        if (Flat(now - target).Length() < Reached) next = reached;
        while (next < path.Count && Flat(path[next] - now).Length() < Reached) next++;
        Measure();
    }

    private void Measure()
    {
        if (!HasPath)
        {
            RemainingDistance = 0f;
            return;
        }
        var from = Transform.Position;
        var total = 0f;
        for (var i = next; i < path.Count; i++)
        {
            total += Flat(path[i] - from).Length();
            from = path[i];
        }
        RemainingDistance = total;
    }

    private static Vector3 OnGround(Vector3 point) =>
        PhysicsWorld.GroundBelow(point + new Vector3(0f, 1f, 0f), 50f, out var height) ? point with { Y = height } : point;

    private static Vector3 Flat(Vector3 v) => v with { Y = 0f };
}
