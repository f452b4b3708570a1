using Tindermoss.Engine.Audio;

namespace Tindermoss.Playtest.Sounds;

/// <summary>What a listener would fault in a clip: too quiet, too loud, off centre, clicking, or ending mid-sound.</summary>
public readonly record struct ClipCheck(float Peak, float Rms, float Offset, float Click, float Edge)
{
    // Loudest allowed sample; the mixer's limiter only starts bending sums above 0.7.
    public const float MaxPeak = 0.9f;
    // Quietest peak and average level that still count as heard: a clip must not be one faint tick.
    public const float MinPeak = 0.05f;
    public const float MinRms = 0.005f;
    public const float MaxOffset = 0.005f;
    // A bend this many times sharper than the sound's own bending around it is a click, not a sharp sound.
    public const float MaxClick = 12f;
    // First and last samples must lie this close to silence.
    public const float MaxEdge = 0.002f;
    // Only bends bigger than this can be heard as clicks at all.
    private const float AudibleStep = 0.01f;
    private const int Window = 441;
    // Seconds either side of a tune's joins that are checked as one stretch, and how loud each side
    // must stay against the whole loop for the band to play straight on.
    public const float SeamSeconds = 0.5f;
    public const float ThinnestSeam = 0.4f;

    public bool Audible => Peak >= MinPeak && Rms >= MinRms;

    public bool Unclipped => Peak <= MaxPeak;

    public bool Clean => Click <= MaxClick && MathF.Abs(Offset) <= MaxOffset && Edge <= MaxEdge;

    public bool Passes => Audible && Unclipped && Clean;

    public static ClipCheck Of(ReadOnlySpan<float> samples)
    {
        if (samples.Length < 2) return default;
        var peak = 0f;
        double sum = 0, squares = 0;
        foreach (var s in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(s));
            sum += s;
            squares += s * s;
        }
        var edge = MathF.Max(MathF.Abs(samples[0]), MathF.Abs(samples[^1]));
        return new ClipCheck(peak, (float)Math.Sqrt(squares / samples.Length), (float)(sum / samples.Length), WorstStep(samples), edge);
    }

    /// <summary>The sharpest bend between neighbours, measured against how sharply the samples around it bend.</summary>
    /// <remarks>A bend is the change of the step from one sample to the next: tiny for any tone, large only for
    /// noise, which bends everywhere alike, and for a click, which bends at one place.</remarks>
    public static float WorstStep(ReadOnlySpan<float> samples)
    {
        var n = samples.Length - 2;
        if (n < 1) return 0f;
        // Running sums of squared bends give each bend's neighbourhood in constant time.
        var prefix = new double[n + 1];
        for (var i = 0; i < n; i++)
        {
            var d = Bend(samples, i);
            prefix[i + 1] = prefix[i] + d * d;
        }
        var worst = 0f;
        for (var i = 0; i < n; i++)
        {
            var step = MathF.Abs(Bend(samples, i));
            if (step < AudibleStep) continue;
            var from = Math.Max(0, i - Window);
            var to = Math.Min(n, i + Window + 1);
            var around = prefix[to] - prefix[from] - step * step;
            var local = (float)Math.Sqrt(Math.Max(around, 1e-12) / Math.Max(1, to - from - 1));
            worst = MathF.Max(worst, step / local);
        }
        return worst;
    }

    private static float Bend(ReadOnlySpan<float> s, int i) => s[i + 2] - 2f * s[i + 1] + s[i];

    /// <summary>Passes of a tune as the music player lays its parts, each starting where the one before ends its bars, with
    /// the last ring folded back over the start: what a seamless loop of them sounds like.</summary>
    public static float[] Played(IReadOnlyList<SoundClip> parts, int passes = 1)
    {
        var starts = Starts(parts, passes);
        var loop = starts[^1];
        var played = new float[loop];
        for (var p = 0; p < starts.Length - 1; p++)
        {
            var samples = parts[p % parts.Count].Samples;
            for (var i = 0; i < samples.Length; i++) played[(starts[p] + i) % loop] += samples[i];
        }
        return played;
    }

    /// <summary>Where each part starts, in samples, over the passes, and last where the passes end.</summary>
    public static int[] Starts(IReadOnlyList<SoundClip> parts, int passes = 1)
    {
        var starts = new int[parts.Count * passes + 1];
        double seconds = 0;
        for (var p = 0; p < parts.Count * passes; p++)
        {
            seconds += parts[p % parts.Count].LoopLength;
            starts[p + 1] = (int)Math.Round(seconds * SoundClip.SampleRate);
        }
        return starts;
    }

    /// <summary>The stretch either side of a join, wrapping round the loop, to be checked like any clip.</summary>
    public static float[] Seam(float[] loop, int at, float seconds)
    {
        var half = Math.Min(loop.Length / 2, (int)(seconds * SoundClip.SampleRate));
        var seam = new float[2 * half];
        for (var i = 0; i < seam.Length; i++) seam[i] = loop[((at - half + i) % loop.Length + loop.Length) % loop.Length];
        return seam;
    }

    /// <summary>Why a tune does not play seamlessly, or null when every join of one part into the next, the loop's
    /// included, has no click and no gap.</summary>
    public static string? LoopFault(IReadOnlyList<SoundClip> parts)
    {
        var loop = Played(parts);
        var whole = Of(loop);
        var starts = Starts(parts);
        var side = Math.Min(loop.Length / 2, (int)(SeamSeconds * SoundClip.SampleRate));
        for (var p = 0; p < parts.Count; p++)
        {
            // A loop's own ends carry sound by design, so only the seam is checked, for clicks and for thinning out.
            var seam = Seam(loop, starts[p], SeamSeconds);
            var check = Of(seam) with { Edge = 0f };
            if (!check.Passes) return $"the join into {parts[p].Name} is faulty: {check}";
            var before = Of(seam.AsSpan(0, side));
            var after = Of(seam.AsSpan(side));
            if (MathF.Min(before.Rms, after.Rms) < whole.Rms * ThinnestSeam)
                return $"it thins out going into {parts[p].Name}: before {before}, after {after}, whole {whole}";
        }
        return null;
    }

    public override string ToString() =>
        $"peak {Db(Peak),6:0.0} dB  rms {Db(Rms),6:0.0} dB  offset {Offset,8:0.00000}  click {Click,5:0.0}  edge {Edge:0.0000}";

    private static float Db(float level) => 20f * MathF.Log10(MathF.Max(level, 1e-6f));
}
