/*
 * Tests what sets three kinds of building apart: the workshop's sign, the pet house's first visit,
 * and the bridge with its wall and quest. Each test opens a BuildingArena with a callback that
 * places the building, and where a price matters a table row gives it under the building's key
 * plus CostSuffix. The hero is then walked into the trigger and frames are stepped while the test
 * reads the sign, the save and the request entities. A saved 0 under a building's key means
 * nothing is owed, which is how a test starts with a finished one.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Equipment;
using Tindermoss.Tests.Game.Units.Combat;
using Tindermoss.Tests.Game.Zones;

namespace Tindermoss.Tests.Game.Buildings;

[Collection("Runtime")]
public sealed class BuildingKindsTests : RuntimeTest
{
    private static readonly Vector3 At = new(5, 0, 5);
    private static readonly EquipmentGUIPreset Swords = new() { equipmentType = EquipmentType.Sword };

    [Theory]
    [InlineData(1, 400, "LV.3", true)]   // level 2 counted from 0
    [InlineData(2, 400, "LV.6", true)]   // the stored multiplier scales it
    [InlineData(1, 0, "LV.3", false)]    // a built workshop shows its finished mark
    public void A_workshops_sign_shows_its_level_and_what_is_still_owed_from_the_start(int multiplier, int owed, string level, bool priced)
    {
        BuildingIcon sign = null!;
        Label count = null!, shownLevel = null!;
        BuildingArena.Open(_ =>
        {
            // The callback runs after the arena has opened the save and before the building
            // exists. Values written here therefore land in the right store, in time for the
            // building to read them.
            if (multiplier != 1) BuildingLevelMultiplier.Multiplier = multiplier;
            // In the other rows nothing is saved, so the debt shown is the full table price of
            // 400.
            if (owed == 0) Preferences.SetInt("Forge", 0);
            sign = Sign(out count, out shownLevel);
            BuildingArena.Building<EquipmentUpgradeFixableBuilding>("Forge", At, configure: b =>
            {
                b.icon = sign;
                b.buildingLevel = 2;
                b.buildingGuiPreset = Swords;
            });
        }, table: ("Forge" + FixableObjectBase.CostSuffix, 400));

        // One is added to the level before the multiplier applies: (2 + 1) * 2 gives 6, where 2 *
        // 2 + 1 would give 5.
        Assert.Equal(level, shownLevel.Text);
        Assert.Equal(owed.ToString(), count.Text);
        Assert.Equal(priced, sign.buildingData!.ActiveSelf);
        Assert.Equal(!priced, sign.buildFullIcon!.ActiveSelf);
    }

    /// <summary>A building's floating sign: the price part with its count, the finished mark and the level.</summary>
    private static BuildingIcon Sign(out Label count, out Label level)
    {
        var root = new SceneObject("Sign");
        // The count label sits on the price object and disappears with it, while the level label
        // sits on the root and stays visible for a finished building.
        var price = new SceneObject("Price", root.Transform);
        var done = new SceneObject("Done", root.Transform);
        // A lambda cannot capture an out parameter, so each label is also kept in a local for the
        // callback below.
        var shownCount = count = price.AddBehaviour<Label>();
        var shownLevel = level = root.AddBehaviour<Label>();
        return root.AddBehaviour<BuildingIcon>(i =>
        {
            i.buildingData = price;
            i.buildFullIcon = done;
            i.countContainer = price.AddBehaviour<UiValueContainer>(c => c.textUi = shownCount);
            i.levelContainer = root.AddBehaviour<UiValueContainer>(c => c.textUi = shownLevel);
        });
    }

    [Fact]
    public void The_first_visit_to_the_built_pet_house_brings_the_pet_then_opens_its_upgrades()
    {
        PetUpgradeFixableBuilding house = null!;
        var arena = BuildingArena.Open(_ =>
        {
            // The visit leads to a real spawn, which needs the unit factory in the scene.
            new SceneObject("Factory").AddBehaviour<UnitFactoryInstaller>();
            Preferences.SetInt("PetHouse", 0);
            house = BuildingArena.Building<PetUpgradeFixableBuilding>("PetHouse", At, configure: b =>
            {
                b.petBluepring = ZoneArena.Skeleton;
                b.buildingLevel = 1;
            });
        });
        var windows = Filter.Create<Filter<OpenEquipmentUpgradeWindow>>(arena.World);

        // WalkTo steps one frame itself. That frame equips the pet, and the window request follows
        // only in the next one.
        arena.WalkTo(At);
        Assert.True(PlayerEquipmentProgression.PetEquipped);
        Assert.True(windows.IsEmpty);
        CombatArena.Frames(1);
        Assert.Equal(1, windows.Count);
        var request = windows.First().Get<OpenEquipmentUpgradeWindow>();
        Assert.Equal(1, request.buildingLevel);
        Assert.False(request.merge);
        var units = Filter.Create<Filter<UnitComponent>>(arena.World);
        CombatArena.Frames(5);
        // The hero and the one pet, after a few frames for the spawn to go through.
        Assert.Equal(2, units.Count);

        // Later visits only open the window.
        arena.WalkTo(BuildingArena.Outside);
        arena.WalkTo(At);
        CombatArena.Frames(1);
        // Again 1 and not 2, so the request of the first visit is gone by now and this one is new.
        Assert.Equal(1, windows.Count);
        CombatArena.Frames(5);
        Assert.Equal(2, units.Count);
    }

    [Fact]
    public void Paying_off_the_bridge_opens_the_crossing_and_completes_its_quest_once_and_other_bodies_start_nothing()
    {
        BridgeFixableBuilding bridge = null!;
        BoxVolume wall = null!;
        BuildingIcon sign = null!;
        Label count = null!;
        var crossing = new Quest { id = "CrossTheRiver" };
        var completions = 0;
        crossing.OnQuestCompleted += () => completions++;
        var arena = BuildingArena.Open(_ =>
        {
            bridge = BuildingArena.Building<BridgeFixableBuilding>("Bridge", At, initialize: true);
            // The Building helper adds a plain FixTrigger, which has to go so that the bridge's
            // own trigger alone answers the hero.
            Behaviour.Remove(bridge.SceneObject.Transform.Find("Trigger")!.Owner.GetBehaviour<FixTrigger>()!);
            BuildingArena.Trigger<BridgeBuildingTrigger>(bridge.SceneObject, bridge);
            wall = new SceneObject("Wall").AddBehaviour<BoxVolume>(v => v.Size = new Vector3(1, 2, 4));
            bridge.invisibleWall = wall;
            bridge.quest = crossing;
            bridge.icon = sign = Sign(out count, out Label _);
        }, table: ("Bridge" + FixableObjectBase.CostSuffix, 3));
        // The arena starts the purse at 0, so it is filled after opening, with far more than the
        // price of 3.
        arena.Purse = 50;
        // Its sign shows the price before the first coin, not a blank with the finished mark.
        Assert.Equal("3", count.Text);
        Assert.False(sign.buildFullIcon!.ActiveSelf);
        // Asks for both components, so a payment counts only if it carries the bridge's tag.
        var payments = Filter.Create<Filter<ObjectIsFixing, BridgeBuildingTag>>(arena.World);

        // The crate lies wholly inside the trigger box, which is raised by one unit as well, but
        // it lacks the player tag that the hero carries.
        var stray = new SceneObject("Crate");
        stray.AddBehaviour<BoxVolume>(v => v.Size = Vector3.One);
        stray.Transform.Position = At + Vector3.UnitY;
        CombatArena.Frames(2);
        Assert.True(payments.IsEmpty);

        arena.WalkTo(At);
        Assert.False(payments.IsEmpty);
        // Ends as soon as the finished bridge switches itself off. The limit of 120 frames keeps a
        // stuck payment from hanging the test, and the checks below then fail.
        for (var i = 0; i < 120 && bridge.SceneObject.ActiveSelf; i++) CombatArena.Frames(1);

        // The default of -1 tells a saved 0, which means paid off, from no entry at all.
        Assert.Equal(0, Preferences.GetInt("Bridge", -1));
        Assert.False(wall.Enabled);
        Assert.False(bridge.SceneObject.ActiveSelf);
        Assert.True(payments.IsEmpty);
        Assert.True(crossing.GetQuestCompleted());
        Assert.Equal(1, completions);

        // The next load sets the finished bridge up again, and its quest is not told a second time.
        BuildingArena.Open(_ =>
        {
            // The kept save still holds the 0, so the table price of 3 is not owed again. The same
            // quest object is handed over, with its counter still attached, so a second completion
            // would show as 2.
            bridge = BuildingArena.Building<BridgeFixableBuilding>("Bridge", At, initialize: true);
            bridge.quest = crossing;
        }, keepSave: true, table: ("Bridge" + FixableObjectBase.CostSuffix, 3));
        CombatArena.Frames(2);
        Assert.False(bridge.SceneObject.ActiveSelf);
        Assert.Equal(1, completions);
    }
}
