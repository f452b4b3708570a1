using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Presentation.Values;

namespace Tindermoss.Game.Presentation.Hud;

/// <summary>The health bar over a unit: its fill and its number.</summary>
public sealed class HealthDisplayViewModel : Behaviour
{
    public UiImageFillContainer? fillContainer;
    public UiValueContainer? valueContainer;
}

/// <summary>On a unit with a health bar.</summary>
public struct HealthDisplayComponent
{
    public HealthDisplayViewModel healthDisplayViewModel;

    /// <summary>The number is rounded to cents, then to the even whole number on a tie; the fill lands at once.</summary>
    public readonly void Fetch(float healthAmount, float fillAmount)
    {
        if (!healthDisplayViewModel.Exists()) return;
        healthDisplayViewModel.valueContainer?.SetValue(MathF.Round(healthAmount, 2), round: true);
        healthDisplayViewModel.fillContainer?.SetFill(fillAmount);
    }
}

/// <summary>Gives a unit template its health bar.</summary>
public sealed class UnitHealthDisplayProvider : ComponentProvider<HealthDisplayComponent>;

/// <summary>The unit shows no damage numbers; heals still show.</summary>
public struct BlockDamageMessages;

/// <summary>Keeps a unit template's damage numbers hidden.</summary>
public sealed class BlockDamageMessagesTag : ComponentProvider<BlockDamageMessages>;
