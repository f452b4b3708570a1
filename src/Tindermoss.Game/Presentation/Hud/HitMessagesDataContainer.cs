using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Presentation.Hud;

/// <summary>The floating number's template, its colours and how long it lives, taken from the settings once.</summary>
public struct HitMessagesDataContainer
{
    public Template? healthChangedMessageTemplate;
    public Color criticalDamageMessageColor;
    public Color defaultDamageMessageColor;
    public Color healMessageColor;
    public float hitMessageDestroyTime;

    /// <summary>A heal and a critical each have their own colour; every other hit, one of nothing included, the plain one.</summary>
    public readonly Color ColorFor(float change, bool isCritical) =>
        change > 0f ? healMessageColor
        : isCritical ? criticalDamageMessageColor
        : defaultDamageMessageColor;
}
