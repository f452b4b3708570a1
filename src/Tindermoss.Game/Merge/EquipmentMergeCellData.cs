using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units.Equipment;

namespace Tindermoss.Game.Merge;

/// <summary>
/// The slot of one kind of equipment: what lies in it is what the hero wears. The item's level plus one is its share
/// of the kind's stored level; levels bought with gold sit on top of that share and are never touched by the slot.
/// </summary>
public sealed class EquipmentMergeCellData : MergeCellData
{
    public EquipmentType slotItemType;
    public SceneObject? contentIcon;

    /// <summary>The share already inside the stored level, as of the last save.</summary>
    private int appliedShare;

    public override void Initialize(MergeItemsInventory bag)
    {
        allCellsContent = bag;
        // The stored level was saved together with the stored item, so it already holds that item's share.
        appliedShare = Share(Preferences(bag));
        base.Initialize(bag);
    }

    public override void Refresh() => _ = RefreshEquipment();

    public async Sequence RefreshEquipment()
    {
        RefreshData();
        await Wait.NextFrame();
        if (this.Exists()) contentIcon?.SetActive(IsEmpty);
    }

    public void RefreshData()
    {
        var share = Share(content);
        var change = share - appliedShare;
        appliedShare = share;
        switch (slotItemType)
        {
            case EquipmentType.Armor: PlayerEquipmentProgression.ArmorData = Shift(PlayerEquipmentProgression.ArmorData, change); break;
            case EquipmentType.Sword: PlayerEquipmentProgression.SwordData = Shift(PlayerEquipmentProgression.SwordData, change); break;
            case EquipmentType.PlayerPet: PlayerEquipmentProgression.PetData = Shift(PlayerEquipmentProgression.PetData, change); break;
            case EquipmentType.Speed: PlayerEquipmentProgression.SpeedData = Shift(PlayerEquipmentProgression.SpeedData, change); break;
            case EquipmentType.Shield: PlayerEquipmentProgression.ShieldData = Shift(PlayerEquipmentProgression.ShieldData, change); break;
            case EquipmentType.Helmet: PlayerEquipmentProgression.HelmetData = Shift(PlayerEquipmentProgression.HelmetData, change); break;
            case EquipmentType.Glove: PlayerEquipmentProgression.GloveData = Shift(PlayerEquipmentProgression.GloveData, change); break;
            case EquipmentType.Mine: break;
            default: throw new ArgumentOutOfRangeException(nameof(slotItemType), slotItemType, "No slot for this kind.");
        }
        PlayerUnitEquipmentSetupSystem.RefreshPlayerEquipment();
    }

    private MergeItem? Preferences(MergeItemsInventory bag) =>
        bag.itemsCollection.FindByStoreKey(Engine.Storage.Preferences.GetString(CellKey, EmptySlotKey));

    private int Share(MergeItem? item) => item is null ? 0 : allCellsContent!.itemsCollection.GetItemLevel(item) + 1;

    private static PlayerEquipmentData Shift(PlayerEquipmentData record, int change) =>
        PlayerEquipmentProgression.SetDataLevel(record, Math.Max(0, record.LevelID + change));
}
