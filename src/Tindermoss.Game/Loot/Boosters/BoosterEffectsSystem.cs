/*
 * Starts, stacks and ends the effects of boosters on the hero, driven by the messages of
 * BoosterDurationSystem. Each timed enable adds its own duration entity, which that system counts
 * down; an attack or shield disable acts here only when no entity of its kind is left. Speed reads
 * no disable message: KeepSpeed compares the running boosts with the number already in the hero's
 * speed. Effect objects and the health bar image sit in static properties, so Init and Destroy
 * both clear them.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Presentation.Hud;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Combat;
using Tindermoss.Game.Units.Health;

namespace Tindermoss.Game.Loot.Boosters;

/// <summary>
/// Applies and reverses the boosts on the hero. A timed boost ends with the last running one of its kind, as its icon
/// does, and each kind shows one effect object at a time.
/// </summary>
public sealed class BoosterEffectsSystem : IInitSystem, IRunSystem, IDestroySystem
{
    /// <summary>
    /// Added once per running boost, so two at a time give 6.
    /// </summary>
    public const float SpeedBonus = 3f;
    /// <summary>
    /// Both boosted times are three quarters of the regular ones, so damage still lands halfway
    /// through the block: 0.3 of 0.6 as 0.4 of 0.8. Change the four together to keep that.
    /// </summary>
    private const float BoostedBlockTime = 0.6f;
    private const float BoostedDamageDelay = 0.3f;
    private const float RegularBlockTime = 0.8f;
    private const float RegularDamageDelay = 0.4f;
    /// <summary>
    /// A share of maximum health, not of what is missing: a maximum of 150 heals 30.
    /// </summary>
    private const float HealShare = 0.2f;
    /// <summary>
    /// Must match the node names of the rig exactly, counted from the model's third child.
    /// </summary>
    public const string HandPath = "RigPelvis/RigSpine1/RigSpine2/RigSpine3/RigRibcage/RigRCollarbone/RigRUpperarm/RigRForearm/RigRPalm/+ R Hand";
    private static readonly Color Gray = new(0.6f, 0.6f, 0.6f);

    [Inject] private readonly World world = null!;
    [Inject] private readonly Filter<UnitComponent, PlayerUnitTag> playerUnitFilter = null!;
    [Inject] private readonly Filter<UnitAttackComponent, PlayerUnitTag> playerAttackFilter = null!;
    [Inject] private readonly Filter<BoosterEnableAttackEffectsEvent> enableAttack = null!;
    [Inject] private readonly Filter<BoosterEnableSpeedEffectsEvent> enableSpeed = null!;
    [Inject] private readonly Filter<BoosterEnableShieldEffectsEvent> enableShield = null!;
    [Inject] private readonly Filter<BoosterEnableHealthEffectsEvent> enableHealth = null!;
    [Inject] private readonly Filter<BoosterDisableAttackEffectsEvent> disableAttack = null!;
    [Inject] private readonly Filter<BoosterDisableShieldEffectsEvent> disableShield = null!;
    [Inject] private readonly Filter<BoosterPlayerAttackDurationComponent> attackRunning = null!;
    [Inject] private readonly Filter<BoosterPlayerSpeedDurationComponent> speedRunning = null!;
    [Inject] private readonly Filter<BoosterPlayerShieldDurationComponent> shieldRunning = null!;
    // Read on first use, so a scene that never boosts never asks the tables.
    private float? attackDuration, speedDuration, shieldDuration;
    private Color playerHpBarEffectedColor = Gray;
    /// <summary>
    /// Keeps the regular colour from being read again while the bar is already gray, which would
    /// make gray the colour restored later.
    /// </summary>
    private bool colorInstalled;

    public static SceneObject? FXBoosterPlayerAttack { get; private set; }

    public static SceneObject? FXBoosterPlayerShield { get; private set; }

    public static Image? PlayerHpBarFill { get; private set; }

    public static Color PlayerHpBarRegularColor { get; private set; } = Color.White;

    public void Init()
    {
        Forget();
        attackDuration = speedDuration = shieldDuration = null;
    }

    public void Destroy() => Forget();

    public void Run()
    {
        foreach (var _ in enableAttack) foreach (var hero in playerUnitFilter) EnableAttack(hero);
        // Needs no hero: the entity alone is enough, since KeepSpeed below works from the count.
        foreach (var _ in enableSpeed) world.NewEntity().Add(new BoosterPlayerSpeedDurationComponent { timer = speedDuration ??= TableLoader.GetValue(BoosterTables.SpeedDuration) });
        foreach (var _ in enableShield) foreach (var hero in playerUnitFilter) EnableShield(hero);
        foreach (var _ in enableHealth) foreach (var hero in playerUnitFilter) Heal(hero);
        // With two boosts of a kind, the first to run out leaves a count of 1 and the effect
        // stays.
        foreach (var _ in disableAttack) if (Count(attackRunning) == 0) DisableAttack();
        foreach (var _ in disableShield) if (Count(shieldRunning) == 0) DisableShield();
        var speedBoosts = Count(speedRunning);
        // Runs every frame and not only on a message, because an equipment change can arrive at
        // any time and must have the bonus added.
        foreach (var hero in playerUnitFilter) KeepSpeed(hero, speedBoosts);
    }

    /// <summary>The hand on the body he wears now: the model's third child carries the rig.</summary>
    public static Transform? PlayerHand(Transform heroRoot)
    {
        if (heroRoot.ChildCount == 0) return null;
        var model = heroRoot.GetChild(0);
        // The count check keeps GetChild(2) in range on a model with fewer children.
        return model.ChildCount > 2 ? model.GetChild(2).Find(HandPath) : null;
    }

    private void EnableAttack(Entity hero)
    {
        // Comes before the early return below, so a repeated pickup still counts. It does not
        // lengthen the first timer but runs beside it: with 30-second boosts, one taken 10 seconds
        // after another ends the effect at 40.
        world.NewEntity().Add(new BoosterPlayerAttackDurationComponent { timer = attackDuration ??= TableLoader.GetValue(BoosterTables.AttackDuration) });
        hero.GetOrAdd<UnitChangeAttackAnimationTimeRequest>() = new UnitChangeAttackAnimationTimeRequest
        {
            newBlockAttackForTimeValue = BoostedBlockTime, newPerformDamageAfterAttackStartedTimeDelay = BoostedDamageDelay,
        };
        // An effect that exists but is inactive, or sits under something inactive, counts as not
        // shown, so a new one is taken.
        if (FXBoosterPlayerAttack.Exists() && FXBoosterPlayerAttack!.ActiveInHierarchy) return;
        var hand = PlayerHand(hero.Get<UnitComponent>().CachedTransform);
        // With no hand or no template the boost still runs, only without its effect object.
        if (hand is not null && LootSettings.Boosters.fxBoosterPlayerAttack is { } fx) FXBoosterPlayerAttack = TakeChild(fx, hand);
    }

    private void EnableShield(Entity hero)
    {
        world.NewEntity().Add(new BoosterPlayerShieldDurationComponent { timer = shieldDuration ??= TableLoader.GetValue(BoosterTables.ShieldDuration) });
        // A second shield finds the block already there; DisableShield removes it once, after the
        // last shield.
        hero.GetOrAdd<UnitApplyDamageBlock>();
        if (!(FXBoosterPlayerShield.Exists() && FXBoosterPlayerShield!.ActiveInHierarchy) && LootSettings.Boosters.fxBoosterPlayerShield is { } fx)
            FXBoosterPlayerShield = TakeChild(fx, hero.Get<UnitComponent>().CachedTransform);
        if (!PlayerHpBarFill.Exists() && hero.Get<UnitComponent>().cachedViewmodel.healthDisplayViewModel is HealthDisplayViewModel bar)
            PlayerHpBarFill = bar.fillContainer?.GetFillImage();
        // The timer and the damage block are already set, so a hero without a bar is still
        // shielded.
        if (PlayerHpBarFill is null) return;
        if (!colorInstalled)
        {
            PlayerHpBarRegularColor = PlayerHpBarFill.Color;
            playerHpBarEffectedColor = Gray;
            colorInstalled = true;
        }
        PlayerHpBarFill.Color = playerHpBarEffectedColor;
    }

    private void Heal(Entity hero)
    {
        var change = hero.Get<UnitParametersComponent>().maxHealth * HealShare;
        // One message changes the health, and the request below carries the same amount as a
        // non-critical hit message.
        world.SendMessage(new UnitHealthChangedRequest { unitEntity = hero, change = change });
        hero.GetOrAdd<UnitHitMessageRequest>() = new UnitHitMessageRequest { change = change, isCritical = false };
    }

    private void DisableAttack()
    {
        ObjectPool.Return(FXBoosterPlayerAttack);
        // The pool may hand the returned object out again, so the reference must go or the next
        // boost could take it for its own running effect.
        FXBoosterPlayerAttack = null;
        foreach (var hero in playerAttackFilter)
        {
            // By reference, so the regular times are written into the hero's component. They are
            // fixed constants, not values saved when the boost began.
            ref var attack = ref hero.Get<UnitAttackComponent>();
            attack.blockAttackForTime = RegularBlockTime;
            attack.performDamageAfterAttackStartedTimeDelay = RegularDamageDelay;
        }
    }

    private void DisableShield()
    {
        ObjectPool.Return(FXBoosterPlayerShield);
        FXBoosterPlayerShield = null;
        foreach (var hero in playerUnitFilter) hero.Remove<UnitApplyDamageBlock>();
        if (PlayerHpBarFill.Exists()) PlayerHpBarFill!.Color = PlayerHpBarRegularColor;
    }

    /// <summary>
    /// His speed is his own plus the bonus of each running boost. An equipment change this frame carries his own speed,
    /// so the bonus is added to it; otherwise only a change in the number of boosts moves his speed.
    /// </summary>
    private void KeepSpeed(Entity hero, int boosts)
    {
        // The stored count stays as it was, so a change in boosts is caught once the parameters
        // are there.
        if (!hero.Has<UnitParametersComponent>()) return;
        ref var bonus = ref hero.GetOrAdd<BoosterSpeedBonusComponent>();
        if (hero.Has<PlayerChangeParametersRequest>())
        {
            hero.Get<PlayerChangeParametersRequest>().moveSpeed += SpeedBonus * boosts;
            // A pending speed request was worked out from his former own speed and would override
            // the new one.
            if (hero.Has<UnitChangeMoveSpeedRequest>()) hero.Remove<UnitChangeMoveSpeedRequest>();
        }
        else if (bonus.boosts != boosts)
        {
            // Takes out the bonus already held before adding the new one. At speed 8 with one
            // boost his own is 5; a second boost asks for 11, and none left asks for 5 again.
            var own = hero.Get<UnitParametersComponent>().moveSpeed - SpeedBonus * bonus.boosts;
            hero.GetOrAdd<UnitChangeMoveSpeedRequest>().newValue = own + SpeedBonus * boosts;
        }
        // Stored last, because the lines above need the former count to find his own speed.
        bonus.boosts = boosts;
    }

    private static SceneObject TakeChild(Template template, Transform parent)
    {
        var fx = ObjectPool.Take(template, parent.Position, parent.Rotation, parent);
        // Puts the effect exactly on its parent, whatever local offset or turn the pooled object
        // had.
        fx.Transform.LocalPosition = Vector3.Zero;
        fx.Transform.LocalRotation = Quaternion.Identity;
        return fx;
    }

    private static int Count<T>(Filter<T> filter) where T : struct
    {
        var count = 0;
        foreach (var _ in filter) count++;
        return count;
    }

    /// <summary>Nothing of a scene's hero is kept for the next scene.</summary>
    private static void Forget()
    {
        // Only drops the references; the effect objects are not returned to the pool here.
        FXBoosterPlayerAttack = FXBoosterPlayerShield = null;
        PlayerHpBarFill = null;
    }
}
