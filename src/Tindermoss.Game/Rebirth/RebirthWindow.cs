using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Game.Presentation.Camera;
using CameraView = Tindermoss.Engine.Rendering.Camera;

namespace Tindermoss.Game.Rebirth;

/// <summary>While the rebirth window is open the demonstration camera glides to a close view; closing it gives the view back to the main camera.</summary>
public sealed class RebirthWindow : Behaviour
{
    private const float TakeViewDelaySeconds = 0.01f;

    [Inject] public CameraFollow? cameraFollow;
    public Transform? zoomPosition;

    private bool holdsView;
    // Each opening takes the view once; a window closed within the delay must not take it afterwards.
    private int openings;

    public bool HoldsView => holdsView;

    protected override void OnEnabled() => _ = TakeView(++openings);

    protected override void OnDisabled()
    {
        openings++;
        if (!holdsView) return;
        holdsView = false;
        if (cameraFollow is { } follow && follow.Exists())
        {
            follow.SetTarget(null);
            follow.SceneObject.SetActive(false);
        }
        if (CameraView.Main is { } main && main.Exists()) main.Enabled = true;
    }

    private async Sequence TakeView(int opening)
    {
        await Wait.Seconds(TakeViewDelaySeconds);
        if (opening != openings || !IsActiveAndEnabled || cameraFollow is not { } follow || !follow.Exists() || CameraView.Main is not { } main) return;
        follow.Transform.SetPositionAndRotation(main.Transform.Position, main.Transform.Rotation);
        main.Enabled = false;
        follow.SceneObject.SetActive(true);
        if (follow.camera is { } view) view.Enabled = true;
        follow.SetTarget(zoomPosition);
        holdsView = true;
    }
}
