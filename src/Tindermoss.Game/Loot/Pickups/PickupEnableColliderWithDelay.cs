using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;

namespace Tindermoss.Game.Loot.Pickups;

/// <summary>Switches the pickup's volume on a moment after it comes out, and off when it goes.</summary>
public sealed class PickupEnableColliderWithDelay : Behaviour
{
    public Collider? collider;
    public float delay = 0.6f;

    protected override void OnEnabled() => _ = EnableLater();

    protected override void OnDisabled()
    {
        if (collider.Exists()) collider!.Enabled = false;
    }

    private async Sequence EnableLater()
    {
        await Wait.Seconds(delay);
        if (collider.Exists() && SceneObject.ActiveInHierarchy) collider!.Enabled = true;
    }
}
