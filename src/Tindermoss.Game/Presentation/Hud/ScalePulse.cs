using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Game.Presentation.Hud;

/// <summary>Beats its object's scale gently while enabled, and puts the resting scale back when switched off.</summary>
public sealed class ScalePulse : Behaviour
{
    public float amount = 0.12f;
    public float beatsPerSecond = 1.4f;

    public float rest = 1f;

    private float time;

    protected override void OnEnabled() => time = 0f;

    protected override void OnFrame()
    {
        time += Clock.UnscaledFrameTime;
        var beat = 0.5f - 0.5f * MathF.Cos(time * beatsPerSecond * MathF.Tau);
        Transform.LocalScale = new Vector3(rest * (1f + amount * beat));
    }

    protected override void OnDisabled() => Transform.LocalScale = new Vector3(rest);
}
