namespace Tindermoss.Game.Units;

/// <summary>Marks the hero.</summary>
public struct PlayerUnitTag;

/// <summary>Marks a zone enemy that chases the hero and walks back.</summary>
public struct EnemyUnitTag;

/// <summary>One frame: a new unit is still to be wired to its view.</summary>
public struct UnitInitializeRequest;
