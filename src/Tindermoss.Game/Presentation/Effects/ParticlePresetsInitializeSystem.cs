using Tindermoss.Engine.Ecs;
using Tindermoss.Game.Data.Settings;

namespace Tindermoss.Game.Presentation.Effects;

/// <summary>Makes the hero's effect presets ready before the first run, so the first upgrade does not wait on them.</summary>
public sealed class ParticlePresetsInitializeSystem : IInitSystem
{
    public void Init() => ParticleEffectsReference.InstallPresets();
}
