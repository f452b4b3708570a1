/*
 * Maps a progress fraction to an eased one through a single switch, with the bounce split out into
 * its own piecewise helper; a value outside the enum eases linearly.
 */
namespace Tindermoss.Engine.Tweens;

public enum Ease { Linear, InSine, OutSine, InOutSine, InQuad, OutQuad, InOutQuad, OutCubic, InCirc, OutCirc, OutBack, OutBounce, OutElastic, InOutCirc }

/// <summary>Easing functions over 0..1.</summary>
public static class Easing
{
    public static float Apply(Ease ease, float t)
    {
        // Only the input is limited: OutBack at 0.5 still returns about 1.088. The circular cases
        // rely on this limit to keep their square roots real.
        t = Math.Clamp(t, 0f, 1f);
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - (1f - t) * (1f - t),
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - MathF.Pow(-2f * t + 2f, 2f) / 2f,
            Ease.OutCubic => 1f - MathF.Pow(1f - t, 3f),
            Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
            Ease.OutCirc => MathF.Sqrt(1f - (t - 1f) * (t - 1f)),
            Ease.InOutCirc => t < 0.5f ? (1f - MathF.Sqrt(1f - 4f * t * t)) / 2f : (MathF.Sqrt(1f - MathF.Pow(2f - 2f * t, 2f)) + 1f) / 2f,
            Ease.OutBack => 1f + 2.70158f * MathF.Pow(t - 1f, 3f) + 1.70158f * MathF.Pow(t - 1f, 2f),
            Ease.OutBounce => Bounce(t),
            Ease.OutElastic => t is 0f or 1f ? t : MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * (2f * MathF.PI / 3f)) + 1f,
            _ => t,
        };
    }

    /// <summary>
    /// Four parabolas of equal steepness, each shifted so that neighbours meet at 1. The second
    /// bottoms out at 0.75 when t is 1.5 / 2.75, and the later dips are shallower at 0.9375 and
    /// 0.984375.
    /// </summary>
    private static float Bounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
