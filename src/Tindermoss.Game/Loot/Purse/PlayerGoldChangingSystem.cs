using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Loot.Purse;

/// <summary>Adds every collected amount to the purse; each request is its own write, so several in a frame add up.</summary>
public sealed class PlayerGoldChangingSystem : IRunSystem
{
    [Inject] private readonly Filter<PlayerCollectedExpandableRequest> changeExpandableFilter = null!;

    public void Run()
    {
        foreach (var entity in changeExpandableFilter)
        {
            var request = entity.Get<PlayerCollectedExpandableRequest>();
            var tag = request.type.tag;
            ProgressionData.ChangeExpandable(tag, request.value);
        }
    }
}
