using System.Numerics;
using Tindermoss.Engine.Navigation;

namespace Tindermoss.Engine.Physics;

/// <summary>The physics world: the live colliders and ground, the spatial grid over them, queries and the step.</summary>
public static class PhysicsWorld
{
    /// <summary>A height above any land, to look down from.</summary>
    public const float Sky = 1000f;

    private static readonly List<Collider> colliders = [];
    private static readonly List<GroundField> fields = [];
    private static readonly List<Collider> found = [];
    private static readonly SpatialGrid grid = new();
    private static readonly SpatialGrid triggerGrid = new(triggersOnly: true);
    private static readonly TriggerTracker triggers = new();

    static PhysicsWorld() => Statics.Register(Reset);

    internal static IReadOnlyList<Collider> Colliders => colliders;

    /// <summary>Colliders that overlap the sphere, of layers in the mask, into the first slots of the buffer; returns how many.</summary>
    public static int FindInSphere(Vector3 center, float radius, Collider[] results, int layerMask = Layers.Everything, bool includeTriggers = false) =>
        Overlapping(WorldShape.Sphere(center, radius), results, layerMask, includeTriggers);

    /// <summary>Colliders that overlap a box turned by the rotation, into the first slots of the buffer; the rest stay as they were.</summary>
    public static int FindInBox(Vector3 center, Vector3 halfSize, Quaternion rotation, Collider[] results, int layerMask = Layers.Everything, bool includeTriggers = false) =>
        Overlapping(WorldShape.Box(center, rotation, halfSize), results, layerMask, includeTriggers);

    /// <summary>Looks straight down from a point for the highest ground at or below it, within a distance.</summary>
    public static bool GroundBelow(Vector3 from, float maxDistance, out float groundHeight)
    {
        groundHeight = float.NegativeInfinity;
        var lowest = from.Y - maxDistance;
        for (var i = 0; i < fields.Count; i++)
        {
            if (fields[i].TryHeight(from.X, from.Z, out var h) && h <= from.Y + 1e-4f && h >= lowest && h > groundHeight) groundHeight = h;
        }
        grid.Gather(new Vector3(from.X, lowest, from.Z), from, found);
        for (var i = 0; i < found.Count; i++)
        {
            var collider = found[i];
            if (!collider.IsGround) continue;
            if (TopBelow(collider.Shape, from, out var h) && h >= lowest && h > groundHeight) groundHeight = h;
        }
        return groundHeight > float.NegativeInfinity;
    }

    /// <summary>The height of the topmost ground at a point of the xz plane, bridges included.</summary>
    public static bool GroundHeightAt(float x, float z, out float height) => GroundBelow(new Vector3(x, Sky, z), float.PositiveInfinity, out height);

    /// <summary>Brings every moved collider's volume and cells up to date. The step does this each frame and a
    /// character body after each move; anything else moved mid-frame is found where it stood at the last step.</summary>
    public static void Sync()
    {
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!collider.IsStale) continue;
            var (min, max) = (collider.Shape.Min, collider.Shape.Max);
            collider.Refresh();
            Place(collider);
            triggers.Moved(collider);
            if (!collider.IsObstacle && !collider.IsGround) continue;
            WalkableLand.MarkChanged(min, max, collider.IsGround);
            WalkableLand.MarkChanged(collider.Shape.Min, collider.Shape.Max, collider.IsGround);
        }
    }

    /// <summary>The physics step of a frame: volumes follow their objects, the walkable grid catches up, triggers report.</summary>
    internal static void Step()
    {
        Sync();
        WalkableLand.Step();
        triggers.Step(grid, triggerGrid);
    }

    internal static void Add(Collider collider)
    {
        if (collider.Registered) return;
        collider.Registered = true;
        collider.ListIndex = colliders.Count;
        colliders.Add(collider);
        collider.Refresh();
        Place(collider);
        triggers.Moved(collider);
        if (collider.IsObstacle || collider.IsGround) WalkableLand.MarkChanged(collider.Shape.Min, collider.Shape.Max, collider.IsGround);
    }

    internal static void Remove(Collider collider)
    {
        if (!collider.Registered) return;
        collider.Registered = false;
        var last = colliders[^1];
        colliders[collider.ListIndex] = last;
        last.ListIndex = collider.ListIndex;
        colliders.RemoveAt(colliders.Count - 1);
        collider.ListIndex = -1;
        grid.Remove(collider);
        triggerGrid.Remove(collider);
        if (collider.IsObstacle || collider.IsGround) WalkableLand.MarkChanged(collider.Shape.Min, collider.Shape.Max, collider.IsGround);
    }

    /// <summary>Moves one collider's cells at once, for a mover that should be found where it now is.</summary>
    internal static void Refresh(Collider collider)
    {
        if (!collider.Registered || !collider.Refresh()) return;
        Place(collider);
        triggers.Moved(collider);
    }

    internal static void AddGround(GroundField field)
    {
        if (!fields.Contains(field)) fields.Add(field);
        GroundChanged(field);
    }

    internal static void RemoveGround(GroundField field)
    {
        if (fields.Remove(field)) GroundChanged(field);
    }

    internal static void GroundChanged(GroundField field) =>
        WalkableLand.MarkChanged(new Vector3(field.Min.X, field.Lowest, field.Min.Y), new Vector3(field.Max.X, field.Highest, field.Max.Y), ground: true);

    /// <summary>The rectangle that all ground lies in, fields and walkable boxes alike; false without any.</summary>
    internal static bool GroundBounds(out Vector3 min, out Vector3 max)
    {
        min = new Vector3(float.MaxValue);
        max = new Vector3(float.MinValue);
        foreach (var field in fields)
        {
            min = Vector3.Min(min, new Vector3(field.Min.X, field.Lowest, field.Min.Y));
            max = Vector3.Max(max, new Vector3(field.Max.X, field.Highest, field.Max.Y));
        }
        foreach (var collider in colliders)
        {
            if (!collider.IsGround) continue;
            min = Vector3.Min(min, collider.Shape.Min);
            max = Vector3.Max(max, collider.Shape.Max);
        }
        return min.X <= max.X;
    }

    /// <summary>Colliders whose bounds meet a box, into a list the caller owns and reuses.</summary>
    internal static void Gather(Vector3 min, Vector3 max, List<Collider> into) => grid.Gather(min, max, into);

    /// <summary>Whether any path-blocking volume overlaps an upright capsule; the walkable grid asks this per cell.</summary>
    internal static bool AnyObstacle(Vector3 center, float radius, float height)
    {
        var probe = WorldShape.Capsule(center, radius, height);
        grid.Gather(probe.Min, probe.Max, found);
        for (var i = 0; i < found.Count; i++)
        {
            if (found[i].IsObstacle && Overlap.Test(probe, found[i].Shape)) return true;
        }
        return false;
    }

    private static int Overlapping(in WorldShape query, Collider[] results, int layerMask, bool includeTriggers)
    {
        grid.Gather(query.Min, query.Max, found);
        var count = 0;
        for (var i = 0; i < found.Count && count < results.Length; i++)
        {
            var collider = found[i];
            if (collider.IsTrigger && !includeTriggers) continue;
            if (!Layers.InMask(collider.Layer, layerMask)) continue;
            if (!Overlap.Test(query, collider.Shape)) continue;
            var at = count++;
            // Insertion by creation order keeps results the same whatever the cells' order.
            while (at > 0 && results[at - 1].Serial > collider.Serial)
            {
                results[at] = results[at - 1];
                at--;
            }
            results[at] = collider;
        }
        return count;
    }

    private static void Place(Collider collider)
    {
        grid.Place(collider);
        if (collider.IsTrigger) triggerGrid.Place(collider);
    }

    // A vertical ray through the box in its own space; only a top seen from above counts as ground.
    private static bool TopBelow(in WorldShape box, Vector3 from, out float height)
    {
        height = 0f;
        var inverse = Quaternion.Conjugate(box.Rotation);
        var origin = Vector3.Transform(from - box.Center, inverse);
        var direction = Vector3.Transform(-Vector3.UnitY, inverse);
        float enter = float.NegativeInfinity, exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            float o = origin[axis], d = direction[axis], half = box.Half[axis];
            if (MathF.Abs(d) < 1e-7f)
            {
                if (MathF.Abs(o) > half) return false;
                continue;
            }
            float t1 = (-half - o) / d, t2 = (half - o) / d;
            enter = MathF.Max(enter, MathF.Min(t1, t2));
            exit = MathF.Min(exit, MathF.Max(t1, t2));
        }
        if (enter > exit || enter < -1e-4f) return false;
        height = from.Y - enter;
        return true;
    }

    private static void Reset()
    {
        colliders.Clear();
        fields.Clear();
        found.Clear();
        grid.Clear();
        triggerGrid.Clear();
        triggers.Clear();
    }
}
