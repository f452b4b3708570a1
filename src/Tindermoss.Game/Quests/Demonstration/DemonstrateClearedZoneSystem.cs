/*
 * Plays camera shows as sequences that Run starts and does not await, from two sources: zones just
 * cleared and posted viewpoint requests. Both go through FlyOut, which hands the view from the
 * main camera to the follow camera, and FlyBack, which hands it back; a zone's show also switches
 * its houses in between. Shows share the follow camera, the remembered main camera transform and
 * the static firstEnable flag.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Game.Presentation.Camera;
using Tindermoss.Game.Units;
using Tindermoss.Game.Zones;
using RenderCamera = Tindermoss.Engine.Rendering.Camera;

namespace Tindermoss.Game.Quests.Demonstration;

/// <summary>
/// Shows the reward of a cleared village: the camera flies over it while its houses are restored one by one, then
/// flies back. Also flies the camera to any viewpoint a story asks to show. Nothing waits for a show or stops it.
/// </summary>
public sealed class DemonstrateClearedZoneSystem : IRunSystem
{
    public const float PauseBeforeShow = 3f;
    public const float FlightSpeed = 0.2f;
    public const float SettleOverVillage = 1f;
    public const float BuildingInterval = 0.33f;
    public const float HoldAfterBuildings = 2f;
    public const float PauseBeforeRequestedShow = 0.5f;

    [Inject] private readonly Filter<ZoneComponent, ClearableZoneComponent, ZoneClearableTag, ClearedZoneTag, DemonstrateClearedZoneEvent> clearedZones = null!;
    [Inject] private readonly Filter<UnitComponent, PlayerUnitTag> heroes = null!;
    [Inject] private readonly Filter<CameraDemonstrateAnimation> requests = null!;
    [Inject] private readonly VirtualCameraOperations? virtualCameraOperations = null;
    [Inject] private readonly CameraFollow? cameraFollow = null;

    /// <summary>
    /// Taken in FlyOut and used by FlyBack as the place to return to; null when there was no main
    /// camera.
    /// </summary>
    private Transform? mainCameraTransform;

    public void Run()
    {
        // At scene start the hero is not there yet; what was asked before then is let go with the frame.
        if (heroes.IsEmpty) return;
        foreach (var zone in clearedZones)
        {
            ref var clearable = ref zone.Get<ClearableZoneComponent>();
            clearable.entranceStickman?.SetActive(false);
            // A zone without a viewpoint gets no show, and its houses are not switched here. The
            // list is copied, so the show keeps its own while it waits.
            if (clearable.cameraTargetOnDemonstrate is { } viewpoint)
                _ = ZoneShow([.. zone.Get<ZoneComponent>().zoneBuildings ?? []], viewpoint);
        }
        foreach (var entity in requests)
        {
            ref var request = ref entity.Get<CameraDemonstrateAnimation>();
            _ = RequestedShow(request.cameraTarget, request.time);
        }
    }

    private async Sequence ZoneShow(List<SceneObject> buildings, Transform viewpoint)
    {
        await Wait.Seconds(PauseBeforeShow);
        FlyOut(viewpoint);
        await Wait.Seconds(SettleOverVillage);
        _ = RestoreBuildings(buildings);
        // The houses are restored alongside this wait, which covers them all plus the hold: 6
        // houses give 6 * 0.33 + 2 = 3.98 seconds.
        await Wait.Seconds(buildings.Count * BuildingInterval + HoldAfterBuildings);
        _ = FlyBack();
        VirtualCameraOperations.firstEnable = false;
    }

    private async Sequence RequestedShow(Transform target, float time)
    {
        await Wait.Seconds(PauseBeforeRequestedShow);
        FlyOut(target);
        await Wait.Seconds(time);
        _ = FlyBack();
        VirtualCameraOperations.firstEnable = false;
    }

    private void FlyOut(Transform target)
    {
        var main = RenderCamera.Main;
        mainCameraTransform = main?.Transform;
        VirtualCameraOperations.firstEnable = true;
        if (cameraFollow is null || !cameraFollow.SceneObject.Exists()) return;
        cameraFollow.moveSpeed = FlightSpeed;
        // The follow camera begins at the virtual camera's pose, or the main camera's without one,
        // so the flight starts from there instead of from where the last show left it.
        var rig = virtualCameraOperations?.virtualCamera.Transform ?? mainCameraTransform;
        if (rig is not null) cameraFollow.Transform.SetPositionAndRotation(rig.Position, rig.Rotation);
        cameraFollow.SceneObject.SetActive(true);
        cameraFollow.target = target;
        if (main is not null) main.Enabled = false;
    }

    /// <summary>Each house swaps its ruin for its restored look in turn; a look it lacks is simply skipped.</summary>
    private static async Sequence RestoreBuildings(List<SceneObject> buildings)
    {
        foreach (var building in buildings)
        {
            // A house that is gone still uses up its interval, which keeps the pace in step with
            // the wait in ZoneShow.
            if (building.Exists())
            {
                ZoneBuildingLook.Child(building, ZoneBuildingLook.ClearedLook)?.SetActive(true);
                ZoneBuildingLook.Child(building, ZoneBuildingLook.NonClearedLook)?.SetActive(false);
            }
            await Wait.Seconds(BuildingInterval);
        }
    }

    private async Sequence FlyBack()
    {
        if (cameraFollow is null || !cameraFollow.SceneObject.Exists()) return;
        cameraFollow.moveSpeed = FlightSpeed;
        cameraFollow.target = mainCameraTransform;
        // Arrival is not the only way out: a destroyed camera or a missing target also ends the
        // wait, which might otherwise never finish.
        await Wait.Until(() => !cameraFollow.SceneObject.Exists() || cameraFollow.target is null || cameraFollow.IsTargetReached);
        // The wait spans many frames, so the camera is checked again before it is touched.
        if (!cameraFollow.SceneObject.Exists()) return;
        cameraFollow.SceneObject.SetActive(false);
        if (RenderCamera.Main is { } main) main.Enabled = true;
    }
}
