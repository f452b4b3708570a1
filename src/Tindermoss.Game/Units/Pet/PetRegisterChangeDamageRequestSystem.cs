/*
 * Turns each damage event into a UnitChangeDamageRequest on the pets, which
 * UnitsChangeParametersSystem then writes into their parameters.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Logging;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Units.Pet;

/// <summary>Sets the pet's damage from its table value and its stored level.</summary>
public sealed class PetRegisterChangeDamageRequestSystem : IRunSystem
{
    [Inject] private readonly Filter<PetUnitChangeDamageRegisterEvent> events = null!;
    [Inject] private readonly Filter<PupUnitTag> pets = null!;

    public void Run()
    {
        foreach (var message in events)
        {
            var preset = message.Get<PetUnitChangeDamageRegisterEvent>().preset;
            foreach (var pet in pets)
            {
                // A table value of 20 at a level modifier of 1.5 gives 30.
                var damage = TableLoader.GetValue(preset.tableAffectionName) * PlayerEquipmentProgression.PetData.LevelModifier;
                Log.Info($"Pet damage set to {damage}");
                // The request holds a final value, so with several events in one run the last one
                // overwrites the earlier ones instead of adding up.
                pet.GetOrAdd<UnitChangeDamageRequest>().newValue = damage;
            }
        }
    }
}
