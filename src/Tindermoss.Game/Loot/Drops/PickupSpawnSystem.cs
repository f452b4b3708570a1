/*
 * Answers template-drop requests: it takes the named object from the pool at the dead unit's
 * position, gives it the unit's gold and throws it out. The gold is the plain table value, so
 * KillAmount's blood moon and rebirth multipliers don't apply.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Frame.Extensions;

namespace Tindermoss.Game.Loot.Drops;

/// <summary>Throws out the objects that dead units name, each holding the unit's plain gold value.</summary>
public sealed class PickupSpawnSystem : IRunSystem
{
    private const float Radius = 3.2f;
    private const float Height = 2.5f;
    private const float Duration = 0.6f;
    private const float EndHeight = 1f;

    [Inject] private readonly Filter<PickupSpawnRequest> requestFilter = null!;

    public void Run()
    {
        foreach (var entity in requestFilter)
        {
            var request = entity.Get<PickupSpawnRequest>();
            var gold = LootExpandableDropAssistant.TableGold(request.fromUnit.key);
            var pickup = PickupSpawnAssistant.SpawnPickup(request.pickupTemplate, request.fromUnit.CachedTransform.Position, gold);
            // SpawnPickup has already put the gold on the entity; a zero leaves the item's own
            // Amount as it was.
            if (gold != 0 && pickup.GetBehaviour<PickupItem>() is { } item) item.Amount = gold;
            ThrowNearbyAnimation.ThrowRandom(pickup, Radius, Height, Duration, EndHeight);
        }
    }
}
