using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Tweens;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Loot.Counters;
using Tindermoss.Game.Presentation.Sound;

namespace Tindermoss.Game.Quests.Tasks;

/// <summary>A handful of coins that burst from a paid panel's reward and are handed on to fly into the gold counter.</summary>
public static class RewardCoinBurst
{
    public const int FewestCoins = 8;
    public const int MostCoins = 14;
    /// <summary>How far the coins scatter, as a share of the screen's width.</summary>
    public const float Spread = 0.13f;
    public const float BurstTime = 0.6f;
    public const float PauseBeforeCounter = 0.25f;
    /// <summary>The counter's flight is at most this long; the coin is cleared away after it.</summary>
    public const float CounterFlightTime = 0.85f;

    public static void Start(SceneObject reward, Widget display)
    {
        var template = SettingsReference.GetSettings()?.uiGoldAnimCoin;
        if (template is not null && CoinLayer(display) is { } layer && WorldHolder.TryGet(out var world))
        {
            var from = (reward.GetBehaviour<Widget>()?.ScreenRect.Center ?? Vector2.Zero) / Interface.Scale;
            // A fresh bound before every coin, so small bursts come more often than a single draw would give.
            for (var made = 0; made < GameRandom.Decor.Range(FewestCoins, MostCoins + 1); made++)
            {
                _ = Fly(template.Instantiate(Vector3.Zero, Quaternion.Identity, layer), from, world);
            }
        }
        SoundSystem.SendSoundRequest(SoundsClipsReferencer.ChestOpen, 0);
    }

    /// <summary>
    /// The HUD's root rather than the task list: the list lays out its children, and the coins fly over the whole screen
    /// from its bottom-left corner, as every fly-in does.
    /// </summary>
    private static Transform? CoinLayer(Widget display)
    {
        for (var at = display.Transform.Parent; at is not null; at = at.Parent)
        {
            if (at.Owner.GetBehaviour<InterfaceRoot>() is not null) return at;
        }
        return display.Transform.Parent?.Parent;
    }

    private static async Sequence Fly(SceneObject coin, Vector2 from, World world)
    {
        var widget = coin.GetBehaviour<Widget>();
        if (widget is null) return;
        widget.Position = from;
        coin.Transform.LocalScale = Vector3.Zero;
        var to = from + GameRandom.Decor.InsideUnitCircle * (Spread * Screen.Width / Interface.Scale);
        var time = BurstTime + GameRandom.Decor.Range(0.1f, 0.3f);
        Tweening.Float(widget, 0f, 1f, time, t => widget.Position = Vector2.Lerp(from, to, t), Ease.OutCirc);
        Tweening.Scale(coin.Transform, Vector3.One, time, Ease.OutCirc);
        await Wait.Seconds(time + PauseBeforeCounter);
        if (!coin.Exists()) return;
        if (!world.IsDestroyed) world.SendMessage(new GoldUiAnimationRequest { coin = coin });
        await Wait.Seconds(CounterFlightTime);
        SceneObject.Destroy(coin);
    }
}
