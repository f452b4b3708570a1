using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Physics;
using Tindermoss.Game.Frame.Messages;

namespace Tindermoss.Game.Buildings;

/// <summary>A bridge's trigger: starts its payment directly, so a finished bridge has nothing to open when the hero walks in.</summary>
public sealed class BridgeBuildingTrigger : FixTrigger
{
    public Entity entity;

    protected override void Entered(Collider hero)
    {
        if (fixable is null || !WorldHolder.TryGet(out var world)) return;
        entity = world.NewEntity();
        entity.Add(new ObjectIsFixing { viewModel = fixable });
        entity.Add(new BridgeBuildingTag());
    }

    protected override void Left(Collider hero)
    {
        base.Left(hero);
        FixObjectsSystem.EndPayment(entity);
    }
}
