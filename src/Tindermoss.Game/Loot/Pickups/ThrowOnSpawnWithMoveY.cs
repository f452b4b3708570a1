using System.Numerics;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Tweens;

namespace Tindermoss.Game.Loot.Pickups;

/// <summary>Each time the pooled pickup comes out: it grows while thrown high up, falls to just above where it started, then can be touched.</summary>
public sealed class ThrowOnSpawnWithMoveY : Behaviour
{
    // It comes to rest this far above its start, so it floats clear of the ground.
    private const float RestLift = 1f;

    public Collider? collider;
    public float Scale = 0.33f;
    public float ScaleTime = 0.4f;
    public float ThrowTime = 0.5f;
    public float ThrowHeight = 5f;
    public float TimeToEnableCollider = 0.7f;

    protected override void OnEnabled()
    {
        if (collider.Exists()) collider!.Enabled = false;
        Transform.LocalScale = Vector3.Zero;
        Tweening.Scale(Transform, new Vector3(Scale), ScaleTime);
        PickupHop.Start(Transform, ThrowHeight, ThrowTime, RestLift, ThrowTime);
        _ = EnableLater();
    }

    private async Sequence EnableLater()
    {
        await Wait.Seconds(TimeToEnableCollider);
        if (collider.Exists() && SceneObject.ActiveInHierarchy) collider!.Enabled = true;
    }
}
