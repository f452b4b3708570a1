/*
 * Ties Play to the configurator's OnAnyUpgrade from start to destruction, so the configurator must
 * be set before OnStarted and stay the same until OnDestroyed for the handler to come off again.
 */
using Tindermoss.Engine.Particles;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Units.Equipment;

/// <summary>Plays a sparkle whenever its view's model configurator reports an upgrade.</summary>
public sealed class EquipmentUpgradeFX : Behaviour
{
    public ModelConfigurator? configurator;
    public ParticleEmitter? effect;

    protected override void OnStarted()
    {
        if (configurator is not null) configurator.OnAnyUpgrade += Play;
    }

    protected override void OnDestroyed()
    {
        if (configurator is not null) configurator.OnAnyUpgrade -= Play;
    }

    private void Play() => effect?.Play();
}
