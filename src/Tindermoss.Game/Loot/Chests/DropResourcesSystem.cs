using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Sequences;
using Tindermoss.Game.Loot.Drops;

namespace Tindermoss.Game.Loot.Chests;

/// <summary>Hands out a chest's or mine's amount as a stream of rings, one every tenth of a second.</summary>
public sealed class DropResourcesSystem : IRunSystem
{
    private const float DropInterval = 0.1f;

    [Inject] private readonly Filter<DropResourcesRequest> dropGoldRequest = null!;

    public void Run()
    {
        foreach (var entity in dropGoldRequest) _ = Drop(entity.Get<DropResourcesRequest>());
    }

    private static async Sequence Drop(DropResourcesRequest request)
    {
        for (var i = 0; i < request.dropAmount; i++)
        {
            // The ring maker runs earlier in the frame, so each ring is asked for between runs, where the next run meets it.
            await Wait.Seconds(i == 0 ? 0f : DropInterval);
            var extra = i == request.dropAmount - 1 ? request.lastItemExtra : 0;
            LootExpandableDropAssistant.DropExpandableLoot(request.drop, request.position, request.amountPerItem + extra);
        }
    }
}
