using Tindermoss.Engine.Audio;

namespace Tindermoss.Content.Sounds;

/// <summary>A looping tune: its tempo, its sections and the order they are played in, each section rendered once into a clip.</summary>
/// <remarks>A section's clip holds its bars and then the ring of its last notes; the player starts the next section where
/// this one's bars end, so the ring sounds over the next start and no join has a gap or a click. A section heard twice
/// in the form is held once, so a long form costs no more memory than its different sections.</remarks>
public sealed class Score
{
    private readonly Dictionary<string, ScoreSection> sections = [];
    private readonly List<ScoreSection> form = [];
    private readonly HashSet<Instrument> echoed = [];
    private readonly Lazy<IReadOnlyList<SoundClip>> parts;

    public Score(string name, float tempo, int beatsPerBar = 4)
    {
        Name = name;
        Tempo = tempo;
        BeatsPerBar = beatsPerBar;
        parts = new Lazy<IReadOnlyList<SoundClip>>(() => MusicRenderer.Render(this), LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public string Name { get; }

    /// <summary>Beats a minute.</summary>
    public float Tempo { get; }

    public int BeatsPerBar { get; }

    public float SecondsPerBeat => 60f / Tempo;

    public IReadOnlyList<ScoreSection> Form => form;

    public IReadOnlySet<Instrument> Echoed => echoed;

    /// <summary>Beats between an echoed note and its repeat, and how much of it comes back each time.</summary>
    public (float Beats, float Feedback) Echo { get; private set; } = (0.75f, 0f);

    /// <summary>Seconds of one pass of the form.</summary>
    public float LoopSeconds => form.Sum(s => s.Bars) * BeatsPerBar * SecondsPerBeat;

    /// <summary>The tune as one clip per section of the form, in the form's order, rendered at first use on whichever
    /// thread asks first; later askers wait for it.</summary>
    public IReadOnlyList<SoundClip> Parts => parts.Value;

    public bool IsRendered => parts.IsValueCreated;

    public ScoreSection Section(string name, int bars)
    {
        var section = new ScoreSection(name, bars, BeatsPerBar);
        sections.Add(name, section);
        return section;
    }

    /// <summary>The order of the sections, by name: "A B A2 C".</summary>
    public Score Play(string order)
    {
        form.Clear();
        foreach (var name in order.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            form.Add(sections.TryGetValue(name, out var section) ? section : throw new FormatException($"{Name} has no section {name}."));
        return this;
    }

    /// <summary>Lets these instruments' notes come back as fading repeats, like off a far hillside.</summary>
    public Score WithEcho(float beats, float feedback, params Instrument[] instruments)
    {
        Echo = (beats, feedback);
        echoed.UnionWith(instruments);
        return this;
    }

    /// <summary>Starts rendering on a worker thread, so the clip is likely ready when the scene asks for it.</summary>
    public void Prepare()
    {
        if (!IsRendered) _ = Task.Run(() => parts.Value);
    }
}
