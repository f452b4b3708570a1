using System.Numerics;

namespace Tindermoss.Engine.Animation;

/// <summary>A local turn, place and size for every bone of a rig: the working buffer of an animator.</summary>
internal sealed class Pose
{
    public Quaternion[] Rotations = [];
    public Vector3[] Positions = [];
    public Vector3[] Scales = [];

    public void Resize(int count)
    {
        Array.Resize(ref Rotations, count);
        Array.Resize(ref Positions, count);
        Array.Resize(ref Scales, count);
    }

    public void SetRest(Rig rig)
    {
        for (var slot = 0; slot < rig.Count; slot++)
        {
            Rotations[slot] = rig.RestRotation(slot);
            Positions[slot] = rig.RestPosition(slot);
            Scales[slot] = rig.RestScale(slot);
        }
    }

    public void CopyFrom(Pose other)
    {
        Array.Copy(other.Rotations, Rotations, Rotations.Length);
        Array.Copy(other.Positions, Positions, Positions.Length);
        Array.Copy(other.Scales, Scales, Scales.Length);
    }

    /// <summary>Writes the motion at a time over the pose; bones without a track keep what they had.</summary>
    public void Sample(Motion motion, float time, int[] slots)
    {
        var tracks = motion.Tracks;
        for (var i = 0; i < slots.Length; i++)
        {
            var track = tracks[i];
            var slot = slots[i];
            if (track.HasRotation) Rotations[slot] = track.SampleRotation(time);
            if (track.HasPosition) Positions[slot] = track.SamplePosition(time);
            if (track.HasScale) Scales[slot] = track.SampleScale(time);
        }
    }

    /// <summary>Moves the chosen bones a share of the way towards another pose; a null mask takes every bone.</summary>
    public void BlendTowards(Pose target, float weight, bool[]? mask)
    {
        if (weight <= 0f) return;
        var all = weight >= 1f;
        for (var slot = 0; slot < Rotations.Length; slot++)
        {
            if (mask is not null && !mask[slot]) continue;
            if (all)
            {
                Rotations[slot] = target.Rotations[slot];
                Positions[slot] = target.Positions[slot];
                Scales[slot] = target.Scales[slot];
                continue;
            }
            Rotations[slot] = Quaternion.Slerp(Rotations[slot], target.Rotations[slot], weight);
            Positions[slot] = Vector3.Lerp(Positions[slot], target.Positions[slot], weight);
            Scales[slot] = Vector3.Lerp(Scales[slot], target.Scales[slot], weight);
        }
    }
}
