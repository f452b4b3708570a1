using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Physics;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Loot.Chests;

namespace Tindermoss.Game.Mines;

/// <summary>The mine's doorway: walking in spills the stored gold as rings and empties the mine.</summary>
public sealed class MineBuildingTrigger : FixTrigger
{
    public const int MaxRings = 10;

    public MineFixableBuilding? mineFixableBuilding;
    public Expandable? resourceToMine;

    protected override void Entered(Collider hero)
    {
        base.Entered(hero);
        if (mineFixableBuilding is not { } mine) return;
        mine.playerEntered = true;
        var gold = mine.CurrentGoldAmount;
        if (!mine.IsFixed || gold <= 0 || resourceToMine is null || !WorldHolder.TryGet(out var world)) return;
        var rings = Math.Min(gold, MaxRings);
        world.SendMessage(new DropResourcesRequest
        {
            position = mine.GoldDropPosition,
            drop = resourceToMine,
            dropAmount = rings,
            amountPerItem = gold / rings,
            // The counter showed every nugget, so the last ring carries what does not split evenly.
            lastItemExtra = gold % rings,
        });
        mine.CurrentGoldAmount = 0;
    }

    protected override void Left(Collider hero)
    {
        base.Left(hero);
        if (mineFixableBuilding is { } mine) mine.playerEntered = false;
    }
}
