using System.Numerics;
using Tindermoss.Content.Sounds;
using Tindermoss.Engine.Audio;
using Tindermoss.Engine.Particles;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Presentation.Sound;

namespace Tindermoss.Content.Ui;

/// <summary>What the hero wears as he lands from a map teleport: a column of rising light, a ring of sparks and a shimmer of sound.</summary>
public static class MapTeleportEffect
{
    private static readonly Color Sky = Color.Hex("8FE3FF");
    private static readonly Color Violet = Color.Hex("B68CFF");
    private static readonly Color Core = Color.Hex("F5F1FF");

    public static SoundClip Shimmer { get; } = new Synth(0.9f, 21).Noise(0, 0.5f, 5000, 1500, 0.08f, 0.02f, 5f)
        .Tone(0, 0.7f, 392, 784, 0.1f, 0.02f, 3.5f, harmonics: 0.5f).Tone(0.12f, 0.6f, 587, 1175, 0.08f, 0.02f, 4f).Build("Teleport");

    public static Template Template { get; } = new("TeleportFx", parent =>
    {
        var root = new SceneObject("TeleportFx", parent);
        Emitter(root, "Column", 60, Sky, Core, new(2.5f, 5f), new(0.1f, 0.2f), EmitterShape.Circle(0.7f, 5f), -2f);
        Emitter(root, "Ring", 40, Violet, Sky, new(3f, 5f), new(0.12f, 0.22f), EmitterShape.Circle(0.3f, 88f), 0f);
        root.AddBehaviour<PlayOnShow>(p => p.clip = Shimmer);
        return root;
    });

    private static void Emitter(SceneObject root, string name, int count, Color a, Color b, FloatRange speed, FloatRange size, EmitterShape shape, float gravity) =>
        new SceneObject(name, root.Transform).AddBehaviour<ParticleEmitter>(e =>
        {
            e.Looping = false;
            e.Duration = 0.8f;
            e.Rate = 0f;
            e.Bursts.Add(new ParticleBurst(0f, count));
            e.Bursts.Add(new ParticleBurst(0.25f, count / 2));
            e.StartColor = new ColorRange(a, b);
            e.Speed = speed;
            e.Size = size;
            e.Shape = shape;
            e.Gravity = gravity;
            e.Drag = 1.5f;
            e.Lifetime = new FloatRange(0.6f, 1.1f);
            e.Blend = ParticleBlend.Additive;
            e.Space = SimulationSpace.Local;
        });

    /// <summary>Plays its clip on the effects player each time the pooled effect is taken out.</summary>
    private sealed class PlayOnShow : Behaviour
    {
        public SoundClip? clip;

        protected override void OnEnabled()
        {
            if (clip is not null) AudioChannels.Sounds?.PlayOneShot(clip);
        }
    }
}
