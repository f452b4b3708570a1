using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Spawning;
using Tindermoss.Game.Zones;

namespace Tindermoss.Game.Travel;

/// <summary>Moves the hero where a teleport asks, then lets every entered zone spawn again at once.</summary>
public sealed class PlayerTeleportSystem : IRunSystem
{
    [Inject] private readonly Filter<PlayerTeleportPositionChangeRequest> requestFilter = null!;
    [Inject] private readonly Filter<PlayerUnitTag, MovableComponent> heroFilter = null!;

    public void Run()
    {
        foreach (var request in requestFilter)
        {
            var position = request.Get<PlayerTeleportPositionChangeRequest>().position;
            foreach (var hero in heroFilter) EcsUnitUtils.TeleportUnit(hero, position);
            ZoneComponent.ResetZones();
        }
    }
}
