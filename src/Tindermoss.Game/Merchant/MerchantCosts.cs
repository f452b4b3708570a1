/*
 * Plays a sale as a queue of steps, each given a callback that starts the next one.
 * PlayerSellItemsSystem queues the goods, the pause and the gold, then calls StartAnimation, which
 * begins the chain or lets a running one reach the new steps. The purse is changed by that system;
 * here things are only shown. Icons fly on their own sequences, so a step may end while some are
 * still in the air.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Tweens;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Loot;
using Tindermoss.Game.Loot.Chests;
using Tindermoss.Game.Loot.Pickups;
using CameraView = Tindermoss.Engine.Rendering.Camera;

namespace Tindermoss.Game.Merchant;

/// <summary>
/// A merchant's side of a sale: the price list it reads, and the show that follows, played one step after another:
/// the sold goods fly from the counters into the stall, a pause, then the gold spills out.
/// </summary>
public sealed class MerchantCosts : Behaviour
{
    private const int MaxFlyingIcons = 20;
    private const float StepTime = 0.4f;
    private const float IconDelay = 0.1f;
    private const float IconStagger = 0.02f;
    private const float IconFlyTime = 0.4f;
    private const float IconRest = 0.3f;
    private static readonly Vector2 IconsFrom = new(0.75f, 0.85f);

    public MerchantCostsLabel? costsLabel;
    public SceneObject? costsLabelBody;
    public Transform? spawnLoot;
    public Transform? lootRoot;
    public CameraView? cam;
    public SceneObject? player;
    public bool isAnimation;

    public readonly Queue<Func<Action, Sequence>> AnimationSteps = new();

    public IReadOnlyList<MerchantSellItem> GetCosts => costsLabel?.items ?? [];

    public void PlayerSellItem(Expandable resource, int amount) => AnimationSteps.Enqueue(next => SellStep(resource, amount, next));

    public void PauseBeforeDropGold() => AnimationSteps.Enqueue(PauseStep);

    public void PlayerBoughtItem(Expandable resource, int amount) => AnimationSteps.Enqueue(next => GoldStep(resource, amount, next));

    /// <summary>
    /// Call it after queuing the steps: on an empty queue the chain ends at once, and steps added
    /// later wait for the next call.
    /// </summary>
    public void StartAnimation()
    {
        if (isAnimation)
        {
            AnimationSteps.Enqueue(static next => Continue(next));
            return;
        }
        isAnimation = true;
        NextStep();
    }

    protected override void OnStarted()
    {
        cam = CameraView.Main;
        if (costsLabel is null) return;
        // Fills each row's rate from the table; a row whose rate is 0 is passed over by the sale.
        foreach (var row in costsLabel.items) row.Setup(costsLabel.merchantId);
    }

    private void NextStep()
    {
        if (!SceneObject.Exists() || !AnimationSteps.TryDequeue(out var step))
        {
            isAnimation = false;
            return;
        }
        // Every step must call its callback once. If it never did, isAnimation would stay true and
        // later sales would only pile up in the queue.
        _ = step(NextStep);
    }

    private static async Sequence Continue(Action next)
    {
        await Wait.NextFrame();
        next();
    }

    private static async Sequence PauseStep(Action next)
    {
        await Wait.Seconds(StepTime);
        next();
    }

    private async Sequence SellStep(Expandable resource, int amount, Action next)
    {
        // One icon per unit up to the cap: 3 units send 3 icons, 500 send 20. The twentieth leaves
        // after 0.1 + 0.02 * 19 = 0.48 s, which is past this step's 0.4 s and so during the step
        // that follows.
        var count = Math.Clamp(amount, 1, MaxFlyingIcons);
        for (var i = 0; i < count; i++) _ = FlyIcon(resource, IconDelay + IconStagger * i);
        await Wait.Seconds(StepTime);
        next();
    }

    private async Sequence GoldStep(Expandable resource, int amount, Action next)
    {
        if (spawnLoot.Exists()) HeapItemDropAnimation.DropItemsAmount(amount, spawnLoot!, resource, LootSettings.Game.distanceFromMerchant);
        await Wait.Seconds(StepTime);
        next();
    }

    private async Sequence FlyIcon(Expandable resource, float delay)
    {
        await Wait.Seconds(delay);
        if (!WorldHolder.TryGet(out var world)) return;
        // The start point is a fraction of the screen, so it keeps its relative place at any
        // resolution.
        var from = new Vector3(IconsFrom.X * Screen.Width, IconsFrom.Y * Screen.Height, 0f);
        EnvironmentPickupsSystem.SpawnExpandableUi(world.NewEntity(), resource, from, true,
            icon => EnvironmentPickupsSystem.FlyPreSpread(icon, resource, (spread, kind) => _ = FlyIntoStall(spread)));
    }

    private async Sequence FlyIntoStall(SceneObject icon)
    {
        await Wait.Seconds(GameRandom.Rules.Range(0.1f, 0.3f));
        // The icon may have gone during the random wait, so it is checked before use.
        if (!icon.Exists() || icon.GetBehaviour<Widget>() is not { } widget) return;
        var camera = cam ?? CameraView.Main;
        if (camera is not null && lootRoot.Exists())
        {
            var scale = widget.DrawScale > 0f ? widget.DrawScale : 1f;
            var target = camera.WorldToScreen(lootRoot!.Position);
            var start = widget.Position;
            // Screen pixels are divided by the draw scale to match the widget's own units: a
            // target at x = 600 with a scale of 2 gives 300.
            var end = new Vector2(target.X, target.Y) / scale;
            Tweening.Float(widget, 0f, 1f, IconFlyTime, t => widget.Position = Vector2.Lerp(start, end, t), Ease.OutCirc);
            await Wait.Seconds(IconFlyTime);
        }
        // Also reached when there is no camera or loot root; the icon then rests where it is and
        // is pooled without flying.
        await Wait.Seconds(IconRest);
        ObjectPool.Return(icon);
    }
}
