using System.Globalization;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Presentation.Values;

/// <summary>Shows a text or a number on the interface.</summary>
public sealed class UiValueContainer : Behaviour
{
    public Label? textUi;

    public void SetValue(string text)
    {
        if (textUi is not null) textUi.Text = text;
    }

    /// <summary>Rounding goes to the even whole number on a tie, so 2.5 shows as 2.</summary>
    public void SetValue(float value, bool round)
    {
        if (round) value = MathF.Round(value, MidpointRounding.ToEven);
        SetValue(value.ToString(CultureInfo.InvariantCulture));
    }
}
