namespace Tindermoss.Content.Sounds;

/// <summary>A plucked string: bright at the strike, mellowing as its upper partials die first.</summary>
public sealed class Pluck(float ring = 1.2f) : Instrument
{
    private const int Partials = 6;

    public override float Tail => ring;

    public override void Play(Span<float> into, float hz, float held, float velocity, uint seed)
    {
        var count = Span(into, held + ring);
        var fade = 3f / ring;
        for (var i = 0; i < count; i++)
        {
            var t = i / Rate;
            var sum = 0f;
            for (var k = 1; k <= Partials && hz * k < 9000f; k++)
                sum += MathF.Sin(MathF.Tau * hz * k * t) * MathF.Exp(-t * fade * (0.5f + 0.9f * k)) / (k * k * 0.6f + 0.4f);
            into[i] += sum * velocity * Envelope(t, held + ring * 0.5f, 0.004f, ring * 0.5f);
        }
    }
}

/// <summary>A bowed string: a soft bow-in, a full sawtooth-like tone and a vibrato that comes in late.</summary>
public sealed class Fiddle : Instrument
{
    private const int Partials = 9;
    private const float VibratoHz = 5.4f;
    private const float VibratoDepth = 0.006f;

    public override float Tail => 0.16f;

    public override void Play(Span<float> into, float hz, float held, float velocity, uint seed)
    {
        var count = Span(into, held + Tail);
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var t = i / Rate;
            var wobble = 1f + VibratoDepth * MathF.Min(1f, t / 0.35f) * MathF.Sin(MathF.Tau * VibratoHz * t);
            phase += hz * wobble / Rate;
            var p = (float)(phase % 1.0) * MathF.Tau;
            var sum = 0f;
            for (var k = 1; k <= Partials && hz * k < 8000f; k++) sum += MathF.Sin(p * k) / MathF.Pow(k, 1.4f);
            // The bow presses in, then eases: a little swell on every note.
            var swell = 0.8f + 0.2f * MathF.Exp(-t * 4f);
            into[i] += sum * 0.5f * swell * velocity * Envelope(t, held, 0.05f, Tail);
        }
    }
}

/// <summary>A small glassy bell: a few partials, some not in tune with the rest, ringing long.</summary>
public sealed class Bell(float ring = 2.6f) : Instrument
{
    private static readonly (float Ratio, float Level, float Decay)[] Partials = [(1f, 1f, 1.4f), (2f, 0.4f, 2.4f), (2.76f, 0.3f, 3.2f), (5.4f, 0.12f, 6f)];

    public override float Tail => ring;

    public override void Play(Span<float> into, float hz, float held, float velocity, uint seed)
    {
        var count = Span(into, ring + 0.1f);
        for (var i = 0; i < count; i++)
        {
            var t = i / Rate;
            var sum = 0f;
            foreach (var (ratio, level, decay) in Partials) sum += MathF.Sin(MathF.Tau * hz * ratio * t) * level * MathF.Exp(-t * decay * 2.6f / ring);
            into[i] += sum * 0.55f * velocity * Envelope(t, ring * 0.6f, 0.002f, ring * 0.4f);
        }
    }
}
