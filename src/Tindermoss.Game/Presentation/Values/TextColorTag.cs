/*
 * Wraps text in a colour tag, writing each channel as two hex digits with alpha last.
 */
using Tindermoss.Engine.Rendering;

namespace Tindermoss.Game.Presentation.Values;

/// <summary>Colours a piece of rich text.</summary>
public static class TextColorTag
{
    public static string HexConverter(Color color) =>
        $"#{Channel(color.R):X2}{Channel(color.G):X2}{Channel(color.B):X2}{Channel(color.A):X2}";

    public static string CoverWithColorBrackets(string text, Color color) => "<color=" + HexConverter(color) + ">" + text + "</color>";

    /// <summary>
    /// Clamping keeps two digits: 0.5 gives 127.5, rounds to 128 and prints 80; 1.2 prints FF.
    /// </summary>
    private static int Channel(float value) => (int)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
