/*
 * Turns zoom requests into glides of the camera's follow offset, passing them through one entity
 * that Init creates and Run reads, so Init has to come first.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;

namespace Tindermoss.Game.Presentation.Camera;

/// <summary>Starts the follow-offset glide each zoom request asks for; of several in one frame the last one wins.</summary>
public sealed class CameraZoomSystem : IInitSystem, IRunSystem
{
    private static readonly Vector3 RegularZoom = new(0, 14.5f, -18);

    [Inject] private readonly World world = null!;
    [Inject] private readonly VirtualCameraOperations virtualCameraOperations = null!;
    [Inject] private readonly Filter<SetCameraZoomRequest> requests = null!;

    private Entity zoomEntity;

    public void Init()
    {
        zoomEntity = world.NewEntity();
        zoomEntity.Add(new CameraZoomComponent { virtualCameraOperations = virtualCameraOperations, regularZoom = RegularZoom });
    }

    public void Run()
    {
        if (requests.IsEmpty) return;
        ref var zoom = ref zoomEntity.Get<CameraZoomComponent>();
        foreach (var entity in requests)
        {
            ref var request = ref entity.Get<SetCameraZoomRequest>();
            // Each call cancels the glide started by the call before it and sets out from the
            // current offset, so requests for heights 17 and then 10 in one frame end at 10.
            zoom.Zoom(request.cameraZoom, request.duration);
        }
    }
}
