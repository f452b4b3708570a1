using Tindermoss.Content.Sounds;
using Tindermoss.Content.Sounds.Tunes;
using Tindermoss.Engine.Audio;
using Tindermoss.Playtest.Sounds;

namespace Tindermoss.Tests.Content;

/// <summary>Each effect's loudness, as an ear weighs it, against the tunes it plays over, and where in the spectrum it sits.</summary>
public sealed class SoundBalanceTests
{
    // The loudest tune is the one a cue must beat; decibels over it at the effects channel's volume.
    private static readonly float Music = WorldTunes.All.Max(t => Heard(ClipCheck.Played(t.Parts)));

    public static TheoryData<string, float, float> Levels() => new()
    {
        // A fight's cues read over the music without jumping out of it.
        { "Swing", 4f, 10f },
        { "EnemyHit", 3f, 9f },
        { "EnemyDeath", 2f, 8f },
        // Coins come in showers: level with the music, never a rival to the swings.
        { "Coin", -4f, 2f },
        // The boss's cues and the power attack are rare and must never be missed.
        { "BossWarning", 3f, 12f },
        { "BossDeath", 1f, 12f },
        { "SuperAttack", 3f, 12f },
        // Footfalls play a few times a second at the stick's full push, so they stay well under everything.
        { "Step", -20f, -6f },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_kind_of_effect_sits_at_its_level_over_the_music(string kind, float least, float most)
    {
        var steps = kind == "Step";
        var clips = GameSounds.All.Where(c => c.Name.StartsWith(kind, StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(clips);
        foreach (var clip in clips)
        {
            var over = Heard(clip.Samples, steps ? 1f : SceneSounds.EffectsVolume) - Music;
            Assert.True(over >= least && over <= most, $"{clip.Name} is {over:0.0} dB over the music, not {least} to {most}");
        }
    }

    [Fact]
    public void Coins_stay_well_under_every_swing_so_a_shower_of_them_never_buries_the_fight()
    {
        var coin = Heard(GameSounds.Coin.Samples);
        foreach (var swing in GameSounds.Swings) Assert.True(Heard(swing.Samples) - coin >= 4f, $"{swing.Name} is barely over a coin");
    }

    [Fact]
    public void The_fights_sounds_each_keep_a_band_of_their_own()
    {
        // Centres a major third apart or more: the ear still tells a whoosh from a knock from a rattle when they overlap.
        const float apart = 1.25f;
        var families = new (string Name, IEnumerable<SoundClip> Clips)[]
        {
            ("hits", GameSounds.EnemyHits), ("swings", GameSounds.Swings), ("death", [GameSounds.EnemyDeath]), ("coin", [GameSounds.Coin]),
        };
        var centres = families.Select(f => (f.Name, Hz: f.Clips.Average(c => Spectrum.Of(c.Samples, SoundClip.SampleRate).Centre))).ToList();
        for (var i = 1; i < centres.Count; i++)
            Assert.True(centres[i].Hz / centres[i - 1].Hz >= apart, $"{centres[i - 1].Name} at {centres[i - 1].Hz:0} Hz and {centres[i].Name} at {centres[i].Hz:0} Hz mask each other");
    }

    [Fact]
    public void No_sound_rumbles_below_what_a_speaker_plays_or_hisses_above_what_an_ear_bears()
    {
        const float most = 0.08f;
        var sounds = GameSounds.All.Select(c => (c.Name, Samples: c.Samples.ToArray())).Concat(WorldTunes.All.Select(t => (t.Name, Samples: ClipCheck.Played(t.Parts))));
        foreach (var (name, samples) in sounds)
        {
            var spectrum = Spectrum.Of(samples, SoundClip.SampleRate);
            Assert.True(spectrum.Sub <= most && spectrum.Harsh <= most, $"{name}: {spectrum}");
        }
    }

    // The ear's weighting and the level it gives must match a plain tone's, or every figure above is off.
    [Theory]
    [InlineData(1000f, 0f, 0.5f)]
    [InlineData(100f, -19.1f, 1f)]
    [InlineData(10000f, -2.5f, 0.5f)]
    public void The_ear_weighting_hears_a_tone_as_loud_as_it_should(float hz, float weightDb, float within)
    {
        var tone = SoundClip.Synthesize("Tone", 1f, t => 0.5f * MathF.Sin(MathF.Tau * hz * t)).Samples;
        var expected = 20f * MathF.Log10(0.5f / MathF.Sqrt(2f)) + weightDb;
        Assert.InRange(Spectrum.Of(tone, SoundClip.SampleRate).LoudnessDb, expected - within, expected + within);
    }

    private static float Heard(ReadOnlySpan<float> samples, float gain = 1f) =>
        Spectrum.Of(samples, SoundClip.SampleRate).LoudnessDb + 20f * MathF.Log10(gain);
}
