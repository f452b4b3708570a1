using System.Diagnostics;
using Raylib_cs;
using Tindermoss.Engine.Audio;
using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Desktop.Audio;

/// <summary>Feeds the mixer to the sound card through a stream, topped up from the main thread once a picture.</summary>
/// <remarks>Without a sound device everything here does nothing, and the game plays silently.</remarks>
public static class DesktopAudio
{
    // Frames in each half of the stream's double buffer: about 46 ms, enough to ride out a slow picture.
    private const int BufferFrames = 2048;
    // The mix may run this far ahead of the clock: the whole double buffer, which a real card never exceeds.
    private const int LeadFrames = 2 * BufferFrames;

    private static readonly float[] buffer = new float[BufferFrames];
    private static AudioStream stream;
    private static bool deviceOpen;
    private static bool streaming;
    private static bool paused;
    private static readonly Stopwatch clock = new();
    private static double framesMixed;

    /// <summary>True while sound really reaches a device.</summary>
    public static bool IsAudible => streaming;

    /// <summary>Opens the sound device if there is one and starts the stream.</summary>
    public static void Start()
    {
        if (deviceOpen) return;
        try
        {
            AlsaMessages.Quieten();
            Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
            // A missing device is normal on a quiet machine; the log says so below instead of a warning.
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            Raylib.InitAudioDevice();
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            deviceOpen = true;
            if (!Raylib.IsAudioDeviceReady())
            {
                Log.Info("No sound device was found; the game plays silently.");
                return;
            }
            stream = Raylib.LoadAudioStream(SoundClip.SampleRate, 32, 1);
            Raylib.PlayAudioStream(stream);
            streaming = Raylib.IsAudioStreamValid(stream);
            clock.Restart();
            framesMixed = 0;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Info($"Sound is off: {exception.Message}");
        }
    }

    /// <summary>Gives the stream whatever halves it has used up, and holds it while the game is paused.</summary>
    public static void Update()
    {
        if (!streaming) return;
        if (Runtime.IsPaused != paused)
        {
            paused = Runtime.IsPaused;
            if (paused) Raylib.PauseAudioStream(stream);
            else Raylib.ResumeAudioStream(stream);
        }
        if (paused) return;
        // A device that drains at once, such as one writing to a file, would otherwise have the mix race the
        // game's clock; after a pause or a slow picture the mix starts from now instead of catching up.
        var now = clock.Elapsed.TotalSeconds * SoundClip.SampleRate;
        framesMixed = Math.Max(framesMixed, now - LeadFrames);
        for (var half = 0; half < 2 && framesMixed < now + LeadFrames && Raylib.IsAudioStreamProcessed(stream); half++)
        {
            Mixer.Render(buffer);
            Push();
            framesMixed += BufferFrames;
        }
    }

    /// <summary>Closes the stream and the device; safe to call when nothing was opened.</summary>
    public static void Stop()
    {
        if (streaming)
        {
            Raylib.StopAudioStream(stream);
            Raylib.UnloadAudioStream(stream);
        }
        if (deviceOpen && Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
        streaming = false;
        deviceOpen = false;
        paused = false;
    }

    private static unsafe void Push()
    {
        fixed (float* samples = buffer) Raylib.UpdateAudioStream(stream, samples, BufferFrames);
    }
}
