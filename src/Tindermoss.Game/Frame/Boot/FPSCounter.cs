/*
 * Turns the engine's measured rate into a smoothed time per picture each frame and derives the
 * shown whole number from it. The screen size is compared at the start and then about once a
 * second. Visibility goes through a static event: FpsSwitch's button raises it and the overlay
 * listens from OnStarted to OnDestroyed, so neither needs a reference to the other.
 */
using System.Globalization;
using Tindermoss.Engine;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Frame.Boot;

/// <summary>The frame-rate overlay: pictures per second, smoothed, and the screen size; hidden until switched on.</summary>
public sealed class FPSCounter : Behaviour
{
    public const string FPSText = "FPS: ";
    public const string AvgFPSText = "AVG FPS: ";
    public const string ResText = "RES: ";
    private const float Smoothing = 0.1f;
    private const int ReportEveryFrames = 15;

    public Label? fpsText;
    public Label? averageFpsText;
    public Label? resText;
    public bool display;
    public float deltaTime;
    public float timer;
    public List<float> fpsList = [];
    public float averageFPS;
    public int FPS;
    // The labels are only written when their value changes, so a steady frame rate makes no new text each frame.
    private int shownFps = -1;
    /// <summary>
    /// No real screen has this size, so the first ShowResolution writes the label.
    /// </summary>
    private (int Width, int Height) shownSize = (-1, -1);

    static FPSCounter() => Statics.Register(static () => SwitchView = null);

    public static event Action? SwitchView;

    public static void RaiseSwitchView() => SwitchView?.Invoke();

    protected override void OnStarted()
    {
        SwitchView += SwitchFPSView;
        ShowResolution();
        timer = 0f;
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed overlay.
    /// </summary>
    protected override void OnDestroyed() => SwitchView -= SwitchFPSView;

    /// <summary>Measures real pictures, not game frames, which always last the same.</summary>
    protected override void OnFrame()
    {
        // The floor of 1 avoids dividing by zero and limits a picture's time to one second.
        var pictureTime = 1f / Math.Max(1f, Clock.MeasuredFramesPerSecond);
        // The first measurement seeds the average, so it need not climb from 0.
        if (deltaTime <= 0f) deltaTime = pictureTime;
        // Each frame closes a tenth of the gap: 0.02 with a new 0.03 becomes 0.021, shown as 47
        // because the cast drops the fraction.
        deltaTime += (pictureTime - deltaTime) * Smoothing;
        FPS = (int)(1f / deltaTime);
        fpsList.Add(FPS);
        if (Clock.FrameCount % ReportEveryFrames == 0) DynamicResolutionSetter.OnFPSChanged(FPS);
        if (fpsText is not null && FPS != shownFps)
        {
            shownFps = FPS;
            fpsText.Text = FPSText + FPS.ToString(CultureInfo.InvariantCulture);
        }
        // Average throws on an empty list; the Add above guarantees one entry even after the Clear
        // below.
        averageFPS = fpsList.Average();
        if (timer > 1f)
        {
            timer = 0f;
            fpsList.Clear();
            ShowResolution();
        }
        timer += Clock.FrameTime;
    }

    public void SwitchFPSView()
    {
        display = !display;
        fpsText?.SceneObject.SetActive(display);
        resText?.SceneObject.SetActive(display);
    }

    private void ShowResolution()
    {
        if (resText is null || shownSize == (Screen.Width, Screen.Height)) return;
        shownSize = (Screen.Width, Screen.Height);
        resText.Text = ResText + Screen.Width + "x" + Screen.Height;
    }
}
