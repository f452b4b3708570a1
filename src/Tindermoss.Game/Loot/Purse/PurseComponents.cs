using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Data.Settings;

namespace Tindermoss.Game.Loot.Purse;

/// <summary>An amount of one resource at a place in the world; shared by reference between rings and requests.</summary>
public sealed class ExpandableLoot
{
    public Expandable? type;
    public Vector3 position;
    public int amount;

    public ExpandableLoot() { }

    public ExpandableLoot(Expandable? type, Vector3 position, int amount) => (this.type, this.position, this.amount) = (type, position, amount);
}

/// <summary>One frame, a message: add this signed amount of the resource to the purse.</summary>
public struct PlayerCollectedExpandableRequest
{
    public Expandable type;
    public int value;
}

/// <summary>The unit drops its view's own resource kind when it dies.</summary>
public struct ExpandableContainerComponent
{
    public Expandable? value;
}

/// <summary>The unit drops an object made from this template when it dies, in place of a ring.</summary>
public struct UnitDeathDropComponent
{
    public Template pickupTemplate;
}

/// <summary>The hero leaves a bag of this template with half his gold when he is revived.</summary>
public struct UnitDropTreasureBagComponent
{
    public Template template;
}

/// <summary>A fixed loot record a unit template may carry.</summary>
public sealed class ValuableResources
{
    public ExpandableLoot drop = new();
}

/// <summary>Carried data: a valuable drop the unit template names.</summary>
public struct UnitDropValuableResourceComponent
{
    public ValuableResources resources;
}

/// <summary>Carried data: the unit template may drop a booster.</summary>
public struct UnitDropBoosterComponent;

/// <summary>One frame, carried data: a valuable drop's amount would be filled in.</summary>
public struct ValuableResourcePickupAmountPopulateEvent;

/// <summary>What a harvester warrior carries back to his barrack.</summary>
public sealed class HarvesterPickupContainer
{
    public Expandable? type;
    public int amount;
}

/// <summary>The load of a harvester warrior.</summary>
public struct HarvesterContainerComponent
{
    public HarvesterPickupContainer value;
}

/// <summary>Gives a unit template its own loot kind.</summary>
public sealed class ExpandableContainerProvider : ComponentProvider<ExpandableContainerComponent>;

/// <summary>Gives a unit template a template drop.</summary>
public sealed class UnitDropPickupProvider : ComponentProvider<UnitDeathDropComponent>;

/// <summary>Gives the hero's template his treasure bag.</summary>
public sealed class UnitDropTreasureBagProvider : ComponentProvider<UnitDropTreasureBagComponent>;

/// <summary>Gives a unit template a valuable drop record.</summary>
public sealed class UnitValuableDropProvider : ComponentProvider<UnitDropValuableResourceComponent>;

/// <summary>Marks a unit template as a booster dropper.</summary>
public sealed class UnitDropBoosterProvider : ComponentProvider<UnitDropBoosterComponent>;

/// <summary>Puts the valuable-drop event on a unit at conversion.</summary>
public sealed class UnitValuableResourcesInitializeProvider : ComponentProvider<ValuableResourcePickupAmountPopulateEvent>;
