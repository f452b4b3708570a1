using Tindermoss.Engine;
using Tindermoss.Playtest.Play;

namespace Tindermoss.Tests.Playtest;

[Collection("Runtime")]
public sealed class BossFightTests : IDisposable
{
    public BossFightTests() => Statics.ResetAll();

    public void Dispose() => Statics.ResetAll();

    [Fact]
    public void The_bot_walks_out_of_the_shamans_burning_marks_and_every_fall_names_its_zone_and_last_blow()
    {
        var play = new Playthrough(new PlayOptions(Until: "Brindle_BossZone cleared", From: new PreparedSave(2, Villages: 3)));

        using (play.Run())
        {
            // A hero already strong from earlier play may kill the shaman before his first marks; none of his falls is to one.
            Assert.Equal(play.Deaths, play.Falls.Count);
            Assert.All(play.Falls, fall => Assert.Matches(@"^in Brindle_\w+, to \w", fall.Step));
            Assert.DoesNotContain(play.Falls, fall => fall.Step.Contains(", to a burning mark,", StringComparison.Ordinal));
        }
    }
}
