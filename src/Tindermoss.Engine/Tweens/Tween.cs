/*
 * Counts scaled frame time through a delay and then a duration, handing the eased fraction to a
 * callback. Running out of time and Complete both end in Finish, which delivers the end value and
 * then the completion actions; Kill only clears IsAlive, so neither happens.
 */
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Engine.Tweens;

/// <summary>A running interpolation of one value, stepped after the frame's waits. Killing it leaves the value where it is.</summary>
public sealed class Tween
{
    private readonly Action<float> apply;
    private float elapsed;

    internal Tween(object? target, float duration, Ease ease, Action<float> apply)
    {
        Target = target;
        Duration = duration;
        EaseKind = ease;
        this.apply = apply;
    }

    public object? Target { get; }

    public float Duration { get; }

    public Ease EaseKind { get; }

    public float Delay { get; private set; }

    public bool IsAlive { get; private set; } = true;

    internal Scene? Scope { get; set; }

    private Action? completed;

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        Delay = seconds;
        return this;
    }

    public void Kill() => IsAlive = false;

    /// <summary>Jumps to the end value and completes.</summary>
    public void Complete()
    {
        if (!IsAlive) return;
        elapsed = Duration + Delay;
        Finish();
    }

    internal void Step()
    {
        if (!IsAlive) return;
        elapsed += Clock.FrameTime;
        if (elapsed < Delay) return;
        // With a delay of 0.5 and a duration of 1, an elapsed 0.75 gives 0.25. A zero duration
        // finishes below before the division.
        var local = elapsed - Delay;
        if (local >= Duration)
        {
            Finish();
            return;
        }
        apply(Shape(local / Duration));
    }

    internal void ApplyStart() => apply(Shape(0f));

    private float Shape(float t) => Easing.Apply(EaseKind, t);

    private void Finish()
    {
        // Cleared before the callbacks, so a completion action that calls Complete on this tween
        // returns at once instead of recursing.
        IsAlive = false;
        // Passes 1 directly, as an easing may end slightly off it.
        apply(1f);
        completed?.Invoke();
    }
}
