using Tindermoss.Engine;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Zones;
using Tindermoss.Playtest.Host;
using Tindermoss.Playtest.Play;

namespace Tindermoss.Tests.Playtest;

[Collection("Runtime")]
public sealed class PlayTests : IDisposable
{
    public PlayTests() => Statics.ResetAll();

    public void Dispose() => Statics.ResetAll();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bot_clears_the_first_village_and_the_purse_gains_exactly_the_gold_it_picked_up(bool relaunch)
    {
        var play = new Playthrough(new PlayOptions(Relaunch: relaunch, Until: "Village1"));

        using (play.Run())
        {
            Assert.Equal("Village1 cleared", Assert.Single(play.Rows).Step);
            Assert.True(play.Loot.Rings > 0, "the village's enemies dropped no ring the bot took");
            Assert.Equal(play.Loot.RingGold + play.Loot.BagGoldTaken - play.Loot.BagGoldLost + play.Loot.TaskGold, play.GoldGained);
            Assert.Equal(relaunch ? 1 : 0, play.Relaunches);
            Assert.True(VillageZoneConquestProgression.GetVillageClearedStatus("Village1"));
        }
    }

    [Fact]
    public void A_goal_behind_a_shut_gate_is_missed_and_says_why()
    {
        var play = new Playthrough(new PlayOptions(Until: "Village2"));

        var failure = Assert.Throws<GameHostException>(() => play.Run());

        Assert.Contains("Village2 was never cleared", failure.Message);
        Assert.Contains("Village1Gate is shut", failure.Message);
        Assert.Contains(play.Rows, r => r.Step == "Chest_Shore_1 opened");
    }

    [Theory]
    [InlineData(new[] { "--seed", "7", "--relaunch", "--until", "Village1", "--save", "out" }, 7, true, "Village1", "out")]
    [InlineData(new string[0], GameHost.DefaultSeed, false, null, null)]
    public void Play_options_parse(string[] args, int seed, bool relaunch, string? until, string? save)
    {
        Assert.Equal(new PlayOptions(seed, relaunch, until, save), PlayCommand.Parse(args, out var error));
        Assert.Null(error);
    }

    [Theory]
    [InlineData("--seed", "many")]
    [InlineData("--until")]
    [InlineData("--fast")]
    public void Unknown_or_incomplete_play_options_are_refused_with_the_usage(params string[] args)
    {
        Assert.Null(PlayCommand.Parse(args, out var error));
        Assert.Contains(PlayCommand.Usage, error);
    }
}
