using Tindermoss.Engine.Audio;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Services;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Frame.Boot;
using Tindermoss.Game.Presentation.Settings;
using Tindermoss.Game.Presentation.Sound;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Tests.Content;

/// <summary>The settings panel of the real game: what each switch silences, and that it still does after a relaunch.</summary>
[Collection("Runtime")]
public sealed class SettingsInGameTests
{
    private static readonly SoundClip Tone = SoundClip.Synthesize("Tone", 1f, t => 0.3f * MathF.Sin(t * 2000f));

    private static void OpenWorld(GameHost game)
    {
        game.StepUntil(() => Runtime.ActiveScene.Name == "MossgateShore", 5f, "the world scene");
        // Past the music's fade-in.
        game.StepSeconds(3.5f);
    }

    private static T Switch<T>(GameHost game) where T : SettingsToggleButtonBase
    {
        Runtime.ActiveScene.FindAll<Button>().Single(b => b.Name == "SettingsButton").Click();
        game.Step(1);
        return Runtime.ActiveScene.FindAll<T>().Single();
    }

    private static void Tap(GameHost game, SettingsToggleButtonBase toggle)
    {
        toggle.button!.Click();
        game.Step(1);
    }

    /// <summary>How loud a clip comes out of a player through the whole mix, once the scene's players are stopped and the clicks have rung out.</summary>
    private static float Loudness(AudioPlayer? player)
    {
        foreach (var each in new[] { AudioChannels.Sounds, AudioChannels.Music, AudioChannels.FootSteps, AudioSourceLocal.UiSource }) each!.Stop();
        Mixer.Render(1f);
        player!.PlayOneShot(Tone);
        var peak = Mixer.Render(0.05f).Max(MathF.Abs);
        player.Stop();
        return peak;
    }

    private static bool FrameRateShown => Runtime.ActiveScene.FindAll<FPSCounter>().Single().display;

    [Fact]
    public void Switched_off_in_the_panel_sound_music_vibration_and_the_frame_rate_stay_so_after_a_relaunch()
    {
        using var game = GameHost.Start(arrived: true);
        OpenWorld(game);
        Assert.True(Loudness(AudioChannels.Sounds) > 0.05f && Loudness(AudioChannels.Music) > 0.05f);
        Assert.False(FrameRateShown);

        Tap(game, Switch<SoundsMuteSwitchButton>(game));
        Tap(game, Switch<MusicMuteSwitchButton>(game));
        Tap(game, Switch<VibrationSwitchingButton>(game));
        Tap(game, Switch<FrameRateSwitchButton>(game));
        AssertOff();

        game.Relaunch();
        OpenWorld(game);
        // Before anyone opens the panel: the world applies the saved switches as it starts.
        AssertOff();
        var sounds = Switch<SoundsMuteSwitchButton>(game);
        Assert.False(sounds.enabledIcon!.ActiveSelf);

        Tap(game, sounds);
        Tap(game, Switch<MusicMuteSwitchButton>(game));
        Assert.True(Loudness(AudioChannels.Sounds) > 0.05f && Loudness(AudioChannels.Music) > 0.05f);
    }

    private static void AssertOff()
    {
        Assert.Equal(0f, Loudness(AudioChannels.Sounds));
        Assert.True(AudioChannels.FootSteps!.Mute);
        Assert.Equal(0f, Loudness(AudioChannels.Music));
        // The interface's own clicks are not effects, so the sound switch leaves them audible.
        Assert.True(Loudness(AudioSourceLocal.UiSource) > 0.05f);
        Assert.False(Runtime.Services.Resolve<IHaptics>()!.Enabled);
        Assert.True(FrameRateShown);
    }
}
