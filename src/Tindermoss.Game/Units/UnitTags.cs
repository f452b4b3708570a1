namespace Tindermoss.Game.Units;

/// <summary>Marks the hero.</summary>
public struct PlayerUnitTag;

/// <summary>Marks a zone enemy that chases the hero and walks back.</summary>
public struct EnemyUnitTag;

/// <summary>Marks a boss, who regenerates.</summary>
public struct BossUnitTag;

/// <summary>Marks a mini boss.</summary>
public struct MiniBossUnitTag;

/// <summary>Marks the hero's pet.</summary>
public struct PupUnitTag;

/// <summary>Marks a harvester warrior.</summary>
public struct HarvesterUnitTag;

/// <summary>Marks a unit that enemies chase.</summary>
public struct EnemyKillerUnitTag;

/// <summary>Marks the damage sphere of the hero's power attack.</summary>
public struct AttackSphereUnitTag;

/// <summary>The unit is dead: it neither attacks, moves nor changes health.</summary>
public struct UnitDeadTag;

/// <summary>Movement requests are ignored and the unit is held still.</summary>
public struct BlockUnitMovement;

/// <summary>The hero ignores the joystick while a story scene holds him.</summary>
public struct InputMovementLocked;

/// <summary>The unit is within reach of the hero's attention.</summary>
public struct NearbyPlayerTag;

/// <summary>Hits are ignored; heals still apply.</summary>
public struct UnitApplyDamageBlock;

/// <summary>The unit cannot be knocked back.</summary>
public struct UnitKnockBackBlock;

/// <summary>One frame: a new unit is still to be wired to its view.</summary>
public struct UnitInitializeRequest;
