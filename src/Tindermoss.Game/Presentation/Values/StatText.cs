using System.Globalization;

namespace Tindermoss.Game.Presentation.Values;

/// <summary>Writes a hero's number the one way every window shows it, so a stat reads the same in the bag and at a building.</summary>
public static class StatText
{
    /// <summary>Hundredths keep a sub-level's small gain visible without showing the float's noise.</summary>
    private const int Decimals = 2;

    public static string Format(float value) =>
        MathF.Round(value, Decimals, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture);

    /// <summary>What an item adds, with its sign; nothing added shows bare.</summary>
    public static string FormatGain(float value) => (value > 0f ? "+" : "") + Format(value);
}
