using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Game.Units;

namespace Tindermoss.Game.Presentation.Hud;

/// <summary>The health bar over a unit: its fill and its number.</summary>
public sealed class HealthDisplayViewModel : Behaviour
{
    public UiImageFillContainer? fillContainer;
    public UiValueContainer? valueContainer;
}

/// <summary>Shows a unit's health on its bar.</summary>
public static class HealthDisplayFetch
{
    /// <summary>The number is rounded to cents, then to the even whole number on a tie; the fill lands at once.</summary>
    public static void Fetch(this HealthDisplayComponent display, float healthAmount, float fillAmount)
    {
        if (display.healthDisplayViewModel is not HealthDisplayViewModel bar || !bar.Exists()) return;
        bar.valueContainer?.SetValue(MathF.Round(healthAmount, 2), round: true);
        bar.fillContainer?.SetFill(fillAmount);
    }
}

/// <summary>The unit shows no damage numbers; heals still show.</summary>
public struct BlockDamageMessages;

/// <summary>Keeps a unit template's damage numbers hidden.</summary>
public sealed class BlockDamageMessagesTag : ComponentProvider<BlockDamageMessages>;
