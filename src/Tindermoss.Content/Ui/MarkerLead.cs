using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Content.Ui;

/// <summary>
/// Pushes the off-screen arrow out along the way it points, so it reads as pointing out of the middle and, for a
/// goal straight ahead, clears the hero's health bar instead of lying on it.
/// </summary>
public sealed class MarkerLead : Behaviour
{
    /// <summary>Interface pixels from the marker's point to the arrow's centre.</summary>
    public const float Lead = 56f;

    /// <summary>The marker's rectangle, which the quest turns towards its goal; interface turns do not move children.</summary>
    public Transform? turned;

    private Widget? widget;

    protected override void OnStarted() => widget = SceneObject.GetBehaviour<Widget>();

    protected override void OnFrame()
    {
        if (widget is null || turned is null) return;
        var q = turned.LocalRotation;
        var angle = 2f * MathF.Atan2(q.Z, q.W);
        widget.Position = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Lead;
    }
}
