using Tindermoss.Engine.Rendering;

namespace Tindermoss.Engine.Particles;

/// <summary>A colour key along a particle's life, from 0 at birth to 1 at death.</summary>
public readonly record struct GradientKey(float Time, Color Color);

/// <summary>Colours over a particle's life, mixed between keys and held beyond the end ones.</summary>
public sealed class ColorGradient
{
    private readonly GradientKey[] keys;

    public ColorGradient(params GradientKey[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A gradient needs at least one key.");
        this.keys = keys.OrderBy(k => k.Time).ToArray();
    }

    /// <summary>A colour that fades from opaque to clear over the life.</summary>
    public static ColorGradient Fade(Color color) => new(new GradientKey(0f, color), new GradientKey(1f, color.WithAlpha(0f)));

    /// <summary>Quick in, long hold, soft out: the usual look for smoke and dust.</summary>
    public static ColorGradient FadeInOut(Color color, float fadeIn = 0.15f, float fadeOutFrom = 0.6f) => new(
        new GradientKey(0f, color.WithAlpha(0f)), new GradientKey(fadeIn, color), new GradientKey(fadeOutFrom, color), new GradientKey(1f, color.WithAlpha(0f)));

    public Color Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Color;
        if (time >= keys[^1].Time) return keys[^1].Color;
        var i = 1;
        while (keys[i].Time < time) i++;
        var a = keys[i - 1];
        var b = keys[i];
        var span = b.Time - a.Time;
        return span <= 0f ? b.Color : Color.Lerp(a.Color, b.Color, (time - a.Time) / span);
    }
}
