using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Services;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Presentation.Sound;
using Tindermoss.Game.Units.Combat;

namespace Tindermoss.Game.Presentation.Hud;

/// <summary>Answers every click of its button with a tap sound and a light buzz.</summary>
public sealed class UIButtonClickImpact : Behaviour
{
    public Button? button;
    public bool sound = true;
    public bool haptic = true;

    protected override void OnStarted() => button?.AddListener(Tap);

    protected override void OnDestroyed() => button?.RemoveListener(Tap);

    private void Tap()
    {
        if (sound) CombatFeedback.Play(SoundsClipsReferencer.ButtonClicksClip);
        if (haptic) CombatFeedback.Buzz(HapticImpact.Light);
    }
}
