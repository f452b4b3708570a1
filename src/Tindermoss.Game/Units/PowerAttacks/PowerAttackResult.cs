using Tindermoss.Engine.Ecs;

namespace Tindermoss.Game.Units.PowerAttacks;

/// <summary>The base of every power attack: it runs the attack on its unit and says how long the unit's swings wait.</summary>
public abstract class PowerAttackResult
{
    public virtual void Execute(ref Entity unit) { }

    public virtual float GetAttackBlockTime() => 0f;
}
