using System.Numerics;
using Tindermoss.Content.Sounds;
using Tindermoss.Content.Sounds.Tunes;
using Tindermoss.Engine.Audio;
using Tindermoss.Engine.Timing;
using Tindermoss.Playtest.Host;
using Tindermoss.Playtest.Play;

namespace Tindermoss.Playtest.Sounds;

/// <summary>`fight`: walks the knight of a new game into the first village and fights there, mixing every frame's sound,
/// then prints each effect's level against the music and how often it sounded in a minute.</summary>
public static class FightCommand
{
    public const string Usage = "fight SECONDS [WAV]";
    private const float BootSeconds = 60f;
    // Close enough to a foe that the knight swings on his own; he is steered to the nearest one until then.
    private const float ReachMetres = 1.5f;
    // Seconds with a foe this near count as fighting, and the rates are per minute of those.
    private const float FightMetres = 8f;

    public static int Run(float seconds, string? wav = null)
    {
        var started = new Dictionary<SoundClip, (int Count, float Gain, int All)>();
        var mix = new List<float>();
        var inFight = false;
        var samplesPerFrame = SoundClip.SampleRate / Clock.TargetFrameRate;
        using var host = GameHost.Start(arrived: true);
        var sight = new Sight();
        var finger = new Finger(host);
        host.StepUntil(() => sight.Ready, BootSeconds, "the hero to stand in the world");
        Mixer.Started += (clip, gain) =>
        {
            var (count, sum, all) = started.GetValueOrDefault(clip);
            started[clip] = (count + (inFight ? 1 : 0), sum + gain, all + 1);
        };
        var buffer = new float[samplesPerFrame];
        var frames = (int)(seconds * Clock.TargetFrameRate);
        var fighting = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            finger.Steer(Toward(sight));
            inFight = sight.HeroSeen && sight.Enemies().Any(f => Vector3.Distance(f, sight.HeroPosition) < FightMetres);
            if (inFight) fighting++;
            finger.BeforeFrame();
            host.Step();
            Mixer.Render(buffer);
            mix.AddRange(buffer);
        }
        finger.Lift();
        if (wav is not null) WaveFile.Write(wav, mix.ToArray());
        Print(started, MathF.Max(1f, fighting / (float)Clock.TargetFrameRate), mix.ToArray());
        return started.Keys.Any(c => GameSounds.Swings.Contains(c)) ? 0 : 1;
    }

    /// <summary>North along the shore until a foe is in sight, then at the nearest foe until he is in reach.</summary>
    private static Vector2 Toward(Sight sight)
    {
        if (!sight.HeroSeen || sight.HeroDead) return Vector2.Zero;
        var hero = sight.HeroPosition;
        var foes = sight.Enemies().ToList();
        if (foes.Count == 0) return Vector2.UnitY;
        var nearest = foes.MinBy(f => Vector3.DistanceSquared(f, hero));
        var to = new Vector2(nearest.X - hero.X, nearest.Z - hero.Z);
        return to.Length() < ReachMetres ? Vector2.Zero : Vector2.Normalize(to);
    }

    private static void Print(Dictionary<SoundClip, (int Count, float Gain, int All)> started, float fightSeconds, float[] mix)
    {
        Console.WriteLine($"{fightSeconds:0} s of fighting; rates are a minute of it");
        var tune = WorldTunes.All.FirstOrDefault(t => started.Keys.Any(c => t.Parts.Contains(c)));
        var musicHeard = tune is null ? -120f : Spectrum.Of(ClipCheck.Played(tune.Parts), SoundClip.SampleRate).LoudnessDb;
        Console.WriteLine($"music: {tune?.Name ?? "none"}, heard at {musicHeard:0.0} dB");
        Console.WriteLine($"{"clip",-18} {"a min",6} {"gain",5} {"peak",7} {"rms",7} {"heard",7} {"over music",10}  bands");
        foreach (var (clip, (count, gain, all)) in started.Where(s => tune is null || !tune.Parts.Contains(s.Key)).OrderByDescending(s => s.Value.Count))
        {
            var g = gain / all;
            var samples = Scaled(clip.Samples.ToArray(), g);
            var check = ClipCheck.Of(samples);
            var spectrum = Spectrum.Of(samples, SoundClip.SampleRate);
            Console.WriteLine($"{clip.Name,-18} {count * 60f / fightSeconds,6:0.0} {g,5:0.00} {Db(check.Peak),7:0.0} {Db(check.Rms),7:0.0} {spectrum.LoudnessDb,7:0.0} {spectrum.LoudnessDb - musicHeard,10:0.0}  {spectrum}");
        }
        Console.WriteLine($"mix: {CaptureCheck.Of(mix, SoundClip.SampleRate)}");
    }

    private static float[] Scaled(float[] samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
        return samples;
    }

    private static float Db(float level) => 20f * MathF.Log10(MathF.Max(level, 1e-6f));
}
