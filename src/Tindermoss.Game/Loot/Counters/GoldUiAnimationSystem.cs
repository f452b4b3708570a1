/*
 * Handles each coin request by moving the coin to the first counter's flowInRoot while shrinking
 * it to nothing over the same time. Run chooses the target once per pass and then goes through the
 * requests. Fly moves the coin in interface space when both ends have a widget, and in world space
 * otherwise.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Tweens;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Presentation.Sound;

namespace Tindermoss.Game.Loot.Counters;

/// <summary>Flies reward coins into the first counter with a chime.</summary>
public sealed class GoldUiAnimationSystem : IRunSystem
{
    private const float BaseTime = 0.5f;

    [Inject] private readonly Filter<GoldUiAnimationRequest> animationRequestFilter = null!;
    [Inject] private readonly Filter<UICashView> goldViewFilter = null!;

    public void Run()
    {
        UICashView? first = null;
        foreach (var entity in goldViewFilter)
        {
            first = entity.Get<UICashView>();
            break;
        }
        // If there is no counter, or the first has no flow-in root, the whole pass is skipped;
        // later counters are not tried.
        if (first is not { flowInRoot: { } target }) return;
        foreach (var entity in animationRequestFilter)
        {
            var coin = entity.Get<GoldUiAnimationRequest>().coin;
            if (coin is null) continue;
            // Gives 0.6 to 0.8 seconds, so coins asked for together do not land at once.
            var time = BaseTime + GameRandom.Rules.Range(0.1f, 0.3f);
            Fly(coin, target, time);
            Tweening.Scale(coin.Transform, Vector3.Zero, time, Ease.InCirc);
            SoundSystem.SendSoundRequest(SoundsClipsReferencer.CoinFlowingClip, 0);
        }
    }

    /// <summary>An interface coin moves by its widget, from the bottom left of a full-screen layer, to the counter's centre.</summary>
    private static void Fly(SceneObject coin, Transform target, float time)
    {
        if (coin.GetBehaviour<Widget>() is not { } widget || target.Owner.GetBehaviour<Widget>() is not { } goal)
        {
            Tweening.Move(coin.Transform, target.Position, time, Ease.InCirc);
            return;
        }
        var from = widget.Position;
        // Dividing by the scale turns screen units into widget units: at scale 2, a centre at 800
        // becomes 400.
        var to = goal.ScreenRect.Center / Interface.Scale;
        Tweening.Float(widget, 0f, 1f, time, t => widget.Position = Vector2.Lerp(from, to, t), Ease.InCirc);
    }
}
