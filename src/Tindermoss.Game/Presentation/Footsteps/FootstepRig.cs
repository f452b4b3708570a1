using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Units.Equipment;

namespace Tindermoss.Game.Presentation.Footsteps;

/// <summary>Puts toe detectors on a body model: under its last child, the left toe and then the right.</summary>
public static class FootstepRig
{
    public const float HeroHeight = 0.05f;

    /// <summary>Adds a detector to each toe found; a body without the toe bones gets none.</summary>
    public static void Install(Transform model, float height, Action<Transform> stepped, Action<Transform> installed)
    {
        if (model.ChildCount == 0) return;
        var body = model.GetChild(model.ChildCount - 1);
        foreach (var side in (ReadOnlySpan<string>)["L", "R"])
        {
            if (body.Find(EquipmentBones.Toe(side)) is not { } bone) continue;
            bone.Owner.AddBehaviour<FootstepEffect>(f =>
            {
                f.rootPoint = model;
                f.lowPassHeight = height;
                f.OnSteppedGround = stepped;
            });
            installed(bone);
        }
    }
}
