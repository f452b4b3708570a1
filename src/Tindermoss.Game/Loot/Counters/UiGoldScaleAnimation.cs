/*
 * Pulses the gold text and icon with two chained tweens each, the shrinking one started when the
 * swelling one completes.
 */
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Tweens;

namespace Tindermoss.Game.Loot.Counters;

/// <summary>Pulses the gold counter: its number and, more, its icon swell and settle back.</summary>
public sealed class UiGoldScaleAnimation : Behaviour
{
    private const float HalfTime = 0.75f;
    private const float TextSwell = 1.25f;
    private const float IconSwell = 1.5f;

    public void AnimateGoldUi()
    {
        Pulse(UiPlayerGoldReferences.GoldUiText, TextSwell);
        Pulse(UiPlayerGoldReferences.GoldUiIcon, IconSwell);
    }

    private static void Pulse(Transform? node, float swell)
    {
        if (!node.Exists()) return;
        // Both halves scale from this captured size: the icon goes from 1 to 1.5 times it, then
        // from 1.5 back to 1.
        var rest = node!.LocalScale;
        Tweening.Start(node, HalfTime, Ease.InOutCirc, t => node.LocalScale = rest * (1f + (swell - 1f) * t))
            .OnComplete(() => Tweening.Start(node, HalfTime, Ease.InOutCirc, t => node.LocalScale = rest * (swell - (swell - 1f) * t)));
    }
}
