/*
 * Runs the equipment setup system on a hand-built hero and checks which models he wears, where
 * they hang and which requests are raised. Saved levels in Preferences choose the models, and the
 * SetUp helper feeds the system one event at a time. A setup event rebuilds the outfit and asks
 * for an owned pet, while an upgrade event only refreshes the hero's parameters. Preferences must
 * be written before SetUp, since the run reads them.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Equipment;
using Tindermoss.Game.Units.Pet;

namespace Tindermoss.Tests.Game.Units.Equipment;

[Collection("Runtime")]
public sealed class EquipmentModelTests : GearArena
{
    /// <summary>
    /// The lists differ in length on purpose: three armor models give a last one to stop at, and
    /// two sword models allow one real level change.
    /// </summary>
    private readonly PlayerEquipmentUpgrades upgrades = new()
    {
        armorPreset = { levelModels = [Body("Tunic"), Body("Mail"), Body("Plate")] },
        swordPreset = { tableAffectionName = "Sword_Damage", levelModels = [Model("Stick"), Model("Blade")] },
        shieldPreset = { levelModels = [Model("Board")] },
        petsPreset = { tableAffectionName = "PlayerPet_Damage", levelModels = [Model("Cub")] },
        head = Model("Cap"),
        petBlueprint = new UnitBlueprint { unitKeyId = "PlayerPet" },
    };

    private readonly Entity hero;
    private readonly SystemList systems;

    public EquipmentModelTests()
    {
        hero = Unit("Knight", new Vector3(4, 0, 2));
        hero.Add<PlayerUnitTag>();
        hero.Add<UnitParametersComponent>();
        hero.Add(new EquipmentComponent { equipmentRoot = hero.Get<UnitComponent>().cachedViewmodel.modelTransform });
        systems = Systems(upgrades, new PlayerUnitEquipmentSetupSystem());
    }

    /// <summary>
    /// Returns a reference into the live component, so each use sees what the latest run wrote
    /// instead of an earlier copy.
    /// </summary>
    private ref EquipmentComponent Worn => ref hero.Get<EquipmentComponent>();

    /// <summary>
    /// The event exists for a single run of the systems. Removing it afterwards keeps it from being
    /// handled again by the next SetUp.
    /// </summary>
    private void SetUp<TEvent>() where TEvent : struct
    {
        hero.Add<TEvent>();
        systems.Run();
        hero.Remove<TEvent>();
        Runtime.Frame();
    }

    [Fact]
    public void A_level_past_the_last_model_wears_the_last_and_parts_hang_on_the_bones()
    {
        // With three armor models the last index is 2, so level 7 must fall back to Plate. The
        // sword stays at level 0 and adds its Sword_Damage of 2 once to the knight's 1.
        Preferences.SetInt("ArmorLevelID", 7);
        SetUp<PlayerSetupEquipmentEvent>();

        Assert.Equal("Plate", Worn.createdBody!.Name);
        Assert.Same(Worn.equipmentRoot, Worn.createdBody.Transform.Parent);
        Assert.Equal("+ R Hand", Worn.createdRightHandEquip!.Transform.Parent!.Owner.Name);
        Assert.Equal("+ L Hand", Worn.createdLeftHandEquip!.Transform.Parent!.Owner.Name);
        Assert.Equal("+ Head", Worn.createdHeadEquip!.Transform.Parent!.Owner.Name);
        // Armor level 7, sub-level 0: modifier 8, so 12 health a level on top of the hero's own 30.
        Assert.Equal((30f + 12f * 8f, 1f + 2f), (hero.Get<PlayerChangeParametersRequest>().maxHealth, hero.Get<PlayerChangeParametersRequest>().damage));
    }

    [Fact]
    public void A_level_change_swaps_every_model_and_a_sub_level_step_touches_none()
    {
        SetUp<PlayerSetupEquipmentEvent>();
        // Keeps the old objects themselves, so both reuse and destruction can be checked later.
        var before = new[] { Worn.createdBody, Worn.createdRightHandEquip, Worn.createdLeftHandEquip, Worn.createdHeadEquip };
        Assert.Equal("Stick", Worn.createdRightHandEquip!.Name);

        SetUp<PlayerUpgradeEquipmentEvent>();
        Assert.Equal(before, [Worn.createdBody, Worn.createdRightHandEquip, Worn.createdLeftHandEquip, Worn.createdHeadEquip]);
        Assert.True(hero.Has<PlayerChangeParametersRequest>());

        Preferences.SetInt("SwordLevelID", 1);
        SetUp<PlayerSetupEquipmentEvent>();
        Assert.Equal("Blade", Worn.createdRightHandEquip!.Name);
        // Only the sword's level changed, yet body, shield and cap are replaced too, because the
        // parts hang on the bones of the body.
        Assert.All(before, old => Assert.True(old!.IsDestroyed));
        // A single child under the root means the old body is gone and not just hidden beside the
        // new one.
        Assert.Single(Worn.equipmentRoot!.Children);
    }

    [Fact]
    public void An_owned_pet_is_asked_for_beside_the_hero_at_every_set_up()
    {
        SetUp<PlayerSetupEquipmentEvent>();
        Assert.True(Filter.Create<Filter<PetSpawnRequest>>(world).IsEmpty);

        PlayerEquipmentProgression.PetEquipped = true;
        SetUp<PlayerSetupEquipmentEvent>();

        var request = Filter.Create<Filter<PetSpawnRequest>>(world).First().Get<PetSpawnRequest>();
        // The hero stands at x = 4, so the pet is asked for 1.5 units along X from him.
        Assert.Equal(new Vector3(5.5f, 0, 2), request.position);
        Assert.Same(upgrades.petBlueprint, request.petUnit);
    }
}
