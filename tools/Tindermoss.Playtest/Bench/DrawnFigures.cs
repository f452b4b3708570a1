using System.Globalization;
using Raylib_cs;
using Tindermoss.Desktop.Interface;
using Tindermoss.Desktop.Rendering;
using Tindermoss.Desktop.Window;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Playtest.Bench;

/// <summary>
/// The figures of the window, drawn by the desktop renderer into a real window: the fight's picture over an empty
/// one, and the slowest frame of a minute's play over its median, from the moment the loading screen lifts.
/// </summary>
internal static class DrawnFigures
{
    public const int Width = 1280;
    public const int Height = 720;
    private const int FightEnemies = 30;
    private const int FightRings = 100;
    // A minute of drawn play takes minutes on a software rasteriser; a shorter one can be asked for while working.
    private const float MinuteOfPlay = 60f;
    private static readonly float PlaySeconds =
        float.TryParse(Environment.GetEnvironmentVariable("BENCH_PLAY_SECONDS"), CultureInfo.InvariantCulture, out var seconds) ? seconds : MinuteOfPlay;
    private const float WarmUpSeconds = 3f;
    // The loading screen holds at full this long after the world has loaded, before it fades and play is seen.
    private const float LoadingHoldSeconds = 0.2f;
    private const int PairFrames = 5;
    private const int SampleCount = 7;

    /// <summary>Opens the window; every drawn figure is taken while it stands.</summary>
    public static IDisposable OpenWindow() => Snapshot.OpenHidden(Width, Height);

    public static void Play(Action<string, double> report)
    {
        using var renderer = new SceneRenderer();
        // The boot and the loading screen are drawn as the window draws them, but not timed: a player waits there.
        using var arena = Arena.Fight(FightEnemies, FightRings, afterFrame: () => Present(renderer), settleSeconds: LoadingHoldSeconds);
        var minute = new PlayedMinute((int)Clock.TargetFrameRate);
        var log = new SlowFrames();
        Console.Error.WriteLine($"first uses while loading: {FirstUses.Take()}");
        Samples.Repeat((int)(PlaySeconds * Clock.TargetFrameRate), () =>
        {
            minute.Step();
            log.Begin();
            log.End(Samples.Milliseconds(() =>
            {
                arena.Step();
                Present(renderer);
            }));
        });
        log.Print(Console.Error);
        report("worst_over_median", log.Worst / log.Median);

        Samples.Repeat((int)(WarmUpSeconds * Clock.TargetFrameRate), () => Present(renderer));
        var empty = new List<double>();
        var busy = new List<double>();
        for (var sample = 0; sample < SampleCount; sample++)
        {
            empty.Add(Samples.Milliseconds(() => Samples.Repeat(PairFrames, Clear)));
            busy.Add(Samples.Milliseconds(() => Samples.Repeat(PairFrames, () => Present(renderer))));
        }
        report("draw_over_empty", Samples.Median(busy) / Samples.Median(empty));
    }

    private static void Present(SceneRenderer renderer)
    {
        Raylib.BeginDrawing();
        renderer.Draw(Width, Height, 0);
        InterfaceRenderer.Draw(Width, Height);
        Raylib.EndDrawing();
    }

    private static void Clear()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
        Raylib.EndDrawing();
    }
}
