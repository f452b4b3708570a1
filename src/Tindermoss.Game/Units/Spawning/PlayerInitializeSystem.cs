using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Presentation.Camera;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Travel;
using Tindermoss.Game.Units.Equipment;

namespace Tindermoss.Game.Units.Spawning;

/// <summary>Sets up the new hero: the camera follows and looks at him, and he is put at the gate's exit or his save point.</summary>
public sealed class PlayerInitializeSystem : IRunSystem
{
    [Inject] private readonly Filter<PlayerUnitTag, UnitInitializeRequest> playerFilter = null!;
    [Inject] private readonly Filter<CameraZoomComponent> cameraFilter = null!;
    [Inject] private readonly PlayerEquipmentUpgrades? playerEquipmentUpgrades = null;

    /// <summary>The hero of the current world, or the null handle.</summary>
    public static Entity PlayerEntity() =>
        WorldHolder.TryGet(out var world) ? Filter.Create<Filter<PlayerUnitTag>>(world).First() : Entity.Null;

    public void Run()
    {
        foreach (var player in playerFilter)
        {
            var root = player.Get<UnitComponent>().CachedTransform;
            if (player.Has<EquipmentComponent>()) player.Get<EquipmentComponent>().equipmentRoot = player.Get<UnitComponent>().cachedViewmodel.modelTransform;
            if (playerEquipmentUpgrades is not null) player.GetOrAdd<PlayerEquipmentsDataComponent>().upgrades = playerEquipmentUpgrades;
            player.GetOrAdd<PlayerSetupEquipmentEvent>();
            foreach (var camera in cameraFilter)
            {
                var operations = camera.Get<CameraZoomComponent>().virtualCameraOperations;
                operations.SetFollowAt(root);
                operations.SetLookAt(root);
            }
            EcsUnitUtils.TeleportUnit(player, ArrivalExit() ?? PlayerSpawnPositions.GetCurrentSavePoint());
        }
    }

    /// <summary>
    /// Where a hero who came through a world gate steps out. The gate's word is used up once it finds its exit; with no
    /// exit of that name here it waits for a world that has one.
    /// </summary>
    private static Vector3? ArrivalExit()
    {
        var wanted = TeleportationState.CurrentTeleportationState;
        if (string.IsNullOrEmpty(wanted)) return null;
        var exit = Array.Find(PlayerSpawnPositions.TeleportsPositions, t => t.Owner.Name == wanted);
        if (exit is null) return null;
        TeleportationState.CurrentTeleportationState = "";
        return exit.Position;
    }
}
