using Tindermoss.Engine.Particles;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Presentation.Camera;

namespace Tindermoss.Game.Presentation.Effects;

/// <summary>On a building's restored look: plays its effect when the look appears during a show, never at load.</summary>
public sealed class PlayBuildingParticleEffectOnShow : Behaviour
{
    public ParticleEmitter? effect;
    public Action? OnBuildingEffect;

    protected override void OnEnabled()
    {
        if (!VirtualCameraOperations.firstEnable) return;
        OnBuildingEffect?.Invoke();
        effect?.Play();
    }
}
