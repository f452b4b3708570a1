using Tindermoss.Content;
using Tindermoss.Content.Ui;
using Tindermoss.Content.World;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Offers;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Spawning;
using Tindermoss.Game.Upgrades;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Tests.Content;

/// <summary>The repeating offers of the real game wait for an open window to close rather than lying over its buttons.</summary>
[Collection("Runtime")]
public sealed class OffersInGameTests
{
    [Fact]
    public void A_due_side_card_waits_while_a_workshop_window_is_open_and_comes_once_it_closes()
    {
        using var game = GameHost.Start(arrived: true, boot: () =>
        {
            Preferences.SetInt("VillageVillage1", 1);
            Preferences.SetInt("Shore_FreeVillage1_Completed", 1);
            Preferences.SetInt("Shore_MapTutorial_Completed", 1);
            Preferences.SetInt("Shore_UpgradeSword_Started", 1);
            Preferences.SetInt("Building_Sword", 0);
            Launch.Boot();
        });
        game.StepUntil(() => Runtime.ActiveScene.Name == "MossgateShore", 10f, "the world scene");
        game.StepSeconds(1f);
        var window = Assert.Single(Runtime.ActiveScene.FindAll<EquipmentUpgradeWindowViewModel>());
        var moon = Assert.Single(Runtime.ActiveScene.FindAll<BloodMoonAd>());
        var hero = Filter.Create<Filter<PlayerUnitTag>>(WorldHolder.World!).First();
        var approach = Places.Named(MossgateShore.Places, "Building_Sword").Approach;
        EcsUnitUtils.TeleportUnit(hero, approach);
        game.StepUntil(() => window.IsOpen, 3f, "the upgrade window");

        game.StepSeconds(OfferWindows.BloodMoonPeriod + 5f);
        Assert.True(window.IsOpen);
        Assert.False(moon.WindowOpened);

        EcsUnitUtils.TeleportUnit(hero, approach + new System.Numerics.Vector3(0, 0, -12));
        game.StepUntil(() => moon.WindowOpened, 3f, "the blood moon's card once the window has closed");
        var card = Runtime.ActiveScene.FindAll<Widget>().First(w => w.Name == "BloodMoonOffer");
        var bottle = Runtime.ActiveScene.FindAll<Button>().Single(b => b.Name == "HealBottleButton");
        Assert.False(card.ScreenRect.Overlaps(bottle.ScreenRect), "the card hides the bottle");
    }
}
