/*
 * Starts a real game host, waits for a world scene and compares the list of steps its ECS runs
 * with two name lists kept in the test. The expected layout is one conversion step, then the
 * systems in order, then one removal step for each one-frame type. Two systems outside the fixed
 * order are spliced into the expected list at named neighbours before the comparison. Only type
 * names are compared, so nothing here checks what a system does. The test reads the static
 * Runtime.ActiveScene, and xUnit runs the classes of one collection one after another, which keeps
 * other Runtime tests from changing that scene meanwhile.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Frame.Host;
using Tindermoss.Game.Presentation.Sound;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Tests.Content;

/// <summary>The host of a real world scene against the game's fixed order, written out here by name, not read from the code.</summary>
[Collection("Runtime")]
public sealed class WorldHostTests
{
    /// <summary>
    /// Order matters as much as content, since the names are compared position by position with the
    /// running steps. The line breaks mean nothing. A system added to or taken from this list also
    /// changes the count of 104 asserted in the test, and SoundSystem has to stay last because the
    /// removals are expected straight after it.
    /// </summary>
    private const string Systems = """
        JoystickInputListenerSystem InputMovementSystem ClearedZoneInitializeSystem ZoneAttachViewModelSystem
        ZoneSpawnEnemiesSystem ZoneDespawnEnemiesSystem PlayerFixableBuildingInteractionsSystem
        PlayerFountainBuildingInteractionsSystem FixObjectsSystem PlayerUpgradeWindowSystem PlayerSellItemsSystem
        PlayerParticleEffectsSystem DebugSystem ChunkInitSystem PetSpawnSystem UnitSpawnSystem UnitsInitializeSystem
        PlayerInitializeSystem PlayerUnitEquipmentSetupSystem ParticlePresetsInitializeSystem PickupPresetsInitializeSystem
        PetRegisterChangeDamageRequestSystem PlayerPowerAttackInitializeSystem WoodcutterInitializeSystem
        InstallPlayerFootStepEffectsSystem SoundEffectFootStepSystem ParticleEffectFootStepSystem
        RebirthWindowInitializeSystem SwitchUnitParametersOnRebornSystem PlayerBlockDamageOnTeleportationSystem
        BoosterDurationSystem BoosterEffectsSystem UnitsChangeParametersSystem UnitAutoAttackInvokeSystem UnitAttackSystem
        UnitPowerAttackInvokeSystem UnitCriticalDamageKnockBackSystem UnitFlashingRedSystem WoodcutterCutSceneInvokeSystem
        WoodcutterCutSceneSystem DistanceToPlayerCalculateSystem PetMovementSystem EnemyStoreSpawnPositionSystem
        EnemyMovementSystem FollowTargetMovementSystem UnitRushMovementSystem UnitMovementSystem PlayerUnitMoveDownSystem
        UnitDirectionSystem UnitMovementAnimationSystem UnitAttackAnimationSystem UnitPowerAttackAnimationSystem
        PlayerRefreshAnimatorSystem VirtualCameraShakingSystem PlayerHealthRegenerationSystem BossHealthRegenerationSystem
        UnitHealthChangeApplySystem UnitHealthDisplaySystem UnitHitMessagesSystem UnitDropSystem ExpandableItemSpawnSystem
        PlayerDropTreasureBagSystem UnitPlayerRespawnDeathSystem UnitBossDeathSystem UnitDeathSystem UnitDeathAnimationSystem
        TeleportEnableSystem BoosterSpawnSystem MergeItemSpawnSystem PickupSpawnSystem EnvironmentPickupsSystem
        TreasureBagCollectSystem PlayerGoldChangingSystem PickupItemsSystem PickupLifetimeSystem PopupViewSystem
        ZoneEnemyDiedEventListenerSystem SetVillageZoneClearedStatusSystem DisablePlayerPowerAttackInClearedZoneSystem
        PlayerPowerAttackChargingSystem DemonstrateClearedZoneSystem AdditionalDebugSystem CameraZoomSystem
        JoystickHidingSystem DropResourcesSystem BoosterDurationViewSystem MinimapViewSystem PulseButtonSystem
        MapTeleportationSystem PlayerTeleportSystem ShowTimerMessageSystem UnitSpeechBubbleMessageSystem
        QuestTargetMarkerSystem QuestTaskDisplaySystem CashViewSystem GoldUiAnimationSystem MiningGoldSystem
        AttackImpactSystem BackgroundMusicSystem CollectCoinSoundEffectSystem BuildingFixedSoundEffectSystem
        CoinFlowSoundEffectSystem BoostersSoundEffectSystem SoundSystem
        """;

    /// <summary>
    /// These are the type arguments of the removal steps, not names of systems, and they too are
    /// compared in order. The last seven, from TriggerEnteredEvent to CharacterBodyHitEvent, are
    /// the 7 in the test's 95 + 7, so a new name goes with the group it belongs to and raises that
    /// half of the sum.
    /// </summary>
    private const string OneFrames = """
        InputChangePositionRequest SetCameraZoomRequest UnitInitializeRequest UnitHealthChangedRequest
        UnitMovementChangePositionRequest UnitStartAttackEvent UnitDeathRequest PlayerChangeParametersRequest
        UnitChangeDamageRequest UnitChangeMaxHealthRequest UnitChangeMoveSpeedRequest UnitChangeAttackAnimationTimeRequest
        UnitChangeDamageAbsorptionRequest UnitHitMessageRequest ValuableResourcePickupAmountPopulateEvent
        UnitSpawnFromZoneRequest UnitSpawnRequest UnitAttackedEvent PetUnitChangeDamageRegisterEvent ZoneSpawnAllEnemiesEvent
        EnemySpawnPointInitializeRequest RemoveDeadUnitFromZoneCounterRequest PlayerSetupEquipmentEvent
        PlayerUpgradeEquipmentEvent PlayerCollectedExpandableRequest PlayerPickupInteractionRequest
        HarvesterPickupInteractionRequest PlayerAttackBoosterCollectedRequest PlayerSpeedBoosterCollectedRequest
        PlayerShieldBoosterCollectedRequest PlayerHealthBoosterCollectedRequest PlayerDiedEvent PlayerRespawnedEvent
        OpenEquipmentUpgradeWindow FixableObjectInteractionStart PlayerInteractionWithFountainBuildingStartedEvent
        PlayerInteractionWithFountainBuildingEndedEvent FixableObjectInteractionEnd MerchantInteractionEvent
        MerchantSellingProcess ShowSpeechBubbleRequest MergeItemSpawnRequest PickupSpawnRequest PickupMoveToPlayerRequest
        RefreshEquipmentWindowRequest BoosterEnableAttackEffectsEvent BoosterEnableSpeedEffectsEvent
        BoosterEnableShieldEffectsEvent BoosterEnableHealthEffectsEvent BoosterDisableAttackEffectsEvent
        BoosterDisableSpeedEffectsEvent BoosterDisableShieldEffectsEvent BoosterPlayerAttackSpawnRequest
        BoosterPlayerSpeedSpawnRequest BoosterPlayerShieldSpawnRequest BoosterPlayerHealthSpawnRequest
        ExpandableItemSpawnRequest ExpandableItemAnimationSpawnRequest TreasureBagCollectedRequest DropResourcesRequest
        PlayerParticleEffectOnUpgradeEvent DemonstrateClearedZoneEvent CameraDemonstrateAnimation CoinFlowEvent
        BackgroundMusicRequest SoundRequest GoldSpendOnBuildingFixEvent UIMinimapTeleportViewInitializeRequest
        PlayerTeleportPositionChangeRequest PlayerTeleportByMapRequest OpenMinimapRequest CloseMinimapRequest
        InstallFootStepEffectRequest FootStepEffectEvent BuildingFixedEvent BoosterPickedUpEvent UnitKnockBackRequest
        UnitFlashingRedRequest UnitPowerAttackInvokeEvent PlayerPowerAttackChargeEvent PlayerPowerAttackResetEvent
        QuestMarkerRequest QuestMarkerDisposeRequest QuestTaskDisplayRequest QuestTaskUpdateProgressRequest
        QuestTaskDisplayDisposeRequest PulseButtonResetTimerRequest GoldUiAnimationRequest ResetZoneMaxEnemyAmount
        ViewPopupRequest DisposePopupRequest ConvertToBuildableWorldChunk ConvertToChunkBuildWaitingChunk
        SpawnExpandableUIAlternative FlyToCashViewAnim
        TriggerEnteredEvent TriggerStayedEvent TriggerLeftEvent CollisionEnteredEvent CollisionStayedEvent
        CollisionLeftEvent CharacterBodyHitEvent
        """;

    /// <summary>The systems the game runs beyond the fixed order: the heal bottle's timer, right after the mines.</summary>
    private const string AddedAfterMines = "UIHealPlayerSystem";

    /// <summary>And the hero's turn to his foe, just before the swing search.</summary>
    private const string AddedBeforeSearch = "HeroFacingTargetSystem";

    /// <summary>
    /// A raw string keeps the line ends of the source file, so both \n and \r are separators and
    /// the lists read the same however the file was checked out. Dropping empty entries absorbs the
    /// run of two separators a \r\n leaves. Tabs are not split on, so names must be parted by
    /// spaces or line ends.
    /// </summary>
    private static string[] Names(string list) => list.Split((char[])[' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void A_loaded_world_runs_every_system_once_in_order_and_clears_every_one_frame_type_after_the_last()
    {
        // The using declaration disposes the host when the test ends, also when an assertion
        // throws on the way.
        using var game = GameHost.Start(arrived: true);
        // The scene is not active as soon as the host starts, so the host is stepped until its
        // name matches; the two steps after that let the new scene run before its list is read.
        game.StepUntil(() => Runtime.ActiveScene.Name == "MossgateShore", 5f, "the world scene");
        game.Step(2);

        var steps = Runtime.ActiveScene.Find<EcsTindermossStartup>()!.Systems!.Systems;
        var systems = Names(Systems).ToList();
        // The count and the distinct check guard the list itself, before the two additions, so a
        // name lost or pasted twice while editing is caught here and not as a puzzling shift
        // further down.
        Assert.Equal(104, systems.Count);
        Assert.Equal(systems.Count, systems.Distinct().Count());
        // Both places are looked up by neighbour, so they survive edits elsewhere in the list.
        // UnitAutoAttackInvokeSystem stands at index 33; the hero's turn takes that index and
        // pushes it to 34. The list then holds 106 names.
        systems.Insert(systems.IndexOf("MiningGoldSystem") + 1, AddedAfterMines);
        systems.Insert(systems.IndexOf("UnitAutoAttackInvokeSystem"), AddedBeforeSearch);

        // Position 0 converts the scene; every removal comes after the sound system, in the stated order.
        Assert.IsType<ConversionSystem>(steps[0]);
        // Skipping the conversion step makes list index 0 line up with step 1. Type.Name leaves
        // out the namespace, so moving a system to another namespace does not break this, while
        // renaming it does.
        Assert.Equal(systems, steps.Skip(1).Take(systems.Count).Select(s => s.GetType().Name));
        // With 106 names and the conversion step in front, the last system is step 106, which is
        // systems.Count without a minus one.
        Assert.IsType<SoundSystem>(steps[systems.Count]);
        var oneFrames = Names(OneFrames);
        Assert.Equal(95 + 7, oneFrames.Length);
        // Nothing limits the tail, so a system registered after the removals fails here as well.
        // The steps are generic, and their own names would not tell one removal from another, so
        // the single type argument is compared; Single throws if a step has none or several.
        Assert.Equal(oneFrames, steps.Skip(1 + systems.Count).Select(s => s.GetType().GetGenericArguments().Single().Name));
    }
}
