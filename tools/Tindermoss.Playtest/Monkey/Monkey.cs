using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Playtest.Monkey;

/// <summary>
/// Plays the game with random input for a span of game time: joystick holds, taps anywhere or on a button that is
/// shown, drags, focus lost for a while and relaunches; after every frame the purse must not be negative.
/// </summary>
public sealed class Monkey(int seed)
{
    private const string PurseKey = "Gold";
    private const float LongestHoldSeconds = 6f;
    private const int LongestAwayMinutes = 600;
    // Roughly how often, in actions, the monkey leaves the game for a while or quits and starts it again.
    private const int AwayEvery = 30;
    private const int RelaunchEvery = 100;

    private readonly Random random = new(seed);

    public int Seed { get; } = seed;

    public int Actions { get; private set; }

    public int ButtonsTapped { get; private set; }

    public int Relaunches { get; private set; }

    public int LowestPurse { get; private set; }

    /// <summary>Plays on a new game until the game time is spent; a logged error ends the run by its exception.</summary>
    public GameHost Play(double gameSeconds, GameHost? host = null)
    {
        host ??= GameHost.Start(Seed);
        var frames = (long)(gameSeconds * Clock.TargetFrameRate);
        var until = host.FramesRun + frames;
        while (host.FramesRun < until) Act(host);
        host.Quit();
        return host;
    }

    private void Act(GameHost host)
    {
        Actions++;
        var roll = random.Next(100);
        if (Actions % RelaunchEvery == 0)
        {
            host.Relaunch();
            Relaunches++;
        }
        else if (Actions % AwayEvery == 0) GoAway(host);
        else if (roll < 40) Hold(host);
        else if (roll < 70) TapButton(host);
        else if (roll < 85) host.Tap(random.Next(Screen.Width), random.Next(Screen.Height));
        else Drag(host);
        Watch();
    }

    /// <summary>A finger on open ground pushed one way for a while, as the joystick is worked.</summary>
    private void Hold(GameHost host)
    {
        var from = new Vector2(Screen.Width * (0.2f + 0.6f * random.NextSingle()), Screen.Height * (0.15f + 0.5f * random.NextSingle()));
        var angle = random.NextSingle() * MathF.Tau;
        host.FingerDown(from);
        Step(host, 1);
        host.FingerMove(from + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 200f * Interface.Scale);
        Step(host, (int)(random.NextSingle() * LongestHoldSeconds * Clock.TargetFrameRate) + 1);
        host.FingerUp();
        Step(host, 1);
    }

    private void TapButton(GameHost host)
    {
        var shown = Shown(Runtime.ActiveScene).Concat(Shown(Runtime.PersistentScene)).ToList();
        if (shown.Count == 0)
        {
            Step(host, 10);
            return;
        }
        var at = shown[random.Next(shown.Count)].ScreenRect.Center;
        host.Tap(at.X, at.Y);
        ButtonsTapped++;
    }

    private void Drag(GameHost host)
    {
        var from = new Vector2(random.Next(Screen.Width), random.Next(Screen.Height));
        var to = new Vector2(random.Next(Screen.Width), random.Next(Screen.Height));
        host.Drag(from, to, random.Next(2, 90));
    }

    /// <summary>The window loses focus, the wall clock runs on while the game waits, then focus comes back.</summary>
    private void GoAway(GameHost host)
    {
        host.Pause();
        host.WallClock.Advance(TimeSpan.FromMinutes(random.Next(LongestAwayMinutes)));
        host.Resume();
        Step(host, 1);
    }

    private void Step(GameHost host, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            host.Step();
            Watch();
        }
    }

    private void Watch()
    {
        var purse = Preferences.GetInt(PurseKey);
        if (purse < LowestPurse) LowestPurse = purse;
    }

    private static IEnumerable<Button> Shown(Scene scene) =>
        scene.FindAll<Button>(includeInactive: false).Where(b => b is { IsShown: true, IsInteractable: true } && b.SceneObject.ActiveInHierarchy);
}
