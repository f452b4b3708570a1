namespace Tindermoss.Game.Merge;

/// <summary>An equipment slot's picture, which shows the slot's own mark instead of vanishing when the slot empties.</summary>
public sealed class EquipmentCellContentDrawer : CellContentDrawer
{
    public Engine.Ui.Sprite? defaultIcon;

    public override void UpdateContent(MergeItem? item)
    {
        if (item is null) SetContent(defaultIcon, "");
        else SetContent(item.icon, bag.itemsCollection.GetItemLevelUI(item));
    }
}
