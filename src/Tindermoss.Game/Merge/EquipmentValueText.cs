using System.Globalization;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Merge;

/// <summary>Writes a hero number as a stat a player reads at a glance: whole numbers, speed counted in tenths of a step.</summary>
public static class EquipmentValueText
{
    /// <summary>Speed moves in tenths, so a stat of ten times it keeps every gain visible as a whole step.</summary>
    private const float SpeedStatScale = 10f;

    public static string Format(EquipmentType type, float value)
    {
        if (type == EquipmentType.Speed) value *= SpeedStatScale;
        var whole = MathF.Round(value, MidpointRounding.AwayFromZero);
        // Blocking can be a fraction of a point; rounding that away would hide it.
        if (type == EquipmentType.Shield && MathF.Abs(value - whole) > 0.05f && MathF.Abs(value) < 10f)
            return value.ToString("0.#", CultureInfo.InvariantCulture);
        return UiIntContainer.Format((int)whole);
    }

    /// <summary>What an item adds, with its sign.</summary>
    public static string FormatGain(EquipmentType type, float value) => (value > 0f ? "+" : "") + Format(type, value);
}
