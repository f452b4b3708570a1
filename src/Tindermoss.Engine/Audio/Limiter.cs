namespace Tindermoss.Engine.Audio;

/// <summary>Keeps the mix under full scale: quiet sound passes untouched, loud sums bend softly under the ceiling.</summary>
/// <remarks>A peak follower rises at once and falls back slowly, and the gain it sets leans into a curved knee, so
/// twenty coins at once come out loud and round instead of clipped and crackling.</remarks>
internal sealed class Limiter
{
    // Level below which samples pass unchanged.
    public const float Threshold = 0.7f;
    // Level the knee approaches but never reaches, a little under full scale.
    public const float Ceiling = 0.98f;
    // Seconds for the held peak to fall by about two thirds once the loud part is over.
    private const float ReleaseSeconds = 0.15f;

    private static readonly float release = MathF.Exp(-1f / (ReleaseSeconds * SoundClip.SampleRate));
    private float peak;

    public void Process(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var level = MathF.Abs(samples[i]);
            peak = Math.Max(level, peak * release);
            if (peak > Threshold) samples[i] *= Knee(peak) / peak;
        }
    }

    public void Reset() => peak = 0f;

    /// <summary>Equal to the level up to the threshold, then curving towards the ceiling without reaching it.</summary>
    public static float Knee(float level)
    {
        if (level <= Threshold) return level;
        const float room = Ceiling - Threshold;
        // x / (1 + x) leaves the threshold at slope 1 like the straight part, and nears 1 slowly, so even a
        // pile of loud voices keeps a little headroom.
        var over = (level - Threshold) / room;
        return Threshold + room * over / (1f + over);
    }
}
