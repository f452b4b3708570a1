/*
 * Creates the skeleton that bodies are hung on, as a tree of scene objects placed by a set of
 * proportions. Build makes the bones from the pelvis outwards through Bone, which also records
 * them by path. The named properties and side methods then look them up in that one table, so
 * callers never search the scene. Positions are relative to the parent bone, so moving one bone
 * carries everything below it.
 */
using System.Numerics;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.Figures.Kit;

/// <summary>Builds a humanoid's named bone tree under a model object and hands out its bones for hanging pieces on.</summary>
/// <remarks>Every bone rests unturned, so a motion's keyed turns are the pose itself and one clip fits every humanoid.</remarks>
public sealed class Rig
{
    // The grip sits a little below the palm bone, in the middle of the fist.
    private const float GripDrop = 0.06f;

    /// <summary>
    /// Keyed by the full bone path, and filled while Build runs.
    /// </summary>
    private readonly Dictionary<string, Transform> bones = [];

    /// <summary>
    /// Private, so a rig comes from Build with its whole tree in place.
    /// </summary>
    private Rig(Proportions proportions) => Proportions = proportions;

    public Proportions Proportions { get; }

    public Transform Pelvis => this[BonePaths.Pelvis];

    public Transform Spine1 => this[BonePaths.Spine1];

    public Transform Ribcage => this[BonePaths.Ribcage];

    public Transform Neck => this[BonePaths.Neck];

    public Transform Head => this[BonePaths.Head];

    public Transform HeadAnchor => this[BonePaths.HeadAnchor];

    public Transform BackAnchor => this[BonePaths.BackAnchor];

    /// <summary>
    /// An unknown path throws KeyNotFoundException rather than giving null.
    /// </summary>
    public Transform this[string path] => bones[path];

    public Transform Upperarm(Side side) => this[BonePaths.Upperarm(side)];

    public Transform Forearm(Side side) => this[BonePaths.Forearm(side)];

    public Transform Palm(Side side) => this[BonePaths.Palm(side)];

    public Transform Hand(Side side) => this[BonePaths.Hand(side)];

    public Transform Thigh(Side side) => this[BonePaths.Thigh(side)];

    public Transform Calf(Side side) => this[BonePaths.Calf(side)];

    public Transform Foot(Side side) => this[BonePaths.Foot(side)];

    /// <summary>Makes the bone tree as the model's next child, pelvis first.</summary>
    public static Rig Build(Transform model, Proportions p)
    {
        var rig = new Rig(p);
        // Parents must come before children, because the next lines fetch their parent from the
        // table.
        rig.Bone(model, BonePaths.Pelvis, new(0, p.HipHeight, 0));
        rig.Bone(rig.Pelvis, BonePaths.Spine1, new(0, p.SpineStep, 0));
        rig.Bone(rig[BonePaths.Spine1], BonePaths.Spine2, new(0, p.SpineStep, 0));
        rig.Bone(rig[BonePaths.Spine2], BonePaths.Spine3, new(0, p.SpineStep, 0));
        rig.Bone(rig[BonePaths.Spine3], BonePaths.Ribcage, new(0, p.SpineStep, 0));
        rig.Bone(rig.Ribcage, BonePaths.Neck, new(0, p.NeckLength, 0));
        rig.Bone(rig.Neck, BonePaths.Head, new(0, 0.02f, 0));
        rig.Bone(rig.Head, BonePaths.HeadAnchor, new(0, p.HeadLift, 0));
        rig.Bone(rig.Ribcage, BonePaths.BackAnchor, Vector3.Zero);
        foreach (var side in (Side[])[Side.L, Side.R])
        {
            var x = side == Side.L ? -1f : 1f;
            // Left is -x. The upper arm ends up ShoulderWidth + CollarLength from the middle: 0.1
            // + 0.12 = 0.22 for Knight.
            var collar = rig.Bone(rig.Ribcage, BonePaths.Collarbone(side), new(x * p.ShoulderWidth, p.NeckLength * 0.65f, 0));
            var upper = rig.Bone(collar, BonePaths.Upperarm(side), new(x * p.CollarLength, 0, 0));
            var fore = rig.Bone(upper, BonePaths.Forearm(side), new(0, -p.UpperarmLength, 0));
            var palm = rig.Bone(fore, BonePaths.Palm(side), new(0, -p.ForearmLength, 0));
            rig.Bone(palm, BonePaths.Hand(side), new(0, -GripDrop, 0));
            var thigh = rig.Bone(rig.Pelvis, BonePaths.Thigh(side), new(x * p.HipWidth, 0, 0));
            var calf = rig.Bone(thigh, BonePaths.Calf(side), new(0, -p.ThighLength, 0));
            var foot = rig.Bone(calf, BonePaths.Foot(side), new(0, -p.CalfLength, 0));
            // Brings the toe down to the model's y = 0, as AnkleHeight is what thigh and calf
            // leave of the hip height. For Knight: 0.6 - 0.24 - 0.24 - 0.12 = 0.
            rig.Bone(foot, BonePaths.Toe(side), new(0, -p.AnkleHeight, p.ToeReach));
        }
        return rig;
    }

    private Transform Bone(Transform parent, string path, Vector3 at)
    {
        // The object is named by the last part of the path; a path with no slash is used whole,
        // since LastIndexOf then gives -1.
        var bone = new SceneObject(path[(path.LastIndexOf('/') + 1)..], parent).Transform;
        bone.LocalPosition = at;
        bones[path] = bone;
        return bone;
    }
}
