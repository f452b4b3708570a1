using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Tindermoss.Engine;
using Tindermoss.Engine.Input;
using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Services;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Playtest.Host;

/// <summary>
/// The real game without a window: a fake wall clock that moves with the frames, a save in memory kept across
/// relaunches, injected touches and keys, and a log watch that fails on any error nobody expected.
/// </summary>
public sealed class GameHost : IDisposable
{
    public const int DefaultSeed = 1;
    private static readonly DateTimeOffset StartDate = new(2025, 6, 1, 9, 0, 0, TimeSpan.Zero);

    private readonly Action boot;
    private readonly int seed;
    private readonly ErrorWatch errors = new();
    private bool disposed;

    private GameHost(Action boot, int seed, MemorySaveMedium save, IEnumerable<string> expectedErrors)
    {
        foreach (var expected in expectedErrors) errors.Expect(expected);
        this.boot = boot;
        this.seed = seed;
        Save = save;
        Launch();
    }

    /// <summary>The wall clock the game reads; moves one frame's length per frame, and freely while paused.</summary>
    public FakeTimeProvider WallClock { get; } = new(StartDate);

    public MemorySaveMedium Save { get; }

    public int Launches { get; private set; }

    /// <summary>Frames run over every launch of this host, which is the game time a playthrough took.</summary>
    public long FramesRun { get; private set; }

    /// <summary>
    /// Boots the game itself, or a test's own scene when given one. A game that has <paramref name="arrived"/> starts
    /// with the knight already ashore, for tests about what comes after the opening scene. Errors expected from the
    /// first start on, such as those of reading a damaged save, are let through as <see cref="ExpectError"/> does.
    /// </summary>
    public static GameHost Start(int seed = DefaultSeed, MemorySaveMedium? save = null, Action? boot = null, bool arrived = false,
        IEnumerable<string>? expectedErrors = null)
    {
        var host = new GameHost(boot ?? Content.Launch.Boot, seed, save ?? new MemorySaveMedium(), expectedErrors ?? []);
        if (arrived) Content.World.ShoreArrival.Quest.SetQuestCompleted();
        return host;
    }

    /// <summary>Lets an error whose text contains this through; one that never comes fails the host when it is disposed.</summary>
    public void ExpectError(string substring) => errors.Expect(substring);

    /// <summary>Runs frames; while paused only the wall clock moves, as the window idles then.</summary>
    public void Step(int frames = 1)
    {
        errors.ThrowIfAny();
        for (var i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(Clock.UnscaledFrameTime));
            if (Runtime.IsPaused) continue;
            Runtime.Frame();
            FramesRun++;
            errors.ThrowIfAny();
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds * Clock.TargetFrameRate));

    /// <summary>Runs frames until the condition holds; fails with the description after the timeout in game seconds.</summary>
    public void StepUntil(Func<bool> condition, float timeoutSeconds, string? description = null)
    {
        var limit = (int)MathF.Ceiling(timeoutSeconds * Clock.TargetFrameRate);
        for (var frame = 0; frame < limit; frame++)
        {
            if (condition()) return;
            Step();
        }
        if (condition()) return;
        throw new GameHostException($"Still waiting after {timeoutSeconds} s for {description ?? "the condition"}.");
    }

    /// <summary>A finger down for one frame, then up; positions are pixels from the bottom left.</summary>
    public void Tap(float x, float y)
    {
        var at = new Vector2(x, y);
        Pointer.Press(at);
        Step();
        Pointer.Release(at);
        Step();
    }

    /// <summary>A finger down at one point, moved evenly to another over the frames, then lifted.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames)
    {
        Pointer.Press(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Pointer.MoveTo(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }
        Pointer.Release(to);
        Step();
    }

    /// <summary>Puts a finger down and keeps it there, for a drag that lasts as long as the caller steps.</summary>
    public void FingerDown(Vector2 at) => Pointer.Press(at);

    /// <summary>Moves a finger that is down; the game sees it at the next frame.</summary>
    public void FingerMove(Vector2 to) => Pointer.MoveTo(to);

    public void FingerUp() => Pointer.Release();

    /// <summary>Holds a key from the next frame on.</summary>
    public void Press(Key key) => Keyboard.Press(key);

    public void Release(Key key) => Keyboard.Release(key);

    public void Pause() => Runtime.SetFocus(false);

    public void Resume() => Runtime.SetFocus(true);

    public void Quit()
    {
        Runtime.Quit();
        errors.ThrowIfAny();
    }

    /// <summary>Quits, ends every scene, clears all static state and boots again over the same save and clock.</summary>
    public void Relaunch()
    {
        Quit();
        Runtime.Shutdown();
        errors.ThrowIfAny();
        Launch();
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        try
        {
            Runtime.Shutdown();
            errors.ThrowIfAny();
            errors.ThrowIfMissing();
        }
        finally
        {
            errors.Dispose();
            Statics.ResetAll();
            Clock.WallClock = TimeProvider.System;
        }
    }

    private void Launch()
    {
        Statics.ResetAll();
        Clock.WallClock = WallClock;
        GameRandom.Seed(seed);
        Preferences.Open(Save);
        LocalServices.Register(Runtime.Services);
        Launches++;
        try
        {
            boot();
        }
        catch (Exception exception)
        {
            throw new GameHostException($"Boot failed: {exception.Message}", exception);
        }
        errors.ThrowIfAny();
    }
}

/// <summary>A run of the game that went wrong: an unexpected error, a goal not reached, a boot that failed.</summary>
public sealed class GameHostException(string message, Exception? inner = null) : Exception(message, inner);
