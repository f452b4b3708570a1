/*
 * Builds a cubic Hermite curve over keys sorted by time. Evaluate holds the end values outside the
 * keys; inside, it finds the two neighbouring keys and blends their values and slopes.
 */
namespace Tindermoss.Engine.Tweens;

/// <summary>One key of a curve: a time, a value and the slopes on either side.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0f, float OutSlope = 0f);

/// <summary>A designer's curve: cubic between keys, holding its end values beyond them.</summary>
public sealed class Curve
{
    private readonly CurveKey[] keys;

    public Curve(params CurveKey[] keys) => this.keys = keys.OrderBy(k => k.Time).ToArray();

    public int KeyCount => keys.Length;

    public IReadOnlyList<CurveKey> Keys => keys;

    public static Curve Linear(float startValue = 0f, float endValue = 1f)
    {
        var slope = endValue - startValue;
        return new Curve(new CurveKey(0f, startValue, slope, slope), new CurveKey(1f, endValue, slope, slope));
    }

    public static Curve Constant(float value) => new(new CurveKey(0f, value), new CurveKey(1f, value));

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0f;
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        // Stops at the first key not earlier than time, so two inner keys sharing a time make a
        // step: that time gives the first one's value, and later times start from the second.
        var i = 1;
        while (keys[i].Time < time) i++;
        var a = keys[i - 1];
        var b = keys[i];
        var span = b.Time - a.Time;
        if (span <= 0f) return b.Value;
        var t = (time - a.Time) / span;
        var t2 = t * t;
        var t3 = t2 * t;
        var h00 = 2 * t3 - 3 * t2 + 1;
        var h10 = t3 - 2 * t2 + t;
        var h01 = -2 * t3 + 3 * t2;
        var h11 = t3 - t2;
        // Slopes are per unit of time, so span scales them to the segment. For Linear() at 0.5:
        // 0.125 + 0.5 - 0.125 = 0.5.
        return h00 * a.Value + h10 * span * a.OutSlope + h01 * b.Value + h11 * span * b.InSlope;
    }
}
