using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Units.Equipment;

/// <summary>The shared price formulas: an equipment step, a merge-shop purchase, and a building's payment tick.</summary>
public static class UpgradeMath
{
    private const float PricePerTick = 0.64389f;
    private const float BasePrice = 10.8408f;

    /// <summary>Every step ever taken on the item raises its price a little; the table's upgrade cost plays no part.</summary>
    public static int GetCost(EquipmentGUIPreset preset)
    {
        var data = EquipmentUpgrades.GetEquipmentData(preset);
        return (int)UltimateGoldCostFormula(data.SubLevel + data.LevelID * data.MaxSubLevel);
    }

    public static float UltimateGoldCostFormula(int tick)
    {
        // Two single-precision steps, kept apart so prices match the ones players have seen.
        var scaled = tick * PricePerTick;
        return scaled + BasePrice;
    }

    /// <summary>How much a building takes per tick from what is still owed: big debts are paid in big bites.</summary>
    public static int GetBuyMultiplier(int allAmount) => allAmount switch
    {
        > 5000 => 5000,
        > 1000 => 1000,
        > 250 => 250,
        > 100 => 50,
        > 30 => 10,
        >= 7 => 3,
        >= 3 => 2,
        _ => 1,
    };

    internal static PlayerEquipmentData Step(PlayerEquipmentData current) =>
        // At or past the last sub-level the item moves on, so a record stored out of range cannot stall.
        current.SubLevel >= current.MaxSubLevel
            ? new PlayerEquipmentData(current.EquipmentKey, current.LevelID + 1, 0)
            : PlayerEquipmentProgression.AddDataSubLevel(current);
}
