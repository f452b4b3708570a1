/*
 * Sends every unit holding both a death component and a death request through Perform, in two
 * loops split by zone attachment, so that only attached units also report to their zone and
 * trigger the death feedback.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Game.Units.Health;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Units.Combat;

namespace Tindermoss.Game.Units.Deaths;

/// <summary>Removes ordinary units the moment they die, counting zone units off their zone first with a death rattle.</summary>
public sealed class UnitDeathSystem : IRunSystem
{
    [Inject] private readonly World world = null!;
    [Inject] private readonly Filter<UnitDeathComponent, UnitDeathRequest, UnitZoneAttachmentComponent> zoneUnitFilter = null!;
    [Inject] private readonly Filter<UnitDeathComponent, UnitDeathRequest>.Without<UnitZoneAttachmentComponent> freeUnitFilter = null!;

    public void Run()
    {
        foreach (var entity in zoneUnitFilter)
        {
            // The zone tag is read and sent before Perform, because the death despawns the unit
            // that carries the tag.
            world.SendMessage(new RemoveDeadUnitFromZoneCounterRequest { zoneTag = entity.Get<UnitZoneAttachmentComponent>().zoneTag });
            CombatFeedback.EnemyDeath();
            Perform(entity);
        }
        foreach (var entity in freeUnitFilter) Perform(entity);
    }

    private static void Perform(Entity entity) =>
        entity.Get<UnitDeathComponent>().PerformDeath(entity, entity.Get<UnitDeathRequest>().destroyDelay);
}
