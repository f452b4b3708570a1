using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Loot.Purse;
using Tindermoss.Game.Units;

namespace Tindermoss.Game.Loot.Drops;

/// <summary>One frame, a message: make a loot ring carrying this record and throw it.</summary>
public struct ExpandableItemSpawnRequest
{
    public ExpandableLoot value;
}

/// <summary>A visual ring to make at a node, handed to the callback once made.</summary>
public sealed class ExpandableAnimationItem
{
    public Expandable? type;
    public Action<SceneObject>? ItemSpawn;
    public Transform? spawnFrom;
}

/// <summary>One frame, a message: make a visual-only ring of a heap animation.</summary>
public struct ExpandableItemAnimationSpawnRequest
{
    public ExpandableAnimationItem value;
}

/// <summary>One frame, a message: throw out the object a dead unit names in place of a ring.</summary>
public struct PickupSpawnRequest
{
    public Template pickupTemplate;
    public UnitComponent fromUnit;
}

/// <summary>On a ring's pickup entity: what the ring gives when touched.</summary>
public struct ExpandableLootComponent
{
    public ExpandableLoot value;
}

/// <summary>On a template drop's pickup entity: the dead unit's gold value.</summary>
public struct CoinPickupComponent
{
    public int amount;
}

/// <summary>On a ring request: throw the ring as from a mine.</summary>
public struct FromMineTag;
