namespace Tindermoss.Game.Data.Settings;

/// <summary>The pickups' look and motion presets.</summary>
public sealed class PickupPresets
{
    public Tindermoss.Engine.Scenes.Template? defaultCoin;
}

/// <summary>The particle effects' presets; filled in as effects are built.</summary>
public sealed class ParticlePresets;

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
