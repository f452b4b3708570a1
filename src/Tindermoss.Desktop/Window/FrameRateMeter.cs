namespace Tindermoss.Desktop.Window;

/// <summary>Counts real pictures over a sliding second, for the frame-rate figure the game shows.</summary>
public sealed class FrameRateMeter
{
    private const double Window = 1.0;

    private double elapsed;
    private int pictures;

    public float PicturesPerSecond { get; private set; } = 60;

    /// <summary>Counts one picture drawn <paramref name="realSeconds"/> after the last.</summary>
    public void Count(double realSeconds)
    {
        elapsed += realSeconds;
        pictures++;
        if (elapsed < Window) return;
        PicturesPerSecond = (float)(pictures / elapsed);
        elapsed = 0;
        pictures = 0;
    }
}
