/*
 * Turns collected-booster messages into enable messages and runs down the cool-down and boost
 * timers. BoosterEffectsSystem answers an enable message of a timed kind with a duration entity,
 * which Run here counts down until it sends the matching disable message. EnableBloodMoonBoost is
 * a second, static way in: it sends the attack and speed messages with no pickup and raises
 * BoostStarted and BoostEnded around its own window.
 */
using Tindermoss.Engine;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Loot.Pickups;

namespace Tindermoss.Game.Loot.Boosters;

/// <summary>Takes picked-up boosters into the hero and starts their effects, and counts the cool-downs and boosts down.</summary>
public sealed class BoosterDurationSystem : IRunSystem
{
    /// <summary>
    /// Seconds. The boosts themselves last as long as the tables say, so the window and the boosts
    /// need not end together.
    /// </summary>
    private const float RewardWindow = 60f;

    [Inject] private readonly World world = null!;
    [Inject] private readonly Filter<PlayerAttackBoosterCollectedRequest> attackCollected = null!;
    [Inject] private readonly Filter<PlayerShieldBoosterCollectedRequest> shieldCollected = null!;
    [Inject] private readonly Filter<PlayerHealthBoosterCollectedRequest> healthCollected = null!;
    [Inject] private readonly Filter<PlayerSpeedBoosterCollectedRequest> speedCollected = null!;
    [Inject] private readonly Filter<BoosterPlayerAttackCoolDownComponent> attackCoolDown = null!;
    [Inject] private readonly Filter<BoosterPlayerShieldCoolDownComponent> shieldCoolDown = null!;
    [Inject] private readonly Filter<BoosterPlayerHealthCoolDownComponent> healthCoolDown = null!;
    [Inject] private readonly Filter<BoosterPlayerSpeedCoolDownComponent> speedCoolDown = null!;
    [Inject] private readonly Filter<BoosterPlayerAttackDurationComponent> attackDuration = null!;
    [Inject] private readonly Filter<BoosterPlayerShieldDurationComponent> shieldDuration = null!;
    [Inject] private readonly Filter<BoosterPlayerSpeedDurationComponent> speedDuration = null!;

    static BoosterDurationSystem() => Statics.Register(static () => { _bonusEnabled = false; BoostStarted = BoostEnded = null; });

    /// <summary>
    /// Set by RewardBoost for the length of its window; while it is true a further reward request
    /// sends no boosts.
    /// </summary>
    public static bool _bonusEnabled;

    public static event Action? BoostStarted;

    public static event Action? BoostEnded;

    public void Run()
    {
        // The event passed last only selects the message type; the pickup half is the same for all
        // four kinds.
        foreach (var e in attackCollected) Collect(e.Get<PlayerAttackBoosterCollectedRequest>().boosterTransform, e.Get<PlayerAttackBoosterCollectedRequest>().senderObject, new BoosterEnableAttackEffectsEvent());
        foreach (var e in shieldCollected) Collect(e.Get<PlayerShieldBoosterCollectedRequest>().boosterTransform, e.Get<PlayerShieldBoosterCollectedRequest>().senderObject, new BoosterEnableShieldEffectsEvent());
        foreach (var e in healthCollected) Collect(e.Get<PlayerHealthBoosterCollectedRequest>().boosterTransform, e.Get<PlayerHealthBoosterCollectedRequest>().senderObject, new BoosterEnableHealthEffectsEvent());
        foreach (var e in speedCollected) Collect(e.Get<PlayerSpeedBoosterCollectedRequest>().boosterTransform, e.Get<PlayerSpeedBoosterCollectedRequest>().senderObject, new BoosterEnableSpeedEffectsEvent());

        // Subtracts and tests in one step: 0.01 left and a frame of 0.016 gives -0.006, so the
        // component goes this frame. Only the component is removed here, while a finished boost
        // below loses its whole entity.
        foreach (var e in attackCoolDown) if ((e.Get<BoosterPlayerAttackCoolDownComponent>().timer -= Clock.FrameTime) <= 0) e.Remove<BoosterPlayerAttackCoolDownComponent>();
        foreach (var e in shieldCoolDown) if ((e.Get<BoosterPlayerShieldCoolDownComponent>().timer -= Clock.FrameTime) <= 0) e.Remove<BoosterPlayerShieldCoolDownComponent>();
        foreach (var e in healthCoolDown) if ((e.Get<BoosterPlayerHealthCoolDownComponent>().timer -= Clock.FrameTime) <= 0) e.Remove<BoosterPlayerHealthCoolDownComponent>();
        foreach (var e in speedCoolDown) if ((e.Get<BoosterPlayerSpeedCoolDownComponent>().timer -= Clock.FrameTime) <= 0) e.Remove<BoosterPlayerSpeedCoolDownComponent>();

        // The timer goes in by reference so the subtraction lands in the stored component and not
        // in a copy. Health has no line here because healing happens at once and leaves nothing to
        // run down.
        foreach (var e in attackDuration) Expire(e, ref e.Get<BoosterPlayerAttackDurationComponent>().timer, new BoosterDisableAttackEffectsEvent());
        foreach (var e in shieldDuration) Expire(e, ref e.Get<BoosterPlayerShieldDurationComponent>().timer, new BoosterDisableShieldEffectsEvent());
        foreach (var e in speedDuration) Expire(e, ref e.Get<BoosterPlayerSpeedDurationComponent>().timer, new BoosterDisableSpeedEffectsEvent());
    }

    /// <summary>The attack-and-speed reward: both boosts, and a minute's window that the trail shows; granted once per window.</summary>
    public static void EnableBloodMoonBoost() => _ = RewardBoost();

    private static async Sequence RewardBoost()
    {
        // Raised before the check below, so the offer resets even when the reward is refused.
        BloodMoonAdReset?.Invoke();
        // With no world to send to, the flag stays false and the reward can be asked for again
        // later.
        if (_bonusEnabled || !WorldHolder.TryGet(out var world)) return;
        world.SendMessage(new BoosterEnableAttackEffectsEvent());
        world.SendMessage(new BoosterEnableSpeedEffectsEvent());
        Scheduler.Survive();
        await Wait.NextFrame();
        _bonusEnabled = true;
        BoostStarted?.Invoke();
        // Called before each wait so the sequence lasts through a scene load; if it were cut off
        // here, the flag would not be cleared below.
        Scheduler.Survive();
        await Wait.Seconds(RewardWindow);
        // The flag is still true while the listeners run.
        BoostEnded?.Invoke();
        _bonusEnabled = false;
    }

    /// <summary>The blood-moon offer's reset, raised whenever the reward is asked for.</summary>
    public static Action? BloodMoonAdReset { get; set; }

    /// <summary>
    /// Generic so that SendMessage gets the concrete event type, which is what the filters look
    /// for.
    /// </summary>
    private void Collect<T>(Transform booster, SceneObject sender, T enable) where T : struct
    {
        world.SendMessage(new PickupMoveToPlayerRequest { pickupTransform = booster, playerTransform = sender.Transform, objectPool = true });
        world.SendMessage(enable);
    }

    private void Expire<T>(Entity entity, ref float timer, T disable) where T : struct
    {
        timer -= Clock.FrameTime;
        if (timer > 0) return;
        world.SendMessage(disable);
        // BoosterEffectsSystem ends an effect only when it counts no running boost of the kind, so
        // the finished one must be gone by then. The timer reference points into this entity and
        // must not be used after this line.
        entity.Destroy();
    }
}
