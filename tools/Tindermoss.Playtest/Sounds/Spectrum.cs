using System.Numerics;

namespace Tindermoss.Playtest.Sounds;

/// <summary>How a sound's energy splits between lows, mids and highs, to see at a glance what a clip is made of.</summary>
public readonly record struct Spectrum(float Low, float Mid, float High)
{
    // Band edges in hertz: below the first is body and thump, above the second is hiss and sparkle.
    public const float LowTop = 250f;
    public const float MidTop = 2000f;
    private const int Size = 4096;

    /// <summary>Shares of the energy per band, averaged over windows of the whole sound.</summary>
    public static Spectrum Of(ReadOnlySpan<float> samples, int sampleRate)
    {
        double low = 0, mid = 0, high = 0;
        var bins = new Complex[Size];
        for (var start = 0; start < samples.Length; start += Size)
        {
            for (var i = 0; i < Size; i++)
            {
                var s = start + i < samples.Length ? samples[start + i] : 0f;
                // A raised cosine keeps a window's cut edges out of the highs.
                bins[i] = s * (0.5 - 0.5 * Math.Cos(Math.Tau * i / (Size - 1)));
            }
            Transform(bins);
            for (var k = 1; k < Size / 2; k++)
            {
                var hz = k * (float)sampleRate / Size;
                var energy = bins[k].Magnitude * bins[k].Magnitude;
                if (hz < LowTop) low += energy;
                else if (hz < MidTop) mid += energy;
                else high += energy;
            }
        }
        var total = Math.Max(low + mid + high, 1e-20);
        return new Spectrum((float)(low / total), (float)(mid / total), (float)(high / total));
    }

    public override string ToString() => $"low {Low,4:P0} mid {Mid,4:P0} high {High,4:P0}";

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
