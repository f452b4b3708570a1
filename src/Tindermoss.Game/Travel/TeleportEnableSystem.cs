using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Deaths;
using Tindermoss.Game.Units.Health;

namespace Tindermoss.Game.Travel;

/// <summary>Shows the world's gate a second after the start if its boss died before, or three seconds after he dies.</summary>
public sealed class TeleportEnableSystem : IInitSystem, IRunSystem
{
    public const float StartDelay = 1f;
    public const float BossDeathDelay = 3f;

    [Inject] private readonly Filter<UnitBossDeathComponent, UnitDeathRequest> dyingBossFilter = null!;

    /// <summary>The gate's boss flag key, or null without a gate.</summary>
    public static string? BossIsAlive => TeleportationEntryReference.Teleport is { } gate
        ? gate.bossWorldKey + UnitBossDeathComponent.AliveSuffix
        : null;

    public void Init() => _ = CheckAtStart();

    public void Run()
    {
        foreach (var boss in dyingBossFilter)
        {
            if (!Registered(out _) || boss.Get<UnitComponent>().key + UnitBossDeathComponent.AliveSuffix != BossIsAlive) continue;
            _ = SetTeleportActive(BossDeathDelay, true);
        }
    }

    public static async Sequence SetTeleportActive(float delay, bool enabled)
    {
        await Wait.Seconds(delay);
        if (Registered(out var gate)) gate.SceneObject.SetActive(enabled);
    }

    private static async Sequence CheckAtStart()
    {
        await Wait.NextFrame();
        if (Registered(out var gate)) _ = SetTeleportActive(StartDelay, !gate.BossIsAlive);
    }

    /// <summary>The gate of a world before this one may still be held while it is being replaced; it counts as none.</summary>
    private static bool Registered(out TeleportationEntry gate)
    {
        gate = TeleportationEntryReference.Teleport!;
        return gate.Exists();
    }
}
