using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Loot.Boosters;

/// <summary>The four kinds of booster.</summary>
public enum BoosterType { PlayerAttack = 0, PlayerSpeed = 1, PlayerShield = 2, PlayerHealth = 3 }

/// <summary>One frame, a message: a booster was picked up (its sound).</summary>
public struct BoosterPickedUpEvent;

/// <summary>One frame, a message: the hero took an attack booster.</summary>
public struct PlayerAttackBoosterCollectedRequest { public SceneObject senderObject; public Transform boosterTransform; }

/// <summary>One frame, a message: the hero took a speed booster.</summary>
public struct PlayerSpeedBoosterCollectedRequest { public SceneObject senderObject; public Transform boosterTransform; }

/// <summary>One frame, a message: the hero took a shield booster.</summary>
public struct PlayerShieldBoosterCollectedRequest { public SceneObject senderObject; public Transform boosterTransform; }

/// <summary>One frame, a message: the hero took a health booster.</summary>
public struct PlayerHealthBoosterCollectedRequest { public SceneObject senderObject; public Transform boosterTransform; }

/// <summary>One frame: start an attack boost.</summary>
public struct BoosterEnableAttackEffectsEvent;

/// <summary>One frame: start a speed boost.</summary>
public struct BoosterEnableSpeedEffectsEvent;

/// <summary>One frame: start a shield boost.</summary>
public struct BoosterEnableShieldEffectsEvent;

/// <summary>One frame: heal the hero by a fifth.</summary>
public struct BoosterEnableHealthEffectsEvent;

/// <summary>One frame: an attack boost ran out.</summary>
public struct BoosterDisableAttackEffectsEvent;

/// <summary>One frame: a speed boost ran out.</summary>
public struct BoosterDisableSpeedEffectsEvent;

/// <summary>One frame: a shield boost ran out.</summary>
public struct BoosterDisableShieldEffectsEvent;

/// <summary>A running attack boost, one entity each.</summary>
public struct BoosterPlayerAttackDurationComponent { public float timer; }

/// <summary>A running speed boost, one entity each.</summary>
public struct BoosterPlayerSpeedDurationComponent { public float timer; }

/// <summary>A running shield boost, one entity each.</summary>
public struct BoosterPlayerShieldDurationComponent { public float timer; }

/// <summary>One frame, on the shared booster entity: throw out an attack booster here.</summary>
public struct BoosterPlayerAttackSpawnRequest { public Vector3 position; }

/// <summary>One frame, on the shared booster entity: throw out a speed booster here.</summary>
public struct BoosterPlayerSpeedSpawnRequest { public Vector3 position; }

/// <summary>One frame, on the shared booster entity: throw out a shield booster here.</summary>
public struct BoosterPlayerShieldSpawnRequest { public Vector3 position; }

/// <summary>One frame, on the shared booster entity: throw out a health booster here.</summary>
public struct BoosterPlayerHealthSpawnRequest { public Vector3 position; }

/// <summary>No attack booster is thrown out until it runs out.</summary>
public struct BoosterPlayerAttackCoolDownComponent { public float timer; }

/// <summary>No speed booster is thrown out until it runs out.</summary>
public struct BoosterPlayerSpeedCoolDownComponent { public float timer; }

/// <summary>No shield booster is thrown out until it runs out.</summary>
public struct BoosterPlayerShieldCoolDownComponent { public float timer; }

/// <summary>No health booster is thrown out until it runs out.</summary>
public struct BoosterPlayerHealthCoolDownComponent { public float timer; }

/// <summary>On the shared booster entity: the booster templates and effects.</summary>
public struct PlayerBoostersDataContainer
{
    public Template? boosterPlayerAttack, boosterPlayerSpeed, boosterPlayerShield, boosterPlayerHealth, fxBoosterPlayerAttack, fxBoosterPlayerShield;
}

/// <summary>On the hero: how many speed boosts his speed holds now, so it is always his own speed plus theirs.</summary>
public struct BoosterSpeedBonusComponent { public int boosts; }

/// <summary>The kind of a booster lying in the world.</summary>
public sealed class BoosterTypeContainer : Behaviour
{
    public BoosterType type;
}

/// <summary>Carried data: an entity a booster could name.</summary>
public sealed class BoosterEntityReference : Behaviour
{
    public Entity BoosterEntity;
}
