using Tindermoss.Engine.Timing;
using Tindermoss.Game.Progress;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Playtest.Play;

/// <summary>
/// The bounds on a whole run: a campaign that goes on far longer than a player's, or a stretch with no step worth a
/// row, or errands that keep saying they did something without a frame passing, end the run with what the bot was at.
/// </summary>
public sealed partial class Playthrough
{
    // A first campaign takes about an hour of game time; one twice as long has lost its way. A harder world is
    // meant to take far longer, its last boss lost to many times over, so its bound is wider.
    private const float RunMinutes = 150f;
    private const float HarderRunMinutes = 480f;
    // The longest single wait, a zone's fight, is ten minutes; twice that without a row is a cycle.
    private const float QuietMinutes = 20f;
    // The main loop's errands each run frames when they act; this many in a row that ran none are a cycle.
    private const int FramelessErrands = 1000;
    private const int RowsShown = 6;

    private long lastRowFrame;
    private int framelessErrands;

    /// <summary>Called before each frame: throws once the run or its last quiet stretch is over its bound.</summary>
    private void CheckBounds()
    {
        var bound = options.Difficulty is null ? RunMinutes : HarderRunMinutes;
        if (GameSeconds > bound * 60f) throw Stuck($"The run went past {bound} minutes of game time");
        if (host.FramesRun - lastRowFrame > (long)(QuietMinutes * 60f * Clock.TargetFrameRate))
            throw Stuck($"{QuietMinutes} minutes of game time passed without a step");
    }

    /// <summary>Called after each errand that said it acted: many in a row without a frame are a loop with no time in it.</summary>
    private void CheckErrandRan(long framesBefore)
    {
        framelessErrands = host.FramesRun == framesBefore ? framelessErrands + 1 : 0;
        if (framelessErrands > FramelessErrands) throw Stuck($"{FramelessErrands} errands in a row did something without a frame passing");
    }

    private GameHostException Stuck(string why)
    {
        var bag = IdleSight.BagOpen ? "the bag open" : "the bag shut";
        var lesson = IdleSight.LessonRunning ? ", the merge lesson under way" : "";
        var last = string.Join("; ", Rows.TakeLast(RowsShown).Select(r => r.ToString().Trim()));
        return new GameHostException($"{why}; the bot was {bot.Doing}{(bot.Paused ? " (paused)" : "")} at {Where(sight.HeroPosition)} with {ProgressionData.GetMainExpandable} gold, "
            + $"{bag}{lesson}{QuestsUnderway()}; the last steps: {last}.");
    }
}
