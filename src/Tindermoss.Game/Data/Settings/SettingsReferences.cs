using Tindermoss.Engine;
using Tindermoss.Engine.Resources;

namespace Tindermoss.Game.Data.Settings;

/// <summary>One working copy of a built-in settings asset, made on first use and shared by every scene after.</summary>
public static class BuiltinCopy<T> where T : class
{
    private static T? copy;

    static BuiltinCopy() => Statics.Register(static () => copy = null);

    public static T? Current => copy;

    public static T? Get(string name) => copy ??= BuiltinResources.Load<T>(name);
}

/// <summary>The game settings, found among the built-in resources as "GameSettings".</summary>
public static class SettingsReference
{
    public static GameSettings? currentSettings => BuiltinCopy<GameSettings>.Current;

    public static GameSettings GetSettings() => BuiltinCopy<GameSettings>.Get("GameSettings")!;
}

/// <summary>The booster settings, found as "BoosterSettings".</summary>
public static class BoostersReference
{
    public static BoosterSettings? currentSettings => BuiltinCopy<BoosterSettings>.Current;

    public static BoosterSettings GetSettings() => BuiltinCopy<BoosterSettings>.Get("BoosterSettings")!;
}

/// <summary>The pickup presets, found as "PickupPresets"; installed before the first run.</summary>
public static class PickupsReference
{
    public static PickupPresets? currentPresets => BuiltinCopy<PickupPresets>.Current;

    public static void InstallPresets() => BuiltinCopy<PickupPresets>.Get("PickupPresets");

    public static PickupPresets GetPresets() => BuiltinCopy<PickupPresets>.Get("PickupPresets")!;
}

/// <summary>The particle presets, found as "ParticlePresets"; installed before the first run.</summary>
public static class ParticleEffectsReference
{
    public static ParticlePresets? currentPresets => BuiltinCopy<ParticlePresets>.Current;

    public static void InstallPresets() => BuiltinCopy<ParticlePresets>.Get("ParticlePresets");

    public static ParticlePresets GetPresets() => BuiltinCopy<ParticlePresets>.Get("ParticlePresets")!;
}
