namespace Tindermoss.Content.Sounds;

/// <summary>A stretch of a tune, some bars long, with its chords and what each instrument plays over them.</summary>
public sealed class ScoreSection(string name, int bars, int beatsPerBar = 4)
{
    // Drum steps are sixteenths: "x" a full hit, "o" a soft one, "." nothing.
    private const int StepsPerBeat = 4;
    private const float SoftHit = 0.45f;

    private readonly List<(Instrument Instrument, ScoreNote Note)> notes = [];
    private List<ScoreChord> chords = [];

    public string Name { get; } = name;

    public int Bars { get; } = bars;

    public int BeatsPerBar { get; } = beatsPerBar;

    public IReadOnlyList<(Instrument Instrument, ScoreNote Note)> Notes => notes;

    /// <summary>The harmony, one or more chord names a bar ("D | A | Bm G"), that the pad and the bass follow.</summary>
    public ScoreSection Harmony(string line)
    {
        chords = ScoreChord.Parse(line, BeatsPerBar);
        CheckBars(chords.Count == 0 ? 0 : (int)MathF.Ceiling((chords[^1].Beat + chords[^1].Beats) / BeatsPerBar), line);
        return this;
    }

    public ScoreSection Melody(Instrument instrument, string line, float velocity = 1f)
    {
        var parsed = ScoreNotes.Parse(line, BeatsPerBar, velocity);
        CheckBars(line.Split('|').Length, line);
        foreach (var note in parsed) notes.Add((instrument, note));
        return this;
    }

    /// <summary>Each chord held as a close triad from the given octave up.</summary>
    public ScoreSection Pad(Instrument instrument, int octave, float velocity = 1f)
    {
        foreach (var chord in chords)
        {
            foreach (var hz in chord.Triad(octave)) notes.Add((instrument, new ScoreNote(chord.Beat, chord.Beats, hz, velocity)));
        }
        return this;
    }

    /// <summary>A bass figure of chord steps ("R:1.5 5:.5 8:2": root, third, fifth, octave, or '-') repeated over every chord.</summary>
    public ScoreSection Bass(Instrument instrument, string figure, int octave = 2, float velocity = 1f)
    {
        foreach (var chord in chords)
        {
            var beat = 0f;
            var length = 1f;
            foreach (var token in figure.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var parts = token.Split(':');
                if (parts.Length > 1) length = float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
                if (beat + length > chord.Beats + 0.001f) break;
                if (parts[0] != "-") notes.Add((instrument, new ScoreNote(chord.Beat + beat, length, chord.Step(parts[0], octave), velocity)));
                beat += length;
            }
        }
        return this;
    }

    /// <summary>A drum pattern of sixteenth steps, one bar or several split by '|', repeated through the section.</summary>
    public ScoreSection Drums(Instrument instrument, string pattern, float velocity = 1f)
    {
        var patternBars = pattern.Split('|');
        foreach (var bar in patternBars)
        {
            if (bar.Length != BeatsPerBar * StepsPerBeat) throw new FormatException($"Drum bar \"{bar}\" of {Name} has {bar.Length} steps, not {BeatsPerBar * StepsPerBeat}.");
        }
        for (var bar = 0; bar < Bars; bar++)
        {
            var steps = patternBars[bar % patternBars.Length];
            for (var step = 0; step < steps.Length; step++)
            {
                if (steps[step] == '.') continue;
                var hit = steps[step] == 'o' ? SoftHit : 1f;
                notes.Add((instrument, new ScoreNote(bar * BeatsPerBar + step / (float)StepsPerBeat, 1f / StepsPerBeat, 0f, velocity * hit)));
            }
        }
        return this;
    }

    private void CheckBars(int count, string line)
    {
        if (count != Bars) throw new FormatException($"{Name} has {Bars} bars but \"{line}\" has {count}.");
    }
}
