using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Quests.Upgrades;

/// <summary>Taps the pointing hand towards its button and back, so the eye finds it at once.</summary>
public sealed class PointingHandBob : Behaviour
{
    public Widget? hand;
    public Vector2 rest;
    /// <summary>How far the hand draws back from the button, along its pointing line.</summary>
    public Vector2 reach = new(14f, -14f);
    public float tapsPerSecond = 1.4f;

    private float time;

    protected override void OnEnabled() => time = 0f;

    protected override void OnFrame()
    {
        if (hand is null) return;
        time += Clock.FrameTime;
        var wave = 0.5f + 0.5f * MathF.Sin(time * tapsPerSecond * MathF.Tau);
        hand.Position = rest + reach * wave;
    }
}
