using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Combat;

namespace Tindermoss.Game.Progress;

/// <summary>After a rebirth, makes every new enemy hit harder and last longer, in the frame it is wired.</summary>
public sealed class SwitchUnitParametersOnRebornSystem : IInitSystem, IRunSystem
{
    [Inject] private readonly Filter<EnemyUnitTag, UnitParametersComponent, UnitHealthComponent, UnitAttackComponent, UnitInitializeRequest> enemiesFilter = null!;

    private bool playerWasReborn;
    private float enemyDamageMultiplier;
    private float enemyHealthMultiplier;
    private float enemyDropMultiplier;

    public float EnemyDropMultiplier => enemyDropMultiplier;

    /// <summary>A rebirth reloads the world, so values taken once here always match the save.</summary>
    public void Init()
    {
        playerWasReborn = GameProgressionStatus.PlayerWasReborn;
        if (!playerWasReborn) return;
        enemyDamageMultiplier = GameProgressionStatus.EnemyDamageMultiplier;
        enemyHealthMultiplier = GameProgressionStatus.EnemyHealthMultiplier;
        enemyDropMultiplier = GameProgressionStatus.EnemyDropMultiplier;
    }

    public void Run()
    {
        if (!playerWasReborn) return;
        foreach (var enemy in enemiesFilter)
        {
            var parameters = enemy.Get<UnitParametersComponent>();
            enemy.GetOrAdd<UnitChangeDamageRequest>().newValue = parameters.damage * enemyDamageMultiplier;
            enemy.GetOrAdd<UnitChangeMaxHealthRequest>().newValue = parameters.maxHealth * enemyHealthMultiplier;
        }
    }
}
