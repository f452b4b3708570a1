using System.Diagnostics;
using Tindermoss.Engine.Audio;

namespace Tindermoss.Playtest.Sounds;

/// <summary>`hear`: reads what the game sent to a sound device writing to a file, and judges it as a listener would.</summary>
/// <remarks>A file device takes sound as fast as it is offered and writes silence whenever the game has nothing new yet,
/// so long runs of exact zeros are that padding and are dropped; a game that truly fell silent shows as lost seconds.</remarks>
public static class HearCommand
{
    public const string Usage = "hear RAW SECONDS [WAV] (16-bit stereo at 48000 Hz; WAV keeps what was heard)";
    public const int SampleRate = 48000;
    // Runs of this many exactly silent frames are the device's padding; music never sits at zero so long.
    private const int PaddingFrames = 8;
    // Give up when the recording stays this far behind the wanted length.
    private const float SlackSeconds = 60f;

    public static int Run(string path, float seconds, string? wav = null)
    {
        var watch = Stopwatch.StartNew();
        var wanted = (int)(seconds * SampleRate);
        var kept = new List<float>(wanted);
        var zeros = new List<float>();
        long bytes = 0;
        double firstSound = -1;
        using (var input = File.OpenRead(path))
        {
            var chunk = new byte[1 << 16];
            int read;
            while (kept.Count < wanted && watch.Elapsed.TotalSeconds < seconds + SlackSeconds && (read = input.ReadAtLeast(chunk, 4, throwOnEndOfStream: false)) >= 4)
            {
                bytes += read;
                for (var i = 0; i + 3 < read; i += 4)
                {
                    var left = BitConverter.ToInt16(chunk, i);
                    var right = BitConverter.ToInt16(chunk, i + 2);
                    if (left == 0 && right == 0)
                    {
                        if (zeros.Count < PaddingFrames) zeros.Add(0f);
                        continue;
                    }
                    if (firstSound < 0) firstSound = watch.Elapsed.TotalSeconds;
                    if (zeros.Count < PaddingFrames) kept.AddRange(zeros);
                    zeros.Clear();
                    kept.Add((left + right) / 65536f);
                }
            }
        }
        var heard = watch.Elapsed.TotalSeconds - Math.Max(firstSound, 0);
        var check = CaptureCheck.Of(kept.ToArray(), SampleRate);
        if (wav is not null) WaveFile.Write(wav, kept.ToArray(), SampleRate);
        Console.WriteLine($"read {bytes / 1e6:0} MB in {watch.Elapsed.TotalSeconds:0.0} s; {kept.Count / (float)SampleRate:0.0} s of sound over {heard:0.0} s since it began");
        Console.WriteLine($"  {check}");
        Console.WriteLine($"  {Spectrum.Of(kept.ToArray(), SampleRate)}");
        Console.WriteLine($"  music {(check.HasMusic ? "present" : "MISSING")}, effects {(check.HasEffects ? "present" : "MISSING")}, {(check.Clipped == 0 ? "unclipped" : "CLIPPED")}");
        return check.Passes ? 0 : 1;
    }
}
