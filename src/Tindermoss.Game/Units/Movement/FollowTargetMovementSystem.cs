/*
 * Each frame, every unit with a TargetMovementComponent is asked to move towards its target,
 * either by direction alone or, for navigation-mesh units, also through their agent. The order
 * ends in one of two ways: within nearbyPoint the reached callback runs, and with the time budget
 * spent the not-reached callback runs. Both stop the unit first and remove the order last, so it
 * is still on the unit during the callback.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Game.Units.Movement;

/// <summary>Walks units on their walk orders, and ends each order when it arrives or runs out of time.</summary>
public sealed class FollowTargetMovementSystem : IRunSystem
{
    // Agents walk at their own speed; the request only tells the animation how fast they go.
    private const float AgentSpeedScale = 6f;
    private const int AgentReplanFrames = 12;

    [Inject] private readonly Filter<UnitComponent, MovableComponent, TargetMovementComponent> orderFilter = null!;

    public void Run()
    {
        foreach (var unit in orderFilter)
        {
            ref var order = ref unit.Get<TargetMovementComponent>();
            var movable = unit.Get<MovableComponent>();
            var offset = order.target.Position - unit.Get<UnitComponent>().CachedTransform.Position;
            var direction = Steering.ClampLength(offset, 1f);

            if (movable.isNavMesh)
            {
                // At a move speed of 3 and a full-length direction, the request has length 3 / 6 =
                // 0.5.
                SetRequest(unit, direction / AgentSpeedScale * unit.Get<UnitParametersComponent>().moveSpeed);
                // The target may move, so the agent's destination is refreshed, but only on every
                // twelfth frame.
                if (Clock.FrameCount % AgentReplanFrames == 0) movable.agentController?.SetDestination(order.target.Position);
            }
            else
            {
                SetRequest(unit, direction);
            }

            // Arrival is tested before the time, so a unit that gets there with its budget spent
            // still counts as arrived.
            if (offset.Length() <= order.nearbyPoint)
            {
                var result = order.result;
                Stop(unit);
                result?.ReachedPointCallback?.Invoke(unit);
                Log.Info("Reached Point");
                unit.Remove<TargetMovementComponent>();
            }
            else if (order.predictedReachTime > 0f)
            {
                // The budget is checked before it is reduced: 0.01 seconds left still buys this
                // frame, and the order fails on the next. An order that starts with zero fails on
                // its first run unless the unit is already there.
                order.predictedReachTime -= Clock.FrameTime;
            }
            else
            {
                var result = order.result;
                Stop(unit);
                result?.NotReachedCallback?.Invoke(unit);
                Log.Info("Not Reached Point");
                unit.Remove<TargetMovementComponent>();
            }
        }
    }

    private static void SetRequest(Entity unit, Vector3 direction)
    {
        if (unit.IsAlive) unit.GetOrAdd<UnitMovementChangePositionRequest>().Direction = direction;
    }

    private static void Stop(Entity unit)
    {
        ref var movable = ref unit.Get<MovableComponent>();
        movable.direction = Vector3.Zero;
        SetRequest(unit, Vector3.Zero);
        // A zero direction does not clear the agent's own destination, so it is sent to where it
        // already stands.
        if (movable.isNavMesh && movable.agentController is { } agent) agent.SetDestination(agent.Transform.Position);
    }
}
