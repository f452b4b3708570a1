using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Presentation.Settings;

/// <summary>An on/off switch of the settings panel: shows its state and lets a subclass act on each tap.</summary>
public abstract class SettingsToggleButtonBase : Behaviour
{
    public Button? button;
    public Image? image;
    public Sprite? enabledBack;
    public Sprite? disabledBack;
    public SceneObject? enabledIcon;
    public SceneObject? disabledIcon;

    protected override void OnStarted()
    {
        OnStart();
        button?.AddListener(OnTogglePerformed);
    }

    protected virtual void OnStart() { }

    protected virtual void OnTogglePerformed() { }

    /// <summary>Shows the back and the icon of a state; exactly one icon is ever shown.</summary>
    public void ToggleContentView(bool toggleState)
    {
        if (image is not null) image.Sprite = toggleState ? enabledBack : disabledBack;
        enabledIcon?.SetActive(toggleState);
        disabledIcon?.SetActive(!toggleState);
    }
}
