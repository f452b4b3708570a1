/*
 * Keeps the resting scale, pulse phase and waiting time that one button needs to beat. OnStarted
 * records the resting scale, each Pulse call moves the scale between that and a larger one, and
 * ResetNow puts all three values back to their start. A click only posts a request carrying this
 * object, while disabling resets at once.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Frame.Messages;

namespace Tindermoss.Game.Presentation.Hud;

/// <summary>A button that swells and shrinks once it has waited long enough for a click.</summary>
public sealed class PulseButtonViewModel : Behaviour
{
    public Button? button;
    public float timerToStart = 5f;
    public float startPulseTime = 5f;
    public float maxSize = 1.3f;
    public float localSize = 1f;
    public Transform? buttonTransform;
    public float pulseTime;

    protected override void OnStarted()
    {
        button?.AddListener(ResetTimer);
        buttonTransform = button?.Transform ?? Transform;
        localSize = buttonTransform.LocalScale.X;
    }

    protected override void OnDisabled() => ResetNow();

    /// <summary>A click is handled in the next run, with the other requests.</summary>
    public void ResetTimer()
    {
        if (WorldHolder.TryGet(out var world)) world.SendMessage(new PulseButtonResetTimerRequest { viewModel = this });
    }

    public void Pulse()
    {
        pulseTime += Clock.FrameTime;
        // With a resting scale of 1, maxSize 1.3 and pulseTime 1.5, PingPong gives 0.5, the
        // smoothing keeps it at 0.5 and the scale becomes 1.15; a full swell and shrink takes two
        // seconds.
        var t = PingPong(pulseTime, 1f);
        var smooth = t * t * (3f - 2f * t);
        if (buttonTransform is not null) buttonTransform.LocalScale = new Vector3(localSize + (localSize * maxSize - localSize) * smooth);
    }

    public void ResetNow()
    {
        if (buttonTransform is not null) buttonTransform.LocalScale = new Vector3(localSize);
        pulseTime = 0f;
        timerToStart = startPulseTime;
    }

    private static float PingPong(float t, float length)
    {
        var cycle = t % (2f * length);
        return cycle <= length ? cycle : 2f * length - cycle;
    }
}
