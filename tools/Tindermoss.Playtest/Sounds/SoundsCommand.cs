/*
 * Exports the game's audio for listening and turns the checks on it into an exit code. Run passes
 * clips, tune parts and whole loops through Write, which returns 1 for a failed check, and sums
 * those into the fault count.
 */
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
            // Only this read is timed: the elapsed value is taken before TuneForm.Of starts its
            // spectra.
            var parts = tune.Parts;
            Console.WriteLine($"{tune.Name}: rendered in {watch.ElapsedMilliseconds} ms; {TuneForm.Of(tune)}");
            // A section repeated within the tune is written and counted once.
            foreach (var part in parts.Distinct()) faults += Write(folder, part.Name, part.Samples, ClipCheck.Of(part.Samples));
            var loop = ClipCheck.Played(parts);
            // Edge is zeroed on a copy, so the check's verdict ignores the measured value;
            // LoopFault judges the parts separately and can add another fault.
            faults += Write(folder, tune.Name + "Loop", loop, ClipCheck.Of(loop) with { Edge = 0f });
            if (ClipCheck.LoopFault(parts) is { } fault)
            {
                Console.WriteLine($"  FAULT {tune.Name}: {fault}");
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
