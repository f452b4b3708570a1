/*
 * Composes a slow tune in F sharp minor once and keeps it as a shared Score. Each section in
 * Compose states its chords first, because the pad and bass calls after it turn those chords into
 * notes, then adds bells and sparse drums. Play finally strings the four sections together, using
 * each of them twice. The two bells are separate instruments with their own settings, and both are
 * handed to the echo.
 */
namespace Tindermoss.Content.Sounds.Tunes;

/// <summary>The snowfields' tune: F sharp minor, slow and sparse, bells over a slow pad, sections A, B, a short A and a still C, two minutes before it comes round.</summary>
public static class SnowTune
{
    private const float Tempo = 72f;

    private static readonly Bell Lead = new(2.8f);
    private static readonly Bell Sparkle = new(1.6f);
    private static readonly Pad Chords = new(attack: 1.2f, release: 2f, reed: 0.05f);
    private static readonly RoundBass Bass = new();
    private static readonly Kick Kick = new();
    private static readonly NoiseDrum Brush = NoiseDrum.Brush();
    private static readonly NoiseDrum Hat = NoiseDrum.Hat();

    /// <summary>
    /// Kept after the instrument fields, since Compose reads them while the class is still being
    /// initialised.
    /// </summary>
    public static Score Score { get; } = Compose();

    private static Score Compose()
    {
        var score = new Score("SnowTune", Tempo).WithEcho(1.5f, 0.3f, Lead, Sparkle);

        score.Section("A", 6)
            .Harmony("F#m | D | A | E | F#m | D")
            .Melody(Lead, "C#6:1 -:.5 A5 F#5:2 | F#6:1.5 E6:.5 D6:2 | C#6:1 E6 A5:2 | B5:1 G#5 E5 -:1 | A5:1 C#6 F#6 E6 | D6:2 C#6:1 A5", 0.42f)
            .Pad(Chords, 3, 0.13f)
            .Bass(Bass, "R:4", velocity: 0.3f)
            .Drums(Kick, "x...............", 0.35f)
            .Drums(Hat, "....o.......o...", 0.1f);

        // The second bell rests for the first two beats of each bar and answers the lead in the
        // last two. Its fifth bar is silent but still written as "-:4", because Melody counts bars
        // and would throw at five. In "R:2 5" the fifth inherits the two beats, which fills the
        // bar.
        score.Section("B", 6)
            .Harmony("Bm | F#m | D | A | Bm | E")
            .Melody(Lead, "F#5:2 B5:1 D6 | C#6:3 -:1 | A5:1 F#6 E6 D6 | C#6:2 E6 | D6:1 C#6 B5 F#5 | G#5:2 B5", 0.4f)
            .Melody(Sparkle, "-:2 F#6:.5 B6 D7:1 | -:2 C#7:.5 A6 F#6:1 | -:2 A6:.5 D7 F#7:1 | -:2 E7:.5 C#7 A6:1 | -:4 | -:2 B6:.5 G#6 E6:1", 0.14f)
            .Pad(Chords, 3, 0.15f)
            .Bass(Bass, "R:2 5", velocity: 0.3f)
            .Drums(Kick, "x.......x.......", 0.35f)
            .Drums(Brush, "........x.......", 0.14f)
            .Drums(Hat, "..o...o...o...o.", 0.09f);

        score.Section("A2", 4)
            .Harmony("F#m | D | A | E")
            .Melody(Lead, "F#6:2 C#6 | D6:1 E6 F#6:2 | E6:1 C#6 A5:2 | G#5:2 B5:1 -:1", 0.42f)
            .Pad(Chords, 3, 0.14f)
            .Bass(Bass, "R:4", velocity: 0.3f)
            .Drums(Kick, "x...............", 0.3f)
            .Drums(Hat, "....o.......o...", 0.08f);

        // Almost still: a few bells over the pad, so the snow has a lull between its fuller sections.
        score.Section("C", 4)
            .Harmony("D | E | C#m | F#m")
            .Melody(Lead, "A5:2 F#5:2 | G#5:2 B5:2 | E5:2 G#5:1 C#6 | F#5:4", 0.32f)
            .Pad(Chords, 3, 0.12f)
            .Bass(Bass, "R:4", velocity: 0.26f)
            .Drums(Kick, "x...............", 0.22f)
            .Drums(Hat, "........o.......", 0.07f);

        // Forty bars make 160 beats, about 133 seconds at 72 a minute.
        return score.Play("A B A2 C B A C A2");
    }
}
