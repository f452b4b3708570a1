namespace Tindermoss.Engine.Animation;

/// <summary>A named moment along a motion, such as "hit" when the blade arrives or "step" when a foot lands.</summary>
public readonly record struct MotionEvent(string Name, float Time);

/// <summary>A keyed motion: per-bone tracks over a length, looping or played once, with named events.</summary>
public sealed class Motion
{
    // A frame that jumps over more whole loops than this raises only this many passes of events.
    private const int MaxPassesPerStep = 4;

    private readonly List<BoneTrack> tracks = [];
    private readonly List<MotionEvent> events = [];

    public Motion(string name, float length, bool looping = false)
    {
        if (length <= 0f) throw new ArgumentOutOfRangeException(nameof(length), "A motion needs a length above zero.");
        Name = name;
        Length = length;
        Looping = looping;
    }

    public string Name { get; }

    public float Length { get; }

    public bool Looping { get; }

    public IReadOnlyList<BoneTrack> Tracks => tracks;

    public IReadOnlyList<MotionEvent> Events => events;

    public Motion Rotate(string path, params RotationKey[] keys)
    {
        Track(path).SetRotations(keys);
        return this;
    }

    public Motion Move(string path, params VectorKey[] keys)
    {
        Track(path).SetPositions(keys);
        return this;
    }

    public Motion Scale(string path, params VectorKey[] keys)
    {
        Track(path).SetScales(keys);
        return this;
    }

    public Motion Event(string name, float time)
    {
        if (time < 0f || time > Length) throw new ArgumentOutOfRangeException(nameof(time), $"Event {name} lies outside {Name}.");
        var index = events.Count;
        while (index > 0 && events[index - 1].Time > time) index--;
        events.Insert(index, new MotionEvent(name, time));
        return this;
    }

    public BoneTrack? FindTrack(string path)
    {
        foreach (var track in tracks)
        {
            if (track.Path == path) return track;
        }
        return null;
    }

    /// <summary>Where a playing time lands inside the motion: wrapped when looping, held at the end when not.</summary>
    public float Wrap(float time) => Looping ? Modulo(time, Length) : Math.Clamp(time, 0f, Length);

    /// <summary>Raises each event passed while playing from one time to a later one, once per pass.</summary>
    /// <remarks>Times are unwrapped seconds since the motion began. An event fires at the first step that reaches it,
    /// and one at the very end of a motion played once fires on arrival.</remarks>
    internal void RaiseEvents(float from, float to, Action<string> raise)
    {
        if (events.Count == 0 || to <= from) return;
        if (!Looping)
        {
            var end = Math.Min(to, Length);
            RaiseBetween(from, end, includeEnd: to >= Length && from < Length, raise);
            return;
        }
        var pass = MathF.Floor(from / Length);
        var lastPass = MathF.Floor(to / Length);
        var passes = 0;
        for (; pass <= lastPass && passes <= MaxPassesPerStep; pass++, passes++)
        {
            var start = pass * Length;
            var low = Math.Max(from, start) - start;
            var high = Math.Min(to, start + Length) - start;
            if (high > low) RaiseBetween(low, high, includeEnd: false, raise);
        }
    }

    private void RaiseBetween(float low, float high, bool includeEnd, Action<string> raise)
    {
        foreach (var motionEvent in events)
        {
            if (motionEvent.Time >= low && (motionEvent.Time < high || includeEnd && motionEvent.Time <= high)) raise(motionEvent.Name);
        }
    }

    private BoneTrack Track(string path)
    {
        var track = FindTrack(path);
        if (track is not null) return track;
        track = new BoneTrack(path);
        tracks.Add(track);
        return track;
    }

    private static float Modulo(float value, float length)
    {
        var wrapped = value % length;
        return wrapped < 0f ? wrapped + length : wrapped;
    }

    public override string ToString() => Name;
}
