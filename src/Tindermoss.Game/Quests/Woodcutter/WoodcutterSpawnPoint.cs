using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Spawning;

namespace Tindermoss.Game.Quests.Woodcutter;

/// <summary>Where the woodcutter waits in his camp: he is made here when the world starts, facing the way out.</summary>
public sealed class WoodcutterSpawnPoint : Behaviour
{
    public UnitBlueprint? woodcutter;
    public float facingYaw;

    protected override void OnStarted() => _ = Spawn();

    // A frame later, when the world that makes units is up.
    private async Sequence Spawn()
    {
        await Wait.NextFrame();
        if (woodcutter is null || !SceneObject.Exists()) return;
        EcsUnitUtils.SpawnUnit(woodcutter, Transform.Position, entity =>
        {
            if (entity.Get<UnitComponent>().cachedViewmodel.modelTransform is { } model) model.Yaw = facingYaw;
        });
    }
}
