/*
 * Tests sound mixing without a sound card, by pulling samples straight from Mixer.Render. Player
 * makes an AudioPlayer on a new scene object, and Constant makes a clip whose every sample has one
 * level, so the expected mix is plain arithmetic. Each Render call also moves the playing voices
 * forward by the time rendered, so later checks depend on what was rendered before. The Mixer is
 * static, so the statics are reset around each test.
 */
using Tindermoss.Desktop.Audio;
using Tindermoss.Engine.Audio;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Tests.Engine.Audio;

[Collection("Runtime")]
public sealed class MixerTests : IDisposable
{
    public MixerTests() => Tindermoss.Engine.Statics.ResetAll();

    public void Dispose() => Tindermoss.Engine.Statics.ResetAll();

    [Fact]
    public void Quiet_voices_add_up_exactly()
    {
        var player = Player();
        player.PlayOneShot(Constant("low", 0.2f, 1f));
        player.PlayOneShot(Constant("high", 0.3f, 1f));

        var mix = Mixer.Render(0.01f);

        // The limiter must leave a sum of 0.5 alone; any shaping at this level would show here.
        Assert.All(mix, sample => Assert.Equal(0.5f, sample, 5));
    }

    [Fact]
    public void Twenty_coins_at_once_stay_loud_but_never_reach_full_scale()
    {
        var coin = SoundClip.Synthesize("coin", 0.3f, t => 0.6f * MathF.Sin(MathF.Tau * 1200f * t));
        var player = Player();
        // Twenty copies in step would peak near 12 unlimited. The result must lie above the
        // limiter's threshold, so the sound stays loud, and no higher than its ceiling.
        for (var i = 0; i < 20; i++) player.PlayOneShot(coin);

        var mix = Mixer.Render(0.3f);
        var loudest = mix.Max(MathF.Abs);

        Assert.True(loudest <= Limiter.Ceiling, $"peak {loudest}");
        Assert.True(loudest > Limiter.Threshold, $"peak {loudest}");
    }

    [Fact]
    public void A_one_shot_ends_with_its_clip_while_a_looping_clip_goes_on()
    {
        var player = Player();
        player.Clip = Constant("hum", 0.1f, 0.05f);
        player.Loop = true;
        player.Play();
        player.PlayOneShot(Constant("tick", 0.1f, 0.05f));
        Assert.Equal(2, Mixer.ActiveVoiceCount);

        // The render is four times as long as either clip, so the one-shot has ended and the hum
        // has wrapped several times.
        var mix = Mixer.Render(0.2f);

        Assert.Equal(1, Mixer.ActiveVoiceCount);
        Assert.True(player.IsPlaying);
        // Early on both voices sound, 0.1 + 0.1; by the last sample only the hum is left.
        Assert.Equal(0.2f, mix[100], 5);
        Assert.Equal(0.1f, mix[^1], 5);
        Assert.InRange(player.Time, 0f, 0.05f);
    }

    /// <summary>
    /// The expected level is 0.4 times both volumes, as in 0.4 × 0.25 = 0.1, or zero when muted.
    /// The last row shows that a listener volume above 1 counts as 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, false, 0.4f)]
    [InlineData(0.5f, 1f, false, 0.2f)]
    [InlineData(1f, 0.25f, false, 0.1f)]
    [InlineData(1f, 1f, true, 0f)]
    [InlineData(2f, 1f, false, 0.4f)]
    public void Player_volume_listener_volume_and_mute_scale_the_mix(float listener, float volume, bool mute, float expected)
    {
        var player = Player();
        player.Clip = Constant("tone", 0.4f, 1f);
        player.Volume = volume;
        player.Mute = mute;
        Mixer.ListenerVolume = listener;
        player.Play();

        Assert.Equal(expected, Mixer.Render(0.01f)[200], 5);
    }

    [Fact]
    public void Pitch_plays_faster_and_a_clip_played_once_stops_and_reports_it()
    {
        var player = Player();
        player.Clip = Constant("blip", 0.1f, 0.1f);
        player.Pitch = 2f;
        player.Play();

        // At double pitch, 0.04 s of output uses 0.08 s of the 0.1 s clip. The next 0.02 s would
        // need 0.12 s, so the clip runs out during it.
        Mixer.Render(0.04f);
        Assert.True(player.IsPlaying);
        Assert.Equal(0.08f, player.Time, 3);
        Mixer.Render(0.02f);

        Assert.False(player.IsPlaying);
        Assert.Equal(0, Mixer.ActiveVoiceCount);
    }

    [Fact]
    public void Disabling_a_player_silences_all_its_voices()
    {
        var player = Player();
        player.Clip = Constant("hum", 0.1f, 1f);
        player.Play();
        player.PlayOneShot(Constant("tick", 0.1f, 1f));

        player.SceneObject.SetActive(false);

        Assert.Equal(0, Mixer.ActiveVoiceCount);
        Assert.All(Mixer.Render(0.01f), sample => Assert.Equal(0f, sample));
    }

    [Fact]
    public void An_offline_render_writes_a_wav_of_the_asked_length()
    {
        // A fresh name for each run keeps test runs on the same machine from overwriting one
        // another's file.
        var path = Path.Combine(Path.GetTempPath(), $"mix-{Guid.NewGuid():N}.wav");
        try
        {
            Player().PlayOneShot(Constant("tone", 0.5f, 0.25f));

            WaveFile.Write(path, Mixer.Render(1.5f));

            var bytes = File.ReadAllBytes(path);
            var samples = (int)(1.5f * SoundClip.SampleRate);
            // A 44-byte header is followed by two bytes for each 16-bit mono sample. In that
            // header the sample rate is at byte 24 and the data size at byte 40.
            Assert.Equal(44 + samples * 2, bytes.Length);
            Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
            Assert.Equal(SoundClip.SampleRate, BitConverter.ToInt32(bytes, 24));
            Assert.Equal(samples * 2, BitConverter.ToInt32(bytes, 40));
            Assert.Equal((short)MathF.Round(0.5f * short.MaxValue), BitConverter.ToInt16(bytes, 44));
            // The tone lasts 0.25 s of the 1.5 s asked for, so the rest has to be written as
            // silence rather than cut off.
            Assert.Equal(0, BitConverter.ToInt16(bytes, bytes.Length - 2));
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void The_sound_device_starts_updates_and_stops_without_error_with_or_without_a_card()
    {
        Player().PlayOneShot(Constant("tone", 0.2f, 0.5f));

        DesktopAudio.Start();
        DesktopAudio.Update();
        DesktopAudio.Update();
        DesktopAudio.Stop();
        // A second Stop must be harmless, since nothing is running any more.
        DesktopAudio.Stop();
    }

    private static AudioPlayer Player() => new SceneObject("Speaker").AddBehaviour<AudioPlayer>();

    private static SoundClip Constant(string name, float level, float seconds) => SoundClip.Synthesize(name, seconds, _ => level);
}
