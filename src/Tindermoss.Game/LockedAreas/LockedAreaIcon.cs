using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Presentation.Values;

namespace Tindermoss.Game.LockedAreas;

/// <summary>The sign at a locked spot: the key item's picture and the level it must have.</summary>
public sealed class LockedAreaIcon : Behaviour
{
    public Image? itemImage;
    public UiValueContainer? itemLevel;

    /// <summary>The level comes counted from 0 and shows counted from 1.</summary>
    public void Init(Sprite? icon, int level)
    {
        itemImage?.Sprite = icon;
        itemLevel?.SetValue(level + 1, round: false);
    }
}
