using System.Numerics;

namespace Tindermoss.Game.Units.Movement;

/// <summary>Small vector helpers shared by the systems that steer units.</summary>
public static class Steering
{
    /// <summary>The hero's attention: units nearer than this get the nearby tag and enemies chase.</summary>
    public const float NearbyPlayerDistance = 15f;

    /// <summary>The vector, shortened to the length when longer; shorter ones are kept, so units slow near the goal.</summary>
    public static Vector3 ClampLength(Vector3 vector, float length)
    {
        var current = vector.Length();
        return current > length ? vector * (length / current) : vector;
    }
}
