/*
 * Switches a trail object on and off with the start and end events of the reward boost, which come
 * from BoosterDurationSystem and not from BloodMoonHandle.
 */
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Loot.Boosters;

namespace Tindermoss.Game.Loot.BloodMoon;

/// <summary>Shows the hero's trail for the window of the attack-and-speed reward.</summary>
public sealed class BloodMoonTrail : Behaviour
{
    public SceneObject? trail;

    protected override void OnStarted()
    {
        BoosterDurationSystem.BoostStarted += Show;
        BoosterDurationSystem.BoostEnded += Hide;
    }

    protected override void OnDestroyed()
    {
        // Static events keep their listeners, so these must go with the object.
        BoosterDurationSystem.BoostStarted -= Show;
        BoosterDurationSystem.BoostEnded -= Hide;
    }

    private void Show() => Set(true);

    private void Hide() => Set(false);

    private void Set(bool on)
    {
        if (trail.Exists()) trail!.SetActive(on);
    }
}
