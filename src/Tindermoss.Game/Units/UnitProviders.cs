using Tindermoss.Engine.Ecs;
using Tindermoss.Game.Units.Health;

namespace Tindermoss.Game.Units;

/// <summary>Replaces the table numbers with the template's own, one run after the unit is made.</summary>
public sealed class UnitParametersProvider : ComponentProvider<UnitParametersComponent>;

/// <summary>Asks for the new unit to be wired to its view.</summary>
public sealed class UnitInitializeProvider : ComponentProvider<UnitInitializeRequest>;

/// <summary>Gives the unit its movement record.</summary>
public sealed class MovableProvider : ComponentProvider<MovableComponent>;

/// <summary>Gives the unit a model that faces where it goes.</summary>
public sealed class LookDirectionProvider : ComponentProvider<LookDirectionComponent>;

/// <summary>Gives the unit its health bar record.</summary>
public sealed class UnitHealthDisplayProvider : ComponentProvider<HealthDisplayComponent>;

/// <summary>Makes the unit impossible to knock back.</summary>
public sealed class KnockBackBlock : ComponentProvider<UnitKnockBackBlock>;

/// <summary>Lets the unit flash red when hit.</summary>
public sealed class UnitFlashingRedProvider : ComponentProvider<UnitFlashingRedComponent>;

/// <summary>Makes the unit die in its first frame.</summary>
public sealed class UnitDeathRequestProvider : ComponentProvider<UnitDeathRequest>;

/// <summary>Marks the hero.</summary>
public sealed class PlayerTag : ComponentProvider<PlayerUnitTag>;

/// <summary>Marks a zone enemy.</summary>
public sealed class EnemyTag : ComponentProvider<EnemyUnitTag>;

/// <summary>Marks a boss.</summary>
public sealed class BossTag : ComponentProvider<BossUnitTag>;

/// <summary>Marks a mini boss.</summary>
public sealed class MiniBossTag : ComponentProvider<MiniBossUnitTag>;

/// <summary>Marks the pet.</summary>
public sealed class PupTag : ComponentProvider<PupUnitTag>;

/// <summary>Marks a harvester warrior.</summary>
public sealed class HarvesterTag : ComponentProvider<HarvesterUnitTag>;

/// <summary>Marks a unit that enemies chase.</summary>
public sealed class EnemyKillerTag : ComponentProvider<EnemyKillerUnitTag>;

/// <summary>Marks the power attack's damage sphere.</summary>
public sealed class AttackSphereTag : ComponentProvider<AttackSphereUnitTag>;
