using Tindermoss.Engine.Scenes;

namespace Tindermoss.Engine.Animation;

/// <summary>Plays motions on the bones under its object: a whole-body layer, and an upper layer over one subtree.</summary>
public sealed class Animator : Behaviour
{
    public const float DefaultFade = 0.15f;
    public const string DefaultUpperRoot = "RigPelvis/RigSpine1";

    private readonly Dictionary<string, Motion> states = [];
    private readonly Rig rig = new();
    private readonly Pose rest = new();
    private readonly Pose scratch = new();
    private readonly Pose basePose = new();
    private readonly Pose upperPose = new();
    private readonly Action<string> raise;
    private bool[] upperMask = [];
    private int restVersion = -1;

    public Animator()
    {
        raise = name => EventFired?.Invoke(name);
        Base = new AnimatorLayer(null);
        Upper = new AnimatorLayer(DefaultUpperRoot);
    }

    /// <summary>Raised with an event's name each time playing passes it, on either layer.</summary>
    public event Action<string>? EventFired;

    public AnimatorLayer Base { get; }

    public AnimatorLayer Upper { get; }

    /// <summary>Multiplies the pace of both layers; 0 freezes them.</summary>
    public float Speed { get; set; } = 1f;

    public AnimatorParameters Parameters { get; } = new();

    public string? State => Base.State;

    public float NormalizedTime => Base.NormalizedTime;

    /// <summary>The bone path under which the upper layer plays, such as the first spine bone.</summary>
    public string UpperRoot
    {
        get => Upper.MaskRoot!;
        set
        {
            Upper.MaskRoot = value;
            RefreshMask();
        }
    }

    public IReadOnlyCollection<string> StateNames => states.Keys;

    /// <summary>Makes motions playable by their names; the bones they touch are looked up now.</summary>
    public Animator AddStates(params Motion[] motions)
    {
        foreach (var motion in motions)
        {
            states[motion.Name] = motion;
            rig.Add(motion, Transform);
        }
        foreach (var pose in (Pose[])[rest, scratch, basePose, upperPose, Base.Output, Base.Held, Upper.Output, Upper.Held]) pose.Resize(rig.Count);
        RefreshMask();
        return this;
    }

    public bool HasState(string state) => states.ContainsKey(state);

    /// <summary>Seconds of the state's motion, for transitions given as a fraction of it.</summary>
    public float LengthOf(string state) => Find(state).Length;

    /// <summary>Cross-fades the whole body into a state; playing the state already playing carries on unless restarted.</summary>
    public void Play(string state, float fade = DefaultFade, bool restart = false) => Base.Play(Find(state), fade, restart);

    public void PlayUpper(string state, float fade = DefaultFade, bool restart = false) => Upper.Play(Find(state), fade, restart);

    /// <summary>Fades the upper layer out, handing its bones back to the whole-body layer.</summary>
    public void StopUpper(float fade = DefaultFade) => Upper.Play(null, fade, restart: false);

    public void Stop(float fade = 0f) => Base.Play(null, fade, restart: false);

    /// <summary>Finds every bone again after the model under the animator changed; states and times carry on.</summary>
    public void Rebind() => rig.Rebind(Transform);

    /// <summary>Moves both layers on by game seconds, raises the events passed, and poses the bones.</summary>
    public void Advance(float seconds)
    {
        if (rig.HasLostBone()) Rebind();
        var step = seconds * Speed;
        Base.Advance(step, raise);
        Upper.Advance(step, raise);
        if (!Base.IsActive && !Upper.IsActive)
        {
            Base.HasOutput = Upper.HasOutput = false;
            return;
        }

        // The rest pose is only read below, so its copy holds until a bone is bound again.
        if (restVersion != rig.RestVersion)
        {
            rest.SetRest(rig);
            restVersion = rig.RestVersion;
        }
        if (Base.IsActive) LayerPose(Base, rest, basePose);
        else basePose.CopyFrom(rest);
        Base.HasOutput = Base.IsActive;
        if (Upper.IsActive)
        {
            LayerPose(Upper, basePose, upperPose);
            basePose.BlendTowards(upperPose, 1f, upperMask);
        }
        Upper.HasOutput = Upper.IsActive;
        Apply();
    }

    protected internal override void OnEnabled() => AnimationStage.Add(this);

    protected internal override void OnDisabled() => AnimationStage.Remove(this);

    private Motion Find(string state) =>
        states.TryGetValue(state, out var motion) ? motion : throw new KeyNotFoundException($"{Name} has no motion state {state}.");

    private void LayerPose(AnimatorLayer layer, Pose below, Pose into)
    {
        into.CopyFrom(below);
        if (layer.Current is { } current) into.Sample(current, layer.Time, rig.SlotsOf(current));
        if (layer.IsFading)
        {
            if (layer.FadesFromHeld)
            {
                scratch.CopyFrom(layer.Held);
            }
            else
            {
                scratch.CopyFrom(below);
                if (layer.Previous is { } previous) scratch.Sample(previous, layer.PreviousTime, rig.SlotsOf(previous));
            }
            scratch.BlendTowards(into, layer.FadeWeight, null);
            into.CopyFrom(scratch);
        }
        layer.Output.CopyFrom(into);
    }

    private void Apply()
    {
        for (var slot = 0; slot < rig.Count; slot++)
        {
            if (!Base.IsActive && !upperMask[slot]) continue;
            var bone = rig.Bone(slot);
            if (bone is null) continue;
            bone.LocalRotation = basePose.Rotations[slot];
            if (rig.MovesPosition(slot)) bone.LocalPosition = basePose.Positions[slot];
            if (rig.MovesScale(slot)) bone.LocalScale = basePose.Scales[slot];
        }
    }

    private void RefreshMask()
    {
        var root = Upper.MaskRoot!;
        if (upperMask.Length != rig.Count) upperMask = new bool[rig.Count];
        for (var slot = 0; slot < rig.Count; slot++)
        {
            var path = rig.PathOf(slot);
            upperMask[slot] = path == root || path.StartsWith(root + "/", StringComparison.Ordinal);
        }
    }
}
