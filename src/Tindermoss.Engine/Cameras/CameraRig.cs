using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Engine.Cameras;

/// <summary>
/// Drives its object's transform in the presentation stage: it trails a follow target at an offset, turns to a look-at
/// target, and adds the noise's shake on top without letting the shake build up in the follow.
/// </summary>
public sealed class CameraRig : Behaviour
{
    private static readonly List<CameraRig> live = [];

    static CameraRig() => Statics.Register(live.Clear);

    private Vector3 smoothed;
    private bool placed;

    public Transform? FollowTarget { get; set; }

    public Transform? LookAtTarget { get; set; }

    /// <summary>World-space offset from the follow target.</summary>
    public Vector3 FollowOffset { get; set; } = new(0, 10, -10);

    /// <summary>Seconds to close most of the gap to the target; 0 sticks to it.</summary>
    public float Damping { get; set; } = 0.15f;

    public CameraNoise Noise { get; } = new();

    protected internal override void OnEnabled()
    {
        live.Add(this);
        placed = false;
    }

    protected internal override void OnDisabled() => live.Remove(this);

    /// <summary>Drives every enabled rig; the last step of the frame's presentation, after animation and particles.</summary>
    internal static void DriveAll()
    {
        for (var i = 0; i < live.Count; i++) live[i].Drive();
    }

    private void Drive()
    {
        if (!SceneObject.Exists()) return;
        var deltaTime = Clock.FrameTime;
        if (FollowTarget.Exists())
        {
            var goal = FollowTarget!.Position + FollowOffset;
            smoothed = !placed || Damping <= 0f ? goal : Vector3.Lerp(smoothed, goal, 1f - MathF.Exp(-deltaTime / Damping));
            placed = true;
        }
        else if (!placed)
        {
            smoothed = Transform.Position;
            placed = true;
        }
        var rotation = Transform.Rotation;
        if (LookAtTarget.Exists())
        {
            var forward = LookAtTarget!.Position - smoothed;
            if (forward.LengthSquared() > 1e-6f) rotation = Transform.LookRotation(Vector3.Normalize(forward), Vector3.UnitY);
        }
        var (shake, tilt) = Noise.Sample(deltaTime);
        if (tilt != Vector3.Zero)
        {
            const float degrees = MathF.PI / 180f;
            rotation *= Quaternion.CreateFromYawPitchRoll(tilt.Y * degrees, tilt.X * degrees, tilt.Z * degrees);
        }
        Transform.SetPositionAndRotation(smoothed + shake, rotation);
    }
}
