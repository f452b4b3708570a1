using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Units;

namespace Tindermoss.Game.Travel;

/// <summary>Makes the hero take no more harm once he steps into a world gate; the next world's load ends it.</summary>
public sealed class PlayerBlockDamageOnTeleportationSystem : IInitSystem, IDestroySystem
{
    [Inject] private readonly Filter<PlayerUnitTag> heroFilter = null!;

    public void Init() => TeleportationEntry.OnTeleportation += BlockDamage;

    public void Destroy() => TeleportationEntry.OnTeleportation -= BlockDamage;

    private void BlockDamage()
    {
        foreach (var hero in heroFilter) hero.GetOrAdd<UnitApplyDamageBlock>();
    }
}
