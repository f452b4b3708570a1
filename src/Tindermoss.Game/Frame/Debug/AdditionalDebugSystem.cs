using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Input;
using Tindermoss.Game.Presentation.Camera;

namespace Tindermoss.Game.Frame.Debug;

/// <summary>Test keys for the camera on a machine with a keyboard: U closes in on the hero, R returns to the overview.</summary>
public sealed class AdditionalDebugSystem : IRunSystem
{
    public const Key ZoomInKey = Key.U;
    public const Key DefaultZoomKey = Key.R;

    [Inject] private readonly Filter<CameraZoomComponent> cameraZoomFilter = null!;
    // Held for keys that may steer the camera directly; none does yet.
    [Inject] private readonly VirtualCameraOperations virtualCameraOperations = null!;

    public VirtualCameraOperations CameraOperations => virtualCameraOperations;

    public void Run()
    {
        // One request per zoom entity, so a scene without the camera's zoom asks for nothing.
        if (Keyboard.WasPressed(ZoomInKey))
        {
            foreach (var _ in cameraZoomFilter) CameraZooms.SendZoomInRequest();
        }
        if (Keyboard.WasPressed(DefaultZoomKey))
        {
            foreach (var _ in cameraZoomFilter) CameraZooms.SendDefaultZoomRequest();
        }
    }
}
