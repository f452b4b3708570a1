using System.Globalization;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Merge;

/// <summary>Writes a hero number as the rest of the game shows it: hits and health whole, speed and blocking with a decimal.</summary>
public static class EquipmentValueText
{
    public static string Format(EquipmentType type, float value)
    {
        var fine = type is EquipmentType.Speed or EquipmentType.Shield && MathF.Abs(value) < 100f;
        if (!fine) return UiIntContainer.Format((int)MathF.Round(value, MidpointRounding.AwayFromZero));
        // Small gains would round to nothing with one decimal.
        var pattern = MathF.Abs(value) < 1f ? "0.##" : "0.#";
        return value.ToString(pattern, CultureInfo.InvariantCulture);
    }

    /// <summary>What an item adds, with its sign.</summary>
    public static string FormatGain(EquipmentType type, float value) => (value > 0f ? "+" : "") + Format(type, value);
}
