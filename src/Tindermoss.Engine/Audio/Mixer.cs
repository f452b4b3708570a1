namespace Tindermoss.Engine.Audio;

/// <summary>A playing voice, known by its slot and by which use of the slot it was.</summary>
public readonly record struct VoiceHandle(int Slot, int Generation);

/// <summary>Sums every playing voice into one mono stream under the listener's volume and a soft limiter.</summary>
/// <remarks>Nothing plays by itself: the sound device, a test or the offline renderer pulls samples, all on the main thread.</remarks>
public static class Mixer
{
    public const int MaxVoices = 64;

    private static readonly Voice[] voices = new Voice[MaxVoices];
    private static readonly Limiter limiter = new();
    private static float listenerVolume = 1f;

    static Mixer() => Statics.Register(Reset);

    /// <summary>The volume of all sound, 0 for the player's all-audio switch off, 1 for full.</summary>
    public static float ListenerVolume
    {
        get => listenerVolume;
        set => listenerVolume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Told of every clip that starts, with the gain it starts at, so a tool can count what a stretch of play sounded.</summary>
    public static event Action<SoundClip, float>? Started;

    public static int ActiveVoiceCount
    {
        get
        {
            var active = 0;
            foreach (ref readonly var voice in voices.AsSpan()) if (voice.Active) active++;
            return active;
        }
    }

    /// <summary>Plays a clip once with no player behind it, for interface sounds; false when every voice is taken.</summary>
    public static bool PlayOnce(SoundClip clip, float volume = 1f, float pitch = 1f) =>
        Start(clip, null, volume, pitch, oneShot: true) is not null;

    /// <summary>Fills the buffer with the next stretch of the mix.</summary>
    public static void Render(Span<float> output)
    {
        output.Clear();
        for (var slot = 0; slot < voices.Length; slot++)
        {
            ref var voice = ref voices[slot];
            if (voice.Active) voice.MixInto(output);
        }
        if (listenerVolume < 1f)
        {
            for (var i = 0; i < output.Length; i++) output[i] *= listenerVolume;
        }
        limiter.Process(output);
    }

    /// <summary>Pulls the given length of the mix, as the offline renderer and tests do.</summary>
    public static float[] Render(float seconds)
    {
        var buffer = new float[Math.Max(0, (int)MathF.Round(seconds * SoundClip.SampleRate))];
        Render(buffer);
        return buffer;
    }

    internal static VoiceHandle? Start(SoundClip clip, AudioPlayer? owner, float volume, float pitch, bool oneShot)
    {
        for (var slot = 0; slot < voices.Length; slot++)
        {
            ref var voice = ref voices[slot];
            if (voice.Active) continue;
            voice.Begin(clip, owner, volume, pitch, oneShot);
            Started?.Invoke(clip, volume * (owner?.Volume ?? 1f));
            return new VoiceHandle(slot, voice.Generation);
        }
        return null;
    }

    internal static bool IsPlaying(VoiceHandle? handle) => Find(handle) >= 0;

    internal static float SecondsInto(VoiceHandle? handle)
    {
        var slot = Find(handle);
        return slot < 0 ? 0f : (float)(voices[slot].Position / SoundClip.SampleRate);
    }

    internal static void Stop(VoiceHandle? handle)
    {
        var slot = Find(handle);
        if (slot >= 0) voices[slot].End();
    }

    internal static void StopAll(AudioPlayer owner)
    {
        for (var slot = 0; slot < voices.Length; slot++)
        {
            if (voices[slot].Active && voices[slot].Owner == owner) voices[slot].End();
        }
    }

    private static int Find(VoiceHandle? handle)
    {
        if (handle is not { } h) return -1;
        ref readonly var voice = ref voices[h.Slot];
        return voice.Active && voice.Generation == h.Generation ? h.Slot : -1;
    }

    private static void Reset()
    {
        for (var slot = 0; slot < voices.Length; slot++) voices[slot].End();
        limiter.Reset();
        listenerVolume = 1f;
        Started = null;
    }
}
