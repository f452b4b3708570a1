using System.Numerics;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Travel;

/// <summary>Maps a place of the world to a fraction of the map, between two objects at opposite corners of the land.</summary>
public sealed class AnchorSync
{
    public Transform? lowestPoint;
    public Transform? highestPoint;
    public Vector2 highest;
    public Vector2 lowest;
    public Vector2 current;

    /// <summary>Reads the corners now, so a map whose corners moved is right the next time it opens.</summary>
    public void Install()
    {
        if (highestPoint is not null) highest = new Vector2(highestPoint.Position.X, highestPoint.Position.Z);
        if (lowestPoint is not null) lowest = new Vector2(lowestPoint.Position.X, lowestPoint.Position.Z);
    }

    /// <summary>The object's x and z as fractions from the lowest corner to the highest, each held to 0..1.</summary>
    public Vector2 GetAnchoredPercent(Transform target)
    {
        var at = target.Position;
        current = new Vector2(InverseLerp(lowest.X, highest.X, at.X), InverseLerp(lowest.Y, highest.Y, at.Z));
        return current;
    }

    private static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Math.Clamp((value - from) / (to - from), 0f, 1f);
}
