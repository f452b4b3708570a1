using System.Numerics;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Engine.Animation;

/// <summary>The bones an animator drives, found by path under its object, with the pose each had when found.</summary>
internal sealed class Rig
{
    private readonly List<string> paths = [];
    private readonly Dictionary<Motion, int[]> slotsByMotion = [];
    private Transform?[] bones = [];
    private Quaternion[] restRotations = [];
    private Vector3[] restPositions = [];
    private Vector3[] restScales = [];
    private bool[] movesPosition = [];
    private bool[] movesScale = [];
    // The destruction count at which every bound bone was last seen alive.
    private int wholeAt = -1;

    public int Count => paths.Count;

    /// <summary>Counts changes of the rest pose, so a copy of it is taken again only after one.</summary>
    public int RestVersion { get; private set; }

    public string PathOf(int slot) => paths[slot];

    public Transform? Bone(int slot) => bones[slot];

    public bool MovesPosition(int slot) => movesPosition[slot];

    public bool MovesScale(int slot) => movesScale[slot];

    public Quaternion RestRotation(int slot) => restRotations[slot];

    public Vector3 RestPosition(int slot) => restPositions[slot];

    public Vector3 RestScale(int slot) => restScales[slot];

    /// <summary>The rig slot of each of the motion's tracks, in track order.</summary>
    public int[] SlotsOf(Motion motion) => slotsByMotion[motion];

    public void Add(Motion motion, Transform root)
    {
        if (slotsByMotion.ContainsKey(motion)) return;
        var slots = new int[motion.Tracks.Count];
        for (var i = 0; i < slots.Length; i++)
        {
            var track = motion.Tracks[i];
            var slot = paths.IndexOf(track.Path);
            if (slot < 0)
            {
                slot = paths.Count;
                paths.Add(track.Path);
                Grow();
                Bind(slot, root);
            }
            movesPosition[slot] |= track.HasPosition;
            movesScale[slot] |= track.HasScale;
            slots[i] = slot;
        }
        slotsByMotion[motion] = slots;
    }

    /// <summary>Looks every path up again; a bone that is a new object takes its present pose as its rest.</summary>
    public void Rebind(Transform root)
    {
        for (var slot = 0; slot < paths.Count; slot++) Bind(slot, root);
    }

    /// <summary>True when a bound bone has been destroyed or is about to be, so a lookup may find its successor.</summary>
    public bool HasLostBone()
    {
        // Binding never takes a bone on its way out, so none can be lost until something more is destroyed.
        if (wholeAt == Lifecycle.Destructions) return false;
        foreach (var bone in bones)
        {
            if (bone is not null && (bone.Owner.IsDestroyed || bone.Owner.DestroyPending)) return true;
        }
        wholeAt = Lifecycle.Destructions;
        return false;
    }

    private void Bind(int slot, Transform root)
    {
        var bone = Find(root, paths[slot]);
        if (bone == bones[slot]) return;
        bones[slot] = bone;
        RestVersion++;
        if (bone is null) return;
        restRotations[slot] = bone.LocalRotation;
        restPositions[slot] = bone.LocalPosition;
        restScales[slot] = bone.LocalScale;
    }

    private void Grow()
    {
        var count = paths.Count;
        Array.Resize(ref bones, count);
        Array.Resize(ref restRotations, count);
        Array.Resize(ref restPositions, count);
        Array.Resize(ref restScales, count);
        Array.Resize(ref movesPosition, count);
        Array.Resize(ref movesScale, count);
        restRotations[count - 1] = Quaternion.Identity;
        restScales[count - 1] = Vector3.One;
        RestVersion++;
    }

    // Unlike Transform.Find this passes over objects on their way out and prefers active ones, so a body
    // swapped this frame, or a new one put beside the old one switched off, is found at once.
    private static Transform? Find(Transform root, string path)
    {
        var current = root;
        foreach (var name in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current.Children)
            {
                var owner = child.Owner;
                if (owner.Name != name || owner.IsDestroyed || owner.DestroyPending) continue;
                if (next is null || owner.ActiveSelf && !next.Owner.ActiveSelf) next = child;
                if (owner.ActiveSelf) break;
            }
            if (next is null) return null;
            current = next;
        }
        return current;
    }
}
