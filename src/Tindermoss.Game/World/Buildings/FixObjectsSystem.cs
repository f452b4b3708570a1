using Tindermoss.Engine;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Equipment;

namespace Tindermoss.Game.Buildings;

/// <summary>
/// Takes the building resource from the hero into the objects he stands in, a bite per tick, the bites growing with
/// the debt and the ticks quickening the longer he stays; finishes an object once nothing is owed.
/// </summary>
public sealed class FixObjectsSystem : IInitSystem, IRunSystem
{
    public const string BuildingSpeedKey = "Building_Speed";

    private static float bldSpeed;

    [Inject] private readonly Filter<PlayerUnitTag> heroFilter = null!;
    [Inject] private readonly Filter<ObjectIsFixing>.Without<ObjectFixedDelayTimer> readyFilter = null!;
    [Inject] private readonly Filter<FixableObjectInteractionEnd> endFilter = null!;
    [Inject] private readonly Filter<ObjectFixedDelayTimer> delayFilter = null!;
    [Inject] private readonly Filter<ObjectIsFixing> paymentFilter = null!;

    private Transform? hero;
    private string expandableCostTag = "";

    static FixObjectsSystem() => Statics.Register(static () => bldSpeed = 0f);

    public void Init() => expandableCostTag = SettingsReference.GetSettings()?.buildingExpandable?.tag ?? "";

    public void Run()
    {
        if (heroFilter.IsEmpty) return;
        if (hero is null && heroFilter.First() is var first && first.Has<UnitComponent>()) hero = first.Get<UnitComponent>().CachedTransform;
        foreach (var payment in readyFilter)
        {
            ref var fixing = ref payment.Get<ObjectIsFixing>();
            if (fixing.viewModel.amountToBuild <= 0) Finish(payment);
            else if (ProgressionData.GetExpandable(expandableCostTag) > 0) Tick(payment, ref fixing);
        }
        foreach (var _ in endFilter)
        {
            foreach (var payment in paymentFilter) EndPayment(payment);
        }
        foreach (var entity in delayFilter)
        {
            ref var delay = ref entity.Get<ObjectFixedDelayTimer>();
            delay.timer -= Clock.FrameTime;
            if (delay.timer <= 0) entity.Remove<ObjectFixedDelayTimer>();
        }
    }

    /// <summary>
    /// The hero walked off: the payment ends, but an object whose last bite was already taken is finished first, so
    /// leaving during the final pause cannot leave it paid for and unfinished.
    /// </summary>
    public static void EndPayment(Entity payment)
    {
        if (!payment.IsAlive) return;
        if (payment.Has<ObjectIsFixing>() && payment.Get<ObjectIsFixing>().viewModel.amountToBuild <= 0)
        {
            Finish(payment);
            return;
        }
        payment.Destroy();
    }

    private static void Finish(Entity payment)
    {
        var fixable = payment.Get<ObjectIsFixing>().viewModel;
        payment.Destroy();
        fixable.BuildingFixed();
    }

    private void Tick(Entity payment, ref ObjectIsFixing fixing)
    {
        fixing.fixTick++;
        var fixable = fixing.viewModel;
        // A hero without a view yet throws his coins from the building itself.
        fixable.OnPlayerFixTick(fixing.fixTick, hero ?? fixable.Transform);
        payment.GetOrAdd<ObjectFixedDelayTimer>().timer = BuildingSpeed() / BuildingCoinFlowing.GetSpeedByCurrentGoldSpend(fixing.fixTick);

        var held = ProgressionData.GetExpandable(expandableCostTag);
        var step = UpgradeMath.GetBuyMultiplier(Math.Min(fixable.amountToBuild, held));
        ProgressionData.ChangeExpandable(expandableCostTag, -step);
        fixable.amountToBuild -= step;
        // Saved with every bite, so a change of world or a crash keeps what was paid.
        fixable.SaveFixed();
        fixable.OnAmountUpdated();
    }

    private static float BuildingSpeed()
    {
        if (bldSpeed == 0f) bldSpeed = TableLoader.GetValue(BuildingSpeedKey);
        return bldSpeed;
    }
}
