/*
 * Builds a tune in D major from text lines, once, when its static members are initialised. Compose
 * makes four sections, each of which lays a lead, a pad, a bass figure and drums over its own
 * chords, then gives their playing order by name. The sections share the same instrument objects,
 * so a change to one of those is heard throughout the tune. A section's Harmony call must stay
 * ahead of its Pad and Bass calls, which read the chords it stores.
 */
namespace Tindermoss.Content.Sounds.Tunes;

/// <summary>The coast's tune: D major, brisk and bright, a plucked lead over a light kit, sections A, B, a closing A and a hushed bridge, two minutes before it comes round.</summary>
public static class ShoreTune
{
    private const float Tempo = 108f;

    private static readonly Pluck Lead = new(1.1f);
    private static readonly Pad Chords = new(attack: 0.35f, release: 0.9f);
    private static readonly RoundBass Bass = new();
    private static readonly Kick Kick = new();
    private static readonly NoiseDrum Brush = NoiseDrum.Brush();
    private static readonly NoiseDrum Hat = NoiseDrum.Hat();

    /// <summary>
    /// A line with the wrong number of bars or steps throws while this initialiser runs, so whoever
    /// first reads Score gets a TypeInitializationException wrapping the FormatException.
    /// </summary>
    public static Score Score { get; } = Compose();

    private static Score Compose()
    {
        var score = new Score("ShoreTune", Tempo).WithEcho(0.75f, 0.28f, Lead);

        score.Section("A", 8)
            .Harmony("D | A | Bm | G | D | A | G | A")
            .Melody(Lead, "F#5:.5 A5 D6:1 A5:.5 F#5 E5:1 | E5:.5 C#5 E5:1 A5:1.5 -:.5 | D5:.5 F#5 B5:1 A5:.5 F#5 D5:1 | B4:1 D5:.5 G5 F#5:1 E5"
                + " | F#5:.5 A5 D6:1 E6:.5 D6 A5:1 | C#6:.5 B5 A5:1 E5 C#5 | B5:.5 A5 G5 F#5 E5:1 D5 | E5:1 A4:.5 C#5 E5:2", 0.5f)
            .Pad(Chords, 4, 0.12f)
            .Bass(Bass, "R:1.5 5:.5 R:1 5:1", velocity: 0.42f)
            .Drums(Kick, "x.......x.......", 0.55f)
            .Drums(Brush, "....x.......x...", 0.22f)
            .Drums(Hat, "..x...x...x...x.", 0.16f);

        score.Section("B", 8)
            .Harmony("G | A | F#m | Bm | G | A | Em | A")
            .Melody(Lead, "D6:1.5 B5:.5 G5:2 | C#6:1.5 A5:.5 E5:2 | A5:1 C#6 F#6:1.5 E6:.5 | D6:3 -:1"
                + " | B5:.5 D6 G6:1 F#6:.5 E6 D6:1 | C#6:.5 E6 A6:1 G6:.5 E6 C#6:1 | B5:1 G5 E5 G5 | A5:2 C#6:1 E6", 0.45f)
            .Pad(Chords, 3, 0.15f)
            .Bass(Bass, "R:2 5:1 8:1", velocity: 0.42f)
            .Drums(Kick, "x.....x.x.......", 0.5f)
            .Drums(Brush, "....x.......x..o", 0.22f)
            .Drums(Hat, "x.x.x.x.x.x.x.x.", 0.1f);

        // Chords and the lead's first four bars repeat section A, so a change to that phrase
        // belongs in both; the lead parts from it at bar five. The brush pattern is two bars long
        // and alternates: the second, fourth, sixth and eighth bars add a soft hit at step 14,
        // beat 3.5, at 0.24 × 0.45 = 0.108.
        score.Section("A2", 8)
            .Harmony("D | A | Bm | G | D | A | G | A")
            .Melody(Lead, "F#5:.5 A5 D6:1 A5:.5 F#5 E5:1 | E5:.5 C#5 E5:1 A5:1.5 -:.5 | D5:.5 F#5 B5:1 A5:.5 F#5 D5:1 | B4:1 D5:.5 G5 F#5:1 E5"
                + " | A5:1 F#5:.5 A5 D6:1 F#6 | E6:1.5 C#6:.5 A5:2 | B5:.5 A5 G5 F#5 E5 F#5 G5 E5 | E5:2 C#5:1 E5", 0.5f)
            .Pad(Chords, 4, 0.13f)
            .Bass(Bass, "R:1 5:.5 R:.5 8:1 5:1", velocity: 0.42f)
            .Drums(Kick, "x.......x.x.....", 0.55f)
            .Drums(Brush, "....x.......x...|....x.......x.o.", 0.24f)
            .Drums(Hat, "xoxoxoxoxoxoxoxo", 0.13f);

        // The bridge drops to a hush so the full sections around it land fresh.
        score.Section("C", 4)
            .Harmony("Em | G | Bm | A")
            .Melody(Lead, "B4:2 E5:1 G5 | F#5:2 D5:2 | F#5:1 B5:1.5 A5:.5 F#5:1 | E5:3 -:1", 0.36f)
            .Pad(Chords, 4, 0.1f)
            .Bass(Bass, "R:2 5:2", velocity: 0.34f)
            .Drums(Kick, "x...............", 0.4f)
            .Drums(Hat, "..o...o...o...o.", 0.1f);

        // These names must match the sections above. They add up to 56 bars, 224 beats, or about
        // 124 seconds at 108 a minute.
        return score.Play("A B C A2 B A C A2");
    }
}
