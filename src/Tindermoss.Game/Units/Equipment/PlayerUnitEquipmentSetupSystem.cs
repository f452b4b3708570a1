/*
 * Handles three kinds of marked entities on each run, working from the stored equipment levels:
 * heroes with a set-up event get new models and numbers, heroes with an upgrade event get numbers
 * only, and new pets get their damage asked for. RefreshPlayerEquipment feeds the first kind by
 * putting the set-up event on the hero. Both hero paths meet in RequestHeroParameters, which
 * changes no number itself but leaves a PlayerChangeParametersRequest on the hero.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Data.Units;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units.Pet;

namespace Tindermoss.Game.Units.Equipment;

/// <summary>Dresses the hero in the models of his stored levels, brings the owned pet along, and keeps his numbers in step.</summary>
public sealed class PlayerUnitEquipmentSetupSystem : IRunSystem
{
    // The pet appears beside the hero, not inside him.
    private static readonly Vector3 PetOffset = new(1.5f, 0, 0);

    [Inject] private readonly World world = null!;
    [Inject] private readonly PlayerEquipmentUpgrades? playerEquipmentUpgrades = null;
    [Inject] private readonly Filter<PlayerUnitTag, EquipmentComponent, UnitParametersComponent, PlayerSetupEquipmentEvent> setups = null!;
    [Inject] private readonly Filter<PlayerUnitTag, EquipmentComponent, UnitParametersComponent, PlayerUpgradeEquipmentEvent> updates = null!;
    [Inject] private readonly Filter<PetSetupEquipmentEvent> newPets = null!;

    /// <summary>From interface handlers, between runs: the next run dresses the hero again.</summary>
    public static void RefreshPlayerEquipment()
    {
        if (!WorldHolder.TryGet(out var world)) return;
        // A static method cannot reach the injected filters, so it builds its own, and it stops
        // after marking the first hero found.
        foreach (var hero in Filter.Create<Filter<PlayerUnitTag>>(world))
        {
            hero.GetOrAdd<PlayerSetupEquipmentEvent>();
            return;
        }
    }

    public void Run()
    {
        // A scene without equipment presets (a test arena) dresses nobody.
        if (playerEquipmentUpgrades is not { } upgrades) return;
        foreach (var hero in setups)
        {
            // A foreach variable cannot be passed by ref, which the pet request below needs, hence
            // the local copy.
            var entity = hero;
            ref var equipment = ref entity.Get<EquipmentComponent>();
            // The body goes first, because head and hands look up their bones in it and replacing
            // it takes along whatever hung on the old one. LevelModel indexes the model list, so
            // the armor, sword and shield presets each need at least one model.
            equipment.InstallBodyRoot(upgrades.armorPreset.LevelModel(PlayerEquipmentProgression.ArmorData.LevelID), false, true);
            equipment.InstallHead(upgrades.head);
            equipment.InstallToRightHand(upgrades.swordPreset.LevelModel(PlayerEquipmentProgression.SwordData.LevelID));
            equipment.InstallToLeftHand(upgrades.shieldPreset.LevelModel(PlayerEquipmentProgression.ShieldData.LevelID));
            if (PlayerEquipmentProgression.PetEquipped && upgrades.petBlueprint is { } pet)
            {
                var heroRoot = entity.Get<UnitComponent>().CachedTransform.Position;
                world.SendMessage(new PetSpawnRequest { petUnit = pet, position = heroRoot + PetOffset });
                EquipmentParametersUpdateRequests.UnitEntityChangeParameterRequest(EquipmentType.PlayerPet, upgrades.petsPreset, ref entity);
            }
            RequestHeroParameters(entity, upgrades);
        }
        foreach (var hero in updates) RequestHeroParameters(hero, upgrades);
        foreach (var pet in newPets)
        {
            var entity = pet;
            // Taking the mark off keeps the next run from asking again for the same pet.
            entity.Remove<PetSetupEquipmentEvent>();
            EquipmentParametersUpdateRequests.UnitEntityChangeParameterRequest(EquipmentType.PlayerPet, upgrades.petsPreset, ref entity);
        }
    }

    /// <summary>Every item adds its full value from the start, except the helmet and glove, which add only above their first step.</summary>
    private static void RequestHeroParameters(Entity hero, PlayerEquipmentUpgrades upgrades)
    {
        var key = hero.Get<UnitComponent>().key;
        float Default(UnitParameterType type) => UnitDefaultParameters.GetValue(key, type);
        float Modifier(EquipmentType type) => EquipmentParametersUpdateRequests.GetEquipmentLevelModifier(type);

        // With a default of 100, an armor table value of 10 and a modifier of 3, this gives 130. A
        // glove worth 10 then adds nothing at modifier 1 and 10 at modifier 2.
        var maxHealth = Default(UnitParameterType.maxHealth) + upgrades.armorPreset.GetModifiedWithAffectionValue(Modifier(EquipmentType.Armor));
        maxHealth += upgrades.glovePreset.GetModifiedWithAffectionValue(Modifier(EquipmentType.Glove) - 1f);
        maxHealth += upgrades.helmetPreset.GetModifiedWithAffectionValue(Modifier(EquipmentType.Helmet) - 1f);
        // The request is replaced whole and built from the defaults, not from the hero's current
        // numbers, so a hero matched by both loops in one run does not gain twice.
        hero.GetOrAdd<PlayerChangeParametersRequest>() = new PlayerChangeParametersRequest
        {
            damage = Default(UnitParameterType.damageModifier) + upgrades.swordPreset.GetModifiedWithAffectionValue(Modifier(EquipmentType.Sword)),
            maxHealth = maxHealth,
            damageAbsorb = Default(UnitParameterType.damageAbsorption) + upgrades.shieldPreset.GetModifiedWithAffectionValue(Modifier(EquipmentType.Shield)),
            moveSpeed = Default(UnitParameterType.moveSpeed) + upgrades.speedPreset.GetModifiedWithAffectionValue(Modifier(EquipmentType.Speed)),
        };
    }
}
