using Tindermoss.Content.Sounds;
using Tindermoss.Engine.Audio;

namespace Tindermoss.Playtest.Sounds;

/// <summary>How a tune wears over a long stay: how long before it repeats, how many different sections it holds, how
/// often the most heard one comes round, the rise and fall of its loudness, and what it costs in memory.</summary>
public readonly record struct TuneForm(float PassSeconds, int Sections, int DistinctSections, float MostHeardShare, float[] LevelsDb, long Bytes)
{
    // The stay a tune must bear, in seconds.
    public const float StaySeconds = 20f * 60f;

    public float PassesInStay => StaySeconds / PassSeconds;

    /// <summary>Loudest section against quietest, in decibels: a form with no rise and fall tires sooner.</summary>
    public float Swell => LevelsDb.Max() - LevelsDb.Min();

    public static TuneForm Of(Score tune)
    {
        var parts = tune.Parts;
        var distinct = parts.Distinct().ToList();
        var mostHeard = parts.GroupBy(p => p).Max(g => g.Sum(p => p.LoopLength));
        var pass = parts.Sum(p => p.LoopLength);
        var levels = parts.Select(p => Spectrum.Of(p.Samples[..(int)(p.LoopLength * SoundClip.SampleRate)], SoundClip.SampleRate).LoudnessDb).ToArray();
        return new TuneForm(pass, parts.Count, distinct.Count, mostHeard / pass, levels, distinct.Sum(p => (long)p.Samples.Length * sizeof(float)));
    }

    public override string ToString() =>
        $"{PassSeconds:0} s a pass ({PassesInStay:0.0} in twenty minutes), {Sections} sections of which {DistinctSections} differ, " +
        $"the most heard {MostHeardShare:P0} of a pass, levels {string.Join(" ", LevelsDb.Select(l => l.ToString("0")))} dB (swell {Swell:0.0}), " +
        $"{Bytes / 1e6:0.0} MB held";
}
