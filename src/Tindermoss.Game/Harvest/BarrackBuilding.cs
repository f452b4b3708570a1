using Tindermoss.Engine.Ecs;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Upgrades;

namespace Tindermoss.Game.Harvest;

/// <summary>The barrack as a building the hero pays for; once finished, walking in pays out its loot or opens its window.</summary>
public sealed class BarrackBuilding : FixableBuildingViewModel
{
    public HarvesterBarrack? barrack;

    public override void BuildingFixedInteraction()
    {
        if (!WorldHolder.TryGet(out var world)) return;
        world.SendMessage(new OpenBarrackUpgradeWindow { barrack = this, openTime = 0f });
    }
}
