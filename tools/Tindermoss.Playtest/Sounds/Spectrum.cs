using System.Numerics;

namespace Tindermoss.Playtest.Sounds;

/// <summary>How a sound's energy splits from rumble to hiss, where its centre lies, and how loud it seems to an ear.</summary>
public readonly record struct Spectrum(float Sub, float Low, float Mid, float High, float Harsh, float Centre, float LoudnessDb)
{
    // Band edges in hertz: under the first is rumble a small speaker only muddies, up to the second body and thump,
    // up to the third the mids that carry most sounds, then sparkle, and over the last a hiss that tires the ear.
    public const float SubTop = 60f;
    public const float LowTop = 250f;
    public const float MidTop = 2000f;
    public const float HighTop = 6000f;
    private const int Size = 4096;

    /// <summary>Shares of the energy per band, its centre, and the level weighted the way an ear hears it.</summary>
    public static Spectrum Of(ReadOnlySpan<float> samples, int sampleRate)
    {
        double sub = 0, low = 0, mid = 0, high = 0, harsh = 0, weighted = 0, logHz = 0;
        var bins = new Complex[Size];
        var windows = 0;
        for (var start = 0; start < samples.Length; start += Size)
        {
            windows++;
            for (var i = 0; i < Size; i++)
            {
                var s = start + i < samples.Length ? samples[start + i] : 0f;
                // A raised cosine keeps a window's cut edges out of the highs.
                bins[i] = s * (0.5 - 0.5 * Math.Cos(Math.Tau * i / (Size - 1)));
            }
            Transform(bins);
            for (var k = 1; k < Size / 2; k++)
            {
                var hz = k * (double)sampleRate / Size;
                var energy = bins[k].Magnitude * bins[k].Magnitude;
                if (hz < SubTop) sub += energy;
                else if (hz < LowTop) low += energy;
                else if (hz < MidTop) mid += energy;
                else if (hz < HighTop) high += energy;
                else harsh += energy;
                weighted += energy * EarWeight(hz);
                logHz += energy * Math.Log(hz);
            }
        }
        var total = Math.Max(sub + low + mid + high + harsh, 1e-20);
        // The window's power gain (3/8) and the one-sided sum (times 2) turn bin energy back into mean square.
        var meanSquare = 2 * weighted / (0.375 * Size * Size * Math.Max(1, windows)) * windows * Size / Math.Max(1, samples.Length);
        return new Spectrum((float)(sub / total), (float)(low / total), (float)(mid / total), (float)(high / total), (float)(harsh / total),
            (float)Math.Exp(logHz / total), (float)(10 * Math.Log10(Math.Max(meanSquare, 1e-12))));
    }

    /// <summary>The ear's weighting of a pure tone's power, 1 near 1 kHz, falling away below and above.</summary>
    public static double EarWeight(double hz)
    {
        var f2 = hz * hz;
        var a = 12194.0 * 12194.0 * f2 * f2 / ((f2 + 20.6 * 20.6) * Math.Sqrt((f2 + 107.7 * 107.7) * (f2 + 737.9 * 737.9)) * (f2 + 12194.0 * 12194.0));
        // Scaled so a 1 kHz tone keeps its level.
        return a * a * 1.5848931924611136;
    }

    public override string ToString() =>
        $"sub {Sub,4:P0} low {Low,4:P0} mid {Mid,4:P0} high {High,4:P0} hiss {Harsh,4:P0}  centre {Centre,5:0} Hz  heard {LoudnessDb,6:0.0} dB";

    private static void Transform(Complex[] x)
    {
        var n = x.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) (x[i], x[j]) = (x[j], x[i]);
        }
        for (var length = 2; length <= n; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -Math.Tau / length);
            for (var i = 0; i < n; i += length)
            {
                var w = Complex.One;
                for (var k = 0; k < length / 2; k++)
                {
                    var a = x[i + k];
                    var b = x[i + k + length / 2] * w;
                    x[i + k] = a + b;
                    x[i + k + length / 2] = a - b;
                    w *= turn;
                }
            }
        }
    }
}
