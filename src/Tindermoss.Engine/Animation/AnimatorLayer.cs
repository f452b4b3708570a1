namespace Tindermoss.Engine.Animation;

/// <summary>One layer of an animator: the state it plays, and the state it is fading away from.</summary>
public sealed class AnimatorLayer
{
    internal AnimatorLayer(string? maskRoot) => MaskRoot = maskRoot;

    /// <summary>The bone path whose subtree this layer drives; null drives the whole body.</summary>
    public string? MaskRoot { get; internal set; }

    /// <summary>How strongly the layer lies over the layers below it, 0..1.</summary>

    public Motion? Current { get; private set; }

    public Motion? Previous { get; private set; }

    /// <summary>The name of the state playing, or null when the layer is idle.</summary>
    public string? State => Current?.Name;

    /// <summary>Seconds into the current state, wrapped when it loops.</summary>
    public float Time { get; private set; }

    internal float PreviousTime { get; private set; }

    /// <summary>The pose this layer gave last frame, kept so a fade cut short can start from it.</summary>
    internal Pose Output { get; } = new();

    /// <summary>The pose a fade cut short was showing; the new fade starts from it instead of from a state.</summary>
    internal Pose Held { get; } = new();

    internal bool HasOutput { get; set; }

    internal bool FadesFromHeld { get; private set; }

    /// <summary>Passes through the current state: 0.5 halfway through the first, 2.25 a quarter into the third.</summary>
    public float NormalizedTime { get; private set; }

    public float FadeDuration { get; private set; }

    public float FadeElapsed { get; private set; }

    /// <summary>The share of the current state against what it replaces: 0 as a fade begins, 1 once done.</summary>
    /// <remarks>What it replaces is the previous state, or with none, the pose below the layer.</remarks>
    public float FadeWeight => FadeDuration <= 0f ? 1f : Math.Clamp(FadeElapsed / FadeDuration, 0f, 1f);

    public bool IsFading => FadeWeight < 1f;

    /// <summary>True while the layer has any pose to give: a state, or one still fading out.</summary>
    public bool IsActive => Current is not null || Previous is not null || IsFading;

    /// <summary>True once a state played once has reached its end.</summary>
    public bool IsDone => Current is { Looping: false } && Time >= Current.Length;

    internal void Play(Motion? motion, float fade, bool restart)
    {
        if (motion == Current && !restart) return;
        // A fade cut short would jump if the new one began from its target state alone, so it begins from what showed.
        FadesFromHeld = IsFading && HasOutput;
        if (FadesFromHeld) Held.CopyFrom(Output);
        Previous = FadesFromHeld ? null : Current;
        PreviousTime = Time;
        Current = motion;
        Time = 0f;
        NormalizedTime = 0f;
        FadeDuration = Math.Max(0f, fade);
        FadeElapsed = 0f;
    }

    internal void Advance(float seconds, Action<string> raise)
    {
        FadeElapsed += seconds;
        if (FadeWeight >= 1f)
        {
            Previous = null;
            FadesFromHeld = false;
        }
        else if (Previous is not null)
        {
            PreviousTime = Previous.Wrap(PreviousTime + seconds);
        }
        if (Current is null) return;
        Current.RaiseEvents(Time, Time + seconds, raise);
        NormalizedTime += seconds / Current.Length;
        if (!Current.Looping) NormalizedTime = Math.Min(NormalizedTime, 1f);
        Time = Current.Wrap(Time + seconds);
    }
}
