/*
 * Holds separate rotation, position and scale keys for one bone and evaluates them at a given
 * time. The setters store sorted copies, and sampling relies on that order to find a segment by
 * binary search before easing and interpolating between its two keys. A channel never set stays
 * empty and can't be sampled, so callers check the matching Has property first, as Pose.Sample
 * does.
 */
using System.Numerics;
using Tindermoss.Engine.Tweens;

namespace Tindermoss.Engine.Animation;

/// <summary>The keyed turn, and optionally place and size, of one bone path within a motion.</summary>
public sealed class BoneTrack(string path)
{
    private RotationKey[] rotations = [];
    private VectorKey[] positions = [];
    private VectorKey[] scales = [];

    /// <summary>Names from the animated root down to the bone, joined by '/'.</summary>
    public string Path { get; } = path;

    public ReadOnlySpan<RotationKey> Rotations => rotations;

    public ReadOnlySpan<VectorKey> Positions => positions;

    public ReadOnlySpan<VectorKey> Scales => scales;

    public bool HasRotation => rotations.Length > 0;

    public bool HasPosition => positions.Length > 0;

    public bool HasScale => scales.Length > 0;

    internal void SetRotations(RotationKey[] keys) => rotations = Sorted(keys);

    internal void SetPositions(VectorKey[] keys) => positions = Sorted(keys);

    internal void SetScales(VectorKey[] keys) => scales = Sorted(keys);

    public Quaternion SampleRotation(float time)
    {
        var keys = rotations;
        var i = Segment(keys, time, out var t);
        // Segment also gives t = 0 for the last key, where reading keys[i + 1] would run past the
        // array.
        if (t <= 0f) return keys[i].Value;
        return Quaternion.Slerp(keys[i].Value, keys[i + 1].Value, Easing.Apply(keys[i].Ease, t));
    }

    public Vector3 SamplePosition(float time) => Sample(positions, time);

    public Vector3 SampleScale(float time) => Sample(scales, time);

    private static Vector3 Sample(VectorKey[] keys, float time)
    {
        var i = Segment(keys, time, out var t);
        if (t <= 0f) return keys[i].Value;
        return Vector3.Lerp(keys[i].Value, keys[i + 1].Value, Easing.Apply(keys[i].Ease, t));
    }

    /// <summary>The key that starts the segment holding the time, and how far along it the time lies.</summary>
    private static int Segment<T>(T[] keys, float time, out float t) where T : struct, ITimedKey
    {
        t = 0f;
        var count = keys.Length;
        // Times before the first key or after the last hold that key's value, with t left at 0.
        if (count == 1 || time <= keys[0].Time) return 0;
        if (time >= keys[count - 1].Time) return count - 1;
        int low = 0, high = count - 1;
        // Keeps keys[low].Time <= time < keys[high].Time. With keys at 0, 1, 2, 4 and time 1.5,
        // low becomes 1, then high becomes 2, giving t = 0.5.
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            if (keys[middle].Time <= time) low = middle;
            else high = middle;
        }
        var span = keys[high].Time - keys[low].Time;
        t = span > 0f ? (time - keys[low].Time) / span : 1f;
        return low;
    }

    private static T[] Sorted<T>(T[] keys) where T : struct, ITimedKey
    {
        if (keys.Length == 0) throw new ArgumentException("A track needs at least one key.");
        // Sorting a clone leaves the caller's array in its own order. Array.Sort is unstable, so
        // keys sharing a time may swap.
        var copy = (T[])keys.Clone();
        Array.Sort(copy, static (a, b) => a.Time.CompareTo(b.Time));
        return copy;
    }
}
