namespace Tindermoss.Content.Sounds;

/// <summary>A chord of a section's harmony: a root, major or minor, held from a beat for some beats.</summary>
public readonly record struct ScoreChord(float Beat, float Beats, string Root, bool Minor)
{
    /// <summary>Chord names per bar, "D | A | Bm G": the chords of one bar share it evenly.</summary>
    public static List<ScoreChord> Parse(string line, int beatsPerBar)
    {
        var chords = new List<ScoreChord>();
        var bars = line.Split('|');
        for (var bar = 0; bar < bars.Length; bar++)
        {
            var names = bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (names.Length == 0) throw new FormatException($"Bar {bar + 1} of \"{line}\" has no chord.");
            var each = beatsPerBar / (float)names.Length;
            for (var i = 0; i < names.Length; i++)
            {
                var minor = names[i].EndsWith('m');
                var root = minor ? names[i][..^1] : names[i];
                ScoreNotes.Hz(root + "4");
                chords.Add(new ScoreChord(bar * beatsPerBar + i * each, each, root, minor));
            }
        }
        return chords;
    }

    /// <summary>Root, third and fifth, the root in the given octave.</summary>
    public float[] Triad(int octave)
    {
        var root = ScoreNotes.Hz(Root + octave);
        return [root, Above(root, Minor ? 3 : 4), Above(root, 7)];
    }

    /// <summary>A step of the chord for a bass figure: "R" root, "3" third, "5" fifth, "8" octave.</summary>
    public float Step(string step, int octave)
    {
        var root = ScoreNotes.Hz(Root + octave);
        return step switch
        {
            "R" or "1" => root,
            "3" => Above(root, Minor ? 3 : 4),
            "5" => Above(root, 7),
            "8" => Above(root, 12),
            _ => throw new FormatException($"\"{step}\" is not a chord step."),
        };
    }

    private static float Above(float hz, int semitones) => hz * MathF.Pow(2f, semitones / 12f);
}
