using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Presentation.Hud;

/// <summary>The HUD's message lines: the count-down and the enemies counter.</summary>
public sealed class UiMessagesWindow : Behaviour
{
    public Label? textTimer;
    public Label? textEnemiesCounter;
}
