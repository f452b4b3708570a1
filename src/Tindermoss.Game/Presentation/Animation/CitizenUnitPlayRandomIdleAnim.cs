using System.Globalization;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Game.Presentation.Animation;

/// <summary>A villager standing about picks one of its idle states each time its view appears.</summary>
public sealed class CitizenUnitPlayRandomIdleAnim : Behaviour
{
    public const string Idle = "Idle_";
    private const float CrossFade = 0.4f;

    public Engine.Animation.Animator? Animator;
    public int IdleAnimationsCount = 6;

    protected override void OnEnabled()
    {
        if (Animator is null) return;
        var state = Idle + GameRandom.Decor.Range(0, IdleAnimationsCount).ToString(CultureInfo.InvariantCulture);
        Animator.Play(state, CrossFade * Animator.LengthOf(state));
    }
}
