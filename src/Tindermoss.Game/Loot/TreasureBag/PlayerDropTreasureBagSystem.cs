/*
 * Splits the hero's main resource on his PlayerDiedEvent: the bag holds one half, and a message
 * with the same amount negated takes it from the purse. PlayerGoldChangingSystem applies that
 * message, so the balance is not changed here.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Pools;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Loot.Purse;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Deaths;

namespace Tindermoss.Game.Loot.TreasureBag;

/// <summary>When the hero is revived, half his gold is taken and left where he fell in a bag.</summary>
public sealed class PlayerDropTreasureBagSystem : IRunSystem
{
    [Inject] private readonly World _world = null!;
    [Inject] private readonly Filter<UnitComponent, UnitDropTreasureBagComponent, PlayerDiedEvent> dropFilter = null!;

    public static int GetMainExpandableShort => ProgressionData.GetMainExpandable;

    public void Run()
    {
        foreach (var entity in dropFilter)
        {
            if (LootSettings.Game.mainExpandable is not { } gold) return;
            // Whole-number division rounds down: from 7 gold the bag gets 3 and the hero keeps 4.
            var half = ProgressionData.GetExpandable(gold.tag) / 2;
            var at = entity.Get<UnitComponent>().CachedTransform.Position;
            var bag = ObjectPool.Take(entity.Get<UnitDropTreasureBagComponent>().template, at, Quaternion.Identity);
            // Set on every drop, since a bag taken from the pool may still carry an earlier
            // amount.
            if (bag.GetBehaviour<TreasureBag>() is { } treasure) treasure.Amount = half;
            _world.SendMessage(new PlayerCollectedExpandableRequest { type = gold, value = -half });
        }
    }
}
