namespace Tindermoss.Desktop.Window;

/// <summary>Turns the real time between pictures into a whole number of fixed-length game frames.</summary>
public sealed class FramePacer
{
    /// <summary>Most game frames run for one picture; time beyond them is dropped, not caught up later.</summary>
    public const int MaxFramesPerPicture = 5;

    /// <summary>An interval this close to a whole number of frames counts as exactly that many, so display jitter never doubles a frame.</summary>
    private const double SnapFraction = 0.12;

    private double owed;

    /// <summary>How many game frames to run for a picture that came <paramref name="realSeconds"/> after the last one.</summary>
    public int FramesFor(double realSeconds, double frameSeconds)
    {
        if (realSeconds <= 0 || frameSeconds <= 0) return 0;
        var whole = Math.Round(realSeconds / frameSeconds);
        if (whole >= 1 && Math.Abs(realSeconds - whole * frameSeconds) < frameSeconds * SnapFraction) realSeconds = whole * frameSeconds;

        owed += realSeconds;
        // A small bias keeps float rounding from turning an exact frame into zero.
        var frames = (int)Math.Floor(owed / frameSeconds + 1e-6);
        if (frames > MaxFramesPerPicture)
        {
            owed = 0;
            return MaxFramesPerPicture;
        }
        owed = Math.Max(0, owed - frames * frameSeconds);
        return frames;
    }

    /// <summary>Forgets owed time, as after a pause, so the game does not rush to catch up.</summary>
    public void Reset() => owed = 0;
}
