namespace Tindermoss.Engine.Audio;

/// <summary>A sound as mono float samples at the mixer's rate, made by code.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    private readonly float[] samples;
    private readonly float? loopLength;

    public SoundClip(string name, float[] samples)
    {
        Name = name;
        this.samples = samples;
    }

    public string Name { get; }

    public ReadOnlySpan<float> Samples => samples;

    public int SampleCount => samples.Length;

    /// <summary>Seconds at normal pitch.</summary>
    public float Length => samples.Length / (float)SampleRate;

    /// <summary>Seconds from one start of a looping piece to the next; whatever lies past it is a tail that rings over the next start.</summary>
    public float LoopLength
    {
        get => loopLength ?? Length;
        init => loopLength = Math.Clamp(value, 0f, Length);
    }

    /// <summary>Builds a clip from a function of the time in seconds.</summary>
    public static SoundClip Synthesize(string name, float seconds, Func<float, float> wave)
    {
        var data = new float[Math.Max(0, (int)MathF.Round(seconds * SampleRate))];
        for (var i = 0; i < data.Length; i++) data[i] = wave(i / (float)SampleRate);
        return new SoundClip(name, data);
    }

    /// <summary>The sample at a fractional position, read between its neighbours; silence past either end.</summary>
    internal float Read(double position)
    {
        var index = (int)Math.Floor(position);
        if (index < 0 || index >= samples.Length) return 0f;
        var next = index + 1 < samples.Length ? samples[index + 1] : 0f;
        var t = (float)(position - index);
        return samples[index] + (next - samples[index]) * t;
    }

    public override string ToString() => Name;
}
