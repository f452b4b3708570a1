using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Harvest;
using Tindermoss.Game.Loot.Boosters;
using Tindermoss.Game.Merge;
using Tindermoss.Game.Presentation.Camera;
using Tindermoss.Game.Presentation.Hud;
using Tindermoss.Game.Quests.Tasks;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Equipment;
using Tindermoss.Game.Units.HealBottle;
using Tindermoss.Game.Units.PowerAttacks;
using Tindermoss.Game.Upgrades;
using CameraView = Tindermoss.Engine.Rendering.Camera;

namespace Tindermoss.Game.Frame.Host;

/// <summary>The world scene's host: the game's systems in their fixed order, its one-frame messages and the scene objects systems receive.</summary>
public sealed class EcsTindermossStartup : EcsInitializeBase
{
    [Inject] private readonly EquipmentUpgradeWindowViewModel? upgradeWindowViewModel = null;
    [Inject] private readonly CameraFollow? cameraFollow = null;
    [Inject] private readonly VirtualCameraOperations? virtualCameraOperations = null;
    [Inject] private readonly PlayerEquipmentUpgrades? playerEquipmentUpgrades = null;
    [Inject] private readonly PlayerPowerAttackButton? playerPowerAttackButton = null;
    [Inject] private readonly QuestIndicationView? questIndicationView = null;
    [Inject] private readonly UiMessagesWindow? uiMessagesWindow = null;
    [Inject] private readonly UIPopupWindow? uiPopupWindow = null;
    [Inject] private readonly EcsUnitFactory? unitFactory = null;
    [Inject] private readonly ScreenJoystick? joystick = null;
    [Inject] private readonly BoosterSpawnFactory? boosterSpawnFactory = null;
    [Inject] private readonly CameraView? camera = null;
    [Inject] private readonly UIAnimationRoot? uiAnimationRoot = null;
    [Inject] private readonly UIHealBottleButton? healBottleButton = null;
    [Inject] private readonly BarrackUI? barrackUI = null;
    [Inject] private readonly MergeItemsCollection? mergeItemsCollection = null;
    [Inject] private readonly MergeRingTemplate? mergeRingTemplate = null;

    protected override void RegisterSystems()
    {
        FactoriesSetup();
        AddSystems();
        AddOneFrames();
        AddInjections();
        systems!.Init();
    }

    /// <summary>The factory gets the world before any system runs, so spawns of the first run can use it.</summary>
    private void FactoriesSetup()
    {
        if (unitFactory is not null) unitFactory.world = world;
    }

    private void AddSystems()
    {
        foreach (var (_, create) in SystemOrder.Systems) systems!.Add(create());
    }

    private void AddOneFrames()
    {
        foreach (var (_, _, register) in SystemOrder.OneFrames) register(systems!);
        // The physics-event relay's messages come last; nothing in the game gives the relay a world.
        systems!.OneFrame<TriggerEnteredEvent>().OneFrame<TriggerStayedEvent>().OneFrame<TriggerLeftEvent>()
            .OneFrame<CollisionEnteredEvent>().OneFrame<CollisionStayedEvent>().OneFrame<CollisionLeftEvent>()
            .OneFrame<CharacterBodyHitEvent>();
    }

    /// <summary>In the fixed order; an object this scene does not bind is left out, and the systems wanting it keep null.</summary>
    private void AddInjections()
    {
        object?[] injected =
        [
            cameraFollow, boosterSpawnFactory, virtualCameraOperations, upgradeWindowViewModel, playerEquipmentUpgrades, playerPowerAttackButton,
            questIndicationView, uiMessagesWindow, uiPopupWindow, unitFactory, joystick, barrackUI, camera, uiAnimationRoot,
            healBottleButton, mergeItemsCollection, mergeRingTemplate,
        ];
        foreach (var dependency in injected)
        {
            if (dependency is not null) systems!.Inject(dependency);
        }
    }
}
