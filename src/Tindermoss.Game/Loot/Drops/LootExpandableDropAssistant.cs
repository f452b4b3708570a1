using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Loot.BloodMoon;
using Tindermoss.Game.Loot.Purse;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units;

namespace Tindermoss.Game.Loot.Drops;

/// <summary>What a dead unit leaves behind, and the one way anything asks for a loot ring.</summary>
public static class LootExpandableDropAssistant
{
    public const string GoldDropSuffix = "_GoldDrop";

    /// <summary>A template drop first, then the unit's own kind, then the default drop; otherwise nothing.</summary>
    public static void TryDropDeathLoot(Entity unitEntity, UnitComponent unit)
    {
        if (unitEntity.Has<UnitDeathDropComponent>())
        {
            SendRequestSpawnDrop(unitEntity.Get<UnitDeathDropComponent>().pickupTemplate, unit);
            return;
        }
        var settings = LootSettings.Game;
        if (unitEntity.Has<ExpandableContainerComponent>() && unit.cachedViewmodel.drop is { Length: > 0 } tag
            && settings.GetExpandableByTag(tag) is { } own)
        {
            SendExpandableRequestSpawnFromUnit(unit, own);
            return;
        }
        if (settings.defaultDrop is { } fallback) SendExpandableRequestSpawnFromUnit(unit, fallback);
    }

    /// <summary>Exactly this amount, with no table and no multipliers.</summary>
    public static void DropExpandableLoot(Expandable kind, Vector3 position, int amount) => SendExpandableSpawnRequest(kind, position, amount);

    public static void SendExpandableSpawnRequest(Expandable kind, Vector3 position, int amount)
    {
        if (WorldHolder.TryGet(out var world))
            world.SendMessage(new ExpandableItemSpawnRequest { value = new ExpandableLoot(kind, position, amount) });
    }

    public static void SendRequestSpawnDrop(Template template, UnitComponent unit)
    {
        if (WorldHolder.TryGet(out var world)) world.SendMessage(new PickupSpawnRequest { pickupTemplate = template, fromUnit = unit });
    }

    public static void SendExpandableRequestSpawnFromUnit(UnitComponent unit, Expandable kind) =>
        SendExpandableSpawnRequest(kind, unit.CachedTransform.Position, KillAmount(unit.key));

    /// <summary>The table's gold value, doubled under a blood moon and multiplied after a rebirth.</summary>
    public static int KillAmount(string unitKey)
    {
        var amount = TableGold(unitKey);
        if (BloodMoonHandle.Enable) amount *= 2;
        if (GameProgressionStatus.PlayerWasReborn) amount = (int)(amount * GameProgressionStatus.EnemyDropMultiplier);
        return amount;
    }

    /// <summary>The whole part of the unit's gold value, as harvesters and template drops get it.</summary>
    public static int TableGold(string unitKey) => (int)TableLoader.GetValue(unitKey + GoldDropSuffix);
}
