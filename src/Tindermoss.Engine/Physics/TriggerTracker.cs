using Tindermoss.Engine.Scenes;

namespace Tindermoss.Engine.Physics;

/// <summary>Finds which overlaps with a trigger began and ended since the last step, and tells both objects.</summary>
internal sealed class TriggerTracker
{
    private static readonly Action<Behaviour, Collider> entered = static (b, other) => b.OnTriggerEntered(other);
    private static readonly Action<Behaviour, Collider> left = static (b, other) => b.OnTriggerLeft(other);
    private static readonly Comparison<Pair> byKey = static (x, y) => x.Key.CompareTo(y.Key);
    private static readonly Comparison<Report> byOrder = static (x, y) =>
        x.Entered != y.Entered ? x.Entered.CompareTo(y.Entered) : x.Key.CompareTo(y.Key);

    private readonly List<Collider> candidates = [];
    private readonly List<Collider> moved = [];
    private int step = 1;
    private readonly List<Report> reports = [];
    // The overlaps of the last step and of this one, each sorted by key: one merge walk finds what began and ended,
    // with no hashing of every pair every frame.
    private List<Pair> previous = [];
    private List<Pair> current = [];
    // This step's pairs with a mover; only these need sorting, as the still ones keep the last step's order.
    private readonly List<Pair> fresh = [];

    public void Step(SpatialGrid grid, SpatialGrid triggerGrid)
    {
        FindOverlaps(grid, triggerGrid);
        reports.Clear();
        int p = 0, c = 0;
        while (p < previous.Count || c < current.Count)
        {
            var order = p == previous.Count ? 1 : c == current.Count ? -1 : previous[p].Key.CompareTo(current[c].Key);
            if (order == 0)
            {
                p++;
                c++;
                continue;
            }
            var pair = order < 0 ? previous[p++] : current[c++];
            reports.Add(new Report(pair.Key, pair.A, pair.B, Entered: order > 0));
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
        fresh.Clear();
        moved.Clear();
    }

    /// <summary>Notes a collider whose volume was placed or rebuilt since the last step.</summary>
    public void Moved(Collider collider)
    {
        if (collider.MovedStep == step) return;
        collider.MovedStep = step;
        moved.Add(collider);
    }

    // Only a pair with a side that moved can begin or end: still pairs carry over, and only the movers are looked around.
    // A solid mover can only pair with a trigger, so it looks among the triggers alone; pairs are sorted by key after,
    // so the grid they came from leaves no mark on the order.
    private void FindOverlaps(SpatialGrid grid, SpatialGrid triggerGrid)
    {
        fresh.Clear();
        for (var i = 0; i < moved.Count; i++)
        {
            var mover = moved[i];
            if (!mover.Registered) continue;
            ref readonly var shape = ref mover.Shape;
            (mover.IsTrigger ? grid : triggerGrid).Gather(shape.Min, shape.Max, candidates);
            for (var j = 0; j < candidates.Count; j++)
            {
                var other = candidates[j];
                if (!mover.IsTrigger && !other.IsTrigger) continue;
                if (other == mover || other.SceneObject == mover.SceneObject) continue;
                // Two movers meet each other twice in this walk; the older one keeps the pair.
                if (other.MovedStep == step && other.Serial < mover.Serial) continue;
                if (!Overlap.Test(shape, other.Shape)) continue;
                var (a, b) = mover.Serial < other.Serial ? (mover, other) : (other, mover);
                fresh.Add(new Pair(((long)a.Serial << 32) | (uint)b.Serial, a, b));
            }
        }
        fresh.Sort(byKey);
        MergeStillWithFresh();
        moved.Clear();
        step++;
    }

    // The still pairs, in the last step's sorted order, merged with the sorted fresh ones into this step's list.
    private void MergeStillWithFresh()
    {
        current.Clear();
        var f = 0;
        for (var i = 0; i < previous.Count; i++)
        {
            var pair = previous[i];
            if (!Still(pair.A) || !Still(pair.B)) continue;
            while (f < fresh.Count && fresh[f].Key < pair.Key) current.Add(fresh[f++]);
            current.Add(pair);
        }
        while (f < fresh.Count) current.Add(fresh[f++]);
    }

    private bool Still(Collider collider) => collider.Registered && collider.MovedStep != step;

    /// <summary>Two overlapping colliders, the older first.</summary>
    private readonly record struct Pair(long Key, Collider A, Collider B);

    /// <summary>A begun or ended pair, waiting to be told in order.</summary>
    private readonly record struct Report(long Key, Collider A, Collider B, bool Entered);
}
