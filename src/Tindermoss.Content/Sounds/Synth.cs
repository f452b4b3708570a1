using Tindermoss.Engine.Audio;

namespace Tindermoss.Content.Sounds;

/// <summary>A small sound kit: tones, sweeps and shaped noise laid into one buffer, always faded in and out so nothing clicks.</summary>
public sealed class Synth
{
    // Every layer rises over at least this long and the whole clip fades to silence over the last stretch.
    private const float MinAttack = 0.004f;
    private const float TailFade = 0.012f;
    private const float Rate = SoundClip.SampleRate;
    // Noise keeps nothing below this: a small speaker cannot play it and it only muddies the music's bass.
    private const float RumbleHz = 90f;

    private readonly float[] samples;
    private uint noiseState;

    public Synth(float seconds, uint seed = 1)
    {
        samples = new float[(int)(seconds * Rate)];
        noiseState = seed * 2654435761u + 1;
    }

    /// <summary>A tone gliding from one pitch to another, with a quick rise and an exponential fall.</summary>
    public Synth Tone(float start, float length, float fromHz, float toHz, float volume, float attack = 0.01f, float decay = 6f, float harmonics = 0f)
    {
        var phase = 0.0;
        Layer(start, length, attack, decay, volume, t =>
        {
            var hz = fromHz + (toHz - fromHz) * (t / length);
            phase += hz / Rate;
            var p = phase * Math.Tau;
            return (float)(Math.Sin(p) + harmonics * 0.5 * Math.Sin(2 * p) + harmonics * 0.25 * Math.Sin(3 * p)) / (1f + harmonics * 0.75f);
        });
        return this;
    }

    /// <summary>Noise through a low-pass whose corner glides, for whooshes, thuds and rustles.</summary>
    public Synth Noise(float start, float length, float fromHz, float toHz, float volume, float attack = 0.01f, float decay = 6f)
    {
        var low = 0f;
        var lower = 0f;
        var rumble = 0f;
        var rumbleK = 1f - MathF.Exp(-MathF.Tau * RumbleHz / Rate);
        Layer(start, length, attack, decay, volume, t =>
        {
            var hz = fromHz + (toHz - fromHz) * (t / length);
            var k = 1f - MathF.Exp(-MathF.Tau * hz / Rate);
            low += (NextNoise() - low) * k;
            lower += (low - lower) * k;
            rumble += (lower - rumble) * rumbleK;
            // Two poles soften the hiss; the gain makes up for what the filter takes away.
            return (lower - rumble) * Math.Min(4f, 1.2f + 2000f / Math.Max(hz, 1f) * 0.1f);
        });
        return this;
    }

    /// <summary>The clip, raised or lowered by some decibels as a whole, so its place in the mix is set in one number.</summary>
    public SoundClip Build(string name, float gainDb = 0f)
    {
        var gain = MathF.Pow(10f, gainDb / 20f);
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
        var fade = (int)(TailFade * Rate);
        for (var i = 0; i < fade && i < samples.Length; i++) samples[^(i + 1)] *= i / (float)fade;
        return new SoundClip(name, samples);
    }

    private void Layer(float start, float length, float attack, float decay, float volume, Func<float, float> wave)
    {
        attack = Math.Max(attack, MinAttack);
        var first = (int)(start * Rate);
        var count = Math.Min((int)(length * Rate), samples.Length - first);
        for (var i = 0; i < count; i++)
        {
            var t = i / Rate;
            var rise = t < attack ? 0.5f - 0.5f * MathF.Cos(MathF.PI * t / attack) : 1f;
            var left = length - t;
            var end = left < TailFade ? left / TailFade : 1f;
            samples[first + i] += wave(t) * volume * rise * end * MathF.Exp(-decay * t);
        }
    }

    private float NextNoise()
    {
        noiseState ^= noiseState << 13;
        noiseState ^= noiseState >> 17;
        noiseState ^= noiseState << 5;
        return noiseState / (float)uint.MaxValue * 2f - 1f;
    }
}
