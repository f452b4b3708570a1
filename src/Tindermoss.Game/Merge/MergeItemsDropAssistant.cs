using Tindermoss.Engine.Timing;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Engine.Ecs;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Units;

namespace Tindermoss.Game.Merge;

/// <summary>The chance that a fallen unit leaves a merge item, and the request that drops one where it stood.</summary>
public static class MergeItemsDropAssistant
{
    public const string ItemsDropProbabilityKey = "MergeItems_DropProbabilityPercent";

    /// <summary>A fraction between 0 and 1, despite the key's name.</summary>
    public static float ItemsDropProbability => TableLoader.GetValue(ItemsDropProbabilityKey);

    public static bool ItemCanBeDropped => GameRandom.Rules.Value <= ItemsDropProbability;

    public static void TryRequestRandomItemSpawn(UnitComponent unit)
    {
        if (!ItemCanBeDropped || !WorldHolder.TryGet(out var world)) return;
        world.SendMessage(new MergeItemSpawnRequest { position = unit.CachedTransform.Position });
    }
}
