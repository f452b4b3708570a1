using Tindermoss.Engine.Ecs;

namespace Tindermoss.Game.Presentation.Hud;

/// <summary>A HUD button that starts to pulse after a while without a click.</summary>
public struct PulseButtonComponent
{
    public PulseButtonViewModel viewModel;
}

/// <summary>One frame: the button was clicked or hidden, so it waits its full idle time again.</summary>
public struct PulseButtonResetTimerRequest
{
    public PulseButtonViewModel viewModel;
}

/// <summary>Puts the pulse component of its button on the scene object's entity.</summary>
public sealed class PulseButtonProvider : ComponentProvider<PulseButtonComponent>;
