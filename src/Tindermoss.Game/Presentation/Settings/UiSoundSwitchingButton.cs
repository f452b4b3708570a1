/*
 * Switches the mixer's listener volume between full and silent from a saved flag. Starting applies
 * the stored choice, and each click shows the flipped value, then saves it.
 */
using Tindermoss.Engine.Audio;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Presentation.Settings;

/// <summary>An all-sound button: silences the whole output, the interface's own player included.</summary>
public sealed class UiSoundSwitchingButton : Behaviour
{
    /// <summary>
    /// One letter apart from the "SoundsEnabled" key of AudioChannels; the two switches are stored
    /// separately.
    /// </summary>
    public const string SoundKey = "SoundEnabled";

    public Button? Button;
    public Sprite? enabledSound;
    public Sprite? disabledSound;
    public Image? SoundImage;
    public bool soundIsActive = true;

    public static bool SoundIsActive
    {
        // With nothing saved the number is 1, so sound starts on.
        get => PrefsExt.IntToBool(Preferences.GetInt(SoundKey, 1));
        set => Preferences.SetInt(SoundKey, PrefsExt.BoolToInt(value));
    }

    protected override void OnStarted()
    {
        SoundImage = Button;
        Button?.AddListener(Switch);
        Show(SoundIsActive);
    }

    private void Switch()
    {
        var on = !SoundIsActive;
        Show(on);
        SoundIsActive = on;
    }

    private void Show(bool on)
    {
        soundIsActive = on;
        Mixer.ListenerVolume = on ? 1f : 0f;
        if (SoundImage is not null) SoundImage.Sprite = on ? enabledSound : disabledSound;
    }
}
