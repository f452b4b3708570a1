/*
 * Keeps at most one picture selected and fills a panel from the item in its cell. Taps arrive
 * through static events, so whoever raises them needs no reference to the panel; a selection first
 * clears the previous one, then marks the new picture and opens the view. Selling empties the
 * cell, pays the price stored when the panel opened and raises the deselect event, which closes
 * the panel.
 */
using Tindermoss.Engine;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units.Equipment;

namespace Tindermoss.Game.Merge;

/// <summary>The item panel: a tap on an item shows its picture, level, value as equipment and resale price, and sells it.</summary>
public sealed class MergeItemSelection : Behaviour
{
    private const string PetDamageKey = "PlayerPet_Damage";

    static MergeItemSelection() => Statics.Register(static () =>
    {
        ItemSelected = null;
        ItemDeselected = null;
    });

    public static event Action<CellContentDrawer>? ItemSelected;

    public static event Action? ItemDeselected;

    public MergeItemsCollection itemsCollection = null!;
    public SceneObject itemView = null!;
    public MergeItemInfo info = null!;
    public UiValueContainer? itemValue;
    public Image? itemTypeIcon;
    public Button sellButton = null!;
    public UiValueContainer? sellCost;
    public CellContentDrawer? lastSelected;
    public int lastSelectedItemCost;

    public static void RaiseItemSelected(CellContentDrawer picture) => ItemSelected?.Invoke(picture);

    public static void RaiseItemDeselected() => ItemDeselected?.Invoke();

    /// <summary>2.5 × (L + 1) × (L + 2), worked out the way the prices have always been.</summary>
    public static int ResalePrice(int level) => 5 * level + (int)(level * 0.5f * (5 * level + 5)) + 5;

    /// <summary>What an item of this kind and level gives the hero; a pet item gives its pet's damage.</summary>
    public static float ItemValue(EquipmentType type, int level) => type switch
    {
        EquipmentType.PlayerPet => TableLoader.GetValue(PetDamageKey) * level,
        EquipmentType.Mine => 0f,
        _ => EquipmentUpgrades.GetParameterValueByLevel(type, level),
    };

    protected override void OnStarted()
    {
        ItemSelected += OnItemSelected;
        ItemDeselected += OnItemDeselected;
        sellButton.AddListener(OnItemSell);
    }

    protected override void OnDestroyed()
    {
        // The events are static and outlive this panel, so a handler left on them would still run
        // after its destruction.
        ItemSelected -= OnItemSelected;
        ItemDeselected -= OnItemDeselected;
    }

    private void OnItemSelected(CellContentDrawer picture)
    {
        // Read before the deselection clears the field, so a second tap on the same picture just
        // closes the panel.
        var previous = lastSelected;
        OnItemDeselected();
        if (previous == picture || picture.cellContent?.content is not { } item) return;
        picture.Selected();
        lastSelected = picture;
        Open(item);
    }

    private void OnItemDeselected()
    {
        if (lastSelected is null) return;
        // The picture may be gone along with its item, yet the panel must still close.
        if (lastSelected.Exists()) lastSelected.Deselected();
        lastSelected = null;
        itemView.SetActive(false);
    }

    private void Open(MergeItem item)
    {
        var level = itemsCollection.GetItemLevel(item);
        itemView.SetActive(true);
        info.UpdateItemData(item);
        // Level 0 sells for 5, level 1 for 5 + 5 + 5 = 15, level 2 for 10 + 15 + 5 = 30.
        lastSelectedItemCost = ResalePrice(level);
        sellCost?.SetValue(lastSelectedItemCost.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Levels count from 0 here but values are asked for from 1, so the first item asks for
        // level 1.
        itemValue?.SetValue(StatText.FormatGain(ItemValue(item.type, level + 1)));
        if (itemTypeIcon is not null) itemTypeIcon.Sprite = itemsCollection.FamilyOf(item)?.itemValueIcon;
    }

    public void OnItemSell()
    {
        if (lastSelected?.cellContent is not { IsEmpty: false } cell) return;
        cell.SetContent(null);
        cell.Refresh();
        ProgressionData.ChangeMainExpandable(lastSelectedItemCost);
        // Raised once the cell is empty, so the bag's full flag and the shop's button count the
        // freed cell.
        MergeItemsInventory.RaiseInventorySpaceUpdated();
        ItemDeselected?.Invoke();
    }
}
