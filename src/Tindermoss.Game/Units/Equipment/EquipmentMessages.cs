using Tindermoss.Engine.Ecs;

namespace Tindermoss.Game.Units.Equipment;

/// <summary>One frame, on the hero: install every model again and recompute his numbers.</summary>
public struct PlayerSetupEquipmentEvent;

/// <summary>One frame, on the hero: recompute his numbers from the stored levels, leaving the models as they are.</summary>
public struct PlayerUpgradeEquipmentEvent;

/// <summary>One frame, on the hero: play the upgrade sparkle.</summary>
public struct PlayerParticleEffectOnUpgradeEvent;

/// <summary>One frame: redraw the open upgrade window.</summary>
public struct RefreshEquipmentWindowRequest;

/// <summary>On a new pet until the set-up system gives it its damage.</summary>
public struct PetSetupEquipmentEvent;

/// <summary>Dresses a hero template in its first frame, before anything else asks.</summary>
public sealed class PlayerSetupEquipmentProvider : ComponentProvider<PlayerSetupEquipmentEvent>;

/// <summary>Gives the hero his equipment slots.</summary>
public sealed class PlayerEquipmentProvider : ComponentProvider<EquipmentComponent>;

/// <summary>Gives the hero his link to the equipment presets.</summary>
public sealed class PlayerEquipmentsDataProvider : ComponentProvider<PlayerEquipmentsDataComponent>;

/// <summary>Asks for a new pet's damage to be set.</summary>
public sealed class PetSetupEquipmentProvider : ComponentProvider<PetSetupEquipmentEvent>;
