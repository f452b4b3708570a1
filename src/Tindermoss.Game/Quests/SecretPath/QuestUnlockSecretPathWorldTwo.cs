using System.Numerics;
using Tindermoss.Engine.Animation;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Tweens;
using Tindermoss.Game.Frame.Extensions;
using Tindermoss.Game.Presentation.Animation;
using Tindermoss.Game.Presentation.Camera;
using Tindermoss.Game.Quests.Gates;
using Tindermoss.Game.Quests.Kinds;
using Tindermoss.Game.Quests.SpeechBubbles;
using Tindermoss.Game.Quests.Tasks;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Movement;
using RenderCamera = Tindermoss.Engine.Rendering.Camera;

namespace Tindermoss.Game.Quests.SecretPath;

/// <summary>
/// A frightened villager behind invisible walls cries for help; when the hero reaches him he kicks away a bone, a
/// hidden bridge rises out of the ground, he runs off, and the walls go.
/// </summary>
public sealed class QuestUnlockSecretPathWorldTwo : QuestEntryBase
{
    public const string TaskText = "UnLock the hidden bridge";
    public const string HelpText = "HELP! HELP!";
    public const string ThanksText = "THANK YOU!";
    public const float HiddenHeight = -10f;
    public const float BoneSinkHeight = -5f;
    public const float WalkToBoneSeconds = 3f;
    public const float RunAwaySeconds = 3f;
    public const float RunAwaySpeed = 12f;
    public static readonly Vector3 KickOffset = new(5f, 0f, -5f);

    public SceneObject hiddenBridge = null!;
    public SceneObject? invisibleWalls;
    public Transform demonstrationTarget1 = null!;
    public Transform demonstrationTarget2 = null!;
    public Transform demonstrationStickManTarget = null!;
    public SceneObject boneToKick = null!;
    public Transform stickManSpawnPoint = null!;
    public Transform stickManRunAwayPoint = null!;
    public UnitBlueprint villagerBlueprint = null!;
    /// <summary>Motions laid over the villager's own: cowering while he waits, at ease once the hero has come.</summary>
    public Motion[] villagerScaredController = [];
    public Motion[] villagerRegularController = [];
    public CameraFollow? demonstrationCamera;
    /// <summary>Where the raised bridge stands; the scene places it there, so later visits simply leave it.</summary>
    public float bridgeRaisedHeight = -2.78f;
    public RenderCamera? mainCamera;
    public Entity villager;
    public UnitViewModel? playerViewModel;

    private QuestInteractionTrigger? trigger;
    private bool spawning;

    protected override void AwaitingPlayerToStartQuest()
    {
        HidePath();
        _ = SpawnVillager();
    }

    protected override void QuestStarted() => _ = SetUpTask();

    protected override void QuestAlreadyStarted() => _ = SetUpAtLoad();

    protected override void QuestCompleted()
    {
        TaskUtils.SendDisposeMarkerRequest(quest.id);
        TaskUtils.SendDisposeTaskDisplayRequest(quest.id, true);
        invisibleWalls?.SetActive(false);
    }

    protected override void QuestAlreadyCompleted()
    {
        invisibleWalls?.SetActive(false);
        SetStill(hiddenBridge, true);
        if (boneToKick.Exists()) SceneObject.Destroy(boneToKick);
    }

    protected override void QuestDisposed() => RemoveVillager();

    protected override void OnDestroyed()
    {
        if (trigger is not null) trigger.InteractionStarted -= Touched;
        trigger = null;
        base.OnDestroyed();
    }

    private void HidePath()
    {
        var at = hiddenBridge.Transform.Position;
        hiddenBridge.Transform.Position = at with { Y = HiddenHeight };
        invisibleWalls?.SetActive(true);
    }

    /// <summary>Once per scene: the cry stays over him until the hero's coming replaces it.</summary>
    private async Sequence SpawnVillager()
    {
        if (villager.IsAlive || spawning) return;
        spawning = true;
        await QuestVillager.Spawn(villagerBlueprint, stickManSpawnPoint.Position, Spawned);
        await Wait.NextFrame();
        QuestVillager.Say(villager, HelpText, 9999999f);
    }

    private void Spawned(Entity entity)
    {
        villager = entity;
        SetMotions(villagerScaredController);
    }

    private async Sequence SetUpAtLoad()
    {
        HidePath();
        _ = SpawnVillager();
        await Wait.NextFrame();
        if (this.Exists()) _ = SetUpTask();
    }

    /// <summary>Waits for the villager, who may be asked for in this same frame, then points at him.</summary>
    private async Sequence SetUpTask()
    {
        await Wait.NextFrame();
        await Wait.Until(() => !this.Exists() || QuestVillager.Lives(villager));
        if (!this.Exists()) return;
        var view = villager.Get<UnitComponent>().cachedViewmodel;
        TaskUtils.SendMarkerRequest(quest.id, view.SceneObject, quest.mainQuest);
        TaskUtils.SendDisplayRequest(quest, TaskText, 1, 0);
        // On his model, so the ball goes wherever he is walked.
        trigger = (view.modelTransform ?? view.Transform).Owner.AddBehaviour<QuestInteractionTrigger>();
        trigger.InteractionStarted += Touched;
    }

    private void Touched(UnitViewModel player) => _ = new SecretPathCutScene(this).Play(player);

    /// <summary>His view goes back to the pool at once, frightened again for whoever takes it next.</summary>
    internal void RemoveVillager()
    {
        if (!QuestVillager.Lives(villager)) return;
        SetMotions(villagerScaredController);
        QuestVillager.Despawn(villager);
    }

    internal void StartSpeech() => _ = NewSpeech();

    private async Sequence NewSpeech()
    {
        if (!QuestVillager.Lives(villager)) return;
        villager.GetOrAdd<ShowSpeechBubbleRequest>().destroyTime = 0f;
        SetMotions(villagerRegularController);
        await Wait.NextFrame();
        QuestVillager.Say(villager, ThanksText, 99f);
    }

    /// <summary>
    /// Each walk order's time budget is the wait that follows it: an order without one gives up at its first run and
    /// would leave him standing where he is.
    /// </summary>
    internal void SendVillager(Transform target, float nearby, float seconds)
    {
        if (!QuestVillager.Lives(villager)) return;
        ref var order = ref villager.GetOrAdd<TargetMovementComponent>();
        order.target = target;
        order.nearbyPoint = nearby;
        order.predictedReachTime = seconds;
    }

    internal void SetVillagerSpeed(float speed)
    {
        if (QuestVillager.Lives(villager)) villager.GetOrAdd<UnitParametersComponent>().moveSpeed = speed;
    }

    internal void Kick()
    {
        if (QuestVillager.Lives(villager) && villager.Has<UnitAnimatorComponent>()
            && villager.Get<UnitAnimatorComponent>().animator?.HasState(UnitAnimatorComponent.AttackState) == true)
            villager.Get<UnitAnimatorComponent>().UnitAttackAnimation();
    }

    internal async Sequence FlyBone()
    {
        if (!boneToKick.Exists()) return;
        ThrowNearbyAnimation.ThrowAtPoint(boneToKick.Transform, KickOffset, 1.5f, 0.8f);
        await Wait.Seconds(0.8f);
        if (!boneToKick.Exists()) return;
        var at = boneToKick.Transform.Position;
        Tweening.Move(boneToKick.Transform, at with { Y = BoneSinkHeight }, 2f);
    }

    /// <summary>Once up, the bridge never moves again and joins the still scenery around it.</summary>
    internal void RaiseBridge()
    {
        var bridge = hiddenBridge;
        var at = bridge.Transform.Position;
        Tweening.Move(bridge.Transform, at with { Y = bridgeRaisedHeight }, 2f, Ease.OutSine).OnComplete(() => SetStill(bridge, true));
    }

    /// <summary>The bone is about to be kicked, so it must not be merged into the still scenery.</summary>
    internal void LoosenBone() => SetStill(boneToKick, false);

    /// <summary>Still pieces may be merged with the scenery around them; anything that is to move must not be.</summary>
    private static void SetStill(SceneObject target, bool still)
    {
        if (!target.Exists()) return;
        var renderers = new List<MeshRenderer>();
        target.GetBehavioursInChildren(renderers, includeInactive: true);
        foreach (var renderer in renderers) renderer.IsStatic = still;
    }

    private void SetMotions(Motion[] motions)
    {
        if (motions.Length == 0 || !QuestVillager.Lives(villager)) return;
        if (villager.Get<UnitComponent>().cachedViewmodel.animator is { } animator) animator.AddStates(motions);
    }
}
