/*
 * Covers the equipment upgrade window, from the message that asks for it to the labels and the
 * purse, and the delayed opening of the barrack window. The constructor builds the widgets by
 * hand, a hero with damage 7 and a purse of 100 gold. Some tests send a message and run
 * PlayerUpgradeWindowSystem, while others call InitializeNewWindow directly and look only at what
 * it shows. The barrack test puts a fake window behind the same system. Camera zooms and pending
 * openings are collected from the world by two helpers at the end.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Presentation.Camera;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Equipment;
using Tindermoss.Game.Upgrades;
using Tindermoss.Tests.Game.Units;

namespace Tindermoss.Tests.Game.Upgrades;

[Collection("Runtime")]
public sealed class UpgradeWindowTests : GearArena
{
    /// <summary>
    /// Its name appears both as the window's title and inside the reason shown when the building's
    /// cap is reached.
    /// </summary>
    private static readonly EquipmentGUIPreset Forge = new() { equipmentType = EquipmentType.Sword, upgradeItemName = "Forge" };

    private readonly EquipmentUpgradeWindowViewModel viewModel;
    private readonly UIEquipmentUpgradeWindow window;
    private readonly Entity hero;
    private readonly Filter<SetCameraZoomRequest> zooms;

    public UpgradeWindowTests()
    {
        var canvas = new SceneObject("Canvas");
        var root = new SceneObject("Window", canvas.Transform);
        window = root.AddBehaviour<UIEquipmentUpgradeWindow>(w =>
        {
            w.cantUpgradeText = Text(root, "Reason");
            w.buildingNameText = Text(root, "Name");
            w.previousLevelText = Text(root, "Now");
            w.nextLevelText = Text(root, "Next");
            w.amountProgressText = Text(root, "Steps");
            w.currentValueText = Text(root, "Value");
            w.addAmountValueText = Text(root, "Gain");
            w.nextValueText = Text(root, "After");
            w.buildingLvlText = Text(root, "Cap");
            w.amountProgressFill = new SceneObject("Fill", root.Transform).AddBehaviour<UiImageFillContainer>(f => f.image = f.SceneObject.AddBehaviour<Image>());
            w.goldCost = new SceneObject("Price", root.Transform).AddBehaviour<UiIntContainer>(c => c.textUi = c.SceneObject.AddBehaviour<Label>());
            w.goldIcon = new SceneObject("Coin", root.Transform).AddBehaviour<Image>();
            w.upgradeButton = new SceneObject("Upgrade", root.Transform).AddBehaviour<Button>();
            w.exitButton = new SceneObject("Exit", root.Transform).AddBehaviour<Button>();
        });
        // Hidden once its parts are attached, so the window starts closed. The view model sits on
        // the canvas, which stays active.
        root.SetActive(false);
        viewModel = canvas.AddBehaviour<EquipmentUpgradeWindowViewModel>(v => { v.window = window; v.rootWindow = root; });
        hero = Unit("Knight", default);
        hero.Add<PlayerUnitTag>();
        // The sword window starts from this 7 as the current value and adds the gain of the next
        // step to it.
        hero.Add(new UnitParametersComponent { damage = 7f });
        // Three sword models stand for levels 0 to 2, which makes 2 the last level. The table
        // names lead to the damage numbers the gains are worked out from.
        var models = new PlayerEquipmentUpgrades
        {
            swordPreset = { tableAffectionName = "Sword_Damage", levelModels = [Body("S0"), Body("S1"), Body("S2")] },
            petsPreset = { tableAffectionName = "PlayerPet_Damage", levelModels = [Body("P0")] },
        };
        hero.Add(new PlayerEquipmentsDataComponent { upgrades = models });
        ProgressionData.SetExpandable("Gold", 100);
        // Made before any request, so it walks them in the order they were sent.
        zooms = Filter.Create<Filter<SetCameraZoomRequest>>(world);
    }

    private string Shown(UiValueContainer? text) => text!.textUi!.Text;

    private bool ButtonShown => window.upgradeButton!.SceneObject.ActiveSelf;

    [Fact]
    public void A_workshop_opens_the_window_zoomed_in_and_a_click_buys_one_step_that_the_window_then_shows()
    {
        var systems = Systems(viewModel, new PlayerUpgradeWindowSystem());
        Frames(1);
        world.SendMessage(new OpenEquipmentUpgradeWindow { preset = Forge, buildingLevel = 2 });
        systems.Run();

        Assert.True(viewModel.IsOpen);
        Assert.Equal(CameraZooms.ZoomOnPlayer, Zooms().Single());
        // Levels are stored from 0 but shown from 1, so a fresh sword reads 1 now and 2 next. The
        // cap is the building level of 2 times a multiplier of 1.
        Assert.Equal(("Forge", "MAX LVL2", "1", "2", "0/5"), (Shown(window.buildingNameText), Shown(window.buildingLvlText), Shown(window.previousLevelText), Shown(window.nextLevelText), Shown(window.amountProgressText)));
        // Sword_Damage 2 over a level modifier of 1, then 1.1 after one of five steps of 50 %.
        Assert.Equal(("7", "+0.2", "7.2"), (Shown(window.currentValueText), Shown(window.addAmountValueText), Shown(window.nextValueText)));
        Assert.Equal("10", window.goldCost!.textUi!.Text);
        Assert.True(ButtonShown && window.upgradeButton!.Interactable);
        Assert.False(window.cantUpgradeText!.SceneObject.ActiveSelf);

        Frames(1);
        // The purchase happens within the click itself: 100 less the price of 10 leaves 90, before
        // the system runs again. The event left on the hero marks the upgrade for the systems.
        window.upgradeButton.Click();
        Assert.Equal(90, ProgressionData.GetMainExpandable);
        Assert.Equal(1, PlayerEquipmentProgression.SwordData.SubLevel);
        Assert.True(hero.Has<PlayerUpgradeEquipmentEvent>());
        Frames(1);
        // This run comes before the labels are read again. The step count then stands at one of
        // five and the price has gone from 10 to 11.
        systems.Run();
        Assert.Equal(("1/5", "11"), (Shown(window.amountProgressText), window.goldCost.textUi.Text));
        // One step of five fills a fifth of the bar, compared to three decimals.
        Assert.Equal(0.2f, window.amountProgressFill!.image!.Fill, 3);

        // Closing also works without a run of the system, and it sends the camera back by a
        // request of its own.
        window.exitButton!.Click();
        Assert.False(viewModel.IsOpen);
        Assert.Equal(CameraZooms.DefaultZoom, Zooms().Last());
    }

    [Fact]
    public void The_pet_house_window_opened_before_the_pet_has_its_numbers_shows_the_bite_it_is_being_given()
    {
        var kennel = new EquipmentGUIPreset { equipmentType = EquipmentType.PlayerPet, upgradeItemName = "Pet" };

        // No pet has been made in this world, and the entity passed is the hero. His damage of 7
        // must not show up; the 3 comes from the table.
        viewModel.InitializeNewWindow(2, kennel, hero);

        // PlayerPet_Damage 3 over a level modifier of 1, then 1.1 after one of five steps of 50 %.
        Assert.Equal(("3", "+0.3", "3.3"), (Shown(window.currentValueText), Shown(window.addAmountValueText), Shown(window.nextValueText)));
    }

    /// <summary>
    /// The first two rows show that a price of 10 needs 11 in the purse, so a purchase has to leave
    /// at least one coin. Level 2 under a cap of 2 is blocked and names the cap one higher, 3.
    /// Level 1 under a cap of 1 passes because the multiplier of 2 lifts the cap to 2. The last row
    /// has cap to spare but no further model.
    /// </summary>
    [Theory]
    // gold, level, sub level, cap, multiplier → button shown, clickable, reason
    [InlineData(10, 0, 0, 2, 1, true, false, null)]
    [InlineData(11, 0, 0, 2, 1, true, true, null)]
    [InlineData(500, 2, 0, 2, 1, false, false, "Find Forge MAX LVL3")]
    [InlineData(500, 1, 0, 1, 2, true, true, null)]
    [InlineData(500, 2, 6, 9, 1, false, false, "Max level!")]
    public void The_button_follows_the_purse_the_cap_and_the_last_model(int gold, int level, int subLevel, int cap, int multiplier, bool shown, bool clickable, string? reason)
    {
        // Purse, levels and multiplier have to be in place before the window is filled, because it
        // is filled only once here.
        ProgressionData.SetExpandable("Gold", gold);
        Preferences.SetInt("SwordLevelID", level);
        Preferences.SetInt("SwordSubLevel", subLevel);
        BuildingLevelMultiplier.Multiplier = multiplier;

        viewModel.InitializeNewWindow(cap, Forge, hero);

        Assert.Equal((shown, clickable), (ButtonShown, window.upgradeButton!.Interactable));
        // A reason belongs to the cap or the last model. Too little gold only locks the button and
        // leaves the text hidden, as in the first row.
        Assert.Equal(reason is not null, window.cantUpgradeText!.SceneObject.ActiveSelf);
        if (reason is not null) Assert.Equal(reason, Shown(window.cantUpgradeText));
        Assert.Equal($"MAX LVL{cap * multiplier}", Shown(window.buildingLvlText));
    }

    [Fact]
    public void The_last_affordable_step_locks_the_button_at_once_so_a_quick_second_click_spends_nothing()
    {
        // The smallest purse that still unlocks a price of 10, leaving 1 after the purchase.
        ProgressionData.SetExpandable("Gold", 11);
        viewModel.InitializeNewWindow(2, Forge, hero);
        Frames(1);

        window.upgradeButton!.Click();
        // No system runs and no frame passes between the clicks, so the first one has to lock the
        // button itself.
        window.upgradeButton.Click();

        Assert.Equal(1, ProgressionData.GetMainExpandable);
        Assert.Equal(1, PlayerEquipmentProgression.SwordData.SubLevel);
    }

    [Fact]
    public void The_barrack_window_is_retried_while_loot_is_paid_out_and_leaving_cancels_a_pending_opening()
    {
        // With one failure the first try is refused and the second opens.
        var barracks = new FakeBarrackWindow { failures = 1 };
        var systems = Systems(barracks, new PlayerUpgradeWindowSystem());
        Frames(1);
        world.SendMessage(new OpenBarrackUpgradeWindow { openTime = 0 });
        systems.Run();
        Assert.Equal(1, barracks.tries);
        // The refused request stays in the world, its time set to 2 for another attempt.
        Assert.Equal(2f, Pending().Single().Get<OpenBarrackUpgradeWindow>().openTime);

        // Counts the runs until the second try. Two seconds at 60 runs a second are 120, and the
        // range allows some slack around that. If the retry never comes, the loop gives up with
        // 201, which falls outside the range.
        var frames = 0;
        while (barracks.tries == 1 && frames++ < 200) systems.Run();
        Assert.InRange(frames, 100, 140);
        Assert.Empty(Pending());
        Assert.True(barracks.open);

        // An opening still a second away and the end of the visit arrive in the same run. The
        // pending request has to go, and the window opened earlier has to close.
        world.SendMessage(new OpenBarrackUpgradeWindow { openTime = 1f });
        world.SendMessage(new FixableObjectInteractionEnd());
        systems.Run();
        Assert.Empty(Pending());
        Assert.False(barracks.open);
        Assert.Equal(CameraZooms.DefaultZoom, Zooms().Last());
    }

    /// <summary>
    /// Uses the filter made in the constructor, so the list keeps the order of sending and its last
    /// entry is the newest zoom.
    /// </summary>
    private List<System.Numerics.Vector3> Zooms()
    {
        var sent = new List<System.Numerics.Vector3>();
        foreach (var entity in zooms) sent.Add(entity.Get<SetCameraZoomRequest>().cameraZoom);
        return sent;
    }

    /// <summary>
    /// Builds a new filter for each call. The order does not matter here, as the callers only
    /// expect one entry or none.
    /// </summary>
    private List<Entity> Pending()
    {
        var pending = new List<Entity>();
        foreach (var entity in Filter.Create<Filter<OpenBarrackUpgradeWindow>>(world)) pending.Add(entity);
        return pending;
    }

    private static UiValueContainer Text(SceneObject parent, string name) =>
        new SceneObject(name, parent.Transform).AddBehaviour<UiValueContainer>(v => v.textUi = v.SceneObject.AddBehaviour<Label>());

    /// <summary>Hands out banked loot a given number of times before it opens.</summary>
    private sealed class FakeBarrackWindow : IBarrackWindow
    {
        public int failures;
        public int tries;
        public bool open;

        public bool TryOpenOrDropResources(FixableObjectBase barrack)
        {
            // The try is counted before the comparison. With failures at 1, the first gives 1 > 1
            // and is refused, the second 2 > 1 and opens.
            tries++;
            open = tries > failures;
            return open;
        }

        public void CloseWindow() => open = false;
    }
}
