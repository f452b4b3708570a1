using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Units.Combat;

/// <summary>A unit's swing: where its search is placed from, how long a swing blocks the next, when the hit lands.</summary>
public struct UnitAttackComponent
{
    public Transform? unitBody;
    public float blockAttackForTime;
    public float performDamageAfterAttackStartedTimeDelay;
}
