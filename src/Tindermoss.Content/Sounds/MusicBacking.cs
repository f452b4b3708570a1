namespace Tindermoss.Content.Sounds;

/// <summary>A soft pad or drone: three slightly detuned rounded tones that swell in and fade out slowly.</summary>
public sealed class Pad(float attack = 0.45f, float release = 1.1f, float reed = 0.15f) : Instrument
{
    private static readonly float[] Detune = [0.996f, 1f, 1.0045f];

    public override float Tail => release;

    public override void Play(Span<float> into, float hz, float held, float velocity, uint seed)
    {
        var count = Span(into, held + release);
        for (var i = 0; i < count; i++)
        {
            var t = i / Rate;
            var sum = 0f;
            foreach (var d in Detune)
            {
                var p = MathF.Tau * hz * d * t;
                sum += MathF.Sin(p) + reed * MathF.Sin(2f * p) + reed * 0.5f * MathF.Sin(3f * p);
            }
            into[i] += sum / 3f * velocity * Envelope(t, held, attack, release);
        }
    }
}

/// <summary>A round bass: a full low tone with a touch of its octave, leaning back after the strike.</summary>
public sealed class RoundBass : Instrument
{
    public override float Tail => 0.09f;

    public override void Play(Span<float> into, float hz, float held, float velocity, uint seed)
    {
        var count = Span(into, held + Tail);
        for (var i = 0; i < count; i++)
        {
            var t = i / Rate;
            var p = MathF.Tau * hz * t;
            var body = 0.75f + 0.25f * MathF.Exp(-t * 6f);
            into[i] += (MathF.Sin(p) + 0.3f * MathF.Sin(2f * p) + 0.08f * MathF.Sin(3f * p)) * body * velocity * Envelope(t, held * 0.92f, 0.008f, Tail);
        }
    }
}
