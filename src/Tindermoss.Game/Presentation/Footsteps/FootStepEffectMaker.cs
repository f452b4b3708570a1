using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Units.Equipment;

namespace Tindermoss.Game.Presentation.Footsteps;

/// <summary>For a model other than the hero's: puts toe detectors on each body its assembler installs and relays their steps.</summary>
public sealed class FootStepEffectMaker : Behaviour
{
    public ModelConfigurator? equipmentSetupHumanoid;
    public Transform? modelPosition;
    public float heightThreshold = FootstepRig.HeroHeight;

    public event Action<Transform>? OnFootStepEffect;
    public event Action<Transform>? OnFootInstalled;
    public event Action? BodyInstallStarted;

    protected override void OnStarted()
    {
        if (equipmentSetupHumanoid is not null) equipmentSetupHumanoid.BodyInstalled += InstallLegs;
    }

    protected override void OnDestroyed()
    {
        if (equipmentSetupHumanoid is not null) equipmentSetupHumanoid.BodyInstalled -= InstallLegs;
    }

    private void InstallLegs()
    {
        BodyInstallStarted?.Invoke();
        if (modelPosition is null) return;
        // The detectors keep the handlers subscribed now; a listener added later hears only later bodies.
        var stepped = OnFootStepEffect;
        FootstepRig.Install(modelPosition, heightThreshold, bone => stepped?.Invoke(bone), bone => OnFootInstalled?.Invoke(bone));
    }
}
