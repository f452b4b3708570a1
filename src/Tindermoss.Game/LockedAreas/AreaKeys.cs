using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.LockedAreas;

/// <summary>
/// What a lock asks of the merge bag about its key item, named by the item's store key: its picture, its merge level
/// counted from 0, and whether one lies in a bag cell (equipment slots do not count).
/// </summary>
public interface IAreaKeyRing
{
    Sprite? GetItemIcon(string itemKey);

    int GetItemLevel(string itemKey);

    bool CheckItemExist(string itemKey);
}
