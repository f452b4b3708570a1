using Tindermoss.Engine.Scenes;

namespace Tindermoss.Engine.Physics;

/// <summary>Finds which overlaps with a trigger began and ended since the last step, and tells both objects.</summary>
internal sealed class TriggerTracker
{
    private static readonly Action<Behaviour, Collider> entered = static (b, other) => b.OnTriggerEntered(other);
    private static readonly Action<Behaviour, Collider> left = static (b, other) => b.OnTriggerLeft(other);
    private static readonly Comparison<Report> byOrder = static (x, y) =>
        x.Entered != y.Entered ? x.Entered.CompareTo(y.Entered) : x.Key.CompareTo(y.Key);

    private readonly List<Collider> candidates = [];
    private readonly List<Report> reports = [];
    private Dictionary<long, Pair> previous = [];
    private Dictionary<long, Pair> current = [];

    public void Step(SpatialGrid grid)
    {
        FindOverlaps(grid);
        reports.Clear();
        foreach (var (key, pair) in previous)
        {
            if (!current.ContainsKey(key)) reports.Add(new Report(key, pair.A, pair.B, Entered: false));
        }
        foreach (var (key, pair) in current)
        {
            if (!previous.ContainsKey(key)) reports.Add(new Report(key, pair.A, pair.B, Entered: true));
        }
        (previous, current) = (current, previous);
        if (reports.Count == 0) return;
        reports.Sort(byOrder);
        for (var i = 0; i < reports.Count; i++)
        {
            var report = reports[i];
            var hook = report.Entered ? entered : left;
            Lifecycle.Tell(report.A.SceneObject, report.B, hook);
            Lifecycle.Tell(report.B.SceneObject, report.A, hook);
        }
    }

    public void Clear()
    {
        previous.Clear();
        current.Clear();
        reports.Clear();
        candidates.Clear();
    }

    private void FindOverlaps(SpatialGrid grid)
    {
        current.Clear();
        var colliders = PhysicsWorld.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var trigger = colliders[i];
            if (!trigger.IsTrigger) continue;
            ref readonly var shape = ref trigger.Shape;
            grid.Gather(shape.Min, shape.Max, candidates);
            for (var j = 0; j < candidates.Count; j++)
            {
                var other = candidates[j];
                if (other == trigger || other.SceneObject == trigger.SceneObject) continue;
                // Two triggers meet each other twice in this walk; the older one keeps the pair.
                if (other.IsTrigger && other.Serial < trigger.Serial) continue;
                if (!Overlap.Test(shape, other.Shape)) continue;
                var (a, b) = trigger.Serial < other.Serial ? (trigger, other) : (other, trigger);
                current[((long)a.Serial << 32) | (uint)b.Serial] = new Pair(a, b);
            }
        }
    }

    /// <summary>Two overlapping colliders, the older first.</summary>
    private readonly record struct Pair(Collider A, Collider B);

    /// <summary>A begun or ended pair, waiting to be told in order.</summary>
    private readonly record struct Report(long Key, Collider A, Collider B, bool Entered);
}
