using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units.Equipment;

namespace Tindermoss.Game.Merge;

/// <summary>Sells one item per press into a random free cell; every purchase makes the next one a little dearer.</summary>
public sealed class MergeShop : Behaviour
{
    public const string BuyTicksKey = "MergeBuyTicks";

    public MergeItemsInventory itemsContent = null!;
    public Button buyButton = null!;
    public UiIntContainer? goldCost;
    public UiValueContainer? goldCostText;

    /// <summary>Items the lesson has lined up for the next purchases, first in first out; empty after every load.</summary>
    public readonly Queue<MergeItem> randomItemIntervention = new();

    public Button BuyButton => buyButton;

    public static int CurrentCost => (int)UpgradeMath.UltimateGoldCostFormula(GetUpgradeTicks());

    public bool SpaceExistForNewItem => itemsContent.EmptyCellExist();

    public static int GetUpgradeTicks() => Preferences.GetInt(BuyTicksKey);

    public static void SetUpgradeTicks(int ticks) => Preferences.SetInt(BuyTicksKey, ticks);

    protected override void OnStarted()
    {
        ProgressionData.ExpandableUpdated += OnExpandableUpdated;
        MergeItemsInventory.InventorySpaceUpdated += CheckCanBuy;
        buyButton.AddListener(BuyItem);
        CheckCanBuy();
        UpdateCostView();
    }

    protected override void OnEnabled()
    {
        if (buyButton is null) return;
        CheckCanBuy();
        UpdateCostView();
    }

    protected override void OnDestroyed()
    {
        ProgressionData.ExpandableUpdated -= OnExpandableUpdated;
        MergeItemsInventory.InventorySpaceUpdated -= CheckCanBuy;
    }

    private void OnExpandableUpdated(int value, string tag) => CheckCanBuy();

    /// <summary>The button is the purchase's only guard: it is live exactly when a cell is free and the gold suffices.</summary>
    public void CheckCanBuy() => buyButton.Interactable = itemsContent.IsStarted && SpaceExistForNewItem && ProgressionData.GetMainExpandable >= CurrentCost;

    public void UpdateCostView()
    {
        goldCost?.SetValue(CurrentCost);
        goldCostText?.SetValue(CurrentCost.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void BuyItem()
    {
        ProgressionData.ChangeMainExpandable(-CurrentCost);
        SetUpgradeTicks(GetUpgradeTicks() + 1);
        if (randomItemIntervention.TryDequeue(out var lined)) itemsContent.AddItemAtRandomPlace(lined);
        else itemsContent.AddRandomItemRandomPlace();
        UpdateCostView();
    }

    public void EnqueueItemInRandomPool(MergeItem item) => randomItemIntervention.Enqueue(item);
}
