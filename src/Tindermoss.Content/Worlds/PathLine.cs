using System.Numerics;

namespace Tindermoss.Content.Worlds;

/// <summary>A walked path on the ground: a smoothed line through waypoints with a width, asked how near a point lies.</summary>
public sealed class PathLine
{
    private const int StepsPerLeg = 8;
    private readonly List<Vector2> points = [];

    /// <summary>Rounds the corners between waypoints with a Catmull-Rom curve so the path never kinks.</summary>
    public PathLine(float width, params Vector2[] waypoints)
    {
        Width = width;
        for (var i = 0; i + 1 < waypoints.Length; i++)
        {
            var p0 = waypoints[Math.Max(0, i - 1)];
            var p1 = waypoints[i];
            var p2 = waypoints[i + 1];
            var p3 = waypoints[Math.Min(waypoints.Length - 1, i + 2)];
            for (var s = 0; s < StepsPerLeg; s++) points.Add(CatmullRom(p0, p1, p2, p3, s / (float)StepsPerLeg));
        }
        points.Add(waypoints[^1]);
        for (var i = 0; i + 1 < points.Count; i += StepsPerLeg)
        {
            var last = Math.Min(points.Count - 1, i + StepsPerLeg);
            var (lo, hi) = (points[i], points[i]);
            for (var k = i + 1; k <= last; k++) (lo, hi) = (Vector2.Min(lo, points[k]), Vector2.Max(hi, points[k]));
            legs.Add((i, last, lo, hi));
        }
    }

    /// <summary>Each leg's run of points and bounds, so a distance query skips legs that cannot be nearer.</summary>
    private readonly List<(int first, int last, Vector2 min, Vector2 max)> legs = [];

    public float Width { get; }

    private static Vector2 CatmullRom(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }

    public IReadOnlyList<Vector2> Points => points;

    /// <summary>The distance from a point on the ground to the path's middle line.</summary>
    public float Distance(Vector2 at)
    {
        var best = float.MaxValue;
        foreach (var (first, last, min, max) in legs)
        {
            var outside = Vector2.Max(Vector2.Zero, Vector2.Max(min - at, at - max));
            if (outside.LengthSquared() >= best * best) continue;
            for (var i = first; i < last; i++)
            {
                var a = points[i];
                var ab = points[i + 1] - a;
                var t = Math.Clamp(Vector2.Dot(at - a, ab) / MathF.Max(ab.LengthSquared(), 1e-6f), 0f, 1f);
                best = MathF.Min(best, Vector2.Distance(at, a + ab * t));
            }
        }
        return best;
    }
}
