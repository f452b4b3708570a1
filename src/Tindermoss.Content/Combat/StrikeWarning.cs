using System.Numerics;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Presentation.Sound;
using Tindermoss.Game.Units.Combat;

namespace Tindermoss.Content.Combat;

/// <summary>
/// Counts a boss's strike down on its ground mark: a fill that creeps to the mark's edge as the strike comes, and a horn
/// call when the mark appears. It starts on being enabled, or, for a mark that is shown by growing it, when it grows.
/// </summary>
public sealed class StrikeWarning : Behaviour
{
    private const float Shown = 0.01f;
    private const int GroundSamples = 9;
    private const float GroundLift = 0.04f;

    /// <summary>Seconds from the mark appearing to the strike; the fill reaches the edge then.</summary>
    public float leadTime = 1.5f;
    public Transform? fill;
    /// <summary>The fill grows along z only (a strip) rather than round (a ring).</summary>
    public bool lengthwise;
    /// <summary>Undoes the scale of the figure the mark hangs on, so the mark is drawn in the ground's own metres.</summary>
    public bool groundMetres;
    /// <summary>
    /// Drawn at its authored size however far its object grows past the given scale, for a mark whose danger does not grow
    /// with it; below that scale it grows in with its object.
    /// </summary>
    public Transform? trueSize;
    public float trueSizeFrom = 0.7f;
    /// <summary>Kept just over the highest ground under its edge, so a mark on a slope is never half buried.</summary>
    public Transform? onGround;
    public float groundRadius = 1.8f;
    /// <summary>Asked each time it starts; several marks of one attack let only one of them call.</summary>
    public Func<bool> calls = static () => true;

    private float age;
    private bool wasShown;

    protected override void OnEnabled()
    {
        if (groundMetres && Transform.Parent is { } parent) Transform.LocalScale = Divide(Vector3.One, parent.LossyScale);
        wasShown = IsShown();
        if (wasShown) Begin();
        else Apply(0f);
    }

    protected override void OnFrame()
    {
        var shown = IsShown();
        if (shown && !wasShown) Begin();
        wasShown = shown;
        age += Clock.FrameTime;
        Apply(age / leadTime);
    }

    private void Begin()
    {
        age = 0f;
        if (calls()) CombatFeedback.Play(SoundsClipsReferencer.BossWarning);
    }

    private void Apply(float progress)
    {
        if (onGround is not null) LayOnGround(onGround);
        if (trueSize is not null)
        {
            var grown = Transform.LocalScale.X;
            trueSize.LocalScale = new Vector3(grown < 0.001f ? 1f : MathF.Min(grown / trueSizeFrom, 1f) / grown);
        }
        if (fill is null) return;
        var t = Math.Clamp(progress, 0f, 1f);
        // Eased in, so the last moments visibly rush to the edge.
        var eased = 0.08f + 0.92f * t * t;
        fill.LocalScale = lengthwise ? new Vector3(1f, 1f, eased) : new Vector3(eased, 1f, eased);
    }

    private void LayOnGround(Transform look)
    {
        var centre = Transform.Position;
        var top = float.NegativeInfinity;
        for (var i = 0; i < GroundSamples; i++)
        {
            var angle = MathF.Tau * i / GroundSamples;
            var x = centre.X + (i == 0 ? 0f : MathF.Sin(angle) * groundRadius);
            var z = centre.Z + (i == 0 ? 0f : MathF.Cos(angle) * groundRadius);
            if (PhysicsWorld.GroundHeightAt(x, z, out var height)) top = MathF.Max(top, height);
        }
        if (float.IsFinite(top)) look.Position = look.Position with { Y = top + GroundLift };
    }

    private bool IsShown() => Transform.LocalScale.X > Shown || groundMetres;

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(a.X / MathF.Max(b.X, 0.001f), a.Y / MathF.Max(b.Y, 0.001f), a.Z / MathF.Max(b.Z, 0.001f));
}
