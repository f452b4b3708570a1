/*
 * Shows the revive window a short while after the hero's death is announced, and passes the
 * button's click to the respawn system.
 */
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Units.Deaths;

namespace Tindermoss.Game.Presentation.Hud;

/// <summary>The window that comes up after the hero falls and revives him at his save point.</summary>
public sealed class DeathAd : Behaviour
{
    public const float ShowDelay = 1.5f;

    public SceneObject? adUi;
    public Button? freeReviveButton;

    protected override void OnStarted()
    {
        UnitPlayerRespawnDeathSystem.PlayerDied += OnPlayerDied;
        freeReviveButton?.AddListener(DefaultDeath);
    }

    protected override void OnDestroyed()
    {
        // The event is static and outlives this object, so a handler left on it would still be
        // called after the scene is gone.
        UnitPlayerRespawnDeathSystem.PlayerDied -= OnPlayerDied;
        freeReviveButton?.RemoveListener(DefaultDeath);
    }

    public void DefaultDeath()
    {
        adUi?.SetActive(false);
        UnitPlayerRespawnDeathSystem.ResurrectPlayer?.Invoke(false);
    }

    private void OnPlayerDied() => _ = ShowAfterFall();

    private async Sequence ShowAfterFall()
    {
        await Wait.Seconds(ShowDelay);
        // The window may have been destroyed during the wait, so it is checked only now.
        if (adUi.Exists()) adUi!.SetActive(true);
    }
}
