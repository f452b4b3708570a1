using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Game.Presentation.Hud;

/// <summary>Counts down the idle time of every shown pulse button, pulses it when the time is up, and resets it on a click.</summary>
public sealed class PulseButtonSystem : IRunSystem
{
    [Inject] private readonly Filter<PulseButtonComponent> pulseFilter = null!;
    [Inject] private readonly Filter<PulseButtonResetTimerRequest> resetFilter = null!;

    public void Run()
    {
        foreach (var entity in pulseFilter)
        {
            var viewModel = entity.Get<PulseButtonComponent>().viewModel;
            if (!viewModel.Exists() || !viewModel.IsActiveAndEnabled || !viewModel.SceneObject.ActiveInHierarchy) continue;
            if (viewModel.timerToStart <= 0f) viewModel.Pulse();
            else viewModel.timerToStart -= Clock.FrameTime;
        }

        foreach (var entity in resetFilter)
        {
            var viewModel = entity.Get<PulseButtonResetTimerRequest>().viewModel;
            if (viewModel.Exists()) viewModel.ResetNow();
        }
    }
}
