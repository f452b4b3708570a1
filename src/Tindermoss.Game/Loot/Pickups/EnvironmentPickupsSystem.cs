/*
 * Connects touched rings and interface icons with the purse and the HUD. For a ring, Run sends the
 * collected amount and starts its flight to the collector. For an icon, SpawnExpandableUi leaves a
 * request on an entity, Run makes the icon and hands it to the request's callback, and
 * FlyToCashView posts the message that Run turns into a flight to the item's counter. Init must
 * run first, since no icon is made without the template it loads.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Tweens;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Loot.Counters;
using Tindermoss.Game.Loot.Drops;
using Tindermoss.Game.Loot.Purse;
using Tindermoss.Game.Presentation.Hud;
using CameraView = Tindermoss.Engine.Rendering.Camera;

namespace Tindermoss.Game.Loot.Pickups;

/// <summary>Pays out touched loot rings and flies them into the hero, and flies interface icons into their counters.</summary>
public sealed class EnvironmentPickupsSystem : IInitSystem, IRunSystem
{
    private const float RingFlyTime = 0.5f;
    /// <summary>
    /// An upper limit more than a usual length: each frame closes elapsed / 5 of the gap that is
    /// left. At 60 frames a second, a gap of 1000 pixels to a still target falls below the 12-pixel
    /// arrival distance after about 50 frames, under one second.
    /// </summary>
    private const float IconFlyTime = 5f;
    private const float SpreadTime = 0.45f;
    private const float SpreadShare = 0.1f;

    [Inject] private readonly World _world = null!;
    [Inject] private readonly Filter<PlayerPickupInteractionRequest, ExpandableLootComponent> lootTrigger = null!;
    [Inject] private readonly Filter<HarvesterPickupInteractionRequest, ExpandableLootComponent> harvesterLootTrigger = null!;
    [Inject] private readonly Filter<PlayerPickupInteractionRequest, MergeLootComponent> mergeItemTrigger = null!;
    [Inject] private readonly Filter<SpawnExpandableUIAlternative> spawnUiAlternativeFilter = null!;
    [Inject] private readonly Filter<FlyToCashViewAnim> moveToUiFilter = null!;
    [Inject] private readonly Filter<UICashView> cashViewFilter = null!;
    [Inject] private readonly UIAnimationRoot? spawnRoot = null;
    [Inject] private readonly CameraView? cam = null;
    private Template? uiAnimationTemplate;

    public void Init() => uiAnimationTemplate = LootSettings.Game.uiAnimationTemplate;

    public void Run()
    {
        foreach (var entity in lootTrigger)
        {
            var request = entity.Get<PlayerPickupInteractionRequest>();
            var loot = entity.Get<ExpandableLootComponent>().value;
            // The amount is sent at the touch, not on arrival, so the payout doesn't depend on the
            // flight finishing. A ring without a kind pays nothing but still flies off.
            if (loot.type is { } type) _world.SendMessage(new PlayerCollectedExpandableRequest { type = type, value = loot.amount });
            // The rings come from ObjectPool, so the flight has to hand them back there instead of
            // destroying them.
            _ = FlyToAnimation.PickupFlyToTransformAnimation(request.transform, request.senderObject.Transform, RingFlyTime, objectPooled: true);
        }
        foreach (var entity in spawnUiAlternativeFilter) SpawnIcon(entity.Get<SpawnExpandableUIAlternative>());
        foreach (var entity in moveToUiFilter) FlyIn(entity.Get<FlyToCashViewAnim>());
    }

    public static void SpawnExpandableUi(Entity entity, Expandable item, Vector3 position, bool fromUi, Action<SceneObject> result)
    {
        // Held by ref so that the writes reach the stored component. A second call on the same
        // entity before the request is served replaces the item, position and flag but adds its
        // callback, so both callbacks receive the same single icon.
        ref var request = ref entity.GetOrAdd<SpawnExpandableUIAlternative>();
        request.item = item;
        request.position = position;
        request.fromUi = fromUi;
        request.Result += result;
    }

    public static void FlyToCashView(SceneObject icon, Expandable item)
    {
        if (WorldHolder.TryGet(out var world)) world.SendMessage(new FlyToCashViewAnim { item = item, uiObject = icon });
    }

    /// <summary>Scatters an icon a little before it flies on; the merchant's gold does this.</summary>
    public static void FlyPreSpread(SceneObject icon, Expandable item, Action<SceneObject, Expandable> result)
    {
        // The screen's width sets the spread on both axes: at 1920 pixels wide, the icon's
        // position shifts by up to 192 units left or right and up to 192 up or down.
        var spread = SpreadShare * Screen.Width;
        var offset = new Vector3(GameRandom.Rules.Range(-spread, spread), GameRandom.Rules.Range(-spread, spread), 0f);
        var widget = icon.GetBehaviour<Widget>();
        // Without a widget there is no position to animate, so the callback runs at once instead
        // of after the scatter.
        if (widget is null)
        {
            result(icon, item);
            return;
        }
        var from = widget.Position;
        var to = from + new Vector2(offset.X, offset.Y);
        Tweening.Float(widget, 0f, 1f, SpreadTime, t => widget.Position = Vector2.Lerp(from, to, t), Ease.OutCirc).OnComplete(() => result(icon, item));
    }

    /// <summary>The merge and harvester passes are kept for their callers; the run does not take them.</summary>
    public void CollectMergeItem()
    {
        foreach (var entity in mergeItemTrigger)
        {
            var request = entity.Get<PlayerPickupInteractionRequest>();
            entity.GetOrAdd<PickupMoveToPlayerRequest>() = new PickupMoveToPlayerRequest
            {
                pickupTransform = request.transform, playerTransform = request.senderObject.Transform, objectPool = false,
            };
        }
    }

    public void CollectLootHarvester()
    {
        foreach (var entity in harvesterLootTrigger)
        {
            var request = entity.Get<HarvesterPickupInteractionRequest>();
            // The amount goes straight into the harvester's container, and no
            // PlayerCollectedExpandableRequest is sent for it.
            request.pickupsContainer.amount += entity.Get<ExpandableLootComponent>().value.amount;
            entity.GetOrAdd<PickupMoveToPlayerRequest>() = new PickupMoveToPlayerRequest
            {
                pickupTransform = request.transform, playerTransform = request.senderObject.Transform, objectPool = false,
            };
        }
    }

    private void SpawnIcon(SpawnExpandableUIAlternative request)
    {
        // Checked before the pool is touched: an icon made without a callback would have nobody to
        // move it on or return it.
        if (request.Result is null || uiAnimationTemplate is null || spawnRoot is null) return;
        var root = spawnRoot.Root;
        var icon = ObjectPool.Take(uiAnimationTemplate, Vector3.Zero, Quaternion.Identity, root);
        if (icon.GetBehaviourInChildren<Image>() is { } image && request.item.icon is { } picture) image.Sprite = picture;
        // Interface positions are taken as screen pixels already; only world positions go through
        // the camera.
        var point = request.fromUi ? request.position : ScreenPoint(request.position);
        if (icon.GetBehaviour<Widget>() is { } widget)
        {
            widget.AnchorMin = widget.AnchorMax = Vector2.Zero;
            // Turns pixels into the root's scaled units: at a draw scale of 2, pixel 960 becomes
            // position 480. A missing root widget or a scale that isn't above zero counts as 1,
            // which also keeps the division below valid.
            var scale = root.Owner.GetBehaviour<Widget>()?.DrawScale is > 0f and var s ? s : 1f;
            widget.Position = new Vector2(point.X, point.Y) / scale;
        }
        request.Result(icon);
    }

    /// <summary>Widgets here are placed in pixels from the bottom left, which is where the camera puts a world point.</summary>
    private Vector3 ScreenPoint(Vector3 world)
    {
        // The injected camera comes first, then the main one; with neither, the icon starts at the
        // middle of the screen.
        var camera = cam ?? CameraView.Main;
        if (camera is null) return new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0f);
        var p = camera.WorldToScreen(world);
        return new Vector3(p.X, p.Y, 0f);
    }

    private void FlyIn(FlyToCashViewAnim request)
    {
        var target = CashViewSystem.FirstCounter(cashViewFilter, request.item);
        // With no counter for the item, or its landing node gone, the icon is destroyed here; one
        // that does fly goes back to the pool when IconFlight ends.
        if (target is null || !target.Value.flowInRoot.Exists())
        {
            SceneObject.Destroy(request.uiObject);
            return;
        }
        _ = IconFlight.Fly(request.uiObject, target.Value.flowInRoot, IconFlyTime);
    }
}
