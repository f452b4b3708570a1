/*
 * Turns each collected-bag request into two messages: one pays the gold through
 * PlayerGoldChangingSystem, the other has PickupItemsSystem fly the bag to the hero. The amount
 * comes from the request, not from the bag, so payment does not depend on how the flight goes.
 * With no main resource set, the bag still flies but nothing is paid.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Loot.Pickups;
using Tindermoss.Game.Loot.Purse;

namespace Tindermoss.Game.Loot.TreasureBag;

/// <summary>Gives a touched bag's gold back and flies the bag into the hero.</summary>
public sealed class TreasureBagCollectSystem : IRunSystem
{
    [Inject] private readonly World _world = null!;
    [Inject] private readonly Filter<TreasureBagCollectedRequest> collectedFilter = null!;

    public void Run()
    {
        foreach (var entity in collectedFilter)
        {
            var request = entity.Get<TreasureBagCollectedRequest>();
            if (LootSettings.Game.mainExpandable is { } gold) _world.SendMessage(new PlayerCollectedExpandableRequest { type = gold, value = request.goldAmount });
            _world.SendMessage(new PickupMoveToPlayerRequest
            {
                pickupTransform = request.treasureBagTransform, playerTransform = request.senderObject.Transform, objectPool = true,
            });
        }
    }
}
