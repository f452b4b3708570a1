using Tindermoss.Content.Sounds;
using Tindermoss.Engine.Audio;

namespace Tindermoss.Content.Ui;

/// <summary>The bag's merge sounds: a springy clap that rings up into a chime, and a quick pop with a sparkle on top.</summary>
public static class MergeSounds
{
    /// <summary>The halves part with a whoosh, meet with a knock, and a rising third rings out.</summary>
    public static SoundClip Clap { get; } = new Synth(0.75f, 31)
        .Noise(0, 0.2f, 900, 3200, 0.1f, 0.03f, 10f)
        .Tone(0.24f, 0.1f, 330, 180, 0.26f, 0.002f, 30f)
        .Noise(0.24f, 0.06f, 2600, 1200, 0.14f, 0.002f, 50f)
        .Tone(0.27f, 0.45f, 1046.5f, 1046.5f, 0.11f, 0.004f, 6f, harmonics: 0.3f)
        .Tone(0.33f, 0.42f, 1318.5f, 1318.5f, 0.1f, 0.004f, 6f, harmonics: 0.3f)
        .Tone(0.39f, 0.36f, 1568f, 1568f, 0.09f, 0.004f, 6.5f, harmonics: 0.3f)
        .Build("MergeClap");

    /// <summary>A cork-like pop that lifts into two bright bell notes.</summary>
    public static SoundClip Pop { get; } = new Synth(0.6f, 32)
        .Tone(0, 0.09f, 260, 720, 0.24f, 0.002f, 28f)
        .Noise(0, 0.05f, 3000, 1500, 0.1f, 0.002f, 60f)
        .Tone(0.08f, 0.45f, 1568f, 1568f, 0.1f, 0.003f, 6f, harmonics: 0.4f)
        .Tone(0.15f, 0.42f, 2093f, 2093f, 0.08f, 0.003f, 7f, harmonics: 0.4f)
        .Build("MergePop");
}
