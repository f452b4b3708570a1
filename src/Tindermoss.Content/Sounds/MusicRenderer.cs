using Tindermoss.Engine.Audio;

namespace Tindermoss.Content.Sounds;

/// <summary>Plays a score into one clip: every note of every section in order, an echo on the chosen voices, then levelled.</summary>
public static class MusicRenderer
{
    // Loudest sample of a tune: well under the effects, which are what the player must hear first.
    public const float Peak = 0.22f;
    // The end of the tail fades to silence over this long, whatever still rings.
    private const float EndFade = 0.05f;
    private const int EchoRepeats = 4;

    public static SoundClip Render(Score score)
    {
        var notes = Notes(score);
        var beat = score.SecondsPerBeat;
        var ring = notes.Count == 0 ? 0f : notes.Max(n => n.Instrument.Tail);
        var echoSeconds = score.Echo.Feedback > 0f ? score.Echo.Beats * beat * EchoRepeats : 0f;
        var loop = score.LoopSeconds;
        var length = (int)((loop + ring + echoSeconds + EndFade) * SoundClip.SampleRate);

        var dry = Mix(notes.Where(n => !score.Echoed.Contains(n.Instrument)).ToList(), length, beat);
        var wet = Mix(notes.Where(n => score.Echoed.Contains(n.Instrument)).ToList(), length, beat);
        AddEcho(wet, (int)(score.Echo.Beats * beat * SoundClip.SampleRate), score.Echo.Feedback);
        for (var i = 0; i < length; i++) dry[i] += wet[i];

        Level(dry);
        return new SoundClip(score.Name, dry) { LoopLength = loop };
    }

    private static List<(Instrument Instrument, ScoreNote Note)> Notes(Score score)
    {
        var all = new List<(Instrument, ScoreNote)>();
        var bar = 0;
        foreach (var section in score.Form)
        {
            var offset = bar * score.BeatsPerBar;
            foreach (var (instrument, note) in section.Notes) all.Add((instrument, note with { Beat = note.Beat + offset }));
            bar += section.Bars;
        }
        return all;
    }

    /// <summary>
    /// Renders the notes on several threads into one buffer. The tune is cut into stretches longer than any note with
    /// its tail, so a note rings on into the next stretch at most; every other stretch is rendered at once, then the rest,
    /// and no two threads ever add into the same samples.
    /// </summary>
    private static float[] Mix(List<(Instrument Instrument, ScoreNote Note)> notes, int length, float beat)
    {
        var buffer = new float[length];
        if (notes.Count == 0 || length == 0) return buffer;
        var stretch = (int)(notes.Max(n => n.Note.Beats * beat + n.Instrument.Tail) * SoundClip.SampleRate) + 1;
        var stretches = new List<int>[(length + stretch - 1) / stretch];
        for (var s = 0; s < stretches.Length; s++) stretches[s] = [];
        for (var n = 0; n < notes.Count; n++)
        {
            var start = (int)(notes[n].Note.Beat * beat * SoundClip.SampleRate);
            if (start >= 0 && start < length) stretches[start / stretch].Add(n);
        }
        for (var parity = 0; parity < 2; parity++)
        {
            Parallel.For(0, (stretches.Length + 1 - parity) / 2, half =>
            {
                foreach (var n in stretches[half * 2 + parity])
                {
                    var (instrument, note) = notes[n];
                    var start = (int)(note.Beat * beat * SoundClip.SampleRate);
                    instrument.Play(buffer.AsSpan(start), note.Hz, note.Beats * beat, note.Velocity, (uint)n + 1);
                }
            });
        }
        return buffer;
    }

    private static void AddEcho(float[] samples, int delay, float feedback)
    {
        if (feedback <= 0f || delay <= 0) return;
        for (var i = delay; i < samples.Length; i++) samples[i] += samples[i - delay] * feedback;
    }

    /// <summary>Scales the tune to its peak and fades the very end to nothing.</summary>
    private static void Level(float[] samples)
    {
        var peak = 0f;
        foreach (var s in samples) peak = MathF.Max(peak, MathF.Abs(s));
        var gain = peak > 0f ? Peak / peak : 0f;
        var fade = (int)(EndFade * SoundClip.SampleRate);
        for (var i = 0; i < samples.Length; i++)
        {
            var left = samples.Length - 1 - i;
            samples[i] *= gain * (left < fade ? left / (float)fade : 1f);
        }
    }
}
