using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Loot;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units;

namespace Tindermoss.Game.Merchant;

/// <summary>
/// Sells the hero's whole stock of every listed resource when he walks into a merchant. Each sold row locks the
/// merchants for a moment, halving with every row, so a visit pays once however long the hero stays.
/// </summary>
public sealed class PlayerSellItemsSystem : IRunSystem
{
    public const float DefaultInteractionDelay = 0.4f;
    private const float ShortestDelay = 0.001f;

    [Inject] private readonly World world = null!;
    [Inject] private readonly Filter<MerchantInteractionEvent> interactionFilter = null!;
    [Inject] private readonly Filter<MerchantSellingProcess> sellingFilter = null!;
    [Inject] private readonly Filter<FixableObjectInteractionEnd> leftBuildingFilter = null!;
    [Inject] private readonly Filter<LockMerchantDelay> lockFilter = null!;
    [Inject] private readonly Filter<PlayerUnitTag> playerFilter = null!;

    private Entity playerEntity;
    private float currentInteractionDelay = DefaultInteractionDelay;

    public void Run()
    {
        if (playerEntity.IsNull)
        {
            if (playerFilter.Count == 0) return;
            playerEntity = playerFilter.First();
        }
        foreach (var entity in interactionFilter) world.SendMessage(new MerchantSellingProcess { value = entity.Get<MerchantInteractionEvent>().value });
        if (lockFilter.Count > 0) CountDownLock();
        else
        {
            foreach (var entity in sellingFilter) Sell(entity.Get<MerchantSellingProcess>().value);
        }
        if (leftBuildingFilter.Count == 0) return;
        foreach (var entity in sellingFilter) entity.Remove<MerchantSellingProcess>();
        currentInteractionDelay = DefaultInteractionDelay;
    }

    private void CountDownLock()
    {
        var entity = lockFilter.First();
        ref var delay = ref entity.Get<LockMerchantDelay>();
        delay.Time -= Clock.FrameTime;
        if (delay.Time <= 0f) entity.Remove<LockMerchantDelay>();
    }

    private void Sell(MerchantCosts merchant)
    {
        var anything = false;
        foreach (var row in merchant.GetCosts)
        {
            if (!Buys(row, out var amount)) continue;
            merchant.PlayerSellItem(row.buying, amount);
            anything = true;
        }
        merchant.PauseBeforeDropGold();
        var total = 0L;
        foreach (var row in merchant.GetCosts)
        {
            // Read again: an earlier row may just have paid in what this one buys.
            if (!Buys(row, out var amount)) continue;
            total += amount;
            ProgressionData.ChangeExpandable(row.buying.tag, -amount);
            // Worked out wide: a huge stock at a high rate pays the most gold there is, never a debt.
            ProgressionData.ChangeExpandable(row.selling.tag, (int)Math.Min((long)amount * row.sellingAmount, int.MaxValue));
            world.SendMessage(new LockMerchantDelay { Time = currentInteractionDelay });
            currentInteractionDelay = currentInteractionDelay > ShortestDelay ? currentInteractionDelay / 2f : ShortestDelay;
        }
        if (!anything) return;
        merchant.PlayerBoughtItem(LootSettings.Game.mainExpandable ?? new Expandable(), (int)Math.Min(total, int.MaxValue));
        merchant.StartAnimation();
    }

    /// <summary>A row with no price takes nothing: the stock stays with the hero rather than go for free.</summary>
    private static bool Buys(MerchantSellItem row, out int amount)
    {
        amount = ProgressionData.GetExpandable(row.buying.tag);
        return amount > 0 && row.sellingAmount > 0;
    }
}
