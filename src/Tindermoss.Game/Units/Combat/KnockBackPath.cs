using System.Numerics;
using Tindermoss.Engine.Navigation;
using Tindermoss.Engine.Physics;

namespace Tindermoss.Game.Units.Combat;

/// <summary>Shortens a throw so it ends before a wall or the edge of the walkable land.</summary>
public static class KnockBackPath
{
    private const float Step = 0.25f;
    private const float Clearance = 0.45f;

    private static readonly Collider[] hits = new Collider[8];

    /// <summary>The farthest safe part of the offset, walked in short steps from the start.</summary>
    public static Vector3 Clamp(Vector3 start, Vector3 offset, Collider? self)
    {
        var length = offset.Length();
        if (length <= 0f) return offset;
        var direction = offset / length;
        var safe = 0f;
        for (var travelled = MathF.Min(Step, length); ; travelled = MathF.Min(travelled + Step, length))
        {
            var point = start + direction * travelled;
            if (!IsOpen(point, self)) break;
            safe = travelled;
            if (travelled >= length) break;
        }
        return direction * safe;
    }

    private static bool IsOpen(Vector3 point, Collider? self)
    {
        if (WalkableLand.Grid.Width > 0 && !WalkableLand.Grid.IsOpen(point)) return false;
        var centre = point + new Vector3(0f, 0.9f, 0f);
        var count = PhysicsWorld.FindInSphere(centre, Clearance, hits);
        var open = true;
        for (var i = 0; i < count && open; i++) open = hits[i] == self || hits[i] is CharacterBody;
        // A collider left in the shared buffer would keep its whole world alive after the world is unloaded.
        Array.Clear(hits, 0, count);
        return open;
    }
}
