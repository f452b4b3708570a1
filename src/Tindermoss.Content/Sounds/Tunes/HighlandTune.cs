/*
 * Writes a tune out as lines of chords, notes and drum steps, and builds it once into a shared
 * Score that WorldTunes lists. Compose adds each named section and fills it by chained calls.
 * Harmony has to come before Pad and Bass, which walk its chords and would add nothing without
 * them. Harmony, Melody and Drums throw a FormatException when a line does not fit the section's
 * bars or steps.
 */
namespace Tindermoss.Content.Sounds.Tunes;

/// <summary>The highlands' tune: A dorian, unhurried and warm, a fiddle over a held drone, sections A, B, a quiet C and a climbing D, two minutes before it comes round.</summary>
public static class HighlandTune
{
    private const float Tempo = 96f;

    private static readonly Fiddle Lead = new();
    private static readonly Pad Drone = new(attack: 0.8f, release: 1.4f, reed: 0.45f);
    private static readonly Pad Chords = new(attack: 0.5f, release: 1.2f, reed: 0.25f);
    private static readonly RoundBass Bass = new();
    private static readonly Kick Kick = new();
    private static readonly NoiseDrum Brush = NoiseDrum.Brush();
    private static readonly NoiseDrum Hat = NoiseDrum.Hat();

    // The drone holds the tonic and its fifth under every bar.
    private const string DroneBar = "A2+E3:4";

    /// <summary>
    /// Static initialisers run from top to bottom, so this stays below the instruments; above them,
    /// Compose would put null instruments into the notes.
    /// </summary>
    public static Score Score { get; } = Compose();

    private static Score Compose()
    {
        var score = new Score("HighlandTune", Tempo).WithEcho(1f, 0.18f, Lead);

        // The lead's second half opens with a bar line, without which the joined text would count
        // seven bars and Melody would throw. The bass figure puts roots on beats 0 and 1.5 and the
        // fifth on 2, and kick steps 0, 6 and 8 fall on those same beats.
        score.Section("A", 8)
            .Harmony("Am | G | D | Am | Am | C | D | Em")
            .Melody(Lead, "A4:.5 B4 C5 E5 A5:1 G5:.5 E5 | D5:1 G5:.5 B5 A5 G5 D5:1 | F#5:1.5 E5:.5 D5 E5 F#5 A5 | E5:3 -:1"
                + " | A5:.5 G5 E5 G5 A5:1 C6 | B5:.5 A5 G5 E5 G5:2 | F#5:.5 G5 A5 F#5 D5:1 E5 | B4:1 D5 E5:2", 0.42f)
            .Melody(Drone, Bars(DroneBar, 8), 0.12f)
            .Pad(Chords, 3, 0.07f)
            .Bass(Bass, "R:1.5 R:.5 5:2", velocity: 0.4f)
            .Drums(Kick, "x.....x.x.......", 0.5f)
            .Drums(Brush, "....x.......x...", 0.2f)
            .Drums(Hat, "x.x.x.x.x.x.x.x.", 0.09f);

        // A bass step without a length keeps the last one given, so "R:1 5 8 5" is four notes of
        // one beat each.
        score.Section("B", 8)
            .Harmony("C | G | D | Am | C | G | Em | D")
            .Melody(Lead, "E6:2 D6:1 C6 | B5:2 G5:1 D6 | A5:3 F#5:1 | A5:2 -:1 E5 | G5:1 A5 C6 E6 | D6:1.5 B5:.5 G5:2 | B5:1 E6 D6 B5 | A5:2 F#5:1 D5", 0.4f)
            .Melody(Drone, Bars(DroneBar, 8), 0.1f)
            .Pad(Chords, 3, 0.09f)
            .Bass(Bass, "R:1 5 8 5", velocity: 0.38f)
            .Drums(Kick, "x.......x.......", 0.5f)
            .Drums(Brush, "....x..o....x...", 0.22f)
            .Drums(Hat, "..x...x...x...x.", 0.12f);

        score.Section("C", 4)
            .Harmony("Am | G | D | Em")
            .Melody(Lead, "A4:2 C5 | B4:2 D5 | F#4:2 A4 | B4:4", 0.36f)
            .Melody(Drone, Bars(DroneBar, 4), 0.14f)
            .Pad(Chords, 3, 0.1f)
            .Bass(Bass, "R:4", velocity: 0.36f)
            .Drums(Kick, "x...............", 0.45f)
            .Drums(Hat, "..o...o...o...o.", 0.12f);

        // A climbing turn that lifts to the dominant and hands back to the opening.
        score.Section("D", 4)
            .Harmony("C | D | F | E")
            .Melody(Lead, "E5:.5 G5 C6 B5 A5:1 G5 | F#5:.5 A5 D6 C6 B5:1 A5 | A5:.5 C6 F6 E6 D6:1 C6 | B5:2 G#5:1 E5", 0.4f)
            .Melody(Drone, Bars(DroneBar, 4), 0.12f)
            .Pad(Chords, 3, 0.09f)
            .Bass(Bass, "R:1 5 8 5", velocity: 0.4f)
            .Drums(Kick, "x.....x.x.......", 0.5f)
            .Drums(Brush, "....x.......x.o.", 0.24f)
            .Drums(Hat, "xoxoxoxoxoxoxoxo", 0.12f);

        // The order comes to 48 bars, or 192 beats, which at 96 a minute last 120 seconds.
        return score.Play("A B C A D B C D");
    }

    /// <summary>
    /// Joining puts a bar line only between the copies, so the text holds exactly as many bars as
    /// Melody checks for.
    /// </summary>
    private static string Bars(string bar, int count) => string.Join(" | ", Enumerable.Repeat(bar, count));
}
