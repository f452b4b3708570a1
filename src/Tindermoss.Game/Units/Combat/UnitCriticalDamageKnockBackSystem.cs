/*
 * Turns knock-back requests into short arcs along the hero's facing. Run rolls a distance and,
 * unless the request skips it, a chance, then starts KnockBackUnit, which carries on over later
 * frames without holding Run up. During the flight the unit carries BlockUnitMovement and its body
 * is off, so both have to be undone at the end for a unit that is still alive.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Frame.Extensions;

namespace Tindermoss.Game.Units.Combat;

/// <summary>Throws hit units a short way along the hero's facing, holding them still while they fly.</summary>
public sealed class UnitCriticalDamageKnockBackSystem : IRunSystem
{
    private const float ThrowTime = 0.3f;
    private const float ThrowHeight = 1f;

    [Inject] private readonly Filter<UnitComponent, UnitParametersComponent, UnitKnockBackRequest>.Without<UnitKnockBackBlock> knockBackFilter = null!;
    [Inject] private readonly Filter<PlayerUnitTag> playerFilter = null!;

    public void Run()
    {
        if (playerFilter.IsEmpty) return;
        var hero = playerFilter.First();
        var heroModel = hero.Has<UnitComponent>() ? hero.Get<UnitComponent>().cachedViewmodel.modelTransform : null;
        foreach (var entity in knockBackFilter)
        {
            var request = entity.Get<UnitKnockBackRequest>();
            // The upper bound is left out, so this gives 1, 2 or 3. With 2 steps and a multiplier
            // of 1.5 the throw is 3 long before clamping.
            var steps = GameRandom.Rules.Range(1, 4);
            var forward = heroModel.Exists() ? heroModel!.Forward : Vector3.UnitZ;
            var offset = forward * steps;
            if (request.forwardMultiplier != 0f) offset *= request.forwardMultiplier;
            if (!request.ignoreKnockBackChance && !CanPerformKnockBack(entity.Get<UnitParametersComponent>())) continue;
            _ = KnockBackUnit(entity, entity.Get<UnitComponent>().CachedTransform, offset, ThrowTime);
        }
    }

    public static bool CanPerformKnockBack(in UnitParametersComponent parameters) => GameRandom.Rules.Value <= parameters.knockBackChance;

    /// <summary>
    /// The throw stops short of walls and the land's edge, and ends the moment its victim dies, so a view sent back to
    /// the pool and handed to a new unit is never dragged along.
    /// </summary>
    public static async Sequence KnockBackUnit(Entity unit, Transform transform, Vector3 offset, float duration)
    {
        var body = unit.Has<MovableComponent>() ? unit.Get<MovableComponent>().characterController : null;
        unit.GetOrAdd<BlockUnitMovement>();
        if (body is not null) body.Enabled = false;

        var start = transform.Position;
        var end = start + KnockBackPath.Clamp(start, offset, body);
        // Elapsed stops short of the duration: 0.3 seconds with frames of 0.08 draws 0, 0.08, 0.16
        // and 0.24, so the landing point has to be set after the loop.
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.FrameTime)
        {
            if (!Flying(unit)) break;
            transform.Position = MathParabola.Parabola(start, end, ThrowHeight, elapsed / duration);
            await Wait.NextFrame();
        }
        // Once the entity is gone its body may already serve another unit, so it is left alone. An
        // entity only tagged dead goes on: it keeps its present position but gets its body and
        // movement back.
        if (!unit.IsAlive) return;
        if (Flying(unit)) transform.Position = end;
        if (body.Exists()) body!.Enabled = true;
        unit.Remove<BlockUnitMovement>();
    }

    private static bool Flying(Entity unit) => unit.IsAlive && !unit.Has<UnitDeadTag>();
}
