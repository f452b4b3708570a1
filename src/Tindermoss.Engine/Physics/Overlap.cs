/*
 * Decides whether two world volumes meet, and finds the nearest points between a box and a rounded
 * volume. Test rejects pairs by their bounds, then picks a method by kind: two boxes go to BoxBox,
 * which tries axes through Separates; a box with a sphere or capsule goes through ClosestToBox;
 * two rounded volumes compare their upright core segments. Only a box's rotation is read, so
 * capsules stay vertical. In the exact tests, volumes that just touch count as overlapping.
 * Nothing is kept between calls.
 */
using System.Numerics;

namespace Tindermoss.Engine.Physics;

/// <summary>Exact overlap tests and closest points between the three volume kinds.</summary>
internal static class Overlap
{
    // Alternating projection between a segment and a box converges fast; a few rounds are within millimetres.
    private const int SegmentBoxRounds = 6;

    public static bool Test(in WorldShape a, in WorldShape b)
    {
        if (!a.BoundsOverlap(b)) return false;
        if (a.Kind == ShapeKind.Box && b.Kind == ShapeKind.Box) return BoxBox(a, b);
        if (a.Kind == ShapeKind.Box) return RoundedVersusBox(b, a);
        if (b.Kind == ShapeKind.Box) return RoundedVersusBox(a, b);
        var reach = a.Radius + b.Radius;
        return VerticalSegmentsDistanceSquared(a, b) <= reach * reach;
    }

    /// <summary>Closest points between a sphere's or capsule's core and a box; both equal when the core is inside.</summary>
    public static void ClosestToBox(in WorldShape rounded, in WorldShape box, out Vector3 onCore, out Vector3 onBox)
    {
        onCore = rounded.Center;
        onBox = ClosestOnBox(box, onCore);
        if (rounded.Kind == ShapeKind.Sphere || rounded.HalfSegment <= 0f) return;
        for (var i = 0; i < SegmentBoxRounds; i++)
        {
            // With a box top at y = 1 and a capsule core from 1.5 to 4.5 straight above it, the
            // first round moves the core point from 3 to 1.5 and the second finds it unchanged and
            // returns.
            var next = ClosestOnVertical(rounded, onBox);
            // Each round depends only on the core point: once it stays put, the rest would repeat this one exactly.
            if (next == onCore) return;
            onCore = next;
            onBox = ClosestOnBox(box, onCore);
        }
    }

    public static Vector3 ClosestOnBox(in WorldShape box, Vector3 point)
    {
        // The conjugate undoes the rotation only for a unit quaternion. A point inside the box
        // passes the clamp unchanged, so its distance to the box is zero but for rounding.
        var local = Vector3.Transform(point - box.Center, Quaternion.Conjugate(box.Rotation));
        local = Vector3.Clamp(local, -box.Half, box.Half);
        return box.Center + Vector3.Transform(local, box.Rotation);
    }

    public static Vector3 ClosestOnVertical(in WorldShape rounded, Vector3 point) =>
        rounded.Center with { Y = Math.Clamp(point.Y, rounded.Center.Y - rounded.HalfSegment, rounded.Center.Y + rounded.HalfSegment) };

    public static float VerticalSegmentsDistanceSquared(in WorldShape a, in WorldShape b)
    {
        var dx = a.Center.X - b.Center.X;
        var dz = a.Center.Z - b.Center.Z;
        // Centres 5 apart in height with half segments 1 and 1.5 leave a gap of 2.5; cores that
        // share a height would go negative, so zero leaves only the horizontal distance.
        var gap = MathF.Max(0f, MathF.Abs(a.Center.Y - b.Center.Y) - a.HalfSegment - b.HalfSegment);
        return dx * dx + dz * dz + gap * gap;
    }

    private static bool RoundedVersusBox(in WorldShape rounded, in WorldShape box)
    {
        ClosestToBox(rounded, box, out var onCore, out var onBox);
        return Vector3.DistanceSquared(onCore, onBox) <= rounded.Radius * rounded.Radius;
    }

    // Separating axes: three faces of each box and the nine edge crossings.
    private static bool BoxBox(in WorldShape a, in WorldShape b)
    {
        Span<Vector3> axesA = [Vector3.Transform(Vector3.UnitX, a.Rotation), Vector3.Transform(Vector3.UnitY, a.Rotation), Vector3.Transform(Vector3.UnitZ, a.Rotation)];
        Span<Vector3> axesB = [Vector3.Transform(Vector3.UnitX, b.Rotation), Vector3.Transform(Vector3.UnitY, b.Rotation), Vector3.Transform(Vector3.UnitZ, b.Rotation)];
        var between = b.Center - a.Center;
        for (var i = 0; i < 3; i++)
        {
            if (Separates(axesA[i], between, a, b, axesA, axesB)) return false;
            if (Separates(axesB[i], between, a, b, axesA, axesB)) return false;
        }
        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(axesA[i], axesB[j]);
                // Parallel edges give a cross product near zero, on which rounding could decide
                // the result; the face axes already cover that case.
                if (axis.LengthSquared() < 1e-8f) continue;
                if (Separates(axis, between, a, b, axesA, axesB)) return false;
            }
        }
        return true;
    }

    private static bool Separates(Vector3 axis, Vector3 between, in WorldShape a, in WorldShape b, ReadOnlySpan<Vector3> axesA, ReadOnlySpan<Vector3> axesB)
    {
        var reachA = a.Half.X * MathF.Abs(Vector3.Dot(axesA[0], axis)) + a.Half.Y * MathF.Abs(Vector3.Dot(axesA[1], axis)) + a.Half.Z * MathF.Abs(Vector3.Dot(axesA[2], axis));
        var reachB = b.Half.X * MathF.Abs(Vector3.Dot(axesB[0], axis)) + b.Half.Y * MathF.Abs(Vector3.Dot(axesB[1], axis)) + b.Half.Z * MathF.Abs(Vector3.Dot(axesB[2], axis));
        // The axis need not be unit length, as both sides scale with it.
        return MathF.Abs(Vector3.Dot(between, axis)) > reachA + reachB;
    }
}
