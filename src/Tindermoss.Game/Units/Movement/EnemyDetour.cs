using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Game.Units.Movement;

/// <summary>An enemy's way round something solid it walked into: how long it has been held, and which way it goes round.</summary>
public struct EnemyDetourComponent
{
    public float heldFor;
    public float timeLeft;
    public float side;
}

/// <summary>
/// Takes an enemy that keeps pressing into a solid on its way to the hero, a fountain's rim say, round it: it walks
/// across its way for a moment, and tries the other side if that is blocked too.
/// </summary>
public static class EnemyDetour
{
    /// <summary>A body that moves slower than this share of its asked speed is taken as pressing into something.</summary>
    private const float HeldSpeedShare = 0.25f;
    private const float HeldTimeBeforeDetour = 0.3f;
    private const float DetourTime = 0.9f;

    // Mostly across, a little onward, so the body slides along the face and turns in once past its end.
    private const float OnwardShare = 0.35f;

    /// <summary>The direction to ask for instead of the straight way, which is given clamped to length 1.</summary>
    public static Vector3 Steer(Entity enemy, Vector3 way)
    {
        if (way == Vector3.Zero || !enemy.Has<MovableComponent>()) return way;
        ref var detour = ref enemy.GetOrAdd<EnemyDetourComponent>();
        if (detour.side == 0f) detour.side = (enemy.Index & 1) == 0 ? 1f : -1f;

        if (IsHeld(enemy)) detour.heldFor += Clock.FrameTime;
        else detour.heldFor = 0f;

        if (detour.heldFor >= HeldTimeBeforeDetour)
        {
            // Held while already going round: the other side is the way out.
            if (detour.timeLeft > 0f) detour.side = -detour.side;
            detour.timeLeft = DetourTime;
            detour.heldFor = 0f;
        }
        if (detour.timeLeft <= 0f) return way;
        detour.timeLeft -= Clock.FrameTime;

        var onward = Vector3.Normalize(way with { Y = 0f });
        var across = new Vector3(-onward.Z, 0f, onward.X) * detour.side;
        return Vector3.Normalize(across + onward * OnwardShare);
    }

    private static bool IsHeld(Entity enemy)
    {
        var movable = enemy.Get<MovableComponent>();
        if (movable.characterController is not { IsActiveAndEnabled: true } body || enemy.Has<BlockUnitMovement>()) return false;
        var speed = enemy.Has<UnitParametersComponent>() ? enemy.Get<UnitParametersComponent>().moveSpeed : 0f;
        var asked = new Vector2(movable.direction.X, movable.direction.Z).Length() * speed;
        if (asked <= 0.5f) return false;
        return new Vector2(body.Velocity.X, body.Velocity.Z).Length() < asked * HeldSpeedShare;
    }
}
