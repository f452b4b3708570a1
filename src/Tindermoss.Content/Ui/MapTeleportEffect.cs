using System.Numerics;
using Tindermoss.Content.Models;
using Tindermoss.Content.Sounds;
using Tindermoss.Engine.Audio;
using Tindermoss.Engine.Particles;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Tweens;
using Tindermoss.Game.Presentation.Sound;

namespace Tindermoss.Content.Ui;

/// <summary>
/// The map teleport as the player sees it: a burst of violet sparks left behind where the hero vanished, a column of
/// light that drops onto him where he lands with sparks rising up it, and a shimmer of sound.
/// </summary>
/// <remarks>
/// The effect is taken from the pool on the hero a moment before he is moved, so it notes that spot for the burst and
/// then rides along with him to the landing.
/// </remarks>
public static class MapTeleportEffect
{
    private const float BeamHeight = 7f;
    private const float BeamRadius = 0.75f;
    private const float BeamGrow = 0.2f;
    private const float BeamHold = 0.9f;
    private const float BeamFade = 1.2f;
    private static readonly Color Sky = Color.Hex("8FE3FF");
    private static readonly Color Violet = Color.Hex("9B6BFF");
    private static readonly Color Core = Color.Hex("F5F1FF");
    private static readonly Material Glow = new() { Shading = Shading.Unlit, CastsShadows = false, Transparent = true };

    public static SoundClip Shimmer { get; } = new Synth(1.1f, 21).Noise(0, 0.35f, 3000, 600, 0.12f, 0.01f, 6f)
        .Tone(0.05f, 0.8f, 392, 784, 0.1f, 0.02f, 3f, harmonics: 0.5f).Tone(0.2f, 0.8f, 587, 1175, 0.09f, 0.02f, 3.5f)
        .Tone(0.35f, 0.7f, 784, 1568, 0.06f, 0.02f, 4f).Build("Teleport");

    public static Template Template { get; } = new("TeleportFx", parent =>
    {
        var root = new SceneObject("TeleportFx", parent);
        var beam = root.Draw("Beam", Column(), Glow, isStatic: false);
        Emitter(root, "Rising", 70, Sky, Core, new(0.6f, 1.6f), new(0.18f, 0.34f), EmitterShape.Circle(BeamRadius, 8f), -4f, 0.4f);
        Emitter(root, "Ring", 36, Violet, Sky, new(4f, 6f), new(0.2f, 0.32f), EmitterShape.Circle(0.4f, 88f), 0f, 0.05f);
        root.AddBehaviour<TeleportFlash>(f => { f.clip = Shimmer; f.beam = beam.Transform; });
        return root;
    });

    /// <summary>The burst left where the hero stood: it lives in the world, not on him, so it stays behind.</summary>
    private static readonly Template Departure = new("TeleportDepartureFx", parent =>
    {
        var root = new SceneObject("TeleportDepartureFx", parent);
        var burst = Emitter(root, "Burst", 90, Violet, Sky, new(3f, 7f), new(0.22f, 0.4f), EmitterShape.Sphere(0.5f), 3f, 0.6f);
        burst.Space = SimulationSpace.World;
        burst.DestroyWhenDone = true;
        return root;
    });

    /// <summary>An open tube of light, bright at the foot and fading out towards the sky.</summary>
    private static MeshBuilder Column()
    {
        var mesh = new MeshBuilder();
        const int segments = 20;
        for (var i = 0; i < segments; i++)
        {
            float a0 = i * MathF.Tau / segments, a1 = (i + 1) * MathF.Tau / segments;
            foreach (var (radius, foot) in new[] { (BeamRadius, Sky.WithAlpha(0.55f)), (BeamRadius * 0.45f, Core.WithAlpha(0.7f)) })
            {
                var b0 = new Vector3(MathF.Sin(a0) * radius, 0f, MathF.Cos(a0) * radius);
                var b1 = new Vector3(MathF.Sin(a1) * radius, 0f, MathF.Cos(a1) * radius);
                var top = Vector3.UnitY * BeamHeight;
                var outward = Vector3.Normalize(b0 + b1);
                var tip = foot.WithAlpha(0f);
                mesh.Triangle(b0, b1, b1 + top, foot, foot, tip, outward);
                mesh.Triangle(b0, b1 + top, b0 + top, foot, tip, tip, outward);
                mesh.Triangle(b1, b0, b0 + top, foot, foot, tip, -outward);
                mesh.Triangle(b1, b0 + top, b1 + top, foot, tip, tip, -outward);
            }
        }
        return mesh;
    }

    private static ParticleEmitter Emitter(SceneObject root, string name, int count, Color a, Color b, FloatRange speed, FloatRange size,
        EmitterShape shape, float gravity, float burstLift) =>
        new SceneObject(name, root.Transform) { Transform = { LocalPosition = Vector3.UnitY * burstLift } }.AddBehaviour<ParticleEmitter>(e =>
        {
            e.Looping = false;
            e.Duration = 1f;
            e.Rate = 0f;
            e.Bursts.Add(new ParticleBurst(0f, count));
            e.Bursts.Add(new ParticleBurst(0.3f, count / 2));
            e.MaxParticles = count * 2;
            e.StartColor = new ColorRange(a, b);
            e.ColorOverLifetime = ColorGradient.FadeInOut(Color.White, 0.05f, 0.5f);
            e.Speed = speed;
            e.Size = size;
            e.Shape = shape;
            e.Gravity = gravity;
            e.Drag = 1.2f;
            e.Lifetime = new FloatRange(0.9f, 1.6f);
            e.Blend = ParticleBlend.Alpha;
            e.Space = SimulationSpace.Local;
        });

    /// <summary>Each time the pooled effect comes out: leaves the burst behind, drops the beam and plays the shimmer.</summary>
    private sealed class TeleportFlash : Behaviour
    {
        public SoundClip? clip;
        public Transform? beam;

        protected override void OnEnabled()
        {
            Departure.Instantiate(Transform.Position, Quaternion.Identity);
            if (clip is not null) AudioChannels.Sounds?.PlayOneShot(clip);
            if (beam is null) return;
            Tweening.KillAll(beam);
            beam.LocalScale = new Vector3(0.3f, 0f, 0.3f);
            Tweening.Scale(beam, Vector3.One, BeamGrow, Ease.OutQuad).OnComplete(() =>
                Tweening.Scale(beam, new Vector3(0f, 1.15f, 0f), BeamFade, Ease.InQuad).WithDelay(BeamHold));
        }
    }
}
