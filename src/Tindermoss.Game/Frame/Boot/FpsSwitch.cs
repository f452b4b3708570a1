using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Frame.Boot;

/// <summary>A button that shows or hides the frame-rate overlay.</summary>
public sealed class FpsSwitch : Behaviour
{
    public Button? button;

    protected override void OnStarted() => button?.AddListener(FPSCounter.RaiseSwitchView);
}
