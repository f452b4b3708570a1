using Tindermoss.Engine.Audio;

namespace Tindermoss.Content.Sounds;

/// <summary>Plays a score into clips, one for each of its sections: every note, an echo on the chosen voices, all levelled alike.</summary>
public static class MusicRenderer
{
    // Loudest sample of a tune: well under the effects, which are what the player must hear first.
    public const float Peak = 0.22f;
    // The end of the tail fades to silence over this long, whatever still rings.
    private const float EndFade = 0.05f;
    private const int EchoRepeats = 4;

    /// <summary>The form's sections in order; a section that comes back is the same clip again.</summary>
    public static IReadOnlyList<SoundClip> Render(Score score)
    {
        var beat = score.SecondsPerBeat;
        var rendered = score.Form.Distinct().ToDictionary(s => s, s => Render(score, s, beat));
        // One gain for every section, so none is louder than the next however full it is.
        var peak = rendered.Values.Max(samples => samples.Length == 0 ? 0f : samples.Max(MathF.Abs));
        var clips = rendered.ToDictionary(r => r.Key, r =>
        {
            Level(r.Value, peak);
            return new SoundClip($"{score.Name}.{r.Key.Name}", r.Value) { LoopLength = r.Key.Bars * score.BeatsPerBar * beat };
        });
        return [.. score.Form.Select(s => clips[s])];
    }

    private static float[] Render(Score score, ScoreSection section, float beat)
    {
        var notes = section.Notes.ToList();
        var ring = notes.Count == 0 ? 0f : notes.Max(n => n.Instrument.Tail);
        var echoSeconds = score.Echo.Feedback > 0f ? score.Echo.Beats * beat * EchoRepeats : 0f;
        var bars = section.Bars * score.BeatsPerBar * beat;
        var length = (int)((bars + ring + echoSeconds + EndFade) * SoundClip.SampleRate);

        var dry = Mix(notes.Where(n => !score.Echoed.Contains(n.Instrument)).ToList(), length, beat);
        var wet = Mix(notes.Where(n => score.Echoed.Contains(n.Instrument)).ToList(), length, beat);
        AddEcho(wet, (int)(score.Echo.Beats * beat * SoundClip.SampleRate), score.Echo.Feedback);
        for (var i = 0; i < length; i++) dry[i] += wet[i];
        return dry;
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

    /// <summary>Scales a section so the tune's loudest sample meets its peak and fades the very end to nothing.</summary>
    private static void Level(float[] samples, float peak)
    {
        var gain = peak > 0f ? Peak / peak : 0f;
        var fade = (int)(EndFade * SoundClip.SampleRate);
        for (var i = 0; i < samples.Length; i++)
        {
            var left = samples.Length - 1 - i;
            samples[i] *= gain * (left < fade ? left / (float)fade : 1f);
        }
    }
}
