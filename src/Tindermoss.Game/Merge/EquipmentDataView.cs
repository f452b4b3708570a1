/*
 * Keeps one text equal to a hero value read from the world. Starting subscribes to the static
 * upgrade event chosen by slotItemType and asks for a first write; later events ask for another,
 * and destruction unsubscribes. The level an event carries only travels along: the number shown is
 * read afresh through CurrentValue a frame later.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Equipment;
using Tindermoss.Game.Units.Pet;

namespace Tindermoss.Game.Merge;

/// <summary>Shows beside the slots the hero's live value of one kind: damage, health, speed, absorption or the pet's damage.</summary>
public sealed class EquipmentDataView : Behaviour
{
    public UiValueContainer currentValue = null!;
    public EquipmentType slotItemType;

    protected override void OnStarted()
    {
        Subscribe(true);
        _ = UpdateParameterValue(0);
    }

    protected override void OnDestroyed() => Subscribe(false);

    /// <summary>
    /// Both directions go through one switch, so slotItemType must stay the same from start to
    /// destruction; otherwise the handler would remain on a static event and keep this view alive.
    /// </summary>
    private void Subscribe(bool on)
    {
        // Delegates compare by target and method, so the new one made when unsubscribing still
        // removes the one added at start.
        Action<int> handler = Changed;
        switch (slotItemType)
        {
            case EquipmentType.Armor or EquipmentType.Helmet:
                if (on) PlayerEquipmentProgression.ArmorUpgraded += handler; else PlayerEquipmentProgression.ArmorUpgraded -= handler;
                break;
            case EquipmentType.Sword:
                if (on) PlayerEquipmentProgression.SwordUpgraded += handler; else PlayerEquipmentProgression.SwordUpgraded -= handler;
                break;
            case EquipmentType.Shield:
                if (on) PlayerEquipmentProgression.ShieldUpgraded += handler; else PlayerEquipmentProgression.ShieldUpgraded -= handler;
                break;
            case EquipmentType.Speed:
                if (on) PlayerEquipmentProgression.SpeedUpgraded += handler; else PlayerEquipmentProgression.SpeedUpgraded -= handler;
                break;
        }
    }

    private void Changed(int level) => _ = UpdateParameterValue(level);

    /// <summary>One frame later, once the hero's numbers have been rebuilt from the new level.</summary>
    public async Sequence UpdateParameterValue(int level)
    {
        await Wait.NextFrame();
        // The view can be destroyed during the frame of waiting.
        if (!this.Exists()) return;
        currentValue.SetValue(StatText.Format(CurrentValue(slotItemType)));
    }

    /// <summary>No hero yet, or no pet for the pet's view, shows 0.</summary>
    public static float CurrentValue(EquipmentType type)
    {
        if (!WorldHolder.TryGet(out var world)) return 0f;
        if (type == EquipmentType.PlayerPet && PetInstaller.PetEntity().IsNull) return 0f;
        foreach (var hero in Filter.Create<Filter<PlayerUnitTag, UnitParametersComponent>>(world))
        {
            // A foreach variable cannot be passed by ref, hence the copy; the first hero found
            // settles the answer.
            var entity = hero;
            return EquipmentUpgrades.GetCurrentParameterValue(type, ref entity);
        }
        return 0f;
    }
}
