/*
 * Serves the plain spawn requests first and the zone requests after them, both through the same
 * factory once Blueprint has checked the template. They differ in what follows: a plain request
 * hands the new entity to its callback, a zone request marks it with the zone's tag.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;

namespace Tindermoss.Game.Units.Spawning;

/// <summary>Turns spawn requests into units through the factory; zone units learn their zone.</summary>
public sealed class UnitSpawnSystem : IRunSystem
{
    [Inject] private readonly Filter<UnitSpawnRequest> spawnFilter = null!;
    [Inject] private readonly Filter<UnitSpawnFromZoneRequest> zoneSpawnFilter = null!;
    [Inject] private readonly EcsUnitFactory ecsUnitFactory = null!;

    public void Run()
    {
        foreach (var request in spawnFilter)
        {
            var spawn = request.Get<UnitSpawnRequest>();
            var entity = ecsUnitFactory.SpawnUnit(Blueprint(spawn.unit), spawn.spawnPosition);
            // The callback is optional; UnitSpawnRequestProvider leaves it null.
            spawn.CreatedCallback?.Invoke(entity);
        }
        foreach (var request in zoneSpawnFilter)
        {
            var spawn = request.Get<UnitSpawnFromZoneRequest>();
            var entity = ecsUnitFactory.SpawnUnit(Blueprint(spawn.unit), spawn.spawnPosition);
            entity.Add(new UnitZoneAttachmentComponent { zoneTag = spawn.spawnZoneTag });
        }
    }

    /// <summary>
    /// A missing template throws out of Run, so the requests after it are not served in that run.
    /// </summary>
    private static UnitBlueprint Blueprint(UnitBlueprint? unit) =>
        unit ?? throw new InvalidOperationException("A spawn request came without a unit template.");
}
