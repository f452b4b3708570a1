using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Tweens;
using Tindermoss.Game.Presentation.Hud;

namespace Tindermoss.Game.Rebirth;

/// <summary>Pops the reopen button in from nothing each time it is shown, then lets it pulse.</summary>
public sealed class RebirthButtonScaleOnShow : Behaviour
{
    public ScalePulse? pulseScale;
    public float time = 0.35f;

    private Vector3 restScale;
    private Tween? popIn;

    protected override void OnEnabled()
    {
        if (pulseScale is not null) pulseScale.Enabled = false;
        restScale = Transform.LocalScale;
        Transform.LocalScale = Vector3.Zero;
        popIn = Tweening.Scale(Transform, restScale, time, Ease.OutBack).OnComplete(() =>
        {
            if (pulseScale.Exists()) pulseScale!.Enabled = true;
        });
    }

    /// <summary>Hidden halfway through, the button keeps its full size, so the next pop-in does not start from a shrunken one.</summary>
    protected override void OnDisabled()
    {
        if (popIn is not { IsAlive: true }) return;
        popIn.Kill();
        Transform.LocalScale = restScale;
    }
}
