using Tindermoss.Engine.Audio;

namespace Tindermoss.Content.Sounds;

/// <summary>A voice of the band: how one note of a score sounds, from its first sample to silence.</summary>
public abstract class Instrument
{
    protected const float Rate = SoundClip.SampleRate;
    // No note rises faster than this, so none starts with a click.
    private const float MinAttack = 0.003f;

    /// <summary>Seconds a note sounds past its held length.</summary>
    public abstract float Tail { get; }

    /// <summary>Adds one note into the buffer, which starts at the note's start and holds its length and tail.</summary>
    public abstract void Play(Span<float> into, float hz, float held, float velocity, uint seed);

    /// <summary>Rises over the attack on a half cosine and falls to exactly nothing over the release once the note is let go.</summary>
    protected static float Envelope(float t, float held, float attack, float release)
    {
        attack = Math.Max(attack, MinAttack);
        var rise = t < attack ? 0.5f - 0.5f * MathF.Cos(MathF.PI * t / attack) : 1f;
        if (t <= held) return rise;
        var left = 1f - (t - held) / release;
        return left <= 0f ? 0f : rise * left * left;
    }

    /// <summary>How many samples of a note are worth computing: its held length and tail, as far as the buffer goes.</summary>
    protected static int Span(Span<float> into, float seconds) => Math.Min(into.Length, (int)(seconds * Rate));
}
