using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Presentation.Hud;

/// <summary>The floating number's template, its colours and how long it lives, taken from the settings once.</summary>
public struct HitMessagesDataContainer
{
    public Template? healthChangedMessageTemplate;
    public Color criticalDamageMessageColor;
    public Color defaultDamageMessageColor;
    public Color zeroDamageMessageColor;
    public Color healMessageColor;
    public float hitMessageDestroyTime;

    /// <summary>Plain damage is white so it reads over any ground; a miss, a critical and a heal each have their own colour.</summary>
    public readonly Color ColorFor(float change, bool isCritical) =>
        change > 0f ? healMessageColor
        : isCritical ? criticalDamageMessageColor
        : MathF.Round(change) == 0f ? zeroDamageMessageColor
        : defaultDamageMessageColor;
}
