/*
 * Pins down the price and step rules of equipment upgrades, using the sword as the example. Prices
 * follow from the number of steps already taken, and a step raises the sub-level until its
 * maximum, after which the level goes up and the sub-level returns to zero. Progress and gold are
 * read from the in-memory save that GearArena opens, so tests set them there before calling the
 * upgrade methods.
 */
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Equipment;

namespace Tindermoss.Tests.Game.Units.Equipment;

[Collection("Runtime")]
public sealed class EquipmentUpgradeTests : GearArena
{
    private static readonly EquipmentGUIPreset Forge = new() { equipmentType = EquipmentType.Sword, upgradeItemName = "Forge" };

    /// <summary>
    /// Prices are compared as whole numbers after the cast drops the fraction, so only a change
    /// that crosses a whole number shows up here.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 11)]
    [InlineData(3, 12)]
    [InlineData(5, 14)]
    [InlineData(10, 17)]
    [InlineData(20, 23)]
    [InlineData(100, 75)]
    public void The_price_grows_with_every_step_ever_taken(int tick, int price) =>
        Assert.Equal(price, (int)UpgradeMath.UltimateGoldCostFormula(tick));

    [Fact]
    public void The_first_sword_level_takes_six_steps_then_moves_to_the_next_model_level()
    {
        var hero = Unit("Knight", default);
        var equipment = new PlayerEquipmentsDataComponent { upgrades = new PlayerEquipmentUpgrades() };
        var prices = new List<int>();
        for (var i = 0; i < 6; i++)
        {
            prices.Add(UpgradeMath.GetCost(Forge));
            EquipmentUpgrades.UpgradeEquipment(equipment, hero, Forge);
            // Steps one to five raise the upgrade event; the sixth completes the level and raises
            // the setup event instead, since the model may change.
            Assert.Equal(i < 5, hero.Has<PlayerUpgradeEquipmentEvent>());
            hero.Remove<PlayerUpgradeEquipmentEvent>();
        }

        // Each price is read before its step is taken. The repeated 12 comes from dropping
        // fractions, not from a step that costs nothing extra.
        Assert.Equal([10, 11, 12, 12, 13, 14], prices);
        Assert.True(hero.Has<PlayerSetupEquipmentEvent>());
        var sword = PlayerEquipmentProgression.SwordData;
        Assert.Equal((1, 0, 6), (sword.LevelID, sword.SubLevel, sword.MaxSubLevel));
        // Level 1 of 6 sub-levels: the price counts 1 × 6 steps before it.
        Assert.Equal(14, UpgradeMath.GetCost(Forge));
    }

    [Fact]
    public void A_sub_level_stored_past_the_maximum_steps_to_the_next_level()
    {
        Preferences.SetInt("SwordLevelID", 2);
        Preferences.SetInt("SwordSubLevel", 9);

        // Nine is already above the maximum of 6, so the next step gives level 3, sub-level 0 and
        // not level 2, sub-level 10.
        var next = EquipmentUpgrades.GetUpgradedEquipmentData(Forge);

        Assert.Equal((3, 0), (next.LevelID, next.SubLevel));
    }

    [Fact]
    public void Holding_exactly_the_price_is_not_enough()
    {
        // The first step costs 10, and the comparison is strict: 10 gold is refused and 11 is
        // accepted.
        ProgressionData.SetExpandable("Gold", 10);
        Assert.False(EquipmentUpgrades.PlayerHaveEnoughGoldForUpgrade(Forge));
        ProgressionData.SetExpandable("Gold", 11);
        Assert.True(EquipmentUpgrades.PlayerHaveEnoughGoldForUpgrade(Forge));
    }

    [Theory]
    [InlineData(0, 6, true)]
    [InlineData(2, 3, true)]
    [InlineData(2, 6, false)]
    [InlineData(5, 6, false)]
    public void Max_level_comes_at_the_last_sub_level_of_the_last_model(int level, int subLevel, bool available)
    {
        Preferences.SetInt("SwordLevelID", level);
        Preferences.SetInt("SwordSubLevel", subLevel);
        // Three models make 2 the last level. Level 0 at sub-level 6 can still move to the next
        // model and level 2 at 3 has sub-levels left, but level 2 at 6 is finished, as is a stored
        // level 5.
        var threeModels = new PlayerEquipmentUpgrades { swordPreset = { levelModels = [Body("S0"), Body("S1"), Body("S2")] } };

        var result = EquipmentUpgrades.ThereIsUpgradeOptionAvailable(9, Forge, new PlayerEquipmentsDataComponent { upgrades = threeModels });

        Assert.Equal(available, result);
    }
}
