/*
 * Runs three things side by side when the coin is enabled: a scale tween, a hop on its height and
 * a timer that turns the volume on. The default 0.7 s wait equals the hop's 0.4 s up plus 0.3 s
 * down, so the coin becomes touchable as it lands.
 */
using System.Numerics;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Tweens;

namespace Tindermoss.Game.Loot.Pickups;

/// <summary>Each time the pooled coin comes out: it pops up from nothing, hops and lands, and can be touched a moment later.</summary>
public sealed class PickupResetOnSpawn : Behaviour
{
    private static readonly Vector3 ModelLift = new(0f, 1f, 0f);
    private const float PopTime = 0.4f;
    private const float HopHeight = 1.5f;
    private const float HopUpTime = 0.4f;
    private const float HopDownTime = 0.3f;

    public Collider? collider;
    public Transform? coinModel;
    public float enableAfter = 0.7f;
    public float scale = 0.67f;

    protected override void OnEnabled()
    {
        if (collider.Exists()) collider!.Enabled = false;
        // Must come before the new scale and hop start on this same transform, or it would stop
        // those as well.
        Tweening.KillAll(Transform);
        if (coinModel.Exists()) coinModel!.LocalPosition = ModelLift;
        Transform.LocalScale = Vector3.Zero;
        Tweening.Scale(Transform, new Vector3(scale), PopTime);
        PickupHop.Start(Transform, HopHeight, HopUpTime, 0f, HopDownTime);
        _ = EnableLater();
    }

    private async Sequence EnableLater()
    {
        await Wait.Seconds(enableAfter);
        if (collider.Exists() && SceneObject.ActiveInHierarchy) collider!.Enabled = true;
    }
}
