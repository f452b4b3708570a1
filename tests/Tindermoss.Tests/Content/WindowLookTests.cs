using Tindermoss.Content.Ui;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Services;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Harvest;
using Tindermoss.Game.Loot.BloodMoon;
using Tindermoss.Game.Quests;
using Tindermoss.Tests.Game;
using Xunit;

namespace Tindermoss.Tests.Content;

[Collection("Runtime")]
public sealed class WindowLookTests : RuntimeTest
{
    public WindowLookTests() => Preferences.Open(new MemorySaveMedium());

    [Fact]
    public void A_popup_whose_button_leads_on_has_a_cross_that_ends_it_without_going_there()
    {
        var quest = new Quest { id = "MineFull" };
        var ledOn = 0;
        SceneObject leading = null!, plain = null!;
        Load("Popups", () =>
        {
            leading = PopupTemplates.Window(new PopupText("Leading", "Icons/Gold", "Full", "Go there.", "Open the map", quest), () => ledOn++).Instantiate();
            plain = PopupTemplates.Window(new PopupText("Plain", "Icons/Gold", "Yours", "Well done.", "Great!", new Quest { id = "Built" })).Instantiate();
        });
        Frames(1);
        Assert.Null(plain.Transform.Find("CloseButton"));

        leading.Transform.Find("CloseButton")!.Owner.GetBehaviour<Button>()!.Click();
        Assert.True(quest.GetQuestCompleted());
        Assert.Equal(0, ledOn);
        leading.Transform.Find("EndButton")!.Owner.GetBehaviour<Button>()!.Click();
        Assert.Equal(1, ledOn);
    }

    [Fact]
    public void The_barrack_window_says_what_to_do_only_while_it_has_no_row_to_show()
    {
        BarrackUI ui = null!;
        Load("Barrack", () => ui = BarrackWindow.Build());
        ui.window!.SetActive(true);
        var note = ui.window.Transform.Find("EmptyNote")!.Owner;
        Frames(1);
        Assert.False(note.ActiveSelf);

        foreach (var row in ui.harvesterUpgrades) row.SceneObject.SetActive(false);
        ui.capacityUI!.SceneObject.SetActive(false);
        Frames(1);
        Assert.True(note.ActiveSelf);

        ui.harvesterUpgrades[1].SceneObject.SetActive(true);
        Frames(1);
        Assert.False(note.ActiveSelf);
    }

    [Fact]
    public void The_banner_strip_steps_aside_only_while_a_window_it_would_cross_is_open()
    {
        var ads = new LocalAdvertising();
        Runtime.Services.Bind<IAdvertising>(ads);
        SceneObject foot = null!;
        Load("Banner", () =>
        {
            OfferAdCard.Build();
            foot = new SceneObject("Window");
            foot.AddBehaviour<BannerGivesWay>();
            foot.SetActive(false);
        });
        var banner = Runtime.ActiveScene.Find<OfferAdCard>()!.banner;
        ads.LoadBanner();
        Frames(1);
        Assert.True(banner.ActiveSelf);

        foot.SetActive(true);
        Frames(1);
        Assert.False(banner.ActiveSelf);

        foot.SetActive(false);
        Frames(1);
        Assert.True(banner.ActiveSelf);
    }

    [Fact]
    public void The_blood_moon_card_can_be_turned_down_without_raising_the_moon()
    {
        Runtime.Services.Bind<IAdvertising>(new LocalAdvertising());
        Load("Offers", () => OfferWindows.Build(new SceneObject("Hud")));
        var card = Runtime.ActiveScene.FindObject("BloodMoonOffer")!;
        card.SetActive(true);
        Frames(1);

        card.Transform.Find("CloseButton")!.Owner.GetBehaviour<Button>()!.Click();
        Assert.False(card.ActiveSelf);
        Assert.False(BloodMoonHandle.Enable);
    }
}
