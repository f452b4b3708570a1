/*
 * Opens the game's window and runs its main loop until the window, a signal or the game asks to
 * quit. Open must succeed first, as its private constructor leaves no other way to get an
 * instance; Run then builds the renderer and calls Turn once per picture, and Dispose takes
 * everything down. Each turn settles focus, feeds input, runs as many game frames as the pacer
 * grants, then updates audio and draws. Losing focus pauses the game frames but not the loop.
 */
using Raylib_cs;
using Tindermoss.Desktop.Audio;
using Tindermoss.Desktop.Interface;
using Tindermoss.Desktop.Platform;
using Tindermoss.Desktop.Rendering;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Desktop.Window;

/// <summary>The game's window: it paces game frames to real time, feeds input, and draws the scene and interface.</summary>
internal sealed class GameWindow : IDisposable
{
    private const int StartWidth = 1280;
    private const int StartHeight = 720;
    private const string Title = "Tindermoss";
    /// <summary>Below this many pixels a side the window is as good as hidden, and nothing is drawn.</summary>
    private const int SmallestDrawn = 8;
    /// <summary>How long an idle turn sleeps while the game is paused or hidden.</summary>
    private const double IdleSeconds = 0.1;
    private static readonly Raylib_cs.Color dimming = new(10, 12, 24, 130);

    private readonly FramePacer pacer = new();
    private readonly FrameRateMeter meter = new();
    private readonly ReminderDelivery reminders = new();
    private SceneRenderer? renderer;

    private GameWindow(GraphicsInfo graphics) => Graphics = graphics;

    public GraphicsInfo Graphics { get; }

    /// <summary>Opens the window, or says in one line why it cannot.</summary>
    public static GameWindow? Open(out string problem)
    {
        if (!DisplayProbe.CanReachDisplay())
        {
            problem = "Tindermoss could not open its window: no display was found.";
            return null;
        }
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;
        var graphics = TryOpen(flags, out problem);
        if (graphics is null) return null;
        if (!graphics.IsSoftware)
        {
            // Smoothing is chosen before the window exists, so a real GPU gets the window once more with it.
            Raylib.CloseWindow();
            // If the smoothed window fails, a plain one is tried, so the problem reported is that
            // of the last attempt.
            graphics = TryOpen(flags | ConfigFlags.Msaa4xHint, out problem) ?? TryOpen(flags, out problem);
            if (graphics is null) return null;
        }
        // Raylib closes on Escape by default; clearing that leaves Escape to the game, which gets
        // it through InputFeed.
        Raylib.SetExitKey(KeyboardKey.Null);
        return new GameWindow(graphics);
    }

    public void Run(QuitSignals signals)
    {
        renderer = new SceneRenderer();
        Snapshot.Renderer = renderer;
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Screen.CurrentResolution = (width, height);
        Screen.Resize(width, height);
        // Only the window is resized here; the loop notices the new size on a later turn and
        // passes it to Screen.Resize.
        Screen.ResolutionHandler = (w, h, _) => Raylib.SetWindowSize(w, h);
        var refresh = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        // A monitor that reports no refresh rate gives 0 or less, and 60 is used.
        Raylib.SetTargetFPS(refresh > 0 ? refresh : 60);

        DesktopAudio.Start();
        var last = Raylib.GetTime();
        while (!Raylib.WindowShouldClose() && !signals.Raised && !Runtime.QuitRequested)
        {
            var now = Raylib.GetTime();
            var elapsed = now - last;
            last = now;
            width = Raylib.GetScreenWidth();
            height = Raylib.GetScreenHeight();
            if (width != Screen.Width || height != Screen.Height) Screen.Resize(width, height);
            Turn(elapsed, width, height);
        }
        Runtime.Quit();
        Runtime.Shutdown();
        DesktopAudio.Stop();
    }

    public void Dispose()
    {
        // The static hooks are cleared before what they lead to goes away, and the renderer is
        // disposed while the OpenGL context that CloseWindow destroys still exists.
        Screen.ResolutionHandler = null;
        Snapshot.Renderer = null;
        renderer?.Dispose();
        Raylib.CloseWindow();
    }

    private void Turn(double elapsed, int width, int height)
    {
        var focused = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        if (focused != Runtime.HasFocus)
        {
            // Held input is released before focus is withdrawn, because Feed does not run again
            // until focus returns.
            if (!focused) InputFeed.ReleaseAll(height);
            Runtime.SetFocus(focused);
            pacer.Reset();
            if (focused) reminders.Resumed();
        }
        if (!Runtime.HasFocus) reminders.WhilePaused(Raylib.GetTime());
        if (Runtime.HasFocus)
        {
            // Raylib's pressed and released states last for one poll, so input is fed once per
            // picture even when the pacer then grants no frame.
            InputFeed.Feed(height);
            // With frames of 1/60 s, a turn of 0.1 s is worth 6 frames; the pacer runs 5 and
            // forgets the rest.
            var frames = pacer.FramesFor(elapsed, Clock.UnscaledFrameTime);
            for (var i = 0; i < frames; i++) Runtime.Frame();
        }
        DesktopAudio.Update();
        meter.Count(elapsed);
        Clock.MeasuredFramesPerSecond = meter.PicturesPerSecond;

        var drawn = !Raylib.IsWindowMinimized() && width >= SmallestDrawn && height >= SmallestDrawn;
        if (drawn)
        {
            Raylib.BeginDrawing();
            // The scene takes its size in render pixels, which on a scaled display can differ from
            // the window size the interface is laid out in.
            renderer!.Draw(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), 0);
            InterfaceRenderer.Draw(width, height);
            if (!Runtime.HasFocus)
            {
                Raylib.DrawRectangle(0, 0, width, height, dimming);
                if (reminders.Shown is { } shown) ReminderCard.Draw(shown, width);
            }
            Raylib.EndDrawing();
        }
        else
        {
            // EndDrawing normally polls events; without this call a minimised window would never
            // learn that it was restored.
            Raylib.PollInputEvents();
        }
        // An unfocused window that is still visible is drawn too, at no more than about ten
        // pictures a second.
        if (!Runtime.HasFocus || !drawn) Raylib.WaitTime(IdleSeconds);
    }

    private static GraphicsInfo? TryOpen(ConfigFlags flags, out string problem)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(StartWidth, StartHeight, Title);
        if (!Raylib.IsWindowReady())
        {
            problem = "Tindermoss could not open its window: no display was found.";
            return null;
        }
        // The driver can only be asked once InitWindow has made a context current; a window that
        // falls short is closed again so the caller may retry.
        var graphics = GraphicsInfo.OfCurrentContext();
        if (graphics is null || !graphics.HasOpenGl33)
        {
            Raylib.CloseWindow();
            problem = $"Tindermoss needs OpenGL 3.3, and this display offers {(graphics is null ? "no OpenGL" : graphics.Version)}.";
            return null;
        }
        problem = "";
        return graphics;
    }
}
