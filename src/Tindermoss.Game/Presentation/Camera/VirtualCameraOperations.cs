using System.Numerics;
using Tindermoss.Engine;
using Tindermoss.Engine.Cameras;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Game.Frame.Async;

namespace Tindermoss.Game.Presentation.Camera;

/// <summary>What the rules may do to the game camera's rig: what it follows, its offset glide and its shake.</summary>
public sealed class VirtualCameraOperations
{
    public readonly CameraRig virtualCamera;
    public readonly NoiseProfile noiseSettings;
    private CancellationTokenSource? cancellationToken;

    static VirtualCameraOperations() => Statics.Register(static () => firstEnable = false);

    public VirtualCameraOperations(CameraRig virtualCamera, NoiseProfile noiseSettings)
    {
        this.virtualCamera = virtualCamera;
        this.noiseSettings = noiseSettings;
    }

    /// <summary>True while the demonstration camera is out for a show.</summary>
    public static bool firstEnable;

    public void SetFollowAt(Transform? target) => virtualCamera.FollowTarget = target;

    public void SetLookAt(Transform? target) => virtualCamera.LookAtTarget = target;

    public Vector3 GetCurrentFollowOffset() => virtualCamera.FollowOffset;

    public void FollowChangeTick(Vector3 offset) => virtualCamera.FollowOffset = offset;

    /// <summary>A newer glide takes over from wherever this one has got to.</summary>
    public void SetNewFollowOffset(Vector3 to, float duration)
    {
        cancellationToken?.Cancel();
        cancellationToken = new CancellationTokenSource();
        _ = Glide(to, duration, cancellationToken.Token);
    }

    private async Sequence Glide(Vector3 to, float duration, CancellationToken token)
    {
        try
        {
            await AsyncLerpExt.AsyncLerpVector3(GetCurrentFollowOffset(), to, duration, FollowChangeTick, token);
        }
        catch (OperationCanceledException)
        {
        }
    }
}
