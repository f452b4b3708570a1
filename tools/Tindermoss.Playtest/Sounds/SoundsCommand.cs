using System.Diagnostics;
using Tindermoss.Content.Sounds;
using Tindermoss.Content.Sounds.Tunes;
using Tindermoss.Engine.Audio;

namespace Tindermoss.Playtest.Sounds;

/// <summary>Writes every sound clip and world tune as a WAV file, with a line of levels for each, and fails on a faulty one.</summary>
public static class SoundsCommand
{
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
            faults += Write(folder, clip.Name + "Loop", loop, ClipCheck.Of(loop) with { Edge = 0f });
            if (ClipCheck.LoopFault(clip) is { } fault)
            {
                Console.WriteLine($"  FAULT {clip.Name}: {fault}");
                faults++;
            }
        }
        Console.WriteLine(faults == 0 ? $"All sounds written to {folder}." : $"{faults} faulty sounds.");
        return faults == 0 ? 0 : 1;
    }

    private static int Write(string folder, string name, ReadOnlySpan<float> samples, ClipCheck check)
    {
        WaveFile.Write(Path.Combine(folder, name + ".wav"), samples);
        Console.WriteLine($"{(check.Passes ? "  ok   " : "  FAULT")} {name,-20} {samples.Length / (float)SoundClip.SampleRate,6:0.00} s  {check}  {Spectrum.Of(samples, SoundClip.SampleRate)}");
        return check.Passes ? 0 : 1;
    }
}
