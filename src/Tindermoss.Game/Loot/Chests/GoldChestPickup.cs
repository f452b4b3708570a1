/*
 * Opens a chest when its inherited OnPickedUp event fires. The first enabling records the lid's
 * resting pose and subscribes Open. Open moves and turns the lid and starts SpillCoins, which
 * throws pooled coins one after another and then returns the chest to the pool. Disabling puts the
 * lid back, so a reused chest starts closed.
 */
using System.Numerics;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Tweens;
using Tindermoss.Game.Frame.Extensions;
using Tindermoss.Game.Loot.Pickups;

namespace Tindermoss.Game.Loot.Chests;

/// <summary>The older chest: taken like any older pickup, it flips its lid and spills coins one by one, each carrying its full amount.</summary>
public sealed class GoldChestPickup : Pickup
{
    private const float LidMoveTime = 0.25f;
    private const float LidTurnTime = 0.5f;
    private static readonly Vector3 LidShift = new(-1f, -1f, 0f);
    private const float CoinRadius = 2f;
    private const float CoinHeight = 1f;
    private const float CoinFlight = 0.6f;
    private const float CoinEndHeight = 0f;

    public Transform? cap;
    public Template? goldTemplate;
    public int amountToDrop = 10;
    public float delayBetween = 0.05f;
    public Action? OnChestOpened;
    public bool installed;
    public Vector3 regularCapPosition;
    public Quaternion regularCapRotation = Quaternion.Identity;

    protected override void OnEnabled()
    {
        // A pooled chest can be enabled many times; subscribing again would make one pickup run
        // Open more than once.
        if (installed) return;
        if (cap is not null) (regularCapPosition, regularCapRotation) = (cap.LocalPosition, cap.LocalRotation);
        OnPickedUp += Open;
        installed = true;
    }

    protected override void OnDisabled()
    {
        if (cap is not null) (cap.LocalPosition, cap.LocalRotation) = (regularCapPosition, regularCapRotation);
    }

    public void Open()
    {
        if (cap is not null)
        {
            var lid = cap;
            Tweening.MoveLocal(lid, lid.LocalPosition + LidShift, LidMoveTime);
            var from = lid.LocalRotation;
            // The turn ends at 90 degrees about Z as an absolute local rotation, not one added to
            // the resting pose.
            var to = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
            Tweening.Start(lid, LidTurnTime, Ease.OutSine, t => lid.LocalRotation = Quaternion.Slerp(from, to, t));
        }
        // Not awaited, so OnChestOpened is raised without waiting for the last coin.
        _ = SpillCoins();
        OnChestOpened?.Invoke();
    }

    private async Sequence SpillCoins()
    {
        for (var i = 0; i < amountToDrop && goldTemplate is not null; i++)
        {
            // The chest can be destroyed during a wait, so it is checked again before its position
            // is read.
            if (!SceneObject.Exists()) return;
            var coin = ObjectPool.Take(goldTemplate, Transform.Position, Quaternion.Identity);
            ThrowNearbyAnimation.ThrowRandom(coin, CoinRadius, CoinHeight, CoinFlight, CoinEndHeight);
            // With Amount 5 and ten coins, the coins carry 50 together.
            if (coin.GetBehaviour<Pickup>() is { } pickup) pickup.Amount = Amount;
            await Wait.Seconds(delayBetween);
        }
        if (SceneObject.Exists()) ObjectPool.Return(SceneObject);
    }
}
