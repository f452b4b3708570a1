/*
 * Serves two kinds of one-frame request through one factory. Loot requests become rings that carry
 * an amount and are thrown from where they appear; animation requests become visual rings that go
 * unthrown to the requester's callback. Init has to come before Run, because it creates the
 * factory.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Frame.Extensions;

namespace Tindermoss.Game.Loot.Drops;

/// <summary>Makes the loot rings asked for and throws them out, and makes the visual rings of heap animations.</summary>
public sealed class ExpandableItemSpawnSystem : IInitSystem, IRunSystem
{
    private const float MineThrowHeight = 1f;
    private const float MineThrowTime = 0.6f;

    [Inject] private readonly Filter<ExpandableItemSpawnRequest> requestItemFilter = null!;
    [Inject] private readonly Filter<ExpandableItemAnimationSpawnRequest> animationItemFilter = null!;
    private DropSettings dropSettings = new(1f, 1f, 0.5f, 0f);
    private ExpandableDropFactory lootFactory = null!;

    public void Init()
    {
        lootFactory = new ExpandableDropFactory();
        // The field's built-in values stay in force when the game settings hold none, so Run can
        // throw without a null check.
        dropSettings = LootSettings.Game.dropSettings ?? dropSettings;
    }

    public void Run()
    {
        foreach (var entity in requestItemFilter)
        {
            var loot = entity.Get<ExpandableItemSpawnRequest>().value;
            // A missing kind or an unset ring template skips this request only; the loop goes on
            // to the next.
            if (loot.type is null || lootFactory.CreateLoot(loot.type, loot.position, loot.amount) is not { } ring) continue;
            if (entity.Has<FromMineTag>())
                ThrowNearbyAnimation.ThrowAtPointWithSpread(ring, LootSettings.Game.MineDropSpread, MineThrowHeight, MineThrowTime);
            else ThrowNearbyAnimation.ThrowRandom(ring, dropSettings);
        }
        foreach (var entity in animationItemFilter)
        {
            var item = entity.Get<ExpandableItemAnimationSpawnRequest>().value;
            if (item.type is null || item.spawnFrom is null) continue;
            if (lootFactory.CreateAnimationDrop(item.type, item.spawnFrom.Position) is { } ring) item.ItemSpawn?.Invoke(ring);
        }
    }
}
