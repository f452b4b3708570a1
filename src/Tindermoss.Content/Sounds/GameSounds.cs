using Tindermoss.Engine.Audio;

namespace Tindermoss.Content.Sounds;

/// <summary>Every sound effect of the game, made once: soft, short and shaped, so a crowd of them still sounds round.</summary>
public static class GameSounds
{
    // Each clip's level in the mix, set against the tunes: a fight's swings, hits and deaths read clearly over the
    // music, coins sit level with it so a shower of them never buries a swing, and the boss's cues stand out most.
    private const float SwingDb = 7.5f;
    private const float HitDb = 3f;
    private const float DeathDb = 5f;
    private const float CoinDb = -4f;
    private const float CriticalDb = 5f;
    private const float SuperAttackDb = 5f;
    private const float BossWarningDb = 6f;
    private const float BossDeathDb = 9f;

    public static IReadOnlyList<SoundClip> Swings { get; } = [Swing("Swing1", 1, 1f), Swing("Swing2", 2, 1.12f), Swing("Swing3", 3, 0.9f)];

    public static IReadOnlyList<SoundClip> EnemyHits { get; } = [Thud("EnemyHit1", 4, 140f), Thud("EnemyHit2", 5, 120f)];

    public static SoundClip Footstep { get; } = new Synth(0.09f, 6).Noise(0, 0.09f, 700, 300, 0.22f, 0.003f, 40f).Tone(0, 0.06f, 110, 80, 0.12f, 0.003f, 50f).Build("Footstep");

    public static SoundClip ButtonClick { get; } = new Synth(0.07f).Tone(0, 0.07f, 1320, 1180, 0.22f, 0.002f, 60f).Tone(0, 0.05f, 660, 620, 0.12f, 0.002f, 70f).Build("ButtonClick");

    public static SoundClip CloseClick { get; } = new Synth(0.08f).Tone(0, 0.08f, 880, 700, 0.22f, 0.002f, 55f).Build("CloseClick");

    public static SoundClip OpenMap { get; } = new Synth(0.45f, 7).Noise(0, 0.25f, 2500, 900, 0.12f, 0.02f, 9f)
        .Tone(0.08f, 0.3f, 660, 660, 0.1f, 0.005f, 10f).Tone(0.16f, 0.28f, 990, 990, 0.09f, 0.005f, 10f).Build("OpenMap");

    public static SoundClip Coin { get; } = new Synth(0.3f).Tone(0, 0.3f, 1760, 1760, 0.14f, 0.002f, 14f).Tone(0.045f, 0.25f, 2637, 2637, 0.11f, 0.002f, 16f).Build("Coin", CoinDb);

    public static SoundClip FullUpgrade { get; } = Arpeggio("FullUpgrade", [523.3f, 659.3f, 784f, 1046.5f], 0.08f, 0.18f);

    public static SoundClip BuildingPoof { get; } = new Synth(0.5f, 8).Noise(0, 0.5f, 1400, 200, 0.35f, 0.015f, 7f).Tone(0, 0.3f, 90, 55, 0.2f, 0.01f, 10f).Build("BuildingPoof");

    public static SoundClip ChestOpen { get; } = new Synth(0.6f, 9).Tone(0, 0.22f, 220, 330, 0.08f, 0.03f, 4f, harmonics: 1f)
        .Tone(0.18f, 0.4f, 1318.5f, 1318.5f, 0.11f, 0.003f, 8f).Tone(0.26f, 0.34f, 1975.5f, 1975.5f, 0.09f, 0.003f, 9f).Build("ChestOpen");

    public static SoundClip BoosterPickedUp { get; } = new Synth(0.4f).Tone(0, 0.4f, 500, 1500, 0.14f, 0.01f, 5f, harmonics: 0.4f)
        .Tone(0.1f, 0.3f, 1500, 2400, 0.07f, 0.01f, 8f).Build("BoosterPickedUp");

    /// <summary>The power attack's release: a broad whoosh landing in a low boom.</summary>
    public static SoundClip SuperAttack { get; } = new Synth(0.8f, 10).Noise(0, 0.35f, 400, 3000, 0.3f, 0.06f, 2f)
        .Noise(0.3f, 0.5f, 900, 120, 0.4f, 0.005f, 6f).Noise(0.3f, 0.15f, 3000, 1000, 0.3f, 0.002f, 18f).Tone(0.3f, 0.5f, 95, 45, 0.3f, 0.005f, 6f)
        .Build("SuperAttack", SuperAttackDb);

    /// <summary>The power attack's wind-up: a hum that climbs and shimmers.</summary>
    public static SoundClip PowerAttackCharge { get; } = new Synth(0.9f).Tone(0, 0.9f, 180, 520, 0.12f, 0.2f, 0.8f, harmonics: 0.6f)
        .Tone(0.2f, 0.7f, 720, 1560, 0.04f, 0.2f, 1f).Build("PowerAttackCharge");

    public static SoundClip CriticalHit { get; } = new Synth(0.4f, 11).Noise(0, 0.12f, 3000, 800, 0.3f, 0.002f, 25f)
        .Tone(0, 0.4f, 1480, 1400, 0.12f, 0.002f, 9f, harmonics: 0.7f).Tone(0, 0.15f, 160, 70, 0.3f, 0.003f, 20f).Build("CriticalHit", CriticalDb);

    /// <summary>A skeleton falling apart: a few dry bone knocks, each lower and later.</summary>
    public static SoundClip EnemyDeath { get; } = Rattle("EnemyDeath", 5, 0.07f, 900f, 0.26f);

    public static SoundClip BossDeath { get; } = new Synth(1.5f, 12).Tone(0, 1.4f, 130, 45, 0.3f, 0.05f, 1.8f, harmonics: 0.8f)
        .Noise(0.1f, 1.2f, 600, 150, 0.25f, 0.1f, 2.5f).Noise(0.5f, 0.6f, 1400, 500, 0.15f, 0.005f, 9f).Tone(0.45f, 0.5f, 520, 390, 0.1f, 0.005f, 6f, harmonics: 0.8f).Build("BossDeath", BossDeathDb);

    /// <summary>The boss about to strike: two low horn calls.</summary>
    public static SoundClip BossWarning { get; } = new Synth(0.8f).Tone(0, 0.35f, 196, 196, 0.22f, 0.04f, 2f, harmonics: 1f)
        .Tone(0.38f, 0.4f, 185, 165, 0.22f, 0.04f, 2.5f, harmonics: 1f).Build("BossWarning", BossWarningDb);

    public static SoundClip PetBark { get; } = new Synth(0.2f, 13).Tone(0, 0.18f, 620, 380, 0.26f, 0.008f, 12f, harmonics: 1f)
        .Noise(0, 0.08f, 1800, 900, 0.08f, 0.004f, 30f).Build("PetBark");

    public static IReadOnlyList<SoundClip> All { get; } =
    [
        .. Swings, .. EnemyHits, Footstep, ButtonClick, CloseClick, OpenMap, Coin, FullUpgrade, BuildingPoof, ChestOpen,
        BoosterPickedUp, SuperAttack, PowerAttackCharge, CriticalHit, EnemyDeath, BossDeath, BossWarning, PetBark, .. StepSounds.All,
    ];

    private static SoundClip Swing(string name, uint seed, float pitch) =>
        // The swing is the fight's most frequent sound: loud enough to cut through the music's average level.
        new Synth(0.26f, seed).Noise(0, 0.26f, 600 * pitch, 3200 * pitch, 0.55f, 0.05f, 9f).Tone(0.04f, 0.16f, 240 * pitch, 150 * pitch, 0.08f, 0.04f, 12f).Build(name, SwingDb);

    private static SoundClip Thud(string name, uint seed, float low) =>
        // A bare low thud hides under the music's bass, so a dry knock up in the mids carries the hit and the thud gives it weight.
        new Synth(0.22f, seed).Noise(0, 0.08f, 3200, 1100, 0.45f, 0.001f, 30f).Tone(0, 0.1f, low * 7f, low * 5f, 0.3f, 0.002f, 26f, harmonics: 0.5f)
            .Tone(0, 0.22f, low, low * 0.55f, 0.2f, 0.003f, 16f).Build(name, HitDb);

    private static SoundClip Arpeggio(string name, float[] notes, float step, float ring)
    {
        var synth = new Synth(step * notes.Length + ring);
        for (var i = 0; i < notes.Length; i++) synth.Tone(i * step, ring + step, notes[i], notes[i], 0.12f, 0.004f, 7f, harmonics: 0.3f);
        return synth.Build(name);
    }

    private static SoundClip Rattle(string name, int knocks, float gap, float topHz, float volume)
    {
        var synth = new Synth(knocks * gap + 0.15f, 14);
        for (var i = 0; i < knocks; i++)
        {
            var hz = topHz * (1f - i * 0.1f);
            synth.Tone(i * gap, 0.09f, hz, hz * 0.8f, volume * (1f - i * 0.12f), 0.002f, 45f).Noise(i * gap, 0.05f, 2500, 900, volume * 0.5f, 0.002f, 60f);
        }
        return synth.Build(name, DeathDb);
    }
}
