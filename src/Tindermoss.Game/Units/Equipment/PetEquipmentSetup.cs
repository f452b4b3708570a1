namespace Tindermoss.Game.Units.Equipment;

/// <summary>The pet view's model slot, the plain configurator under its own name.</summary>
public sealed class PetEquipmentSetup : ModelConfigurator;
