/*
 * Writes a 44-byte header and then the samples, working out the sizes from the sample count first
 * so the stream need not seek.
 */
using System.Text;

namespace Tindermoss.Engine.Audio;

/// <summary>Writes mono samples as a 16-bit PCM WAV file.</summary>
public static class WaveFile
{
    private const short BitsPerSample = 16;

    public static void Write(string path, ReadOnlySpan<float> samples, int sampleRate = SoundClip.SampleRate)
    {
        using var stream = File.Create(path);
        Write(stream, samples, sampleRate);
    }

    public static void Write(Stream stream, ReadOnlySpan<float> samples, int sampleRate = SoundClip.SampleRate)
    {
        // The caller still owns the stream, so disposing the writer only flushes it.
        using var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        var dataBytes = samples.Length * BitsPerSample / 8;
        writer.Write("RIFF"u8);
        // This size leaves out the first 8 bytes: 44 - 8 = 36.
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(sampleRate);
        writer.Write(sampleRate * BitsPerSample / 8);
        writer.Write((short)(BitsPerSample / 8));
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // Clamping first keeps loud samples from overflowing the cast; 1 becomes 32767 and -1
        // becomes -32767.
        foreach (var sample in samples) writer.Write((short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
    }
}
