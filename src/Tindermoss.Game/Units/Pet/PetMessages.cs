using System.Numerics;
using Tindermoss.Game.Units.Equipment;

namespace Tindermoss.Game.Units.Pet;

/// <summary>A message that lives until handled: replace the pet by a new one of the current level at the position.</summary>
public struct PetSpawnRequest
{
    public Vector3 position;
    public UnitBlueprint petUnit;
}

/// <summary>One frame: set the pet's damage from the table value the preset names.</summary>
public struct PetUnitChangeDamageRegisterEvent
{
    public EquipmentPreset preset;
}
