using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Equipment;

namespace Tindermoss.Game.Presentation.Footsteps;

/// <summary>Each time the hero's body is put together again, puts toe detectors on it that post his steps.</summary>
public sealed class InstallPlayerFootStepEffectsSystem : IRunSystem
{
    [Inject] private readonly World world = null!;
    [Inject] private readonly Filter<UnitComponent, PlayerSetupEquipmentEvent> dressed = null!;

    public void Run()
    {
        foreach (var hero in dressed)
        {
            if (hero.Get<UnitComponent>().cachedViewmodel?.modelTransform is not { } model) continue;
            ref var steps = ref hero.GetOrAdd<PlayerFootStepEffectsComponent>();
            steps.model = model;
            steps.heightThreshold = FootstepRig.HeroHeight;
            FootstepRig.Install(model, FootstepRig.HeroHeight, Stepped, bone => world.SendMessage(new InstallFootStepEffectRequest { bone = bone }));
        }
    }

    // Detectors fire between runs, so the step is posted into whichever world the scene holds then.
    private static void Stepped(Transform bone)
    {
        if (WorldHolder.TryGet(out var world)) world.SendMessage(new FootStepEffectEvent { bone = bone });
    }
}
