using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units.Deaths;

namespace Tindermoss.Game.Rebirth;

/// <summary>Offers the rebirth: the reopen button at world start once the final boss is dead, the window five seconds after he dies.</summary>
public sealed class RebirthWindowInitializeSystem : IInitSystem, IDestroySystem
{
    public const string FinalBossAliveKey = "WhiteGolemBoss" + UnitBossDeathComponent.AliveSuffix;
    private const float WindowDelaySeconds = 5f;

    /// <summary>Only exactly 1 reads as alive; a fresh save holds no key and the boss lives.</summary>
    public static bool FinalBossIsAlive => Preferences.GetInt(FinalBossAliveKey, 1) == 1;

    public void Init()
    {
        UnitBossDeathSystem.OnBossDeath += OnBossDeath;
        if (UiRebirthWindowReference.TryGet(out var window) && !GameProgressionStatus.PlayerWasReborn && !FinalBossIsAlive
            && GameProgressionStatus.CurrentDifficulty != GameProgressionStatus.Nightmare)
        {
            window.InstallViewButton();
        }
    }

    public void Destroy() => UnitBossDeathSystem.OnBossDeath -= OnBossDeath;

    private void OnBossDeath() => _ = OfferAfterBossDeath();

    private static async Sequence OfferAfterBossDeath()
    {
        if (!UiRebirthWindowReference.TryGet(out _) || GameProgressionStatus.CurrentDifficulty == GameProgressionStatus.Nightmare) return;
        // The death writes the boss's key in the same run that raised the event; read it a frame later.
        await Wait.NextFrame();
        if (FinalBossIsAlive) return;
        // The harder enemies end with the final boss: later ones are plain, and the offer stands at every start.
        GameProgressionStatus.PlayerWasReborn = false;
        await Wait.Seconds(WindowDelaySeconds);
        if (UiRebirthWindowReference.TryGet(out var window)) window.InstallWindow();
    }
}
