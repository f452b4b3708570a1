using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Presentation.Sound;

/// <summary>Clicks a button audibly on the interface player, so the sound is heard even with effects switched off.</summary>
public sealed class ButtonSound : Behaviour
{
    public Button? button;
    public SoundType soundType = SoundType.CloseClicksClip;

    protected override void OnStarted() => button?.AddListener(Play);

    protected override void OnDestroyed() => button?.RemoveListener(Play);

    private void Play() => AudioSourceLocal.PlayOneShot(SoundsClipsReferencer.GetClipByType(soundType));
}
