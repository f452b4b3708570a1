namespace Tindermoss.Engine.Rendering.Meshes;

/// <summary>Seeded value noise and fractal sums of it, for terrain heights, colour patches and jitter.</summary>
public static class Noise
{
    /// <summary>A repeatable value in 0..1 for a lattice point and seed.</summary>
    public static float Hash(int x, int y, int seed)
    {
        unchecked
        {
            var h = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / (float)0xFFFFFF;
        }
    }

    /// <summary>Smooth noise in -1..1 with features about one unit apart.</summary>
    public static float Value(float x, float y, int seed = 0)
    {
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        var tx = Fade(x - x0);
        var ty = Fade(y - y0);
        var a = Lerp(Hash(x0, y0, seed), Hash(x0 + 1, y0, seed), tx);
        var b = Lerp(Hash(x0, y0 + 1, seed), Hash(x0 + 1, y0 + 1, seed), tx);
        return Lerp(a, b, ty) * 2f - 1f;
    }

    /// <summary>Octaves of <see cref="Value"/>, each twice as fine and half as strong; stays within -1..1.</summary>
    public static float Fractal(float x, float y, int octaves, int seed = 0)
    {
        var sum = 0f;
        var weight = 0f;
        var amplitude = 1f;
        for (var i = 0; i < octaves; i++)
        {
            sum += Value(x, y, seed + i * 101) * amplitude;
            weight += amplitude;
            amplitude *= 0.5f;
            x = x * 2f + 17.3f;
            y = y * 2f - 9.1f;
        }
        return sum / weight;
    }

    /// <summary>0 below the edge, 1 above it, a smooth step between.</summary>
    public static float SmoothStep(float edge0, float edge1, float x)
    {
        var t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    private static float Fade(float t) => t * t * (3f - 2f * t);

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
