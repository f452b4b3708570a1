namespace Tindermoss.Game.Presentation.Hud;

/// <summary>A count-down line on the HUD, such as "Revive in"; lives on its own entity until its time runs out.</summary>
public struct ShowTimerMessageComponent
{
    public string text;
    public float time;
}
