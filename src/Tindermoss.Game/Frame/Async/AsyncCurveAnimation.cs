using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Tweens;

namespace Tindermoss.Game.Frame.Async;

/// <summary>Plays a curve into a callback; starting it again stops the run before, which ends on the curve's last value.</summary>
public sealed class AsyncCurveAnimation
{
    public Curve curve = Curve.Linear();

    /// <summary>Curve time units per second.</summary>
    public float animationSpeed = 3f;

    private CancellationTokenSource animCancellation = new();

    public async Sequence Animate(Action<float>? callback)
    {
        animCancellation.Cancel();
        var own = new CancellationTokenSource();
        animCancellation = own;
        var time = 0f;
        while (time <= 1f)
        {
            if (own.IsCancellationRequested)
            {
                // Past the last key, so the interrupted run settles on the curve's end value.
                callback?.Invoke(curve.Evaluate(curve.KeyCount));
                return;
            }
            time += Clock.FrameTime * animationSpeed;
            callback?.Invoke(curve.Evaluate(time));
            await Wait.NextFrame();
        }
    }
}
