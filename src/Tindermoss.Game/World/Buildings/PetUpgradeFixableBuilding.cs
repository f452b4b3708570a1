using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Game.Units.Pet;
using Tindermoss.Game.Units;

namespace Tindermoss.Game.Buildings;

/// <summary>The pet's house: the first visit ever after it is built brings the pet out, and every visit opens the pet's upgrades.</summary>
public sealed class PetUpgradeFixableBuilding : EquipmentUpgradeFixableBuilding
{
    public UnitBlueprint? petBluepring;

    public override void BuildingFixedInteraction() => _ = InstallThenOpen();

    private async Sequence InstallThenOpen()
    {
        if (petBluepring is not null) PetInstaller.FirstInstallation(petBluepring, Transform.Position);
        // The window waits a frame so the new pet is there when it opens.
        await Wait.NextFrame();
        if (this.Exists()) base.BuildingFixedInteraction();
    }
}
