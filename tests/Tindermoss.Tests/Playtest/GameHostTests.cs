/*
 * Checks GameHost, which runs the game step by step for a test or a bot: its input, error
 * handling, relaunch, pause and local services. Most tests boot a tiny probe scene or an empty
 * one, and the last boots the real game. A step throws GameHostException when the game logged an
 * error nobody expected, and disposing the host throws when an expected error never came. For that
 * reason a test without assertions can still fail.
 */
using System.Numerics;
using Tindermoss.Engine.Input;
using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Services;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Timing;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Tests.Playtest;

[Collection("Runtime")]
public sealed class GameHostTests
{
    /// <summary>
    /// Static because the scene creates the probe itself and the test has no instance to ask. It
    /// outlives a test, so a test that reads it clears it first.
    /// </summary>
    private static readonly List<string> seen = [];

    /// <summary>Writes down, each frame, what the finger and the W key did.</summary>
    private sealed class InputProbe : Behaviour
    {
        protected internal override void OnFrame()
        {
            // Press is looked at before release, so a tap that did both in one frame would still
            // read down, then up.
            if (Pointer.Pressed) seen.Add($"down {Pointer.Position}");
            if (Pointer.Released) seen.Add($"up {Pointer.Position}");
            if (Keyboard.WasPressed(Key.W)) seen.Add("W");
        }
    }

    private sealed class Faulty : Behaviour
    {
        protected internal override void OnFrame() => throw new InvalidOperationException("the ogre fell over");
    }

    /// <summary>
    /// Returns an action rather than loading at once, so the host can run it at the first launch
    /// and again at a relaunch.
    /// </summary>
    private static Action SceneWith<T>() where T : Behaviour, new() =>
        () => Runtime.LoadSceneNow(new SceneDefinition("Probe", () => new SceneObject("probe").AddBehaviour<T>()));

    [Fact]
    public void Taps_drags_and_keys_reach_the_game_as_a_player_would_give_them()
    {
        seen.Clear();
        using var game = GameHost.Start(boot: SceneWith<InputProbe>());

        game.Tap(100, 50);
        // The moves between the ends write nothing, since the probe notes only the press and the
        // release: four frames give two entries.
        game.Drag(new Vector2(0, 0), new Vector2(40, 20), frames: 4);
        game.Press(Key.W);
        // The key has to be held over a step, or no frame would see it go down.
        game.Step();
        game.Release(Key.W);
        game.Step();

        Assert.Equal(["down <100, 50>", "up <100, 50>", "down <0, 0>", "up <40, 20>", "W"], seen);
        Assert.False(Pointer.IsDown);
        Assert.False(Keyboard.IsDown(Key.W));
    }

    [Fact]
    public void An_unexpected_error_fails_the_next_step_with_its_message()
    {
        using var game = GameHost.Start(boot: SceneWith<Faulty>());

        var failure = Assert.Throws<GameHostException>(() => game.Step());

        Assert.Contains("the ogre fell over", failure.Message);
    }

    [Fact]
    public void An_expected_error_passes_and_one_that_never_comes_fails_the_host()
    {
        using (var game = GameHost.Start(boot: SceneWith<Faulty>()))
        {
            game.ExpectError("ogre fell");
            // The fault is thrown on each of the three frames, and the one expectation covers them
            // all.
            game.Step(3);
        }

        // No using here, because the call to Dispose is itself what must throw.
        var quiet = GameHost.Start(boot: () => { });
        quiet.ExpectError("dragon");
        var failure = Assert.Throws<GameHostException>(quiet.Dispose);
        Assert.Contains("dragon", failure.Message);
    }

    [Fact]
    public void A_relaunch_keeps_the_save_and_clock_but_no_other_state()
    {
        using var game = GameHost.Start(seed: 42, boot: SceneWith<InputProbe>());
        // Two rolls taken right after the start; a relaunch must seed the rules' generator with 42
        // again and repeat them.
        var firstRolls = new[] { GameRandom.Rules.Range(0, 1000), GameRandom.Rules.Range(0, 1000) };
        var firstServices = Runtime.Services.Resolve<IAnalytics>();
        Preferences.SetInt("gold", 12);
        game.StepSeconds(2);
        var wallBefore = game.WallClock.GetUtcNow();
        // The finger is left down on purpose, so that the relaunch has some input state to drop.
        Pointer.Press(new Vector2(5, 5));

        game.Relaunch();

        Assert.Equal(2, game.Launches);
        Assert.Equal(12, Preferences.GetInt("gold"));
        Assert.Equal(0, Clock.FrameCount);
        Assert.False(Pointer.IsDown);
        Assert.Equal(wallBefore, game.WallClock.GetUtcNow());
        Assert.Equal(firstRolls, new[] { GameRandom.Rules.Range(0, 1000), GameRandom.Rules.Range(0, 1000) });
        Assert.NotNull(Runtime.Services.Resolve<ISocial>());
        // The services are built anew, not carried over.
        Assert.NotSame(firstServices, Runtime.Services.Resolve<IAnalytics>());
        Assert.Equal("Probe", Runtime.ActiveScene.Name);
    }

    [Fact]
    public void While_paused_steps_move_the_wall_clock_but_run_no_frame()
    {
        using var game = GameHost.Start(boot: () => { });
        game.Step(10);
        var start = Clock.Now;

        game.Pause();
        // Sixty seconds go by on the clock while the frame count stays at 10.
        game.StepSeconds(60);
        Assert.Equal(10, Clock.FrameCount);
        Assert.Equal(60, (Clock.Now - start).TotalSeconds, precision: 1);

        game.Resume();
        game.StepUntil(() => Clock.FrameCount == 20, timeoutSeconds: 1);
        // The condition can never hold, so the wait must end with an exception at its time limit
        // instead of running on.
        Assert.Throws<GameHostException>(() => game.StepUntil(() => false, timeoutSeconds: 0.5f, "a miracle"));
    }

    [Fact]
    public void The_local_services_log_what_they_are_told()
    {
        using var game = GameHost.Start(boot: () => { });
        var lines = new List<string>();
        Action<LogEntry> sink = entry => lines.Add(entry.Message);
        // Added after the boot, so the lines logged while starting are not among the three
        // compared.
        Log.AddSink(sink);

        Runtime.Services.Resolve<IAnalytics>()!.Progression(ProgressionStatus.Complete, "Shore", "Landing");
        Runtime.Services.Resolve<IAnalytics>()!.Design("Upgrade:Sword", 2.5f);
        Runtime.Services.Resolve<ISocial>()!.Initialise();
        Log.RemoveSink(sink);

        Assert.Equal(["Analytics: progression Complete Shore:Landing", "Analytics: design Upgrade:Sword = 2.5", "Social: signed in locally."], lines);
    }

    [Fact]
    public void The_real_game_boots_runs_and_relaunches_without_errors()
    {
        // Without a boot action the host starts the real game. Nothing is asserted: an unexpected
        // error in any step fails the test.
        using var game = GameHost.Start();
        game.StepSeconds(3);
        game.Pause();
        game.Resume();
        game.Relaunch();
        game.StepSeconds(3);
    }
}
