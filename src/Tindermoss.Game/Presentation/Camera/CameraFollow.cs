using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Game.Presentation.Camera;

/// <summary>
/// The demonstration camera: chases a target pose with a catch-up fraction that grows over time, and settles once the
/// fraction has grown to the distance left.
/// </summary>
public sealed class CameraFollow : Behaviour
{
    public Transform? target;
    public Engine.Rendering.Camera? camera;
    public float moveSpeed = 0.2f;
    public float moment;

    public bool IsTargetReached => target is not null && moment >= Vector3.Distance(Transform.Position, target.Position);

    public void SetTarget(Transform? newTarget) => target = newTarget;

    protected override void OnEnabled() => camera ??= SceneObject.GetBehaviour<Engine.Rendering.Camera>();

    protected override void OnFrame()
    {
        if (target is null) return;
        if (IsTargetReached)
        {
            moment = 0f;
            return;
        }
        moment += Clock.FrameTime * moveSpeed;
        var t = Math.Clamp(moment, 0f, 1f);
        Transform.SetPositionAndRotation(
            Vector3.Lerp(Transform.Position, target.Position, t),
            Quaternion.Normalize(Quaternion.Lerp(Transform.Rotation, target.Rotation, t)));
    }

    protected override void OnDisabled() => moment = 0f;
}

/// <summary>A camera that chases a target a fraction of the way each frame.</summary>
public struct CameraFollowComponent
{
    public Transform target;
    public Transform camera;
    public float moveSpeed;

    public readonly void FollowToTarget()
    {
        var t = Math.Clamp(Clock.FrameTime * moveSpeed, 0f, 1f);
        camera.SetPositionAndRotation(Vector3.Lerp(camera.Position, target.Position, t), Quaternion.Slerp(camera.Rotation, target.Rotation, t));
    }

    public void SetTarget(Transform newTarget) => target = newTarget;
}
