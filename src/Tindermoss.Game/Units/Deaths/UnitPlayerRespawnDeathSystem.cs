using Tindermoss.Engine;
using Tindermoss.Engine.Ecs;
using Tindermoss.Game.Units.Health;
using Tindermoss.Engine.Injection;

namespace Tindermoss.Game.Units.Deaths;

/// <summary>Lays the hero down when he dies, tells the game, and leaves the way to revive him for the death window.</summary>
public sealed class UnitPlayerRespawnDeathSystem : IRunSystem
{
    private const float FallTime = 1.5f;

    [Inject] private readonly Filter<UnitPlayerDeathComponent, UnitDeathRequest> dyingFilter = null!;

    static UnitPlayerRespawnDeathSystem() => Statics.Register(static () => { PlayerDied = null; PlayerRespawned = null; ResurrectPlayer = null; });

    public static event Action? PlayerDied;

    public static event Action? PlayerRespawned;

    /// <summary>Replaced at every death of the hero; the death window calls it once, false for the save point.</summary>
    public static Action<bool>? ResurrectPlayer { get; private set; }

    public void Run()
    {
        foreach (var entity in dyingFilter)
        {
            var hero = entity;
            var death = entity.Get<UnitPlayerDeathComponent>();
            death.PerformDeath(hero, FallTime);
            ResurrectPlayer = samePlace => death.Revive(hero, PlayerRespawned, samePlace);
            PlayerDied?.Invoke();
        }
    }
}
