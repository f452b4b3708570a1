/*
 * Plays the scene from two sides that meet in two shared fields. Run blocks and starts cleared
 * zones once one asks, while the CutScene and Walk sequences wait through the timed steps and set
 * a direction and a flag. While the flag is up, each later Run turns that direction into a
 * movement request for the woodcutter units. CutScene hands over to Walk, which needs the camera
 * already moved and gives the view back last. Apart from the walk to the barrier, the pauses add
 * up to 9.7 seconds.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Game.Presentation.Camera;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Movement;
using Tindermoss.Game.Zones;
using RenderCamera = Tindermoss.Engine.Rendering.Camera;

namespace Tindermoss.Game.Quests.Woodcutter;

/// <summary>
/// The woodcutter's scene once his zone is freed: the camera goes to the barrier, he walks up to it, it breaks, he
/// walks off and is gone, and the camera comes back. Nothing stops the scene or holds the hero meanwhile.
/// </summary>
public sealed class WoodcutterCutSceneSystem : IRunSystem
{
    /// <summary>
    /// Compared with the full distance, height included, although he walks on the flat. On level
    /// ground with the barrier 10 units away, he stops after about 5.5.
    /// </summary>
    public const float nearDistanceToTarget = 4.5f;
    public const float PauseBeforeCamera = 2f;
    public const float PauseBeforeWalk = 1f;
    public const float SettleStep = 0.1f;
    public const float PauseBeforeBreak = 2f;
    public const float PauseAfterBreak = 0.5f;
    public const float WalkAwayTime = 2f;
    public const float CameraReturnTime = 2f;
    /// <summary>He leaves down the valley, towards the south.</summary>
    public static readonly Vector3 WalkAwayDirection = new(0f, 0f, -1f);

    [Inject] private readonly Filter<WoodcutterZoneComponent, WoodcutterCutSceneInvokeEvent>.Without<BlockWoodcutterCutScene> askingZones = null!;
    [Inject] private readonly Filter<WoodcutterZoneComponent, ClearedZoneTag> clearedZones = null!;
    [Inject] private readonly Filter<WoodcutterUnitTag, UnitComponent> woodcutters = null!;
    [Inject] private readonly VirtualCameraOperations? virtualCameraOperations = null;
    [Inject] private readonly CameraFollow? cameraFollow = null;

    private Vector3 woodcutterDirection;
    /// <summary>
    /// Gates the requests in Run; lowering it only ends new requests, so a halt also needs a zero
    /// direction sent.
    /// </summary>
    private bool allowWoodcutterMovement;

    public void Run()
    {
        foreach (var _ in askingZones) StartScenes();
        if (!allowWoodcutterMovement) return;
        foreach (var unit in woodcutters) unit.GetOrAdd<UnitMovementChangePositionRequest>().Direction = woodcutterDirection;
    }

    /// <summary>
    /// One asking zone is enough to start every cleared zone not yet blocked. The block goes on
    /// before the scene starts, which takes the zone out of askingZones and keeps the next Run from
    /// starting it again.
    /// </summary>
    private void StartScenes()
    {
        foreach (var zone in clearedZones)
        {
            if (zone.Has<BlockWoodcutterCutScene>()) continue;
            zone.Add<BlockWoodcutterCutScene>();
            var data = zone.Get<WoodcutterZoneComponent>();
            // Without a woodcutter to open it the way must not stay shut.
            if (woodcutters.IsEmpty) data.woodcutterBarrier?.SetActive(false);
            foreach (var unit in woodcutters) _ = CutScene(data);
        }
    }

    private async Sequence CutScene(WoodcutterZoneComponent data)
    {
        if (data.woodcutter?.GetBehaviour<BoxVolume>() is { } box) box.Enabled = false;
        data.woodcutterSpeechBubble?.SetActive(false);
        // Taken before CameraToViewpoint switches it off, and passed on so that the same camera is
        // switched on at the end.
        var main = RenderCamera.Main;
        await Wait.Seconds(PauseBeforeCamera);
        CameraToViewpoint(main, data.cameraDemonstrationTarget);
        await Wait.Seconds(PauseBeforeWalk);
        _ = Walk(data, main);
    }

    private async Sequence Walk(WoodcutterZoneComponent data, RenderCamera? main)
    {
        var barrier = data.woodcutterBarrier?.Transform.Position ?? Vector3.Zero;
        if (First() is not { } walker) return;
        var toBarrier = (barrier - Position(walker)) with { Y = 0f };
        // Set once and not corrected on the way. An offset of (3, 0, 4) has length 5 and becomes
        // (0.6, 0, 0.8); one no longer than 1 is kept as it is, which also avoids dividing by
        // zero.
        woodcutterDirection = toBarrier.Length() > 1f ? Vector3.Normalize(toBarrier) : toBarrier;
        allowWoodcutterMovement = true;
        // A woodcutter held short of the barrier keeps the scene waiting there.
        await Wait.Until(() => !Lives(walker) || Vector3.Distance(Position(walker), barrier) < nearDistanceToTarget);
        // The flag stays up for one settle step so that Run sends the zero direction; one last
        // zero request follows after the flag is down.
        woodcutterDirection = Vector3.Zero;
        await Wait.Seconds(SettleStep);
        allowWoodcutterMovement = false;
        await Wait.Seconds(SettleStep);
        if (Lives(walker)) walker.GetOrAdd<UnitMovementChangePositionRequest>().Direction = Vector3.Zero;
        await Wait.Seconds(PauseBeforeBreak);
        data.woodcutterBarrier?.SetActive(false);
        data.barrierDestroyedEffect?.Play();
        await Wait.Seconds(PauseAfterBreak);
        woodcutterDirection = WalkAwayDirection;
        allowWoodcutterMovement = true;
        await Wait.Seconds(WalkAwayTime);
        allowWoodcutterMovement = false;
        data.woodcutter?.SetActive(false);
        // Looked up afresh, since the walker may have died during the waits.
        if (First() is { } gone) gone.Destroy();
        // The main camera's transform becomes the target, so the view travels back during the wait
        // before the cameras are swapped.
        if (cameraFollow is not null && cameraFollow.SceneObject.Exists()) cameraFollow.target = main?.Transform;
        await Wait.Seconds(CameraReturnTime);
        if (main.Exists()) main!.Enabled = true;
        if (cameraFollow is not null && cameraFollow.SceneObject.Exists()) cameraFollow.SceneObject.SetActive(false);
    }

    /// <summary>The demonstration camera takes over where the player's camera is, and glides to the viewpoint at its own speed.</summary>
    private void CameraToViewpoint(RenderCamera? main, Transform? viewpoint)
    {
        // Without a demonstration camera the main one stays on and the scene plays in the normal
        // view.
        if (cameraFollow is null || !cameraFollow.SceneObject.Exists()) return;
        var rig = virtualCameraOperations?.virtualCamera.Transform ?? main?.Transform;
        if (rig is not null) cameraFollow.Transform.SetPositionAndRotation(rig.Position, rig.Rotation);
        if (main.Exists()) main!.Enabled = false;
        cameraFollow.SceneObject.SetActive(true);
        cameraFollow.target = viewpoint;
    }

    private Entity? First()
    {
        foreach (var unit in woodcutters) return unit;
        return null;
    }

    /// <summary>
    /// Checked before Position in the wait, so that a dead unit's component is not read.
    /// </summary>
    private static bool Lives(Entity unit) => unit.IsAlive && unit.Has<UnitComponent>();

    private static Vector3 Position(Entity unit) => unit.Get<UnitComponent>().CachedTransform.Position;
}
