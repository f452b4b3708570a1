/*
 * Checks the sound, music and vibration switches: what each one silences, what it shows and what
 * survives a relaunch. LoadScene builds the audio channels, the three switches and the behaviour
 * that applies stored settings at the start of a world. Preferences and haptics sit on objects
 * held by the test, so a second launch can be played against the same save. Silence is checked by
 * rendering the mix through Loudness, and not only by reading the mute flags.
 */
using Tindermoss.Engine.Audio;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Services;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Presentation.Settings;
using Tindermoss.Game.Presentation.Sound;

namespace Tindermoss.Tests.Game.Presentation.Settings;

[Collection("Runtime")]
public sealed class SettingsSwitchTests : RuntimeTest
{
    /// <summary>
    /// A sine with a peak of 0.3, so a player that is heard comes out well above the 0.1 the tests
    /// ask for.
    /// </summary>
    private static readonly SoundClip Tone = SoundClip.Synthesize("Tone", 1f, t => 0.3f * MathF.Sin(t * 2000f));
    private static readonly Sprite OnBack = new("On", "<svg/>");
    private static readonly Sprite OffBack = new("Off", "<svg/>");

    private readonly MemorySaveMedium save = new();
    private readonly LocalHaptics haptics = new();
    private AudioPlayer effects = null!, music = null!, steps = null!, ui = null!;
    private SoundsMuteSwitchButton sounds = null!;
    private MusicMuteSwitchButton musicSwitch = null!;
    private VibrationSwitchingButton vibration = null!;

    public SettingsSwitchTests()
    {
        // Has to come before a scene is loaded, because the switches and the world's start read
        // the stored settings.
        Preferences.Open(save);
        Runtime.Services.Bind<IHaptics>(haptics);
    }

    /// <summary>A world's channels and interface player, the three switches, and what a world applies when it starts.</summary>
    private void LoadScene() => Load("Settings", () =>
    {
        var root = new SceneObject("Sound");
        effects = new SceneObject("Effects", root.Transform).AddBehaviour<AudioPlayer>();
        music = new SceneObject("Music", root.Transform).AddBehaviour<AudioPlayer>();
        steps = new SceneObject("Steps", root.Transform).AddBehaviour<AudioPlayer>();
        ui = new SceneObject("Ui", root.Transform).AddBehaviour<AudioPlayer>();
        root.AddBehaviour<SoundChannelsInstaller>(i => (i.soundsChannel, i.musicChannel, i.footstepsChannel) = (effects, music, steps));
        // The interface player is handed over here and not to the channel installer above, which
        // is why the sound switch leaves it alone.
        root.AddBehaviour<AudioSourceLocal>(i => i.audioSource = ui);
        new SceneObject("Start").AddBehaviour<SettingsOnWorldStart>();
        sounds = Switch<SoundsMuteSwitchButton>("Sounds");
        musicSwitch = Switch<MusicMuteSwitchButton>("Music");
        vibration = Switch<VibrationSwitchingButton>("Vibration");
    });

    private static T Switch<T>(string name) where T : SettingsToggleButtonBase, new()
    {
        var obj = new SceneObject(name);
        var button = obj.AddBehaviour<Button>();
        var on = new SceneObject("On", obj.Transform);
        var off = new SceneObject("Off", obj.Transform);
        // The button is passed twice because it is also the image whose back is swapped. The two
        // icons are separate objects, of which one is shown at a time.
        return obj.AddBehaviour<T>(t => (t.button, t.image, t.enabledBack, t.disabledBack, t.enabledIcon, t.disabledIcon) = (button, button, OnBack, OffBack, on, off));
    }

    private static void AssertShows(SettingsToggleButtonBase toggle, bool on)
    {
        // Compares references, so the toggle must show the very sprite it was given.
        Assert.Same(on ? OnBack : OffBack, toggle.image!.Sprite);
        Assert.Equal(on, toggle.enabledIcon!.ActiveSelf);
        Assert.Equal(!on, toggle.disabledIcon!.ActiveSelf);
    }

    private static float Loudness(AudioPlayer player)
    {
        player.PlayOneShot(Tone);
        // Takes the largest sample of 0.05 s of the whole mix. The tone swings about sixteen times
        // in that span, so its peak is sure to be met, and a muted player gives exactly 0.
        var peak = Mixer.Render(0.05f).Max(MathF.Abs);
        // The tone lasts a full second and would still sound in the next measurement if it were
        // not stopped.
        player.Stop();
        return peak;
    }

    [Fact]
    public void A_fresh_save_starts_with_everything_on_and_each_tap_flips_its_own_switch_at_once()
    {
        LoadScene();
        // Lets the switches and the start behaviour run once before anything is read.
        Frames(1);
        foreach (var toggle in new SettingsToggleButtonBase[] { sounds, musicSwitch, vibration }) AssertShows(toggle, true);
        Assert.True(haptics.Enabled);

        sounds.button!.Click();
        Assert.True(effects.Mute);
        // The sound switch covers both effects and footsteps, while the music below plays on.
        Assert.True(steps.Mute);
        Assert.False(music.Mute);
        Assert.Equal(0f, Loudness(effects));
        Assert.Equal(0f, Loudness(steps));
        // The interface's own clicks and chimes are not effects.
        Assert.True(Loudness(ui) > 0.1f);
        AssertShows(sounds, false);

        musicSwitch.button!.Click();
        Assert.True(music.Mute);
        AssertShows(musicSwitch, false);

        vibration.button!.Click();
        Assert.False(haptics.Enabled);
        AssertShows(vibration, false);

        // A second tap must bring the sound back, not just the look of the switch.
        sounds.button!.Click();
        Assert.False(effects.Mute);
        Assert.True(Loudness(effects) > 0.1f);
        AssertShows(sounds, true);
        Assert.Empty(errors);
    }

    [Fact]
    public void Switches_turned_off_hold_over_a_relaunch_and_only_a_stored_one_reads_as_on()
    {
        LoadScene();
        Frames(1);
        sounds.button!.Click();
        musicSwitch.button!.Click();
        vibration.button!.Click();
        // Writes the settings to the save medium, which is all that is carried over the shutdown
        // below.
        Preferences.Save();

        // A new launch reads the same save afresh.
        Runtime.Shutdown();
        Preferences.Open(save);
        Runtime.Services.Bind<IHaptics>(haptics);
        // The same haptics object lives on and was left off by the tap. Turning it on here means
        // that only the stored setting can turn it off again.
        haptics.Enabled = true;
        LoadScene();
        Frames(1);
        Assert.True(effects.Mute && steps.Mute && music.Mute);
        Assert.False(haptics.Enabled);
        foreach (var toggle in new SettingsToggleButtonBase[] { sounds, musicSwitch, vibration }) AssertShows(toggle, false);

        // A switch with nothing stored starts as on, as the fresh save shows, but a stored 2 does
        // not count as on.
        foreach (var key in new[] { "SoundsEnabled", "MusicEnabled", "VibrationEnabled" }) Preferences.SetInt(key, 2);
        Assert.False(AudioChannels.SoundSwitch || AudioChannels.MusicSwitch || VibrationSwitchingButton.VibrationIsActive);
    }

    [Fact]
    public void The_all_sound_button_silences_even_the_interface_and_the_music_button_drives_only_its_own_player()
    {
        UiSoundSwitchingButton all = null!;
        UiMusicSwitchingButton own = null!;
        AudioPlayer player = null!;
        Load("Menu", () =>
        {
            var allButton = new SceneObject("All").AddBehaviour<Button>();
            all = allButton.SceneObject.AddBehaviour<UiSoundSwitchingButton>(s => s.Button = allButton);
            // The local copy gives the lambda below a player that is known to be set.
            var ownPlayer = player = new SceneObject("Tune").AddBehaviour<AudioPlayer>();
            var ownButton = new SceneObject("Own").AddBehaviour<Button>();
            own = ownButton.SceneObject.AddBehaviour<UiMusicSwitchingButton>(m => { m.Button = ownButton; m.audioSource = ownPlayer; });
        });
        Frames(1);
        Assert.Equal(1f, Mixer.ListenerVolume);
        Assert.Equal(1f, player.Volume);

        all.Button!.Click();
        Assert.False(UiSoundSwitchingButton.SoundIsActive);
        // This button turns down the listener, through which every player is heard, and does not
        // mute players one by one.
        Assert.Equal(0f, Mixer.ListenerVolume);
        // Made after the click and tied to neither button, so only the listener's volume can
        // silence it.
        var clicker = new SceneObject("Clicker").AddBehaviour<AudioPlayer>();
        Assert.Equal(0f, Loudness(clicker));

        own.Button!.Click();
        // This button works through the volume of its own player, where the settings switch uses
        // the channel's mute flag.
        Assert.Equal(0f, player.Volume);
        // The music setting itself is turned off as well, so the choice reaches further than the
        // player's volume.
        Assert.False(AudioChannels.MusicSwitch);
        Assert.Empty(errors);
    }
}
