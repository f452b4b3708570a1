namespace Tindermoss.Engine.Audio;

/// <summary>One clip being read out by the mixer, with its own place, volume and pitch.</summary>
internal struct Voice
{
    public SoundClip? Clip;
    public AudioPlayer? Owner;
    public double Position;
    public float Volume;
    public float Pitch;
    public bool OneShot;
    public bool Active;
    public int Generation;

    public void Begin(SoundClip clip, AudioPlayer? owner, float volume, float pitch, bool oneShot)
    {
        Clip = clip;
        Owner = owner;
        Position = 0;
        Volume = volume;
        Pitch = pitch;
        OneShot = oneShot;
        Active = true;
        Generation++;
    }

    public void End()
    {
        Active = false;
        Clip = null;
        Owner = null;
    }

    /// <summary>Adds this voice's next samples to the buffer; a voice that runs out ends, unless its player loops.</summary>
    public void MixInto(Span<float> output)
    {
        var clip = Clip!;
        var length = clip.SampleCount;
        var owner = Owner;
        // The player's settings are read live, so turning its volume or pitch changes a sound already playing.
        var gain = Volume * (owner is null ? 1f : owner.Mute ? 0f : owner.Volume);
        var step = (double)Math.Clamp(Pitch * (owner?.Pitch ?? 1f), AudioPlayer.MinPitch, AudioPlayer.MaxPitch);
        var loop = !OneShot && owner is { Loop: true } && length > 0;
        for (var i = 0; i < output.Length; i++)
        {
            if (Position >= length)
            {
                if (!loop)
                {
                    End();
                    return;
                }
                Position -= length;
            }
            output[i] += clip.Read(Position) * gain;
            Position += step;
        }
    }
}
