using Tindermoss.Engine.Animation;
using Tindermoss.Engine.Sequences;

namespace Tindermoss.Game.Presentation.Animation;

/// <summary>A unit's animator and whether it may be sent into the swing, power-attack, death and jump states.</summary>
public struct UnitAnimatorComponent
{
    public const string MovementSpeed = "MovementSpeed";
    public const string AttackState = "Attack";
    public const string PowerAttackState = "PowerAttack";
    public const string DeathState = "Death";
    public const string JumpState = "Jump";
    public const int AdditionalLayer = 1;

    public Animator animator;
    public bool canCrossFade;

    public readonly void UnitAttackAnimation() => CrossFadeState(AttackState, AdditionalLayer, 0.35f);

    public readonly void UnitPowerAttackAnimation() => CrossFadeState(PowerAttackState, AdditionalLayer, 0.35f);

    public readonly void UnitDeathAnimation() => CrossFadeState(DeathState, AdditionalLayer, 0f);

    public readonly void UnitJumpAnimation() => CrossFadeState(JumpState, AdditionalLayer, 0.2f);

    /// <summary>The transition is a fraction of the state's length; a hidden view is left alone.</summary>
    public readonly void CrossFadeState(string state, int layer, float crossFadeTime)
    {
        if (!canCrossFade || animator is null || !animator.SceneObject.ActiveInHierarchy) return;
        var fade = crossFadeTime * animator.LengthOf(state);
        if (layer == 0) animator.Play(state, fade, restart: true);
        else animator.PlayUpper(state, fade, restart: true);
    }

    /// <summary>Rebinds a frame later, once the model parts made this frame are in place.</summary>
    public readonly void ModelUpdated() => _ = RebindNextFrame(animator);

    private static async Sequence RebindNextFrame(Animator animator)
    {
        await Wait.NextFrame();
        if (!animator.SceneObject.IsDestroyed) animator.Rebind();
    }
}
