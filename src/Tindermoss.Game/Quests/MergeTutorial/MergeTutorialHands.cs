using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Tweens;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Quests.MergeTutorial;

/// <summary>Swells a pointing hand to a little over its size and back, forever, while it is shown.</summary>
public sealed class FingerPulse : Behaviour
{
    public float growth = 1.4f;
    public float halfPeriod = 0.5f;

    private Vector3 rest = Vector3.One;
    private float time;

    protected override void OnStarted() => rest = Transform.LocalScale;

    protected override void OnEnabled() => time = 0f;

    protected override void OnDisabled() => Transform.LocalScale = rest;

    protected override void OnFrame()
    {
        time += Clock.FrameTime;
        Transform.LocalScale = rest * (1f + (growth - 1f) * FingerDrag.PingPong(time / halfPeriod));
    }
}

/// <summary>Slides a hand from one widget to another and back, forever, to show a drag the player should make.</summary>
public sealed class FingerDrag : Behaviour
{
    public float legSeconds = 1f;

    private Widget? from;
    private Widget? to;
    private float time;

    public void Play(Widget start, Widget end)
    {
        from = start;
        to = end;
        time = 0f;
        Place();
    }

    /// <summary>0 to 1 and back to 0 over two units of time, eased at both ends.</summary>
    public static float PingPong(float units)
    {
        var leg = units % 2f;
        return Easing.Apply(Ease.InOutSine, leg <= 1f ? leg : 2f - leg);
    }

    protected override void OnFrame()
    {
        time += Clock.FrameTime;
        Place();
    }

    // Read every frame: a window opened this frame lays its cells out only afterwards.
    private void Place()
    {
        if (from is null || to is null || SceneObject.GetBehaviour<Widget>() is not { } widget) return;
        widget.Position = Vector2.Lerp(PointOf(from), PointOf(to), PingPong(time / legSeconds));
    }

    /// <summary>A widget's centre in reference pixels from the bottom left of this hand's parent.</summary>
    private Vector2 PointOf(Widget target)
    {
        var origin = Transform.Parent?.Owner.GetBehaviour<Widget>() is { } parent ? parent.ScreenRect.Min : Vector2.Zero;
        return (target.ScreenRect.Center - origin) / Interface.Scale;
    }
}
