namespace Tindermoss.Content.Sounds;

/// <summary>One sounding note of a score: when it starts and how long it is held, in beats, and at what pitch.</summary>
public readonly record struct ScoreNote(float Beat, float Beats, float Hz, float Velocity);

/// <summary>Reads the score's small notation: note names with octaves, chords joined by '+', rests '-', lengths in beats.</summary>
/// <remarks>"F#5:.5 A5 D6:1 | A4+C#5+E5:4": a length stays until another is given, and '|' ends a bar.</remarks>
public static class ScoreNotes
{
    private static readonly Dictionary<char, int> Steps = new() { ['C'] = 0, ['D'] = 2, ['E'] = 4, ['F'] = 5, ['G'] = 7, ['A'] = 9, ['B'] = 11 };

    /// <summary>The notes of a line, with each bar checked to fill exactly the given number of beats.</summary>
    public static List<ScoreNote> Parse(string line, int beatsPerBar, float velocity = 1f)
    {
        var notes = new List<ScoreNote>();
        var bars = line.Split('|');
        var length = 1f;
        for (var bar = 0; bar < bars.Length; bar++)
        {
            var beat = 0f;
            foreach (var token in bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var (pitch, _, beats) = token.Partition(':');
                if (beats.Length > 0) length = float.Parse(beats, System.Globalization.CultureInfo.InvariantCulture);
                if (pitch != "-")
                {
                    foreach (var name in pitch.Split('+')) notes.Add(new ScoreNote(bar * beatsPerBar + beat, length, Hz(name), velocity));
                }
                beat += length;
            }
            if (MathF.Abs(beat - beatsPerBar) > 0.001f)
                throw new FormatException($"Bar {bar + 1} of \"{line}\" holds {beat} beats, not {beatsPerBar}.");
        }
        return notes;
    }

    /// <summary>The pitch of a name like "C#4" or "Bb2", tuned to A4 = 440 Hz.</summary>
    public static float Hz(string name)
    {
        if (name.Length < 2 || !Steps.TryGetValue(name[0], out var step)) throw new FormatException($"\"{name}\" is not a note.");
        var at = 1;
        while (at < name.Length && name[at] is '#' or 'b') step += name[at++] == '#' ? 1 : -1;
        if (!int.TryParse(name.AsSpan(at), out var octave)) throw new FormatException($"\"{name}\" has no octave.");
        var fromA4 = step - 9 + (octave - 4) * 12;
        return 440f * MathF.Pow(2f, fromA4 / 12f);
    }

    private static (string Left, bool Found, string Right) Partition(this string text, char separator)
    {
        var at = text.IndexOf(separator);
        return at < 0 ? (text, false, "") : (text[..at], true, text[(at + 1)..]);
    }
}
