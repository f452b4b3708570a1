using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Content.Ui;

/// <summary>Says over the lock window's button what it waits for, and greys its caption while the key is not in the bag.</summary>
public sealed class LockAreaWindowHint : Behaviour
{
    public const string Ready = "The key is in your bag!";
    public const string Missing = "Merge this item in your bag";

    public Button? button;
    public Label? caption;
    public Label? hint;
    public Color captionColor = Color.White;
    public Color captionDisabled = Color.White;

    protected override void OnFrame()
    {
        if (button is null) return;
        var can = button.IsInteractable;
        if (caption is not null) caption.Color = can ? captionColor : captionDisabled;
        if (hint is not null) hint.Text = can ? Ready : Missing;
    }
}
