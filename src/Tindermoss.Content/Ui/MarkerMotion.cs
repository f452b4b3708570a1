using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Content.Ui;

/// <summary>Bobs the pin up and down over its goal, so it catches the eye without moving off it.</summary>
public sealed class MarkerBob : Behaviour
{
    private const float Height = 12f;
    private const float Speed = 5f;

    private Widget? widget;
    private Vector2 rest;

    protected override void OnStarted()
    {
        widget = SceneObject.GetBehaviour<Widget>();
        rest = widget?.Position ?? Vector2.Zero;
    }

    protected override void OnFrame()
    {
        if (widget is null) return;
        var lift = MathF.Abs(MathF.Sin((float)Clock.UnscaledTime * Speed)) * Height;
        widget.Position = rest + new Vector2(0, lift);
    }
}

/// <summary>Makes the off-screen arrow swell gently, so it reads as alive rather than part of the frame.</summary>
public sealed class MarkerPulse : Behaviour
{
    private const float Swell = 0.08f;
    private const float Speed = 4f;

    protected override void OnFrame()
    {
        var s = 1f + MathF.Sin((float)Clock.UnscaledTime * Speed) * Swell;
        SceneObject.Transform.LocalScale = new Vector3(s, s, 1f);
    }
}
