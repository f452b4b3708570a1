namespace Tindermoss.Engine.Scenes;

/// <summary>Life attached to a scene object. The runtime calls the hooks below in the order a frame promises.</summary>
public abstract class Behaviour
{
    private bool enabled = true;

    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    public bool IsRemoved
    {
        get;
        internal set
        {
            field = value;
            SceneObject.Changed();
        }
    }

    internal bool Created { get; set; }

    internal bool Started { get; set; }

    internal bool StartQueued { get; set; }

    internal bool Live { get; set; }

    internal bool ToldFocus { get; set; }

    internal bool InFrameList { get; set; }

    internal bool InStepList { get; set; }

    /// <summary>Lower numbers start first among the starts due in one frame.</summary>
    protected internal virtual int StartOrder => 0;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (!SceneObject.Scene.IsLive || !SceneObject.ActiveInHierarchy || IsRemoved) return;
            if (value) Lifecycle.Activate(this);
            else Lifecycle.Deactivate(this);
        }
    }

    public bool IsActiveAndEnabled => Live;

    /// <summary>Once, when the object first becomes active in a loaded scene.</summary>
    protected internal virtual void OnCreated() { }

    protected internal virtual void OnEnabled() { }

    /// <summary>Once, at the start of the first frame after the behaviour was first enabled.</summary>
    protected internal virtual void OnStarted() { }

    /// <summary>Every frame while enabled, after the physics step.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Every physics step while enabled.</summary>
    protected internal virtual void OnStep() { }

    protected internal virtual void OnDisabled() { }

    protected internal virtual void OnDestroyed() { }

    protected internal virtual void OnPaused(bool paused) { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    protected internal virtual void OnQuitting() { }

    /// <summary>At the physics step, when a trigger on this object or on the other begins to overlap the other.</summary>
    protected internal virtual void OnTriggerEntered(Physics.Collider other) { }

    /// <summary>At the physics step, when such an overlap ends: by moving apart, switching off, deactivating or destroying.</summary>
    protected internal virtual void OnTriggerLeft(Physics.Collider other) { }

    /// <summary>Takes the behaviour off its object at the end of the frame.</summary>
    public static void Remove(Behaviour behaviour) => Lifecycle.RequestRemove(behaviour);

    internal void Attach(SceneObject owner) => SceneObject = owner;

    public override string ToString() => $"{GetType().Name} on {SceneObject?.Name}";
}
