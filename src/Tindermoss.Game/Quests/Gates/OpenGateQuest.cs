using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Particles;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Tweens;
using Tindermoss.Game.Presentation.Camera;
using Tindermoss.Game.Quests.Kinds;
using Tindermoss.Game.Quests.Tasks;
using Tindermoss.Game.Services.Analytics;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Movement;
using Tindermoss.Game.Units.Spawning;

namespace Tindermoss.Game.Quests.Gates;

/// <summary>
/// A villager waits at a shut village gate; when the hero comes near he thanks him, the doors swing open and the
/// villager runs off into the village and vanishes.
/// </summary>
public class OpenGateQuest : QuestEntryBase
{
    public const string TaskText = "OPEN THE GATE";
    public const float ThanksSeconds = 1f;
    public const float AfterOpenSeconds = 1f;
    public const float RunAwaySeconds = 3f;
    public const float RunAwaySpeed = 10f;

    public SceneObject playerTarget = null!;
    public SceneObject? gateClosed;
    public SceneObject? gateOpened;
    public Transform? leftDoor;
    public Transform? rightDoor;
    public UnitBlueprint stickMan = null!;
    public string defaultStickManMessage = "THANK YOU";
    public Transform stickManSpawnPoint = null!;
    public Transform villagerRunAwayTarget = null!;
    public ParticleEmitter? stickManSpawnEffect;
    /// <summary>Played where the villager stands when he vanishes, so he does not just blink out.</summary>
    public ParticleEmitter? stickManVanishEffect;
    public float leftDoorRotation = 90f;
    public float rightDoorRotation = 270f;
    public float rotationTime = 1f;
    public Entity villager;

    private QuestInteractionTrigger? trigger;

    protected override void AwaitingPlayerToStartQuest() => ShowGate(opened: false);

    protected override void QuestAlreadyCompleted() => ShowGate(opened: true);

    protected override void QuestStarted()
    {
        ArmTrigger();
        ShowTask();
        _ = QuestVillager.Spawn(stickMan, stickManSpawnPoint.Position, Spawned);
        stickManSpawnEffect?.Play();
    }

    protected override void QuestAlreadyStarted()
    {
        ArmTrigger();
        _ = SetUpLater();
    }

    protected override void QuestCompleted()
    {
        Swing(leftDoor, leftDoorRotation);
        Swing(rightDoor, rightDoorRotation);
        ProgressionEvents.QuestCompleted(SceneObject.Name);
        _ = RunAway();
        TaskUtils.SendDisposeMarkerRequest(quest.id);
        TaskUtils.SendUpdateTaskProgress(quest.id, 1);
    }

    /// <summary>The hero has come to the gate; the villager thanks him and the gate opens.</summary>
    public virtual async Sequence StartTalk(UnitViewModel player)
    {
        var hero = player.UnitEntity;
        BeginTalk(hero);
        await Wait.Seconds(ThanksSeconds);
        quest.SetQuestCompleted();
        await Wait.Seconds(AfterOpenSeconds);
        EndTalk(hero);
    }

    /// <summary>Holds the hero, brings the camera in and lets the villager say his thanks.</summary>
    protected void BeginTalk(Entity hero)
    {
        EcsUnitUtils.LockInputMovement(hero);
        CameraZooms.SendZoomInRequest();
        QuestVillager.Say(villager, defaultStickManMessage, ThanksSeconds);
    }

    protected static void EndTalk(Entity hero)
    {
        EcsUnitUtils.UnLockInputMovement(hero);
        CameraZooms.SendDefaultZoomRequest();
    }

    protected override void OnDestroyed()
    {
        if (trigger is not null) trigger.InteractionStarted -= Talk;
        trigger = null;
        base.OnDestroyed();
    }

    private void ShowGate(bool opened)
    {
        gateClosed?.SetActive(!opened);
        gateOpened?.SetActive(opened);
    }

    private void ArmTrigger()
    {
        trigger = playerTarget.AddBehaviour<QuestInteractionTrigger>();
        trigger.InteractionStarted += Talk;
    }

    private void Talk(UnitViewModel player) => _ = StartTalk(player);

    private void ShowTask()
    {
        TaskUtils.SendMarkerRequest(quest.id, playerTarget, quest.mainQuest);
        TaskUtils.SendDisplayRequest(quest, TaskText, 1, 0);
    }

    private async Sequence SetUpLater()
    {
        await Wait.NextFrame();
        if (!this.Exists()) return;
        ShowTask();
        QuestVillager.SpawnNow(stickMan, stickManSpawnPoint.Position, Spawned);
    }

    private void Spawned(Entity entity) => villager = entity;

    /// <summary>Doors hang on their gate, so the yaw is turned within it.</summary>
    private void Swing(Transform? door, float yaw)
    {
        if (door is not null) Tweening.Rotate(door, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f), rotationTime, Ease.InOutSine);
    }

    /// <summary>
    /// The walk order's time budget is the wait before he vanishes: an order without one ends at its first run and
    /// would leave him standing in the gateway.
    /// </summary>
    private async Sequence RunAway()
    {
        var runner = villager;
        if (QuestVillager.Lives(runner))
        {
            ref var order = ref runner.GetOrAdd<TargetMovementComponent>();
            order.target = villagerRunAwayTarget;
            order.predictedReachTime = RunAwaySeconds;
            ref var parameters = ref runner.GetOrAdd<UnitParametersComponent>();
            parameters.moveSpeed = RunAwaySpeed;
        }
        await Wait.Seconds(RunAwaySeconds);
        if (!QuestVillager.Lives(runner)) return;
        if (stickManVanishEffect is not null)
        {
            stickManVanishEffect.Transform.Position = runner.Get<UnitComponent>().CachedTransform.Position;
            stickManVanishEffect.Play();
        }
        QuestVillager.Despawn(runner);
    }
}
