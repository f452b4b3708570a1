/*
 * Plays a seeded four-minute monkey run without a save folder, and checks that MonkeyCommand.Parse
 * turns down bad options. Game state is static, so it is reset around the tests.
 */
using Tindermoss.Engine;
using Tindermoss.Playtest.Monkey;

namespace Tindermoss.Tests.Playtest;

[Collection("Runtime")]
public sealed class MonkeyTests : IDisposable
{
    public MonkeyTests() => Statics.ResetAll();

    public void Dispose() => Statics.ResetAll();

    [Fact]
    public void Random_play_with_relaunches_and_time_away_logs_no_error_and_never_leaves_the_purse_negative()
    {
        var run = MonkeyCommand.Play(seed: 5, minutes: 4, saveFolder: null);

        // The run's own text is the failure message, so a failing seed can be read from the test
        // output.
        Assert.True(run.Passed, run.ToString());
        // The monkey did reach the buttons and came back from at least one absence and one relaunch.
        Assert.True(run.Monkey.ButtonsTapped > 0 && run.Monkey.Relaunches > 0, run.ToString());
    }

    [Theory]
    [InlineData("--seeds 0")]
    [InlineData("--minutes")]
    [InlineData("--wild 3")]
    public void Options_that_do_not_parse_are_refused_with_the_usage(string args)
    {
        Assert.Null(MonkeyCommand.Parse(args.Split(' '), out var error));
        Assert.Contains(MonkeyCommand.Usage, error);
    }
}
