using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Units.Equipment;

namespace Tindermoss.Game.Presentation.Footsteps;

/// <summary>Gives each of the hero's toes a dust effect when his body is made, and puffs it at each step.</summary>
public sealed class ParticleEffectFootStepSystem : IRunSystem
{
    [Inject] private readonly Filter<PlayerSetupEquipmentEvent> dressed = null!;
    [Inject] private readonly Filter<InstallFootStepEffectRequest> installs = null!;
    [Inject] private readonly Filter<FootStepEffectEvent> steps = null!;
    private readonly FootDust legs = new();

    public void Run()
    {
        // The old bones went with the old body.
        if (!dressed.IsEmpty) legs.Clear();
        if (!installs.IsEmpty)
        {
            GameSettings? settings = SettingsReference.GetSettings();
            foreach (var install in installs) legs.Create(settings?.footStepEffect, install.Get<InstallFootStepEffectRequest>().bone);
        }
        foreach (var step in steps) legs.Play(step.Get<FootStepEffectEvent>().bone);
    }
}
