using Tindermoss.Content;
using Tindermoss.Engine;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Offers;
using Tindermoss.Playtest.Host;
using Tindermoss.Playtest.Play;

namespace Tindermoss.Tests.Playtest;

[Collection("Runtime")]
public sealed class WelcomeBackTests : IDisposable
{
    public WelcomeBackTests() => Statics.ResetAll();

    public void Dispose() => Statics.ResetAll();

    [Fact]
    public void The_bot_says_later_to_the_welcome_back_offer_and_walks_on()
    {
        // A long absence has run the offer's counter out, so it opens over the highlands as the hero lands there.
        byte[] contents;
        using (var game = GameHost.Start(boot: () =>
        {
            new PreparedSave(2).Write();
            Preferences.SetInt(DoubleHarvest.CounterKey, -600);
            // The offer waits until the tutorial ends with the map.
            Preferences.SetInt("Shore_MapTutorial_Completed", 1);
            Launch.Boot();
        }))
        {
            game.Step();
            game.Quit();
            contents = game.Save.Contents!;
        }
        Statics.ResetAll();

        var play = new Playthrough(new PlayOptions(Until: "Brindle_Village1", Load: new LoadedSave("a long absence", contents, null)));
        using (play.Run())
        {
            // A fall there may send him to a workshop first, but he walks on to clear the village.
            Assert.Equal("Brindle_Village1 cleared", play.Rows.First(r => r.Step.EndsWith(" cleared", StringComparison.Ordinal)).Step);
            // The counter starts again only when the offer has been shown.
            Assert.Equal(DoubleHarvest.DefaultResetMinutes, DoubleHarvest.TimeLeftToShow);
        }
    }
}
