/*
 * Opens the sword workshop's window through a visit, lets the blood moon's offer fall due
 * meanwhile, and checks that its card comes only after the hero walks out.
 */
using Tindermoss.Content.Ui;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Offers;

namespace Tindermoss.Tests.Content;

/// <summary>The repeating offers of the real game wait for an open window to close rather than lying over its buttons.</summary>
[Collection("Runtime")]
public sealed class OffersInGameTests
{
    [Fact]
    public void A_due_side_card_waits_while_a_workshop_window_is_open_and_comes_once_it_closes()
    {
        var visit = SwordWorkshopVisit.Start(("Shore_MapTutorial_Completed", 1));
        using var game = visit.Game;
        var moon = Assert.Single(Runtime.ActiveScene.FindAll<BloodMoonAd>());
        visit.WalkIn();

        // Five seconds past the period the card is due, so its absence shows that the open window
        // holds it back.
        game.StepSeconds(OfferWindows.BloodMoonPeriod + 5f);
        Assert.True(visit.Window.IsOpen);
        Assert.False(moon.WindowOpened);

        visit.WalkOut();
        game.StepUntil(() => moon.WindowOpened, 3f, "the blood moon's card once the window has closed");
        var card = Runtime.ActiveScene.FindAll<Widget>().First(w => w.Name == "BloodMoonOffer");
        var bottle = Runtime.ActiveScene.FindAll<Button>().Single(b => b.Name == "HealBottleButton");
        // Once shown, the card must also leave the heal button's rectangle clear.
        Assert.False(card.ScreenRect.Overlaps(bottle.ScreenRect), "the card hides the bottle");
    }
}
