/*
 * Holds the world's tunes, the note parser and the sound effects to measurable rules. The tune
 * theories take their cases by name from WorldTunes and look the score up again through Named; one
 * checks the rendered parts, the others the form and the notes. The parser tests cover both
 * refused and accepted lines. The clip check is itself tested on a tone with known faults, because
 * the tune and effect tests rest on its verdict.
 */
using Tindermoss.Content.Sounds;
using Tindermoss.Content.Sounds.Tunes;
using Tindermoss.Engine.Audio;
using Tindermoss.Playtest.Sounds;

namespace Tindermoss.Tests.Content;

public sealed class TuneTests
{
    // Twenty minutes in a world hear a tune ten times at most, with four different sections or more, none of which fills
    // more than a third of it, and sections that rise and fall against each other.
    private const float MinPassSeconds = 120f;
    private const int MinSections = 4;
    /// <summary>
    /// A little over a third, so a section that fills exactly one third of the tune still passes.
    /// </summary>
    private const float MostHeardShare = 0.34f;
    private const float MinSwellDb = 2f;
    // Float samples of the different sections with their rings; the tunes are held all three at once.
    private const long MaxBytes = 18_000_000;

    /// <summary>
    /// Only names are handed to the theories, so each case shows up under its tune's name; this
    /// needs the names to be unique, or Single in Named throws.
    /// </summary>
    public static TheoryData<string> Tunes() => [.. WorldTunes.All.Select(t => t.Name)];

    private static Score Named(string name) => WorldTunes.All.Single(t => t.Name == name);

    [Theory]
    [MemberData(nameof(Tunes))]
    public void Each_tune_plays_unclipped_and_without_clicks_or_a_gap_at_any_join_of_its_sections(string name)
    {
        var parts = Named(name).Parts;
        // A section that returns in the tune is measured once here; its joins are checked below
        // over the full order, repeats included.
        foreach (var part in parts.Distinct())
        {
            var whole = ClipCheck.Of(part.Samples);
            Assert.True(whole.Passes, $"{part.Name}: {whole}");
        }
        // LoopFault gives null when it finds nothing wrong, and otherwise the fault, which the
        // failed assertion then shows.
        Assert.Null(ClipCheck.LoopFault(parts));
    }

    [Theory]
    [MemberData(nameof(Tunes))]
    public void Each_tune_bears_twenty_minutes_long_varied_and_rising_and_falling_within_its_memory(string name)
    {
        var tune = Named(name);
        var form = TuneForm.Of(tune);
        Assert.True(form.PassSeconds >= MinPassSeconds, $"{name}: {form}");
        Assert.True(form.DistinctSections >= MinSections && form.MostHeardShare <= MostHeardShare, $"{name}: {form}");
        Assert.True(form.Swell >= MinSwellDb, $"{name} never rises or falls: {form}");
        Assert.True(form.Bytes <= MaxBytes, $"{name} holds too much: {form}");
        // A section straight after itself, the loop's wrap included, is heard as the tune sticking.
        var order = tune.Form;
        // The modulo pairs the last section with the first: in an order A, B, C, A the final pair
        // is A with A, which fails because the loop would play it twice running.
        for (var i = 0; i < order.Count; i++) Assert.NotSame(order[i], order[(i + 1) % order.Count]);
    }

    [Theory]
    [MemberData(nameof(Tunes))]
    public void Each_tune_has_melody_bass_chords_and_drums_in_sections_that_differ(string name)
    {
        var tune = Named(name);
        // Instruments are gathered as types over the whole form, so a part needs to appear in just
        // one section to count for the tune.
        var kinds = tune.Form.SelectMany(s => s.Notes).Select(n => n.Instrument.GetType()).ToHashSet();
        Assert.Contains(typeof(Pad), kinds);
        Assert.Contains(typeof(RoundBass), kinds);
        Assert.Contains(typeof(Kick), kinds);
        Assert.Contains(typeof(NoiseDrum), kinds);
        // Any one of the three lead instruments is enough.
        Assert.True(kinds.Overlaps([typeof(Pluck), typeof(Fiddle), typeof(Bell)]), $"{name} has no lead");

        // Each section becomes a text of its beats and pitches alone, so two sections that differ
        // only in instruments count as the same. The first Distinct drops returns of a section
        // within the form, which are allowed.
        var sections = tune.Form.Distinct().Select(s => string.Join(",", s.Notes.Select(n => (n.Note.Beat, n.Note.Hz)))).ToList();
        Assert.True(sections.Count >= 3 && sections.Distinct().Count() == sections.Count, $"{name} repeats a section note for note");
    }

    [Fact]
    public void The_worlds_tunes_differ_in_tempo_and_lead()
    {
        var tunes = WorldTunes.All;
        Assert.Equal(3, tunes.Count);
        Assert.Equal(3, tunes.Select(t => t.Tempo).Distinct().Count());
        // The instrument of the very first note stands for the lead, so reordering the notes of an
        // opening section can change the outcome.
        Assert.Equal(3, tunes.Select(t => t.Form[0].Notes[0].Instrument.GetType()).Distinct().Count());
    }

    /// <summary>
    /// Bars are parsed at 4 beats. In the first line the length 1 carries on and fills bar 1, but
    /// bar 2 holds only 2; in the second, five notes of 1 make 5 beats in bar 1. The others break
    /// on the letter, a missing octave and an octave that is no number.
    /// </summary>
    [Theory]
    [InlineData("C4:1 D4 E4 F4 | G4:2", "Bar 2")]
    [InlineData("C4:1 D4 E4 F4 G4", "Bar 1")]
    [InlineData("H4:4", "not a note")]
    [InlineData("C:4", "not a note")]
    [InlineData("C#x:4", "no octave")]
    public void A_bar_that_does_not_add_up_or_a_note_that_is_no_note_is_refused_with_where_it_went_wrong(string line, string why)
    {
        var error = Assert.Throws<FormatException>(() => ScoreNotes.Parse(line, 4));
        Assert.Contains(why, error.Message);
    }

    [Fact]
    public void Notes_are_read_in_tune_with_lengths_that_carry_on_and_chords_that_sound_together()
    {
        var notes = ScoreNotes.Parse("A4:.5 A5 -:1 C4+E4+G4:2 | Bb3:4", 4);
        // A4 lasts half a beat, A5 takes over that length, and the rest fills beats 1 to 2 without
        // yielding a note. The chord gives three notes at beat 2, and its 2 beats end the bar, so
        // Bb3 starts at 4.
        Assert.Equal([0f, 0.5f, 2f, 2f, 2f, 4f], notes.Select(n => n.Beat));
        Assert.Equal(440f, notes[0].Hz, 2);
        Assert.Equal(880f, notes[1].Hz, 2);
        Assert.Equal(261.63f, notes[2].Hz, 1);
        Assert.Equal(233.08f, notes[5].Hz, 1);
    }

    // The check itself must catch what a listener hears: a fixture of a soft tone, clean, then with each fault.
    [Theory]
    [InlineData("clean", true)]
    [InlineData("click", false)]
    [InlineData("clipped", false)]
    [InlineData("cut off", false)]
    [InlineData("off centre", false)]
    [InlineData("inaudible", false)]
    [InlineData("one faint tick", false)]
    public void The_clip_check_passes_a_clean_tone_and_catches_each_fault(string fault, bool passes)
    {
        // The slow half sine swells the tone from silence to 0.3 at the middle and back to silence
        // at 0.5 seconds, so the clean case has no abrupt start or end.
        var tone = SoundClip.Synthesize("Tone", 0.5f, t => 0.3f * MathF.Sin(MathF.Tau * 330f * t) * MathF.Sin(MathF.PI * t / 0.5f)).Samples.ToArray();
        switch (fault)
        {
            // Lifts a single sample, which makes a jump in an otherwise smooth wave.
            case "click": tone[9000] += 0.08f; break;
            // The peak of 0.3 would become 1.2, so the tops are cut flat at 1.
            case "clipped": for (var i = 0; i < tone.Length; i++) tone[i] = Math.Clamp(tone[i] * 4f, -1f, 1f); break;
            // Drops the last 3000 samples, so the tone stops before its fade reaches silence.
            case "cut off": tone = tone[..^3000]; break;
            // The added hump is zero at the start and 0.01 at its highest, so it shifts the
            // average without adding a click that could be caught instead.
            case "off centre": for (var i = 0; i < tone.Length; i++) tone[i] += 0.01f * MathF.Sin(MathF.PI * i / tone.Length); break;
            // Brings the peak down to 0.03 and leaves the shape as it was.
            case "inaudible": for (var i = 0; i < tone.Length; i++) tone[i] *= 0.1f; break;
            // Two samples at 0.1 in pure silence: the peak is well above the inaudible case, yet
            // there is next to nothing to hear.
            case "one faint tick": tone = new float[tone.Length]; tone[9000] = 0.1f; tone[9001] = 0.1f; break;
        }
        Assert.Equal(passes, ClipCheck.Of(tone).Passes);
    }

    [Fact]
    public void Every_sound_effect_passes_the_clip_check()
    {
        // Faults are collected first, so one failure names each effect that needs work, with its
        // figures.
        var faulty = GameSounds.All.Select(c => (c.Name, Check: ClipCheck.Of(c.Samples))).Where(c => !c.Check.Passes).ToList();
        Assert.True(faulty.Count == 0, string.Join("\n", faulty.Select(f => $"{f.Name}: {f.Check}")));
    }
}
