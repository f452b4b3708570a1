/*
 * Passes a sprite, null included, to the image it holds, and does nothing without an image.
 */
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Presentation.Values;

/// <summary>Shows a picture in an image.</summary>
public sealed class UiSpriteContainer : Behaviour
{
    public Image? element;

    public void SetSprite(Sprite? sprite)
    {
        if (element is not null) element.Sprite = sprite;
    }
}
