using Tindermoss.Content.Figures.Motions;
using Tindermoss.Engine.Animation;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Presentation.Animation;

namespace Tindermoss.Content.Units;

/// <summary>
/// A figure's state machine: stands or runs by the movement speed the game sets, the run's pace following the speed;
/// a one-shot on the upper layer hands the body back when it ends, and a death takes the whole body and holds.
/// </summary>
public sealed class LocomotionStates : Behaviour
{
    private const float RunAbove = 0.12f;
    private const float StandBelow = 0.06f;
    private const float MoveFade = 0.18f;
    private const float UpperFade = 0.2f;
    private const float SlowestPace = 0.55f;

    public Animator? animator;

    protected override void OnFrame()
    {
        if (animator is null) return;
        if (animator.Upper.State == Clips.Death)
        {
            if (animator.Base.State != Clips.Death) animator.Play(Clips.Death, 0f);
            return;
        }
        if (animator.Upper.IsDone) animator.StopUpper(UpperFade);

        var speed = animator.Parameters.GetFloat(UnitAnimatorComponent.MovementSpeed);
        var running = animator.Base.State == Clips.Run;
        if (!running && speed > RunAbove) animator.Play(Clips.Run, MoveFade);
        else if (running && speed < StandBelow) animator.Play(Clips.Idle, MoveFade);
        // A half-pushed stick jogs rather than sliding a full sprint along the ground.
        animator.Speed = animator.Base.State == Clips.Run ? SlowestPace + (1f - SlowestPace) * Math.Clamp(speed, 0f, 1f) : 1f;
    }

    protected override void OnEnabled()
    {
        if (animator is null) return;
        animator.Speed = 1f;
        // A revived hero is switched back on still holding his death on the upper layer, which would pin the body.
        animator.StopUpper(0f);
        if (animator.HasState(Clips.Idle)) animator.Play(Clips.Idle, 0f, restart: true);
    }
}
