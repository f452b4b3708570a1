using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Game.Units.Combat;

/// <summary>Every tenth frame, each free unit looks through its search shape and swings at what it finds.</summary>
public sealed class UnitAutoAttackInvokeSystem : IRunSystem
{
    public const int FrameCheck = 10;

    [Inject] private readonly Filter<UnitAttackComponent>.Without<UnitBlockAttackRequest, UnitDeadTag> attackFilter = null!;

    public void Run()
    {
        if (Clock.FrameCount % FrameCheck != 0) return;
        foreach (var entity in attackFilter)
        {
            ref var attack = ref entity.Get<UnitAttackComponent>();
            attack.CheckForAttack();
            if (attack.foundEnemies > 0 || attack.performingAttack) attack.StartAttack(entity);
        }
    }
}
