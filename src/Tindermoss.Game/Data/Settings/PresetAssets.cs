namespace Tindermoss.Game.Data.Settings;

/// <summary>The pickups' look and motion presets.</summary>
public sealed class PickupPresets
{
    public Tindermoss.Engine.Scenes.Template? defaultCoin;
}

/// <summary>The hero's effect templates: his upgrade burst, his attack flash and his power-attack aura.</summary>
public sealed class ParticlePresets
{
    public Tindermoss.Engine.Scenes.Template? playerParticleOnUpgrade;
    public Tindermoss.Engine.Scenes.Template? playerParticleOnAttack;
    public Tindermoss.Engine.Scenes.Template? playerParticleOnPowerAttack;
}

/// <summary>The boosters' templates and the effects they show on the hero.</summary>
public sealed class BoosterSettings
{
    public Tindermoss.Engine.Scenes.Template? boosterPlayerAttack;
    public Tindermoss.Engine.Scenes.Template? boosterPlayerSpeed;
    public Tindermoss.Engine.Scenes.Template? boosterPlayerShield;
    public Tindermoss.Engine.Scenes.Template? boosterPlayerHealth;
    public Tindermoss.Engine.Scenes.Template? fxBoosterPlayerAttack;
    public Tindermoss.Engine.Scenes.Template? fxBoosterPlayerShield;
}
