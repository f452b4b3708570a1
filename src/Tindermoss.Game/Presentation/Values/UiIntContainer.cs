using System.Globalization;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Presentation.Values;

/// <summary>Shows a whole number, shortened past a thousand (1.5k, 2.0m, 1.5b), and writes only when it changes.</summary>
public sealed class UiIntContainer : Behaviour
{
    private const float Thousand = 1000f;
    private const int LandingGap = 3;

    public Label? textUi;

    /// <summary>The value shown last; a first 0 is never written, so the label keeps its authored "0".</summary>
    public int current;

    public void SetValue(int value)
    {
        if (value == current) return;
        current = value;
        if (textUi is not null) textUi.Text = Format(value);
    }

    /// <summary>Closes an upward gap by halves each call and lands once it is small; decreases show at once.</summary>
    public int LerpValueTo(int value)
    {
        var midpoint = (int)((current + (float)value) / 2f);
        var shown = value - midpoint >= LandingGap ? midpoint : value;
        SetValue(shown);
        return shown;
    }

    /// <summary>Written the same in every culture: the texts are English, and the typeface has no other separators.</summary>
    public static string Format(int value)
    {
        float x = value;
        var text = value.ToString(CultureInfo.InvariantCulture);
        if (value > Thousand)
        {
            x /= Thousand;
            text = string.Format(CultureInfo.InvariantCulture, "{0:F1}k", x);
        }
        if (x > Thousand)
        {
            x /= Thousand;
            text = string.Format(CultureInfo.InvariantCulture, "{0:F1}m", x);
        }
        if (x > Thousand)
        {
            x /= Thousand;
            text = string.Format(CultureInfo.InvariantCulture, "{0:F1}b", x);
        }
        return text;
    }
}
