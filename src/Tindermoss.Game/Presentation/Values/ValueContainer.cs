using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Presentation.Values;

/// <summary>Shows a text on a label that floats in the world and faces the camera.</summary>
public sealed class ValueContainer : Behaviour
{
    public Label? text;

    public void SetValue(string value)
    {
        if (text is not null) text.Text = value;
    }
}
