/*
 * Takes a chest from arming to opening and stores the opening in Preferences. The first enabling
 * records the lid's pose, finds a collider if none is set, and then either destroys a spent
 * single-use chest or arms the collider after a delay. Open flips the lid, posts a
 * DropResourcesRequest that DropResourcesSystem pays out ring by ring, and schedules the return to
 * the pool. Disabling restores the lid's pose.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Tweens;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Loot.Drops;

namespace Tindermoss.Game.Loot.Chests;

/// <summary>A chest the hero walks into: the lid flips, its amount bursts out as rings, and it is saved as opened.</summary>
public sealed class GoldChestPickupEcs : PickupItem
{
    public const string OpenedSuffix = "_Opened";
    private const int MaxRings = 20;
    private const float ArmDelay = 1.2f;
    private const float ReturnDelay = 3f;
    private const float LidMoveTime = 0.25f;
    private const float LidTurnTime = 0.5f;

    public Transform? cap;
    public Expandable? drop;
    public bool singleUsage;
    public Action? OnChestOpened;
    public Collider? collider;
    public bool installed;
    public Vector3 regularCapPosition;
    public Quaternion regularCapRotation = Quaternion.Identity;

    /// <summary>How the lid leaves its pose: a shift in its own space and a quarter turn about this axis; models hinge differently.</summary>
    public Vector3 lidShift = new(-1f, -1f, 0f);
    public Vector3 lidAxis = Vector3.UnitZ;

    /// <summary>
    /// The key is built from the scene object's name, so chests with the same name share one opened
    /// state, and renaming a chest loses its own.
    /// </summary>
    public bool IsOpenedOnce
    {
        get => Preferences.GetInt(SceneObject.Name + OpenedSuffix) == 1;
        set => Preferences.SetInt(SceneObject.Name + OpenedSuffix, value ? 1 : 0);
    }

    protected override void OnEnabled()
    {
        if (installed) return;
        if (cap is not null) (regularCapPosition, regularCapRotation) = (cap.LocalPosition, cap.LocalRotation);
        collider ??= SceneObject.GetBehaviour<Collider>();
        installed = true;
        // Open stores the flag for reusable chests too, but here it counts only together with
        // singleUsage.
        if (singleUsage && IsOpenedOnce)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        EnableTriggerInTime(ArmDelay);
    }

    protected override void OnDisabled()
    {
        if (cap is not null) (cap.LocalPosition, cap.LocalRotation) = (regularCapPosition, regularCapRotation);
    }

    /// <summary>The remainder of the split stays in the chest: twenty rings at most, each of the whole share.</summary>
    public void Open()
    {
        if (cap is not null)
        {
            var lid = cap;
            Tweening.MoveLocal(lid, lid.LocalPosition + lidShift, LidMoveTime);
            var from = lid.LocalRotation;
            var to = Quaternion.CreateFromAxisAngle(lidAxis, MathF.PI / 2f);
            Tweening.Start(lid, LidTurnTime, Ease.OutSine, t => lid.LocalRotation = Quaternion.Slerp(from, to, t));
        }
        // Integer division sets the share: an Amount of 50 gives 20 rings of 2, so 40 is paid,
        // while 7 gives 7 rings of 1. An Amount of zero or less sends no rings, and the count test
        // below avoids dividing by zero.
        var count = Math.Min(Amount, MaxRings);
        if (drop is not null && WorldHolder.TryGet(out var world))
        {
            world.SendMessage(new DropResourcesRequest
            {
                position = Transform.Position, drop = drop, amountPerItem = count > 0 ? Amount / count : 0, dropAmount = Math.Max(0, count),
            });
        }
        // The three seconds outlast the half-second lid turn, so the chest is seen open before it
        // goes.
        ObjectPool.Return(SceneObject, ReturnDelay);
        // Keeps the chest from being touched again while it waits for its return.
        if (collider.Exists()) collider!.Enabled = false;
        OnChestOpened?.Invoke();
        IsOpenedOnce = true;
    }

    public void EnableTriggerInTime(float seconds) => _ = Arm(seconds);

    private async Sequence Arm(float seconds)
    {
        // The collider can be destroyed during the delay, so it is checked only afterwards.
        await Wait.Seconds(seconds);
        if (collider.Exists()) collider!.Enabled = true;
    }
}
