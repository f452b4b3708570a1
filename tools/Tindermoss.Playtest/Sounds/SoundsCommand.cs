using System.Diagnostics;
using Tindermoss.Content.Sounds;
using Tindermoss.Content.Sounds.Tunes;
using Tindermoss.Engine.Audio;

namespace Tindermoss.Playtest.Sounds;

/// <summary>Writes every sound clip and world tune as a WAV file, with a line of levels for each, and fails on a faulty one.</summary>
public static class SoundsCommand
{
    // Seconds either side of a tune's loop point that are checked as one stretch.
    private const float SeamSeconds = 0.5f;
    // Either side of the loop point must be at least this loud against the whole loop.
    private const float ThinnestSeam = 0.4f;

    public static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        var faults = 0;
        foreach (var clip in GameSounds.All) faults += Write(folder, clip.Name, clip.Samples, ClipCheck.Of(clip.Samples));
        foreach (var tune in WorldTunes.All)
        {
            var watch = Stopwatch.StartNew();
            var clip = tune.Clip;
            Console.WriteLine($"{tune.Name}: {clip.LoopLength:0.0} s a pass, {clip.Length - clip.LoopLength:0.0} s of ring, rendered in {watch.ElapsedMilliseconds} ms");
            faults += Write(folder, clip.Name, clip.Samples, ClipCheck.Of(clip.Samples));
            var loop = ClipCheck.Folded(clip);
            // A loop's own ends carry sound by design: only its seam is checked, for clicks and for thinning out.
            var seamCheck = ClipCheck.Of(ClipCheck.Seam(loop, SeamSeconds)) with { Edge = 0f };
            var whole = ClipCheck.Of(loop) with { Edge = 0f };
            faults += Write(folder, clip.Name + "Loop", loop, whole);
            var side = (int)(SeamSeconds * SoundClip.SampleRate);
            var thinnest = MathF.Min(ClipCheck.Of(loop[^side..]).Rms, ClipCheck.Of(loop[..side]).Rms);
            if (!seamCheck.Passes || thinnest < whole.Rms * ThinnestSeam)
            {
                Console.WriteLine($"  FAULT at the loop point of {clip.Name}: {seamCheck}");
                faults++;
            }
        }
        Console.WriteLine(faults == 0 ? $"All sounds written to {folder}." : $"{faults} faulty sounds.");
        return faults == 0 ? 0 : 1;
    }

    private static int Write(string folder, string name, ReadOnlySpan<float> samples, ClipCheck check)
    {
        WaveFile.Write(Path.Combine(folder, name + ".wav"), samples);
        Console.WriteLine($"{(check.Passes ? "  ok   " : "  FAULT")} {name,-20} {samples.Length / (float)SoundClip.SampleRate,6:0.00} s  {check}");
        return check.Passes ? 0 : 1;
    }
}
