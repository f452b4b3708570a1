using Tindermoss.Engine.Ecs;
using Tindermoss.Game.Frame.Debug;
using Tindermoss.Game.Presentation.Animation;
using Tindermoss.Game.Presentation.Camera;
using Tindermoss.Game.Presentation.Effects;
using Tindermoss.Game.Presentation.Footsteps;
using Tindermoss.Game.Presentation.Sound;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Rebirth;
using Tindermoss.Game.Presentation.Input;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Equipment;
using Tindermoss.Game.Units.Health;
using Tindermoss.Game.Units.HealBottle;
using Tindermoss.Game.Units.Movement;
using Tindermoss.Game.Units.Pet;
using Tindermoss.Game.Units.Parameters;
using Tindermoss.Game.Units.Spawning;
using Tindermoss.Game.Units.Combat;
using Tindermoss.Game.Units.Deaths;
using Tindermoss.Game.Units.PowerAttacks;
using Tindermoss.Game.Presentation.Hud;
using Tindermoss.Game.Presentation.Sound.Effects;
using Tindermoss.Game.Zones;
using Tindermoss.Game.Fountains;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Chunks;
using Tindermoss.Game.Quests.Markers;
using Tindermoss.Game.Quests.Demonstration;
using Tindermoss.Game.Quests.SpeechBubbles;
using Tindermoss.Game.Quests.Tasks;
using Tindermoss.Game.Quests.Woodcutter;
using Tindermoss.Game.Loot.Boosters;
using Tindermoss.Game.Loot.Chests;
using Tindermoss.Game.Loot.Counters;
using Tindermoss.Game.Loot.Drops;
using Tindermoss.Game.Loot.Pickups;
using Tindermoss.Game.Loot.Purse;
using Tindermoss.Game.Loot.TreasureBag;
using Tindermoss.Game.Upgrades;
using Tindermoss.Game.Travel;
using Tindermoss.Game.Mines;
using Tindermoss.Game.Merchant;
using Tindermoss.Game.Merge;

namespace Tindermoss.Game.Frame.Host;

/// <summary>
/// The fixed order of the game's systems and of its one-frame messages. Positions are the systems' places in the full
/// run; a new system or message type goes in at its number, so the rest keep their order.
/// </summary>
public static class SystemOrder
{
    /// <summary>
    /// Systems after the conversion system (position 0), by position. A system added to the full run sits at a
    /// fraction between two whole positions, so the whole ones stay as they are.
    /// </summary>
    public static readonly IReadOnlyList<(double position, Func<ISystem> create)> Systems =
    [
        (1, () => new JoystickInputListenerSystem()),
        (2, () => new InputMovementSystem()),
        (3, () => new ClearedZoneInitializeSystem()),
        (4, () => new ZoneAttachViewModelSystem()),
        (5, () => new ZoneSpawnEnemiesSystem()),
        (6, () => new ZoneDespawnEnemiesSystem()),
        (7, () => new PlayerFixableBuildingInteractionsSystem()),
        (8, () => new PlayerFountainBuildingInteractionsSystem()),
        (9, () => new FixObjectsSystem()),
        (10, () => new PlayerUpgradeWindowSystem()),
        (11, () => new PlayerSellItemsSystem()),
        (12, () => new PlayerParticleEffectsSystem()),
        (13, () => new DebugSystem()),
        (14, () => new ChunkInitSystem()),
        (15, () => new PetSpawnSystem()),
        (16, () => new UnitSpawnSystem()),
        (17, () => new UnitsInitializeSystem()),
        (18, () => new PlayerInitializeSystem()),
        (19, () => new PlayerUnitEquipmentSetupSystem()),
        (20, () => new ParticlePresetsInitializeSystem()),
        (21, () => new PickupPresetsInitializeSystem()),
        (22, () => new PetRegisterChangeDamageRequestSystem()),
        (23, () => new PlayerPowerAttackInitializeSystem()),
        (24, () => new WoodcutterInitializeSystem()),
        (25, () => new InstallPlayerFootStepEffectsSystem()),
        (26, () => new SoundEffectFootStepSystem()),
        (27, () => new ParticleEffectFootStepSystem()),
        (28, () => new RebirthWindowInitializeSystem()),
        (29, () => new SwitchUnitParametersOnRebornSystem()),
        (30, () => new PlayerBlockDamageOnTeleportationSystem()),
        (31, () => new BoosterDurationSystem()),
        (32, () => new BoosterEffectsSystem()),
        (33, () => new UnitsChangeParametersSystem()),
        (33.5, () => new HeroFacingTargetSystem()),
        (34, () => new UnitAutoAttackInvokeSystem()),
        (35, () => new UnitAttackSystem()),
        (36, () => new UnitPowerAttackInvokeSystem()),
        (37, () => new UnitCriticalDamageKnockBackSystem()),
        (38, () => new UnitFlashingRedSystem()),
        (39, () => new WoodcutterCutSceneInvokeSystem()),
        (40, () => new WoodcutterCutSceneSystem()),
        (41, () => new DistanceToPlayerCalculateSystem()),
        (42, () => new PetMovementSystem()),
        (43, () => new EnemyStoreSpawnPositionSystem()),
        (44, () => new EnemyMovementSystem()),
        (45, () => new FollowTargetMovementSystem()),
        (46, () => new UnitRushMovementSystem()),
        (47, () => new UnitMovementSystem()),
        (48, () => new PlayerUnitMoveDownSystem()),
        (49, () => new UnitDirectionSystem()),
        (50, () => new UnitMovementAnimationSystem()),
        (51, () => new UnitAttackAnimationSystem()),
        (52, () => new UnitPowerAttackAnimationSystem()),
        (53, () => new PlayerRefreshAnimatorSystem()),
        (54, () => new VirtualCameraShakingSystem()),
        (55, () => new PlayerHealthRegenerationSystem()),
        (56, () => new BossHealthRegenerationSystem()),
        (57, () => new UnitHealthChangeApplySystem()),
        (58, () => new UnitHealthDisplaySystem()),
        (59, () => new UnitHitMessagesSystem()),
        (60, () => new UnitDropSystem()),
        (61, () => new ExpandableItemSpawnSystem()),
        (62, () => new PlayerDropTreasureBagSystem()),
        (63, () => new UnitPlayerRespawnDeathSystem()),
        (64, () => new UnitBossDeathSystem()),
        (65, () => new UnitDeathSystem()),
        (66, () => new UnitDeathAnimationSystem()),
        (67, () => new TeleportEnableSystem()),
        (68, () => new BoosterSpawnSystem()),
        (69, () => new MergeItemSpawnSystem()),
        (70, () => new PickupSpawnSystem()),
        (71, () => new EnvironmentPickupsSystem()),
        (72, () => new TreasureBagCollectSystem()),
        (73, () => new PlayerGoldChangingSystem()),
        (74, () => new PickupItemsSystem()),
        (75, () => new PickupLifetimeSystem()),
        (76, () => new PopupViewSystem()),
        (77, () => new ZoneEnemyDiedEventListenerSystem()),
        (78, () => new SetVillageZoneClearedStatusSystem()),
        (79, () => new DisablePlayerPowerAttackInClearedZoneSystem()),
        (80, () => new PlayerPowerAttackChargingSystem()),
        (81, () => new DemonstrateClearedZoneSystem()),
        (82, () => new AdditionalDebugSystem()),
        (83, () => new CameraZoomSystem()),
        (84, () => new JoystickHidingSystem()),
        (85, () => new DropResourcesSystem()),
        (86, () => new BoosterDurationViewSystem()),
        (87, () => new MinimapViewSystem()),
        (88, () => new PulseButtonSystem()),
        (89, () => new MapTeleportationSystem()),
        (90, () => new PlayerTeleportSystem()),
        (91, () => new ShowTimerMessageSystem()),
        (92, () => new UnitSpeechBubbleMessageSystem()),
        (93, () => new QuestTargetMarkerSystem()),
        (94, () => new QuestTaskDisplaySystem()),
        (95, () => new CashViewSystem()),
        (96, () => new GoldUiAnimationSystem()),
        // Directly after the mines' tick (97), so the bottle unlocks and counts down in the running game.
        (97, () => new MiningGoldSystem()),
        (97.5, () => new UIHealPlayerSystem()),
        (98, () => new AttackImpactSystem()),
        (99, () => new BackgroundMusicSystem()),
        (100, () => new CollectCoinSoundEffectSystem()),
        (101, () => new BuildingFixedSoundEffectSystem()),
        (102, () => new CoinFlowSoundEffectSystem()),
        (103, () => new BoostersSoundEffectSystem()),
        (104, () => new SoundSystem()),

    ];

    /// <summary>One-frame message types, by their place in the registration list; their removals follow the last system.</summary>
    public static readonly IReadOnlyList<(int order, Type type, Action<SystemList> register)> OneFrames =
    [
        (1, typeof(InputChangePositionRequest), static list => list.OneFrame<InputChangePositionRequest>()),
        (2, typeof(SetCameraZoomRequest), static list => list.OneFrame<SetCameraZoomRequest>()),
        (3, typeof(UnitInitializeRequest), static list => list.OneFrame<UnitInitializeRequest>()),
        (4, typeof(UnitHealthChangedRequest), static list => list.OneFrame<UnitHealthChangedRequest>()),
        (5, typeof(UnitMovementChangePositionRequest), static list => list.OneFrame<UnitMovementChangePositionRequest>()),
        (6, typeof(UnitStartAttackEvent), static list => list.OneFrame<UnitStartAttackEvent>()),
        (7, typeof(UnitDeathRequest), static list => list.OneFrame<UnitDeathRequest>()),
        (8, typeof(PlayerChangeParametersRequest), static list => list.OneFrame<PlayerChangeParametersRequest>()),
        (9, typeof(UnitChangeDamageRequest), static list => list.OneFrame<UnitChangeDamageRequest>()),
        (10, typeof(UnitChangeMaxHealthRequest), static list => list.OneFrame<UnitChangeMaxHealthRequest>()),
        (11, typeof(UnitChangeMoveSpeedRequest), static list => list.OneFrame<UnitChangeMoveSpeedRequest>()),
        (12, typeof(UnitChangeAttackAnimationTimeRequest), static list => list.OneFrame<UnitChangeAttackAnimationTimeRequest>()),
        (13, typeof(UnitChangeDamageAbsorptionRequest), static list => list.OneFrame<UnitChangeDamageAbsorptionRequest>()),
        (14, typeof(UnitHitMessageRequest), static list => list.OneFrame<UnitHitMessageRequest>()),
        (15, typeof(ValuableResourcePickupAmountPopulateEvent), static list => list.OneFrame<ValuableResourcePickupAmountPopulateEvent>()),
        (16, typeof(UnitSpawnFromZoneRequest), static list => list.OneFrame<UnitSpawnFromZoneRequest>()),
        (17, typeof(UnitSpawnRequest), static list => list.OneFrame<UnitSpawnRequest>()),
        (18, typeof(UnitAttackedEvent), static list => list.OneFrame<UnitAttackedEvent>()),
        (19, typeof(PetUnitChangeDamageRegisterEvent), static list => list.OneFrame<PetUnitChangeDamageRegisterEvent>()),
        (20, typeof(ZoneSpawnAllEnemiesEvent), static list => list.OneFrame<ZoneSpawnAllEnemiesEvent>()),
        (21, typeof(EnemySpawnPointInitializeRequest), static list => list.OneFrame<EnemySpawnPointInitializeRequest>()),
        (22, typeof(RemoveDeadUnitFromZoneCounterRequest), static list => list.OneFrame<RemoveDeadUnitFromZoneCounterRequest>()),
        (23, typeof(PlayerSetupEquipmentEvent), static list => list.OneFrame<PlayerSetupEquipmentEvent>()),
        (24, typeof(PlayerUpgradeEquipmentEvent), static list => list.OneFrame<PlayerUpgradeEquipmentEvent>()),
        (25, typeof(PlayerCollectedExpandableRequest), static list => list.OneFrame<PlayerCollectedExpandableRequest>()),
        (26, typeof(PlayerPickupInteractionRequest), static list => list.OneFrame<PlayerPickupInteractionRequest>()),
        (27, typeof(HarvesterPickupInteractionRequest), static list => list.OneFrame<HarvesterPickupInteractionRequest>()),
        (28, typeof(PlayerAttackBoosterCollectedRequest), static list => list.OneFrame<PlayerAttackBoosterCollectedRequest>()),
        (29, typeof(PlayerSpeedBoosterCollectedRequest), static list => list.OneFrame<PlayerSpeedBoosterCollectedRequest>()),
        (30, typeof(PlayerShieldBoosterCollectedRequest), static list => list.OneFrame<PlayerShieldBoosterCollectedRequest>()),
        (31, typeof(PlayerHealthBoosterCollectedRequest), static list => list.OneFrame<PlayerHealthBoosterCollectedRequest>()),
        (32, typeof(PlayerDiedEvent), static list => list.OneFrame<PlayerDiedEvent>()),
        (33, typeof(PlayerRespawnedEvent), static list => list.OneFrame<PlayerRespawnedEvent>()),
        (34, typeof(OpenEquipmentUpgradeWindow), static list => list.OneFrame<OpenEquipmentUpgradeWindow>()),
        (35, typeof(FixableObjectInteractionStart), static list => list.OneFrame<FixableObjectInteractionStart>()),
        (36, typeof(PlayerInteractionWithFountainBuildingStartedEvent), static list => list.OneFrame<PlayerInteractionWithFountainBuildingStartedEvent>()),
        (37, typeof(PlayerInteractionWithFountainBuildingEndedEvent), static list => list.OneFrame<PlayerInteractionWithFountainBuildingEndedEvent>()),
        (38, typeof(FixableObjectInteractionEnd), static list => list.OneFrame<FixableObjectInteractionEnd>()),
        (39, typeof(MerchantInteractionEvent), static list => list.OneFrame<MerchantInteractionEvent>()),
        (40, typeof(MerchantSellingProcess), static list => list.OneFrame<MerchantSellingProcess>()),
        (41, typeof(ShowSpeechBubbleRequest), static list => list.OneFrame<ShowSpeechBubbleRequest>()),
        (42, typeof(MergeItemSpawnRequest), static list => list.OneFrame<MergeItemSpawnRequest>()),
        (43, typeof(PickupSpawnRequest), static list => list.OneFrame<PickupSpawnRequest>()),
        (44, typeof(PickupMoveToPlayerRequest), static list => list.OneFrame<PickupMoveToPlayerRequest>()),
        (45, typeof(RefreshEquipmentWindowRequest), static list => list.OneFrame<RefreshEquipmentWindowRequest>()),
        (46, typeof(BoosterEnableAttackEffectsEvent), static list => list.OneFrame<BoosterEnableAttackEffectsEvent>()),
        (47, typeof(BoosterEnableSpeedEffectsEvent), static list => list.OneFrame<BoosterEnableSpeedEffectsEvent>()),
        (48, typeof(BoosterEnableShieldEffectsEvent), static list => list.OneFrame<BoosterEnableShieldEffectsEvent>()),
        (49, typeof(BoosterEnableHealthEffectsEvent), static list => list.OneFrame<BoosterEnableHealthEffectsEvent>()),
        (50, typeof(BoosterDisableAttackEffectsEvent), static list => list.OneFrame<BoosterDisableAttackEffectsEvent>()),
        (51, typeof(BoosterDisableSpeedEffectsEvent), static list => list.OneFrame<BoosterDisableSpeedEffectsEvent>()),
        (52, typeof(BoosterDisableShieldEffectsEvent), static list => list.OneFrame<BoosterDisableShieldEffectsEvent>()),
        (53, typeof(BoosterPlayerAttackSpawnRequest), static list => list.OneFrame<BoosterPlayerAttackSpawnRequest>()),
        (54, typeof(BoosterPlayerSpeedSpawnRequest), static list => list.OneFrame<BoosterPlayerSpeedSpawnRequest>()),
        (55, typeof(BoosterPlayerShieldSpawnRequest), static list => list.OneFrame<BoosterPlayerShieldSpawnRequest>()),
        (56, typeof(BoosterPlayerHealthSpawnRequest), static list => list.OneFrame<BoosterPlayerHealthSpawnRequest>()),
        (57, typeof(ExpandableItemSpawnRequest), static list => list.OneFrame<ExpandableItemSpawnRequest>()),
        (58, typeof(ExpandableItemAnimationSpawnRequest), static list => list.OneFrame<ExpandableItemAnimationSpawnRequest>()),
        (59, typeof(TreasureBagCollectedRequest), static list => list.OneFrame<TreasureBagCollectedRequest>()),
        (60, typeof(DropResourcesRequest), static list => list.OneFrame<DropResourcesRequest>()),
        (61, typeof(PlayerParticleEffectOnUpgradeEvent), static list => list.OneFrame<PlayerParticleEffectOnUpgradeEvent>()),
        (62, typeof(DemonstrateClearedZoneEvent), static list => list.OneFrame<DemonstrateClearedZoneEvent>()),
        (63, typeof(CameraDemonstrateAnimation), static list => list.OneFrame<CameraDemonstrateAnimation>()),
        (64, typeof(CoinFlowEvent), static list => list.OneFrame<CoinFlowEvent>()),
        (65, typeof(BackgroundMusicRequest), static list => list.OneFrame<BackgroundMusicRequest>()),
        (66, typeof(SoundRequest), static list => list.OneFrame<SoundRequest>()),
        (67, typeof(GoldSpendOnBuildingFixEvent), static list => list.OneFrame<GoldSpendOnBuildingFixEvent>()),
        (68, typeof(UIMinimapTeleportViewInitializeRequest), static list => list.OneFrame<UIMinimapTeleportViewInitializeRequest>()),
        (69, typeof(PlayerTeleportPositionChangeRequest), static list => list.OneFrame<PlayerTeleportPositionChangeRequest>()),
        (70, typeof(PlayerTeleportByMapRequest), static list => list.OneFrame<PlayerTeleportByMapRequest>()),
        (71, typeof(OpenMinimapRequest), static list => list.OneFrame<OpenMinimapRequest>()),
        (72, typeof(CloseMinimapRequest), static list => list.OneFrame<CloseMinimapRequest>()),
        (73, typeof(InstallFootStepEffectRequest), static list => list.OneFrame<InstallFootStepEffectRequest>()),
        (74, typeof(FootStepEffectEvent), static list => list.OneFrame<FootStepEffectEvent>()),
        (75, typeof(BuildingFixedEvent), static list => list.OneFrame<BuildingFixedEvent>()),
        (76, typeof(BoosterPickedUpEvent), static list => list.OneFrame<BoosterPickedUpEvent>()),
        (77, typeof(UnitKnockBackRequest), static list => list.OneFrame<UnitKnockBackRequest>()),
        (78, typeof(UnitFlashingRedRequest), static list => list.OneFrame<UnitFlashingRedRequest>()),
        (79, typeof(UnitPowerAttackInvokeEvent), static list => list.OneFrame<UnitPowerAttackInvokeEvent>()),
        (80, typeof(PlayerPowerAttackChargeEvent), static list => list.OneFrame<PlayerPowerAttackChargeEvent>()),
        (81, typeof(PlayerPowerAttackResetEvent), static list => list.OneFrame<PlayerPowerAttackResetEvent>()),
        (82, typeof(QuestMarkerRequest), static list => list.OneFrame<QuestMarkerRequest>()),
        (83, typeof(QuestMarkerDisposeRequest), static list => list.OneFrame<QuestMarkerDisposeRequest>()),
        (84, typeof(QuestTaskDisplayRequest), static list => list.OneFrame<QuestTaskDisplayRequest>()),
        (85, typeof(QuestTaskUpdateProgressRequest), static list => list.OneFrame<QuestTaskUpdateProgressRequest>()),
        (86, typeof(QuestTaskDisplayDisposeRequest), static list => list.OneFrame<QuestTaskDisplayDisposeRequest>()),
        (87, typeof(PulseButtonResetTimerRequest), static list => list.OneFrame<PulseButtonResetTimerRequest>()),
        (88, typeof(GoldUiAnimationRequest), static list => list.OneFrame<GoldUiAnimationRequest>()),
        (89, typeof(ResetZoneMaxEnemyAmount), static list => list.OneFrame<ResetZoneMaxEnemyAmount>()),
        (90, typeof(ViewPopupRequest), static list => list.OneFrame<ViewPopupRequest>()),
        (91, typeof(DisposePopupRequest), static list => list.OneFrame<DisposePopupRequest>()),
        (92, typeof(ConvertToBuildableWorldChunk), static list => list.OneFrame<ConvertToBuildableWorldChunk>()),
        (93, typeof(ConvertToChunkBuildWaitingChunk), static list => list.OneFrame<ConvertToChunkBuildWaitingChunk>()),
        (94, typeof(SpawnExpandableUIAlternative), static list => list.OneFrame<SpawnExpandableUIAlternative>()),
        (95, typeof(FlyToCashViewAnim), static list => list.OneFrame<FlyToCashViewAnim>()),

    ];
}
