/*
 * Copies the parts found on a new unit's view into the components of its entity, for each entity
 * that carries UnitInitializeRequest. The view must already be in UnitComponent. A part the view
 * lacks is skipped, and the animator, health bar and look components are not added without theirs.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Presentation.Animation;
using Tindermoss.Game.Units.Combat;
using Tindermoss.Game.Units.Health;

namespace Tindermoss.Game.Units.Spawning;

/// <summary>Wires each new unit's view parts into its entity: animator, movement, health bar, facing model.</summary>
public sealed class UnitsInitializeSystem : IRunSystem
{
    [Inject] private readonly World world = null!;
    [Inject] private readonly Filter<UnitInitializeRequest> initializeFilter = null!;

    public void Run()
    {
        foreach (var entity in initializeFilter)
        {
            var view = entity.Get<UnitComponent>().cachedViewmodel;
            if (view.animator is not null) entity.GetOrAdd<UnitAnimatorComponent>().animator = view.animator;

            // Added even when the view has neither controller nor agent.
            ref var movable = ref entity.GetOrAdd<MovableComponent>();
            // The model only decides whether this is set; the transform stored is the view's root,
            // while the model is the part that turns.
            if (view.modelTransform is not null) movable.transform = view.cachedTransform;
            if (view.characterController is not null) movable.characterController = view.characterController;
            if (view.agentController is not null)
            {
                movable.agentController = view.agentController;
                movable.isNavMesh = true;
            }

            if (view.healthDisplayViewModel is not null) entity.GetOrAdd<HealthDisplayComponent>().healthDisplayViewModel = view.healthDisplayViewModel;
            if (view.modelTransform is not null)
            {
                entity.GetOrAdd<LookDirectionComponent>().transform = view.modelTransform;
                if (entity.Has<UnitAttackComponent>()) entity.Get<UnitAttackComponent>().unitBody = view.modelTransform;
            }
            // Sent last, when the health bar is already wired, so the zero change has a bar to
            // refresh.
            world.SendMessage(new UnitHealthChangedRequest { unitEntity = entity, change = 0f });
        }
    }
}
