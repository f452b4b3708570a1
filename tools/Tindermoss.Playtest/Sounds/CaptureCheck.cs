namespace Tindermoss.Playtest.Sounds;

/// <summary>What a recording of the running game must hold: music all through, effects standing out of it, no clipping and no dead air.</summary>
public readonly record struct CaptureCheck(float Seconds, float Peak, float QuietestWindow, float MedianWindow, float LongestQuiet, int Effects, int Clipped)
{
    // Level of a window that still counts as sound; the tunes sit near -27 dB.
    public const float QuietDb = -45f;
    // Stretches of dead air longer than this are a fault.
    public const float MaxQuietSeconds = 1f;
    // Seconds at the start left out: the music fades in over three.
    public const float FadeInSeconds = 3f;
    // An effect is a short window this much louder than the music around it.
    public const float EffectDb = 6f;
    // Samples this close to full scale count as clipped.
    public const float ClipLevel = 0.995f;
    private const float WindowSeconds = 0.05f;
    private const float BurstSeconds = 0.01f;
    private const float AroundSeconds = 2f;

    public bool HasMusic => Seconds > FadeInSeconds && QuietestWindow > QuietDb && LongestQuiet <= MaxQuietSeconds;

    public bool HasEffects => Effects > 0;

    public bool Passes => HasMusic && HasEffects && Clipped == 0;

    public static CaptureCheck Of(ReadOnlySpan<float> samples, int sampleRate)
    {
        var peak = 0f;
        var clipped = 0;
        foreach (var s in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(s));
            if (MathF.Abs(s) >= ClipLevel) clipped++;
        }
        var skip = Math.Min(samples.Length, (int)(FadeInSeconds * sampleRate));
        var body = samples[skip..];
        var windows = Levels(body, (int)(WindowSeconds * sampleRate));
        var sorted = windows.Order().ToArray();
        var quiet = 0;
        var longest = 0;
        foreach (var level in windows)
        {
            quiet = level < QuietDb ? quiet + 1 : 0;
            longest = Math.Max(longest, quiet);
        }
        return new CaptureCheck(samples.Length / (float)sampleRate, peak, sorted.FirstOrDefault(-120f), sorted.Length == 0 ? -120f : sorted[sorted.Length / 2],
            longest * WindowSeconds, CountBursts(body, sampleRate), clipped);
    }

    /// <summary>Rises of a short window above the median level of the two seconds around it, each counted once.</summary>
    private static int CountBursts(ReadOnlySpan<float> samples, int sampleRate)
    {
        var bursts = Levels(samples, (int)(BurstSeconds * sampleRate));
        var reach = (int)(AroundSeconds / BurstSeconds / 2);
        var count = 0;
        var inBurst = false;
        for (var i = 0; i < bursts.Length; i++)
        {
            var around = bursts[Math.Max(0, i - reach)..Math.Min(bursts.Length, i + reach)].Order().ToArray();
            var loud = bursts[i] > around[around.Length / 2] + EffectDb;
            if (loud && !inBurst) count++;
            inBurst = loud;
        }
        return count;
    }

    private static float[] Levels(ReadOnlySpan<float> samples, int window)
    {
        var levels = new float[samples.Length / Math.Max(1, window)];
        for (var w = 0; w < levels.Length; w++)
        {
            double squares = 0;
            foreach (var s in samples.Slice(w * window, window)) squares += s * s;
            levels[w] = 10f * MathF.Log10((float)Math.Max(squares / window, 1e-12));
        }
        return levels;
    }

    public override string ToString() =>
        $"{Seconds:0.0} s: peak {20f * MathF.Log10(MathF.Max(Peak, 1e-6f)):0.0} dB, windows of {WindowSeconds * 1000:0} ms from {QuietestWindow:0.0} dB (median {MedianWindow:0.0} dB), " +
        $"longest quiet {LongestQuiet:0.00} s, {Effects} effects above the music, {Clipped} clipped samples";
}
