/*
 * Checks how windows and cards look and react by building each into a small scene and reading
 * which objects are active, their sizes or their places. Input is direct: buttons are clicked
 * through their behaviours and objects are switched with SetActive, with no hero walking about.
 * Where a reading depends on such a switch, a frame is run in between, so that behaviours which
 * react frame by frame have had their turn.
 */
using Tindermoss.Content.Ui;
using Tindermoss.Engine.Rendering;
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
    /// <summary>
    /// xUnit makes a new instance for each test case, so each opens a memory medium of its own and
    /// preferences written by one are not carried to the next.
    /// </summary>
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
        // Leaving by the cross still completes the quest; just the callback is left out, so ledOn
        // stays 0 until the end button is clicked.
        Assert.True(quest.GetQuestCompleted());
        Assert.Equal(0, ledOn);
        leading.Transform.Find("EndButton")!.Owner.GetBehaviour<Button>()!.Click();
        Assert.Equal(1, ledOn);
    }

    [Fact]
    public void The_barrack_window_shrinks_to_a_note_on_what_to_do_only_while_it_has_no_row_to_show()
    {
        BarrackUI ui = null!;
        Load("Barrack", () => ui = BarrackWindow.Build());
        ui.window!.SetActive(true);
        var note = ui.window.Transform.Find("EmptyNote")!.Owner;
        var tip = ui.window.Transform.Find("Tip")!.Owner;
        var panel = ui.window.GetBehaviour<Image>()!;
        Frames(1);
        var full = panel.Size.Y;
        Assert.False(note.ActiveSelf);
        Assert.True(tip.ActiveSelf);

        // Hides both kinds of row, the harvester upgrades and the capacity, so that nothing is
        // left to show.
        foreach (var row in ui.harvesterUpgrades) row.SceneObject.SetActive(false);
        ui.capacityUI!.SceneObject.SetActive(false);
        Frames(1);
        Assert.True(note.ActiveSelf);
        Assert.False(tip.ActiveSelf);
        Assert.Equal(BarrackEmptyNote.EmptyHeight, panel.Size.Y);
        Assert.True(BarrackEmptyNote.EmptyHeight < full);

        // A single row is enough to bring back the tip and the full height measured at the start.
        ui.harvesterUpgrades[1].SceneObject.SetActive(true);
        Frames(1);
        Assert.False(note.ActiveSelf);
        Assert.True(tip.ActiveSelf);
        Assert.Equal(full, panel.Size.Y);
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
            // The window starts hidden, so the first check sees the banner with nothing in its
            // way, and the last one shows that it comes back without a second LoadBanner.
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

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Side_cards_keep_well_clear_of_the_hero_in_the_middle_of_the_screen(int width, int height)
    {
        // A reference hand's breadth beyond the knight's own half width, at any screen.
        const float Clearance = 100f;
        Runtime.Services.Bind<IAdvertising>(new LocalAdvertising());
        Screen.Resize(width, height);
        Load("Offers", () => OfferWindows.Build(new SceneObject("Hud")));
        var cards = new[] { "BloodMoonOffer", "DoubleDamageOffer", "DoubleDamageConfirm" }.Select(Runtime.ActiveScene.FindObject).ToList();
        foreach (var card in cards) card!.SetActive(true);
        Frames(1);

        var scale = Interface.ScaleFor(width, height);
        foreach (var card in cards)
        {
            var rect = card!.GetBehaviour<Widget>()!.ScreenRect;
            // The left edge is what counts, so a card left of the middle fails. At 1280 wide the
            // middle is 640, and at a scale of 1 a card must start at x 740 or beyond.
            Assert.True(rect.X - width / 2f >= Clearance * scale, $"{card.Name} at {rect} is too near the middle of {width}x{height}");
        }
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
