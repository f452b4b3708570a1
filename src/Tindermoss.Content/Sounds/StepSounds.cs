using Tindermoss.Engine.Audio;

namespace Tindermoss.Content.Sounds;

/// <summary>The knight's footfalls, one short soft clip per kind of ground; the step channel plays them at the joystick's push.</summary>
public static class StepSounds
{
    // Sand's hiss is what the ear hears best of all the grounds and dirt's thud what it hears least, so both are
    // brought to the others' level.
    private const float SandDb = -6f;
    private const float DirtDb = 3f;

    public static SoundClip Grass { get; } = new Synth(0.11f, 21).Noise(0, 0.1f, 2600, 1200, 0.16f, 0.006f, 32f).Tone(0, 0.06f, 95, 70, 0.07f, 0.004f, 55f).Build("StepGrass");

    public static SoundClip Sand { get; } = new Synth(0.13f, 22).Noise(0, 0.12f, 3400, 1800, 0.24f, 0.008f, 26f).Noise(0.025f, 0.08f, 1600, 900, 0.16f, 0.004f, 40f).Build("StepSand", SandDb);

    public static SoundClip Dirt { get; } = new Synth(0.1f, 23).Noise(0, 0.08f, 900, 300, 0.15f, 0.003f, 42f).Tone(0, 0.07f, 115, 75, 0.12f, 0.003f, 50f).Build("StepDirt", DirtDb);

    public static SoundClip Snow { get; } = new Synth(0.18f, 24).Noise(0, 0.16f, 1900, 800, 0.22f, 0.012f, 18f).Noise(0.03f, 0.1f, 3200, 1500, 0.09f, 0.006f, 30f).Build("StepSnow");

    public static SoundClip Stone { get; } = new Synth(0.09f, 25).Tone(0, 0.06f, 430, 380, 0.15f, 0.002f, 65f, harmonics: 0.6f).Noise(0, 0.05f, 2600, 1400, 0.12f, 0.002f, 70f).Build("StepStone");

    public static SoundClip Wood { get; } = new Synth(0.14f, 26).Tone(0, 0.12f, 210, 170, 0.15f, 0.003f, 30f, harmonics: 0.5f).Tone(0, 0.07f, 440, 400, 0.05f, 0.003f, 50f).Noise(0, 0.03f, 1800, 900, 0.05f, 0.002f, 80f).Build("StepWood");

    public static IReadOnlyList<SoundClip> All { get; } = [Grass, Sand, Dirt, Snow, Stone, Wood];
}
