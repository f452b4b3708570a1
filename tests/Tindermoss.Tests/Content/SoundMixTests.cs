/*
 * Checks the sound mix from two sides. One test renders a tune and a burst of coins through the
 * shared Mixer, piece by piece, and measures the joined result for clipping and clicks. The other
 * builds ten seconds of artificial sound, spoils it in one way per case, and checks that
 * CaptureCheck gives the expected verdict, so that its passes can be relied on. The Mixer is
 * static state, hence the resets around each case.
 */
using Tindermoss.Content.Sounds;
using Tindermoss.Content.Sounds.Tunes;
using Tindermoss.Engine;
using Tindermoss.Engine.Audio;
using Tindermoss.Playtest.Sounds;

namespace Tindermoss.Tests.Content;

[Collection("Runtime")]
public sealed class SoundMixTests : IDisposable
{
    public SoundMixTests() => Statics.ResetAll();

    public void Dispose() => Statics.ResetAll();

    [Theory]
    [InlineData(0f)]
    [InlineData(0.02f)]
    public void A_burst_of_twenty_coins_over_the_music_stays_unclipped_and_click_free(float apart)
    {
        Mixer.PlayOnce(WorldTunes.All[0].Parts[0]);
        var mix = new List<float>(Mixer.Render(1f));
        for (var coin = 0; coin < 20; coin++)
        {
            // Pitch cycles through 1.00, 1.03, 1.06, 1.09 and 1.12. PlayOnce must also return
            // true, so a coin that was refused a voice fails the test rather than thinning the
            // burst.
            Assert.True(Mixer.PlayOnce(GameSounds.Coin, pitch: 1f + coin % 5 * 0.03f));
            // With 0 between coins no time passes, so all twenty start together, the worst case
            // for the peak; with 0.02 they spread over 0.4 seconds.
            mix.AddRange(Mixer.Render(apart));
        }
        // Renders on so that the last coins' tails are measured too.
        mix.AddRange(Mixer.Render(0.6f));

        var check = ClipCheck.Of(mix.ToArray());
        Assert.True(check.Peak < 1f, $"the burst clips: {check}");
        Assert.True(check.Click <= ClipCheck.MaxClick, $"the limiter crackles: {check}");
    }

    // A fixture of music-like hum with knocks on top, then with each fault a listener would hear in a recording.
    [Theory]
    [InlineData("music and effects", true)]
    [InlineData("dead air", false)]
    [InlineData("no effects", false)]
    [InlineData("clipped", false)]
    [InlineData("no music", false)]
    public void The_capture_check_hears_music_and_effects_and_catches_what_is_missing(string fault, bool passes)
    {
        const int rate = HearCommand.SampleRate;
        var sound = new float[rate * 10];
        for (var i = 0; i < sound.Length; i++)
        {
            var t = i / (float)rate;
            var music = fault == "no music" ? 0f : 0.05f * MathF.Sin(MathF.Tau * 220f * t) + 0.03f * MathF.Sin(MathF.Tau * 330f * t);
            // The modulo restarts the knock every 1.3 seconds, eight times in the ten seconds, and
            // the decay brings it under 2% of its strength within 0.1 seconds.
            var knock = fault == "no effects" ? 0f : 0.4f * MathF.Exp(-40f * (t % 1.3f)) * MathF.Sin(MathF.Tau * 900f * t);
            sound[i] = music + knock;
        }
        // Silences seconds 6 to 8 and leaves sound on both sides, so the gap lies inside the
        // recording.
        if (fault == "dead air") Array.Clear(sound, 6 * rate, 2 * rate);
        // A knock near 0.4 becomes about 2 and is cut flat at 1.
        if (fault == "clipped") for (var i = 0; i < sound.Length; i++) sound[i] = Math.Clamp(sound[i] * 5f, -1f, 1f);

        var check = CaptureCheck.Of(sound, rate);
        Assert.True(passes == check.Passes, check.ToString());
    }
}
