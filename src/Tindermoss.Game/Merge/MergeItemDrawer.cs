/*
 * Shows an icon and a level text that the caller has already worked out; the badge may be missing,
 * the image may not.
 */
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Presentation.Values;

namespace Tindermoss.Game.Merge;

/// <summary>An item's picture with its level badge.</summary>
public class MergeItemDrawer : Behaviour
{
    public UiValueContainer? levelContainer;
    public Image cellImage = null!;

    public void SetContent(Engine.Ui.Sprite? icon, string level)
    {
        cellImage.Sprite = icon;
        levelContainer?.SetValue(level);
    }
}
