using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Presentation.Footsteps;

/// <summary>On a toe bone: reports each time the toe comes down to the ground, once, until it has lifted again.</summary>
public sealed class FootstepEffect : Behaviour
{
    public Transform? rootPoint;
    public float lowPassHeight;
    public Action<Transform>? OnSteppedGround;
    public Transform bone = null!;

    // A toe already down when the detector appears fires only after it has been lifted once.
    public bool played = true;

    protected override void OnCreated() => bone = Transform;

    protected override void OnFrame()
    {
        if (rootPoint is null) return;
        var grounded = bone.Position.Y - rootPoint.Position.Y < lowPassHeight;
        if (grounded && !played)
        {
            played = true;
            OnSteppedGround?.Invoke(bone);
        }
        else if (!grounded && played)
        {
            played = false;
        }
    }
}
