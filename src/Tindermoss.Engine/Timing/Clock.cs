namespace Tindermoss.Engine.Timing;

/// <summary>Game time. A frame always lasts one over the target frame rate, since rules count frames.</summary>
public static class Clock
{
    private static TimeProvider wallClock = TimeProvider.System;

    static Clock() => Statics.Register(Reset);

    public static int TargetFrameRate { get; private set; } = 60;

    /// <summary>Scaled length of the current frame in seconds.</summary>
    public static float FrameTime => TimeScale / TargetFrameRate;

    public static float UnscaledFrameTime => 1f / TargetFrameRate;

    public static float TimeScale { get; set; } = 1f;

    /// <summary>Frames run since launch.</summary>
    public static int FrameCount { get; internal set; }

    /// <summary>Scaled game seconds since launch.</summary>
    public static double Time { get; internal set; }

    /// <summary>Unscaled game seconds since launch, for what must keep its pace while the game is slowed or frozen.</summary>
    public static double UnscaledTime { get; internal set; }

    /// <summary>Real pictures per second as the window measures them; equals the target without a window.</summary>
    public static float MeasuredFramesPerSecond { get; set; } = 60;

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => wallClock.GetLocalNow().DateTime;

    public static TimeProvider WallClock
    {
        get => wallClock;
        set => wallClock = value;
    }

    public static void SetTargetFrameRate(int framesPerSecond) => TargetFrameRate = Math.Clamp(framesPerSecond, 1, 1000);

    internal static void Advance()
    {
        FrameCount++;
        Time += FrameTime;
        UnscaledTime += UnscaledFrameTime;
    }

    private static void Reset()
    {
        TargetFrameRate = 60;
        TimeScale = 1f;
        FrameCount = 0;
        Time = 0;
        UnscaledTime = 0;
        MeasuredFramesPerSecond = 60;
    }
}
