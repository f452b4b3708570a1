using System.Numerics;
using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Tweens;

namespace Tindermoss.Game.Loot.Pickups;

/// <summary>Flies a pickup into a moving target, shrinking it, then pools or destroys it.</summary>
public static class FlyToAnimation
{
    private const float ArriveDistance = 0.3f;
    private const float ShrinkShare = 0.8f;

    /// <summary>Each step closes a growing share of what is left, so it arrives by the duration whatever the target does.</summary>
    public static async Sequence PickupFlyToTransformAnimation(Transform pickup, Transform flyTo, float duration, bool objectPooled)
    {
        if (!pickup.Exists()) return;
        Tweening.Scale(pickup, Vector3.Zero, ShrinkShare * duration, Ease.OutCirc);
        var elapsed = 0f;
        do
        {
            elapsed += Clock.FrameTime;
            var share = duration <= 0f ? 1f : Math.Clamp(elapsed / duration, 0f, 1f);
            if (flyTo.Exists()) pickup.Position += (flyTo.Position - pickup.Position) * share;
            await Wait.NextFrame();
        }
        while (pickup.Exists() && DistanceBetween(pickup, flyTo) > ArriveDistance);
        if (!pickup.Exists()) return;
        Tweening.KillAll(pickup);
        if (objectPooled) ObjectPool.Return(pickup.Owner);
        else SceneObject.Destroy(pickup.Owner);
    }

    public static float DistanceBetween(Transform? a, Transform? b) =>
        a.Exists() && b.Exists() ? Vector3.Distance(a!.Position, b!.Position) : 0f;
}
