using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;

namespace Tindermoss.Game.Units.Movement;

/// <summary>Remembers where each new enemy first stands, as the home it walks back to.</summary>
public sealed class EnemyStoreSpawnPositionSystem : IRunSystem
{
    [Inject] private readonly Filter<EnemySpawnPointInitializeRequest, UnitComponent> requestFilter = null!;

    public void Run()
    {
        foreach (var enemy in requestFilter)
            enemy.GetOrAdd<EnemySpawnPointComponent>().position = enemy.Get<UnitComponent>().CachedTransform.Position;
    }
}
