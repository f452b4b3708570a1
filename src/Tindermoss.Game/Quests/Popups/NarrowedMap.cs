using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Presentation.Hud;

namespace Tindermoss.Game.Quests.Popups;

/// <summary>
/// Narrows the map to one town entry with a pointing hand and no close button, and widens it again when that town
/// is clicked. It narrows only to a town that can be clicked: a locked entry would leave the map with no way out.
/// </summary>
public sealed class NarrowedMap(Button town, SceneObject?[] others, SceneObject? closeButton, SceneObject? finger)
{
    public bool Narrowed { get; private set; }

    public void Narrow()
    {
        if (Narrowed || !town.Interactable) return;
        Narrowed = true;
        Show(false);
        town.AddListener(Widen);
    }

    public void Widen()
    {
        if (!Narrowed) return;
        Narrowed = false;
        Show(true);
        town.RemoveListener(Widen);
    }

    private void Show(bool wide)
    {
        foreach (var other in others) other?.SetActive(wide);
        // Another lesson may have hidden this town; narrowed to it, it must show, or the map has no way out.
        if (!wide) town.SceneObject.SetActive(true);
        finger?.SetActive(!wide);
        closeButton?.SetActive(wide);
    }

    /// <summary>Posts the overlay popup of a window template, skipped when the world has no such window.</summary>
    public static void ViewPopup(Template? window)
    {
        if (window is not null && WorldHolder.TryGet(out var world)) world.SendMessage(new ViewPopupRequest { window = window! });
    }
}
