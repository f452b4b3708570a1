/*
 * Drives one player's volume from the saved music switch. Starting hooks the click and shows the
 * saved state; a click flips it, and both go through Show, which keeps volume, picture and flag in
 * step.
 */
using Tindermoss.Engine.Audio;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Presentation.Sound;

namespace Tindermoss.Game.Presentation.Settings;

/// <summary>A music button for a scene with its own player: drives that player's volume, never the music channel.</summary>
public sealed class UiMusicSwitchingButton : Behaviour
{
    public Button? Button;
    public Sprite? enabledSound;
    public Sprite? disabledSound;
    public AudioPlayer? audioSource;
    public Image? MusicImage;
    public bool musicIsActive = true;

    protected override void OnStarted()
    {
        // The button doubles as the picture, so any image assigned beforehand is replaced; this
        // must precede Show, which draws on it.
        MusicImage = Button;
        Button?.AddListener(Switch);
        Show(AudioChannels.MusicSwitch);
    }

    private void Switch()
    {
        var on = !AudioChannels.MusicSwitch;
        Show(on);
        AudioChannels.MusicSwitch = on;
    }

    private void Show(bool on)
    {
        musicIsActive = on;
        if (audioSource is not null) audioSource.Volume = on ? 1f : 0f;
        if (MusicImage is not null) MusicImage.Sprite = on ? enabledSound : disabledSound;
    }
}
