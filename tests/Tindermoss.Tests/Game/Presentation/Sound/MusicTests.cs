using Tindermoss.Engine.Audio;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Presentation.Sound;

namespace Tindermoss.Tests.Game.Presentation.Sound;

[Collection("Runtime")]
public sealed class MusicTests : RuntimeTest
{
    // One second of tone whose loop ends at 0.45 s, so at ten frames a second the track starts again every sixth frame.
    private static readonly SoundClip Track = new("Track", SoundClip.Synthesize("Track", 1f, t => 0.3f * MathF.Sin(t * 2000f)).Samples.ToArray()) { LoopLength = 0.45f };

    private AudioPlayer music = null!;

    public MusicTests()
    {
        Preferences.Open(new MemorySaveMedium());
        Clock.SetTargetFrameRate(10);
        Clock.MeasuredFramesPerSecond = 10;
    }

    private void LoadScene(params SoundClip[] tracks) => Load("Music", () =>
    {
        new SceneObject("Host").AddBehaviour<MusicHost>();
        var root = new SceneObject("Sound");
        music = new SceneObject("Music", root.Transform).AddBehaviour<AudioPlayer>(p => p.Volume = 0.5f);
        root.AddBehaviour<SoundChannelsInstaller>(i => i.musicChannel = music);
        foreach (var track in tracks) AddTrack(track);
    });

    private static void AddTrack(SoundClip clip, params SoundClip[] parts)
    {
        var track = new SceneObject("BackgroundMusic");
        track.AddBehaviour<BackgroundMusicProvider>(p => (p.value.audioClip, p.value.parts) = (clip, parts.Length == 0 ? null : parts));
        track.AddBehaviour<EntityMarker>();
    }

    [Fact]
    public void A_track_in_parts_starts_each_part_where_the_one_before_ends_its_loop_and_goes_round()
    {
        var bridge = new SoundClip("Bridge", Track.Samples[..8820].ToArray()) { LoopLength = 0.25f };
        var started = new List<(string Name, int Frame)>();
        var frame = 0;
        Mixer.Started += (clip, _) => started.Add((clip.Name, frame));
        Load("Music", () =>
        {
            new SceneObject("Host").AddBehaviour<MusicHost>();
            var root = new SceneObject("Sound");
            music = new SceneObject("Music", root.Transform).AddBehaviour<AudioPlayer>();
            root.AddBehaviour<SoundChannelsInstaller>(i => i.musicChannel = music);
            AddTrack(Track, Track, bridge);
        });
        for (frame = 1; frame <= 12; frame++) Frames(1);
        // A machine showing half the frames: each now lasts a fifth of a second of sound, so the parts come twice as many frames apart.
        Clock.MeasuredFramesPerSecond = 5;
        for (; frame <= 20; frame++) Frames(1);

        // Frames of a tenth of a second: 0.45 s of the first part, 0.25 s of the bridge, then the first again.
        Assert.Equal([("Track", 1), ("Bridge", 6), ("Track", 9), ("Bridge", 13), ("Track", 15), ("Bridge", 18), ("Track", 20)], started);
    }

    [Fact]
    public void The_track_starts_in_the_first_frame_fades_in_over_three_seconds_and_starts_again_after_each_loop()
    {
        LoadScene(Track);
        Frames(1);
        Assert.Equal(1, Mixer.ActiveVoiceCount);
        Assert.Equal(0f, music.Volume);

        // A second request later in the scene is ignored: there is one track for the scene's life.
        AddTrack(Track);
        Frames(4);
        Assert.Equal(1, Mixer.ActiveVoiceCount);
        Frames(1);
        Assert.Equal(2, Mixer.ActiveVoiceCount);
        Assert.InRange(music.Volume, 0.15f, 0.3f);

        // Nothing pulls the mix here, so every start is still sounding: frames 1, 6, 11 ... 31.
        Frames(25);
        Assert.Equal(1f, music.Volume, 3);
        Assert.Equal(7, Mixer.ActiveVoiceCount);
        Assert.Empty(errors);
    }

    [Fact]
    public void Music_switched_off_before_the_load_runs_the_track_silently_and_it_is_heard_where_it_has_got_to()
    {
        AudioChannels.MusicSwitch = false;
        LoadScene(Track);
        Frames(4);
        Assert.True(music.Mute);
        Assert.Equal(1, Mixer.ActiveVoiceCount);
        Assert.Equal(0f, Mixer.Render(0.25f).Max(MathF.Abs));

        music.Mute = false;
        var heard = Mixer.Render(0.01f);

        var from = (int)(0.25f * SoundClip.SampleRate);
        Assert.True(music.Volume > 0.05f);
        for (var i = 0; i < heard.Length; i++) Assert.Equal(Track.Samples[from + i] * music.Volume, heard[i], 4);
    }

    [Fact]
    public void A_scene_without_a_track_has_no_music()
    {
        LoadScene();
        Frames(3);
        Assert.Equal(0, Mixer.ActiveVoiceCount);
        Assert.Equal(0.5f, music.Volume);
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    public void The_player_fades_its_track_in_to_the_music_switch_out_before_the_end_and_plays_it_again(bool musicOn, float top)
    {
        AudioChannels.MusicSwitch = musicOn;
        AudioPlayer player = null!;
        Load("Player", () =>
        {
            player = new SceneObject("Music").AddBehaviour<AudioPlayer>(p => p.Volume = 0f);
            new SceneObject("Loop").AddBehaviour<BackgroundMusicPlayer>(p => (p.audioSource, p.audioClip, p.changeTime) = (player, Track, 0.3f));
        });

        var volumes = new List<float>();
        for (var frame = 0; frame < 30; frame++)
        {
            Frames(1);
            volumes.Add(player.Volume);
        }

        Assert.True(player.IsPlaying);
        Assert.Equal(top, volumes.Max());
        // One second of clip with 0.3 s fades: full from 0.3 s to 0.7 s, silent by 1 s, then the next pass begins.
        Assert.Equal(top, volumes[4]);
        Assert.Equal(0f, volumes[10]);
        Assert.Equal(top, volumes[16]);
    }

    [Fact]
    public void The_song_index_steps_round_the_background_clips_and_grows_when_there_are_none()
    {
        BackgroundMusicData.SetCurrentBackgroundOst(0);
        BackgroundMusicData.SwitchMusicToNext();
        Assert.Equal(1, BackgroundMusicData.GetCurrentBackgroundOst());

        Load("Clips", () => new SceneObject("Clips").AddBehaviour<SoundsClipsReferencer>(c => c.backgroundClips = [Track, Track]));
        Frames(1);
        BackgroundMusicData.SwitchMusicToNext();
        Assert.Equal(0, BackgroundMusicData.GetCurrentBackgroundOst());
        Assert.Same(Track, SoundsClipsReferencer.GetClipByType(SoundType.BackgroundClips));
    }
}

/// <summary>Only the music's systems and the sound system after them, in the game's order.</summary>
internal sealed class MusicHost : Tindermoss.Game.Frame.Host.EcsInitializeBase
{
    protected override void RegisterSystems()
    {
        systems!.Add(new BackgroundMusicSystem()).Add(new SoundSystem()).OneFrame<BackgroundMusicRequest>().OneFrame<SoundRequest>();
        systems.Init();
    }
}
