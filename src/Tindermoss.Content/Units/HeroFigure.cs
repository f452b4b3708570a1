using Tindermoss.Content.Equipment;
using Tindermoss.Content.Figures.Kit;
using Tindermoss.Content.Figures.Motions;
using Tindermoss.Engine.Animation;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.Units;

/// <summary>
/// The hero's view before he is dressed: a model with no rig of its own, since his body is whichever armor model the
/// equipment set-up hangs under it, so his motions play on the bones below that body's root.
/// </summary>
public static class HeroFigure
{
    public static Template Template { get; } = new("Knight", parent =>
    {
        var p = Proportions.Knight;
        var frame = FigureFrame.Creature("Knight", parent, model => model, p.Height, p.HeadRadius * 1.6f);
        var animator = frame.Animate([.. HumanMotions.For(p).Select(m => Under(EquipmentPresets.BodyRoot, m))]);
        animator.UpperRoot = $"{EquipmentPresets.BodyRoot}/{Animator.DefaultUpperRoot}";
        return frame.Root;
    });

    /// <summary>The same motion with every bone path starting one object further down.</summary>
    public static Motion Under(string root, Motion motion)
    {
        var moved = new Motion(motion.Name, motion.Length, motion.Looping);
        foreach (var track in motion.Tracks)
        {
            var path = $"{root}/{track.Path}";
            if (track.HasRotation) moved.Rotate(path, track.Rotations.ToArray());
            if (track.HasPosition) moved.Move(path, track.Positions.ToArray());
            if (track.HasScale) moved.Scale(path, track.Scales.ToArray());
        }
        foreach (var motionEvent in motion.Events) moved.Event(motionEvent.Name, motionEvent.Time);
        return moved;
    }
}
