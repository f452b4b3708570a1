using System.Numerics;
using Tindermoss.Engine.Particles;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using P = Tindermoss.Content.Models.ShorePalette;
using V = Tindermoss.Content.Models.VillagePalette;

namespace Tindermoss.Content.Models;

/// <summary>The woodcutter's barricade of felled logs across the way into his camp, and the splinters it bursts into.</summary>
public static class WoodcutterCamp
{
    public const float BarrierWidth = 5.6f;
    private const float LogRadius = 0.26f;
    private static readonly Color Cut = Color.Hex("E3C08A");
    private static readonly Color Chip = Color.Hex("C8955A");
    private static readonly Color Dust = Color.Hex("E4D6BC");

    /// <summary>Three logs stacked on two crossed trestles, sharpened stakes leaning out towards the road; faces -z.</summary>
    public static SceneObject Barrier(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var barrier = new SceneObject("WoodcutterBarrier", parent);
        var m = new MeshBuilder();
        var half = BarrierWidth / 2f;
        foreach (var x in new[] { -half + 0.4f, half - 0.4f })
        {
            m.Beam(new Vector3(x, 0f, -0.55f), new Vector3(x, 1.7f, 0.55f), 0.16f, P.WoodDark);
            m.Beam(new Vector3(x, 0f, 0.55f), new Vector3(x, 1.7f, -0.55f), 0.16f, P.WoodDark);
            m.Cylinder(new Vector3(x, 0.78f, 0f), 0.2f, 0.16f, 8, V.Rope);
        }
        for (var row = 0; row < 3; row++)
        {
            var y = LogRadius + row * LogRadius * 1.8f;
            var shift = random.Range(-0.2f, 0.2f);
            var log = new MeshBuilder().Cylinder(new Vector3(0, -half - 0.2f, 0), LogRadius, BarrierWidth + 0.4f, 8, P.Bark)
                .Cylinder(new Vector3(0, half + 0.2f, 0), LogRadius - 0.03f, 0.02f, 8, Cut)
                .Cylinder(new Vector3(0, -half - 0.22f, 0), LogRadius - 0.03f, 0.02f, 8, Cut);
            m.Merge(log, Matrix4x4.CreateRotationZ(MathF.PI / 2f) * Matrix4x4.CreateTranslation(shift, y, row % 2 == 0 ? 0f : 0.05f));
        }
        // Stakes lean out over the road, so the barricade reads as shut against what comes up it.
        for (var i = 0; i < 5; i++)
        {
            var x = -half + 0.9f + i * (BarrierWidth - 1.8f) / 4f;
            var foot = new Vector3(x, 0.1f, 0.35f);
            var tip = new Vector3(x + random.Range(-0.15f, 0.15f), 1.5f + random.Range(0f, 0.3f), -0.75f);
            m.Beam(foot, tip, 0.1f, P.Bark);
            m.Cone(tip, 0.07f, 0.2f, 5, Cut);
        }
        barrier.Draw("Barricade", m.Jitter(random, 0.02f), Parts.Standout);
        barrier.Solid(new Vector3(0f, 0.9f, 0f), new Vector3(BarrierWidth, 1.8f, 1.2f), "BarrierSolid");
        return barrier;
    }

    /// <summary>Splinters and bark flung up and out with a cloud of sawdust; it waits to be played.</summary>
    public static ParticleEmitter Splinters(Transform parent, Vector3 at)
    {
        var holder = new SceneObject("BarrierBreaks", parent);
        holder.Transform.Position = at;
        return holder.AddBehaviour<ParticleEmitter>(e =>
        {
            e.PlayOnEnable = false;
            e.Looping = false;
            e.Duration = 0.5f;
            e.Rate = 0f;
            e.Bursts.Add(new ParticleBurst(0f, 70));
            e.StartColor = new ColorRange(Chip, Dust);
            e.Speed = new FloatRange(3f, 7f);
            e.Size = new FloatRange(0.25f, 0.7f);
            e.Shape = EmitterShape.Sphere(BarrierWidth / 3f);
            e.Gravity = 1.4f;
            e.Drag = 1.6f;
            e.Lifetime = new FloatRange(0.8f, 1.6f);
            e.ColorOverLifetime = ColorGradient.Fade(Dust);
            e.MaxParticles = 80;
        });
    }
}
