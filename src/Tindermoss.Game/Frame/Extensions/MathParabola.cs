using System.Numerics;

namespace Tindermoss.Game.Frame.Extensions;

/// <summary>The one arc everything thrown follows: straight across, lifted by a parabola that peaks halfway.</summary>
public static class MathParabola
{
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t)
    {
        var along = Vector3.Lerp(start, end, Math.Clamp(t, 0f, 1f));
        return new Vector3(along.X, Lift(height, t) + along.Y, along.Z);
    }

    public static Vector2 Parabola(Vector2 start, Vector2 end, float height, float t)
    {
        var along = Vector2.Lerp(start, end, Math.Clamp(t, 0f, 1f));
        return new Vector2(along.X, Lift(height, t) + along.Y);
    }

    /// <summary>Unclamped, so a throw that runs over keeps falling.</summary>
    private static float Lift(float height, float t) => -4f * height * t * t + 4f * height * t;
}
