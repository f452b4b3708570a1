/*
 * Shakes the camera by giving the rig's noise a profile and stills it by setting that to null,
 * timed by the request on the hero.
 */
using Tindermoss.Engine.Cameras;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Units;

namespace Tindermoss.Game.Presentation.Camera;

/// <summary>Shakes the game camera while the hero carries a shake request, and stops when its timer runs out.</summary>
public sealed class VirtualCameraShakingSystem : IInitSystem, IRunSystem
{
    [Inject] private readonly VirtualCameraOperations virtualCameraOperations = null!;
    [Inject] private readonly Filter<PlayerUnitTag, PlayerCameraShakingRequest> shakingFilter = null!;

    private CameraNoise noise = null!;

    public void Init() => noise = virtualCameraOperations.virtualCamera.Noise;

    public void Run()
    {
        foreach (var entity in shakingFilter)
        {
            ref var shaking = ref entity.Get<PlayerCameraShakingRequest>();
            // A timer of 0.25 with frames of 0.1 goes to 0.15, 0.05 and then -0.05, so the third
            // run ends the shake.
            shaking.timer -= Clock.FrameTime;
            noise.Profile ??= virtualCameraOperations.noiseSettings;
            if (shaking.timer > 0f) continue;
            // Without its request the hero leaves the filter, so the profile must be cleared in
            // this same pass.
            entity.Remove<PlayerCameraShakingRequest>();
            noise.Profile = null;
        }
    }
}
