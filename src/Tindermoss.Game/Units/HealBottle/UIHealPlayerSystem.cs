/*
 * Runs the heal-bottle button: restores its saved values, counts down to the next bottle, and
 * shows or hides the button. Init restores before Run counts, because the button's StoreValues
 * writes nothing until RestoreValues has run. The unlock is a saved flag: Activate raises the
 * static event, and Activated saves the flag and pops the button in. Destroy saves the values and
 * drops the subscriptions.
 */
using System.Numerics;
using Tindermoss.Engine;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Tweens;
using Tindermoss.Game.Units.Deaths;

namespace Tindermoss.Game.Units.HealBottle;

/// <summary>Unlocks the heal bottle when the village gives it, hides it while the hero is dead and counts its refill down.</summary>
public sealed class UIHealPlayerSystem : IInitSystem, IRunSystem, IDestroySystem
{
    public const string ActivatedBottleSaveTag = "PlayerHealBottleActivated";
    private const float PopScale = 1.2f;
    private const float PopTime = 0.3f;
    private const float SettleTime = 0.15f;

    /// <summary>Raised by the village talk that hands the hero his first bottles.</summary>
    public static event Action? OnActivate;

    static UIHealPlayerSystem() => Statics.Register(static () => OnActivate = null);

    [Inject] private readonly UIHealBottleButton? bottleButton = null;

    public static bool IsActivated => Preferences.GetInt(ActivatedBottleSaveTag) == 1;

    /// <summary>For the talk: tells the running bottle, if any, that it is unlocked.</summary>
    public static void Activate() => OnActivate?.Invoke();

    public void Init()
    {
        if (bottleButton is null) return;
        bottleButton.RestoreValues();
        UnitPlayerRespawnDeathSystem.PlayerDied += Hide;
        UnitPlayerRespawnDeathSystem.PlayerRespawned += Show;
        // Subscribed only while still locked; once the flag is saved, later calls to Activate find
        // no handler here.
        if (!IsActivated) OnActivate += Activated;
        bottleButton.SceneObject.SetActive(IsActivated);
    }

    public void Run()
    {
        if (bottleButton is null) return;
        if (bottleButton.IsFull)
        {
            // At full the count-down is held at 900, so the next bottle used starts a whole wait.
            // The comparison saves rewriting the label each frame.
            if (bottleButton.currentTime != UIHealBottleButton.RegenerateTime) bottleButton.UpdateTime(UIHealBottleButton.RegenerateTime);
            return;
        }
        // With 0.01 seconds left and a frame of 0.02 the clamp gives 0, so one bottle is added and
        // the count-down starts again at 900.
        var time = UIHealBottleButton.ClampTime(bottleButton.currentTime - Clock.FrameTime);
        if (time <= 0f)
        {
            bottleButton.UpdateAmount(bottleButton.currentAmount + 1);
            bottleButton.UpdateTime(UIHealBottleButton.RegenerateTime);
            bottleButton.StoreValues();
        }
        else bottleButton.UpdateTime(time);
    }

    public void Destroy()
    {
        if (bottleButton is null) return;
        bottleButton.StoreValues();
        UnitPlayerRespawnDeathSystem.PlayerDied -= Hide;
        UnitPlayerRespawnDeathSystem.PlayerRespawned -= Show;
        OnActivate = null;
    }

    private void Activated()
    {
        OnActivate -= Activated;
        // Saved before the button appears, since Hide and Show act only once this flag reads 1.
        Preferences.SetInt(ActivatedBottleSaveTag, 1);
        var button = bottleButton!;
        button.SceneObject.SetActive(true);
        var transform = button.SceneObject.Transform;
        transform.LocalScale = Vector3.Zero;
        Tweening.Scale(transform, new Vector3(PopScale), PopTime, Ease.OutCirc)
            .OnComplete(() => Tweening.Scale(transform, Vector3.One, SettleTime, Ease.OutCirc));
    }

    private void Hide()
    {
        if (IsActivated) bottleButton!.SceneObject.SetActive(false);
    }

    private void Show()
    {
        // Without the check, a respawn would reveal a bottle the hero has not been given yet.
        if (IsActivated) bottleButton!.SceneObject.SetActive(true);
    }
}
