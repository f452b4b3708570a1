using System.Numerics;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Tweens;

namespace Tindermoss.Game.Loot.Pickups;

/// <summary>What an older-kit collector does with a pickup it took; by default nothing.</summary>
public class PickupEffect : Behaviour
{
    public virtual void OnPickedUp(SceneObject pickup) { }
}

/// <summary>Destroys the taken pickup.</summary>
public sealed class PickupDestroyEffect : PickupEffect
{
    public override void OnPickedUp(SceneObject pickup) => SceneObject.Destroy(pickup);
}

/// <summary>Flies the taken pickup into a node, shrinking it, and pools it.</summary>
public sealed class PickupFlyToEffect : PickupEffect
{
    private const float FlyTime = 0.7f;
    private const float ReturnAfter = 0.8f;

    public Transform? endPointTransform;
    public Action? OnPickedUpAdditional;

    public override void OnPickedUp(SceneObject pickup)
    {
        if (pickup.GetBehaviour<Collider>() is { } collider) collider.Enabled = false;
        OnPickedUpAdditional?.Invoke();
        if (endPointTransform is not null) _ = FlyToAnimation.PickupFlyToTransformAnimation(pickup.Transform, endPointTransform, FlyTime, objectPooled: true);
        Tweening.Scale(pickup.Transform, Vector3.Zero, FlyTime);
        ObjectPool.Return(pickup, ReturnAfter);
    }
}
