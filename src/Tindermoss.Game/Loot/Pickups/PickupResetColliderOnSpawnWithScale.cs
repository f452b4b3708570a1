/*
 * Resets a pooled pickup on each enabling, so nothing from its last use shows: volume off, old
 * tweens stopped, scale back to zero, then a growth tween and a delayed switch-on. Without a
 * collider the whole reset is skipped, the pop included.
 */
using System.Numerics;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Tweens;

namespace Tindermoss.Game.Loot.Pickups;

/// <summary>Each time the pooled pickup comes out: pops it up from nothing and lets it be touched a moment later.</summary>
public sealed class PickupResetColliderOnSpawnWithScale : Behaviour
{
    public Collider? collider;
    public float scale = 0.65f;
    public float scaleTime = 0.4f;
    public float timeToEnableCollider = 0.6f;

    protected override void OnEnabled()
    {
        if (!collider.Exists()) return;
        collider!.Enabled = false;
        Tweening.KillAll(Transform);
        Transform.LocalScale = Vector3.Zero;
        Tweening.Scale(Transform, new Vector3(scale), scaleTime);
        _ = EnableLater(timeToEnableCollider);
    }

    protected override void OnDisabled()
    {
        if (collider.Exists()) collider!.Enabled = false;
    }

    private async Sequence EnableLater(float delay)
    {
        await Wait.Seconds(delay);
        // Checked after the wait, because the pickup may have gone back to its pool meanwhile and
        // must then stay untouchable.
        if (collider.Exists() && SceneObject.ActiveInHierarchy) collider!.Enabled = true;
    }
}
