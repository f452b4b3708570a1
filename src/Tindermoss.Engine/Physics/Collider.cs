using System.Numerics;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Engine.Physics;

/// <summary>A volume on a scene object that queries find and triggers report; switched on and off with the behaviour.</summary>
public abstract class Collider : Behaviour
{
    private const int Stale = int.MinValue;

    private static int nextSerial;
    private Vector3 offset;
    private bool isTrigger;
    private bool blocksPaths = true;
    private int shapeVersion = Stale;

    /// <summary>Creation order, which keeps query results and trigger reports in a fixed order.</summary>
    internal int Serial { get; } = Interlocked.Increment(ref nextSerial);

    internal WorldShape Shape;

    internal bool Registered { get; set; }

    internal int ListIndex { get; set; } = -1;

    /// <summary>The cells this volume covers in the grid of every collider.</summary>
    internal GridCells Cells;

    /// <summary>The cells this volume covers in the grid of triggers alone, while it is a trigger.</summary>
    internal GridCells TriggerCells;

    /// <summary>The trigger step in which this volume last moved or joined, so only pairs with a mover are tested.</summary>
    internal int MovedStep { get; set; }

    /// <summary>The last query that met this collider, so a volume over several cells is counted once.</summary>
    internal int QueryStamp { get; set; }

    /// <summary>Where the volume's centre sits in the object's own space.</summary>
    public Vector3 Offset
    {
        get => offset;
        set { offset = value; MarkStale(); }
    }

    /// <summary>A trigger reports overlaps and blocks nothing.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value) return;
            using (new Rejoin(this)) isTrigger = value;
        }
    }

    /// <summary>Whether a solid volume keeps the walkable grid's cells around it closed; moving things turn it off.</summary>
    public bool BlocksPaths
    {
        get => blocksPaths;
        set
        {
            if (blocksPaths == value) return;
            using (new Rejoin(this)) blocksPaths = value;
        }
    }

    public string Tag => SceneObject.Tag;

    public int Layer => SceneObject.Layer;

    internal virtual bool IsObstacle => !isTrigger && BlocksPaths;

    /// <summary>Whether the top of this volume is ground to stand and walk on.</summary>
    internal virtual bool IsGround => false;

    protected internal sealed override void OnEnabled() => PhysicsWorld.Add(this);

    protected internal sealed override void OnDisabled() => PhysicsWorld.Remove(this);

    /// <summary>Rebuilds the world volume if the object moved or a setting changed; true if it did.</summary>
    internal bool Refresh()
    {
        if (!IsStale) return false;
        shapeVersion = Transform.Version;
        Shape = BuildShape();
        return true;
    }

    internal bool IsStale => Transform.Version != shapeVersion;

    private protected abstract WorldShape BuildShape();

    private protected void MarkStale() => shapeVersion = Stale;

    /// <summary>Takes a live collider out of the world while its kind changes, so triggers and the walkable grid see the change.</summary>
    private protected readonly struct Rejoin : IDisposable
    {
        private readonly Collider collider;
        private readonly bool registered;

        public Rejoin(Collider collider)
        {
            this.collider = collider;
            registered = collider.Registered;
            if (registered) PhysicsWorld.Remove(collider);
        }

        public void Dispose()
        {
            collider.MarkStale();
            if (registered) PhysicsWorld.Add(collider);
        }
    }
}
