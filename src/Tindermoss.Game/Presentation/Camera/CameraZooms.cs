using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Game.Frame.Messages;

namespace Tindermoss.Game.Presentation.Camera;

/// <summary>The two follow offsets of the game camera: the overview and the close look while a window or talk is open.</summary>
public static class CameraZooms
{
    public const float ZoomDuration = 0.5f;

    public static readonly Vector3 DefaultZoom = new(0, 17, -12);

    public static readonly Vector3 ZoomOnPlayer = new(0, 10, -10);

    public static void SendDefaultZoomRequest() => Send(DefaultZoom);

    public static void SendZoomInRequest() => Send(ZoomOnPlayer);

    /// <summary>Between world scenes there is no world to ask, and nothing to zoom.</summary>
    private static void Send(Vector3 zoom)
    {
        if (WorldHolder.TryGet(out var world)) world.SendMessage(new SetCameraZoomRequest { cameraZoom = zoom, duration = ZoomDuration });
    }
}

/// <summary>One frame: glide the follow offset to a new value over the duration.</summary>
public struct SetCameraZoomRequest
{
    public Vector3 cameraZoom;
    public float duration;
}

/// <summary>On the hero while the camera shakes; lives until its timer runs out.</summary>
public struct PlayerCameraShakingRequest
{
    public float timer;
}

/// <summary>The zoom entity's hold on the camera operations.</summary>
public struct CameraZoomComponent
{
    public VirtualCameraOperations virtualCameraOperations;
    public Vector3 regularZoom;

    public readonly void Zoom(Vector3 offset, float duration) => virtualCameraOperations.SetNewFollowOffset(offset, duration);
}
