namespace Tindermoss.Content.Sounds;

/// <summary>A soft kick: a low thump sliding down, with no click at its front.</summary>
public sealed class Kick : Instrument
{
    public override float Tail => 0.35f;

    public override void Play(Span<float> into, float hz, float held, float velocity, uint seed)
    {
        var count = Span(into, Tail);
        var phase = 0f;
        for (var i = 0; i < count; i++)
        {
            var t = i / Rate;
            phase += (45f + 75f * MathF.Exp(-t * 30f)) / Rate;
            into[i] += MathF.Sin(MathF.Tau * phase) * MathF.Exp(-t * 11f) * velocity * Envelope(t, Tail * 0.6f, 0.003f, Tail * 0.4f);
        }
    }
}

/// <summary>Shaped noise for the kit: the snare brush as a soft swish, the hat as a short high tick.</summary>
public sealed class NoiseDrum(float length, float decay, float lowHz, float highHz, float attack) : Instrument
{
    public static NoiseDrum Brush() => new(0.26f, 13f, 1800f, 6500f, 0.006f);

    public static NoiseDrum Hat() => new(0.07f, 55f, 7000f, 14000f, 0.0015f);

    public override float Tail => length;

    public override void Play(Span<float> into, float hz, float held, float velocity, uint seed)
    {
        var count = Span(into, length);
        var state = seed * 2654435761u + 12345u;
        var aboveLow = 1f - MathF.Exp(-MathF.Tau * lowHz / Rate);
        var belowHigh = 1f - MathF.Exp(-MathF.Tau * highHz / Rate);
        var low = 0f;
        var band = 0f;
        for (var i = 0; i < count; i++)
        {
            var t = i / Rate;
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            var noise = state / (float)uint.MaxValue * 2f - 1f;
            // A band between the two corners: smooth off the top, then take away what lies under the bottom.
            band += (noise - band) * belowHigh;
            low += (band - low) * aboveLow;
            into[i] += (band - low) * 2.2f * MathF.Exp(-t * decay) * velocity * Envelope(t, length * 0.7f, attack, length * 0.3f);
        }
    }
}
