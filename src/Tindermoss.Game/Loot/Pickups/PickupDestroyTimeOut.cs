using Tindermoss.Engine.Pools;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;

namespace Tindermoss.Game.Loot.Pickups;

/// <summary>Sends the pickup back to its pool a while after it comes out.</summary>
public sealed class PickupDestroyTimeOut : Behaviour
{
    public float timeToDestroy = 7f;

    protected override void OnEnabled() => _ = TimeOut();

    private async Sequence TimeOut()
    {
        await Wait.Seconds(timeToDestroy);
        if (SceneObject.Exists()) ObjectPool.Return(SceneObject);
    }
}
