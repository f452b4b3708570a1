using Tindermoss.Game.Units.Equipment;

namespace Tindermoss.Game.Buildings;

/// <summary>One frame, a message: the hero walked into a payable object's trigger.</summary>
public struct FixableObjectInteractionStart
{
    public FixableObjectBase fixableBuilding;
    public FixTrigger trigger;
}

/// <summary>One frame, a message: the hero walked out of a payable object's trigger.</summary>
public struct FixableObjectInteractionEnd;

/// <summary>Lives on its own entity while the hero pays into one object: the object and the ticks paid so far.</summary>
public struct ObjectIsFixing
{
    public FixableObjectBase viewModel;
    public int fixTick;
}

/// <summary>Beside a payment: the time left until its next tick.</summary>
public struct ObjectFixedDelayTimer
{
    public float timer;
}

/// <summary>One frame, a message: gold went into a building being paid for.</summary>
public struct GoldSpendOnBuildingFixEvent;

/// <summary>One frame, a message: a building was finished.</summary>
public struct BuildingFixedEvent
{
    public FixableBuildingViewModel building;
}

/// <summary>One frame, a message: one coin flew from the hero into a building.</summary>
public struct CoinFlowEvent;

/// <summary>One frame, a request to the upgrade window: show this equipment, at this building's level.</summary>
public struct OpenEquipmentUpgradeWindow
{
    public EquipmentGUIPreset preset;
    public int buildingLevel;
    public bool merge;
}

/// <summary>Marks a payment that a bridge's own trigger started.</summary>
public struct BridgeBuildingTag;
