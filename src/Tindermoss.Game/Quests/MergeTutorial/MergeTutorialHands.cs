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

/// <summary>Slides a hand from one point to another and back, forever, to show a drag the player should make.</summary>
public sealed class FingerDrag : Behaviour
{
    public float legSeconds = 1f;

    private Vector2 from;
    private Vector2 to;
    private float time;

    /// <summary>Where the hand is now, in its parent's reference pixels.</summary>
    public Vector2 Current => Vector2.Lerp(from, to, PingPong(time / legSeconds));

    public void Play(Vector2 start, Vector2 end)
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

    private void Place()
    {
        if (SceneObject.GetBehaviour<Widget>() is { } widget) widget.Position = Current;
    }
}
