using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Loot.Pickups;

namespace Tindermoss.Game.Loot.Chests;

/// <summary>Flies a chest taken by request to its taker and destroys it there; the game opens chests on contact instead, so this runs only where a scene adds it.</summary>
public sealed class GoldChestCollectSystem : IRunSystem
{
    [Inject] private readonly World world = null!;
    [Inject] private readonly Filter<GoldChestCollectedRequest> collectedFilter = null!;

    public void Run()
    {
        foreach (var entity in collectedFilter)
        {
            var request = entity.Get<GoldChestCollectedRequest>();
            if (request.goldChestTransform.Exists() && request.senderObject.Exists())
            {
                world.SendMessage(new PickupMoveToPlayerRequest
                {
                    pickupTransform = request.goldChestTransform, playerTransform = request.senderObject.Transform, objectPool = false,
                });
            }
            entity.Destroy();
        }
    }
}
