using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Tweens;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Frame.Extensions;
using Tindermoss.Game.Presentation.Animation;
using Tindermoss.Game.Presentation.Camera;
using Tindermoss.Game.Services.Analytics;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Movement;
using RenderCamera = Tindermoss.Engine.Rendering.Camera;

namespace Tindermoss.Game.Quests.Arrival;

/// <summary>
/// The game's first quest: the ship sails in under a watching camera, the hero is held on its deck, walks to the rail
/// and jumps ashore, and the camera glides back to the game view before the HUD returns and the quest completes.
/// The signs and bubbles pinned over the land are put away for the scene and come back with the HUD.
/// </summary>
public sealed class QuestPlayerArrival : QuestEntryBase
{
    public const float ViewpointSpeed = 2f;
    public const float ReturnSpeed = 0.4f;
    public const float RailNearby = 0.1f;
    public const float WalkToRailTime = 0.65f;
    public const float JumpTime = 0.7f;
    public const float AfterJumpWait = 1.7f;
    /// <summary>The model's yaw, in degrees, for a jump along <see cref="ShoreJumpDirection"/>; other jumps turn it with them.</summary>
    public const float TurnYaw = 15f;
    /// <summary>Over the rail towards the shore for a ship lying bow to the north.</summary>
    public static readonly Vector3 ShoreJumpDirection = new(0.2f, 0f, 1f);
    public const float TurnTime = 0.2f;
    public const float CrouchTime = 0.5f;
    public const float JumpReach = 3f;
    public const float JumpHeight = 2f;
    public const float ReturnTime = 1.4f;

    public SceneObject canvas = null!;
    public Transform demonstrationTarget = null!;
    public Transform shipPlayerTarget = null!;
    public Transform playerMoveTarget = null!;
    public float delayArrivalAnimationTime = 3.5f;
    // Over the rail towards the jetty, in the world's axes; it depends on how the ship lies.
    public Vector3 jumpDirection = ShoreJumpDirection;
    public SceneObject? shipOnAnimation;
    public SceneObject? regularShip;
    [Inject] public CameraFollow? demonstrationCamera;
    [Inject] public VirtualCameraOperations? playerCamera;

    private readonly List<InterfaceRoot> hiddenSigns = [];
    private RenderCamera? mainCamera;
    private Entity playerEntity;
    private Transform? playerTransfrom;
    private Transform? playerModelTransfrom;

    protected override void QuestCompleted() => ProgressionEvents.QuestCompleted(SceneObject.Name);

    protected override void QuestAlreadyCompleted()
    {
        regularShip?.SetActive(true);
        shipOnAnimation?.SetActive(false);
    }

    protected override void QuestStarted() => _ = Arrive();

    protected override void QuestAlreadyStarted() => _ = Arrive();

    private async Sequence Arrive()
    {
        regularShip?.SetActive(false);
        await Wait.Until(HeroExists);
        shipOnAnimation?.SetActive(true);
        playerEntity = PlayerEntity();
        var view = playerEntity.Get<UnitComponent>().cachedViewmodel;
        playerTransfrom = view.cachedTransform;
        playerModelTransfrom = view.modelTransform;

        HideHud(view);
        ShowViewpoint();
        SetController(false);
        for (var timer = 0f; timer < delayArrivalAnimationTime; timer += Clock.FrameTime)
        {
            // The hero's view may be gone by now; the hold still runs out its time.
            if (playerTransfrom.Owner.Exists()) playerTransfrom.Position = shipPlayerTarget.Position;
            await Wait.NextFrame();
        }
        SetController(true);

        // The order's budget is the wait that follows, so he really walks to the rail before he jumps.
        if (playerEntity.IsAlive)
        {
            ref var order = ref playerEntity.GetOrAdd<TargetMovementComponent>();
            order.target = playerMoveTarget;
            order.nearbyPoint = RailNearby;
            order.predictedReachTime = WalkToRailTime;
        }
        await Wait.Seconds(WalkToRailTime);
        _ = Jump(jumpDirection, JumpTime);
        await Wait.Seconds(AfterJumpWait);
        if (playerEntity.IsAlive) playerEntity.Remove<BlockUnitMovement>();
        _ = SwitchBack();
    }

    private async Sequence Jump(Vector3 direction, float duration)
    {
        SetController(false);
        if (playerEntity.IsAlive) playerEntity.Remove<TargetMovementComponent>();
        if (playerModelTransfrom is { } model)
        {
            var entity = playerEntity;
            Tweening.Rotate(model, Quaternion.CreateFromAxisAngle(Vector3.UnitY, JumpYaw(direction) * MathF.PI / 180f), TurnTime)
                .OnComplete(() =>
                {
                    if (entity.IsAlive && entity.Has<UnitAnimatorComponent>()) entity.Get<UnitAnimatorComponent>().UnitJumpAnimation();
                });
        }
        await Wait.Seconds(CrouchTime);
        if (playerTransfrom is not null && playerTransfrom.Owner.Exists())
            ThrowNearbyAnimation.ThrowAtPoint(playerTransfrom, direction * JumpReach, JumpHeight, duration);
        await Wait.Seconds(duration);
        SetController(true);
    }

    /// <summary>The model's yaw for a jump: the shore jump's turn, swung by as much as this jump's heading differs, so he faces where he leaps.</summary>
    public static float JumpYaw(Vector3 direction) => TurnYaw + Heading(direction) - Heading(ShoreJumpDirection);

    private static float Heading(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * 180f / MathF.PI;

    private async Sequence SwitchBack()
    {
        if (demonstrationCamera is not null)
        {
            demonstrationCamera.target = playerCamera?.virtualCamera.Transform ?? mainCamera?.Transform;
            demonstrationCamera.moveSpeed = ReturnSpeed;
        }
        await Wait.Seconds(ReturnTime);
        demonstrationCamera?.SceneObject.SetActive(false);
        if (mainCamera is not null) mainCamera.Enabled = true;
        canvas.SetActive(true);
        ShowSigns();
        HealthDisplay()?.SetActive(true);
        quest.SetQuestCompleted();
    }

    private void HideHud(UnitViewModel view)
    {
        mainCamera = RenderCamera.Main;
        canvas.SetActive(false);
        if (mainCamera is not null) mainCamera.Enabled = false;
        view.healthDisplayViewModel?.SceneObject.SetActive(false);
        HideSigns();
    }

    // Seen from the water the village's signs crowd the top of the frame; only the ones this put away come back.
    private void HideSigns()
    {
        foreach (var root in SceneObject.Scene.FindAll<InterfaceRoot>(includeInactive: false))
        {
            if (!root.Enabled || root.SceneObject.GetBehaviour<WorldAnchor>() is null) continue;
            root.Enabled = false;
            hiddenSigns.Add(root);
        }
    }

    private void ShowSigns()
    {
        foreach (var root in hiddenSigns)
        {
            if (root.SceneObject.Exists()) root.Enabled = true;
        }
        hiddenSigns.Clear();
    }

    private void ShowViewpoint()
    {
        if (demonstrationCamera is null) return;
        demonstrationCamera.Transform.SetPositionAndRotation(demonstrationTarget.Position, demonstrationTarget.Rotation);
        demonstrationCamera.target = demonstrationTarget;
        demonstrationCamera.moveSpeed = ViewpointSpeed;
        demonstrationCamera.SceneObject.SetActive(true);
    }

    private SceneObject? HealthDisplay() =>
        playerEntity.IsAlive ? playerEntity.Get<UnitComponent>().cachedViewmodel.healthDisplayViewModel?.SceneObject : null;

    private void SetController(bool enabled)
    {
        if (!playerEntity.IsAlive || !playerEntity.Has<MovableComponent>()) return;
        if (playerEntity.Get<MovableComponent>().characterController is CharacterBody controller) controller.Enabled = enabled;
    }

    private static bool HeroExists() => !PlayerEntity().IsNull;

    private static Entity PlayerEntity() =>
        WorldHolder.TryGet(out var world) ? Filter.Create<Filter<PlayerUnitTag>>(world).First() : Entity.Null;
}
