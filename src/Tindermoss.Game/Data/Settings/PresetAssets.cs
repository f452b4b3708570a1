namespace Tindermoss.Game.Data.Settings;

/// <summary>The pickups' look and motion presets; filled in as pickups are built.</summary>
public sealed class PickupPresets;

/// <summary>The particle effects' presets; filled in as effects are built.</summary>
public sealed class ParticlePresets;

/// <summary>The boosters' templates and looks; filled in as boosters are built.</summary>
public sealed class BoosterSettings;
