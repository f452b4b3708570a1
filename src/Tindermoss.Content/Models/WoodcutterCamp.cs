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
    /// <summary>Each stretch of the barricade is this long; a barricade of several follows the ground stretch by stretch.</summary>
    public const float SegmentWidth = 4.8f;
    private const float LogRadius = 0.26f;
    private static readonly Color Cut = Color.Hex("E3C08A");
    private static readonly Color Chip = Color.Hex("C8955A");
    private static readonly Color Dust = Color.Hex("E4D6BC");

    /// <summary>
    /// Stretches of stacked logs on crossed trestles, side by side along local x, each lifted to its own ground;
    /// sharpened stakes lean out towards -z, the side trouble comes from.
    /// </summary>
    public static SceneObject Barrier(Transform? parent, int seed, IReadOnlyList<float> lifts)
    {
        var random = GameRandom.FromSeed(seed);
        var barrier = new SceneObject("WoodcutterBarrier", parent);
        for (var i = 0; i < lifts.Count; i++)
        {
            var x = (i - (lifts.Count - 1) / 2f) * SegmentWidth;
            var stretch = new SceneObject($"Stretch{i}", barrier.Transform);
            stretch.Transform.LocalPosition = new Vector3(x, lifts[i], 0f);
            stretch.Draw("Logs", Stretch(random).Jitter(random, 0.02f), Parts.Standout);
            stretch.Solid(new Vector3(0f, 0.9f, 0f), new Vector3(SegmentWidth, 1.8f, 1.2f), "StretchSolid");
        }
        return barrier;
    }

    private static MeshBuilder Stretch(GameRandom random)
    {
        var m = new MeshBuilder();
        var half = SegmentWidth / 2f;
        foreach (var x in new[] { -half + 0.35f, half - 0.35f })
        {
            m.Beam(new Vector3(x, -0.2f, -0.55f), new Vector3(x, 1.75f, 0.55f), 0.16f, P.WoodDark);
            m.Beam(new Vector3(x, -0.2f, 0.55f), new Vector3(x, 1.75f, -0.55f), 0.16f, P.WoodDark);
            m.Cylinder(new Vector3(x, 0.72f, 0f), 0.2f, 0.18f, 8, V.Rope);
        }
        for (var row = 0; row < 3; row++)
        {
            var y = LogRadius + row * LogRadius * 1.8f;
            var length = SegmentWidth + random.Range(-0.1f, 0.4f);
            var log = new MeshBuilder().Cylinder(new Vector3(0, -length / 2f, 0), LogRadius, length, 8, P.Bark)
                .Cylinder(new Vector3(0, length / 2f, 0), LogRadius - 0.03f, 0.02f, 8, Cut)
                .Cylinder(new Vector3(0, -length / 2f - 0.02f, 0), LogRadius - 0.03f, 0.02f, 8, Cut);
            m.Merge(log, Matrix4x4.CreateRotationZ(MathF.PI / 2f) * Matrix4x4.CreateTranslation(random.Range(-0.15f, 0.15f), y, row % 2 == 0 ? 0f : 0.05f));
        }
        // Stakes lean out over the road, so the barricade reads as shut against what comes up it.
        for (var i = 0; i < 4; i++)
        {
            var x = -half + 0.9f + i * (SegmentWidth - 1.8f) / 3f;
            var tip = new Vector3(x + random.Range(-0.15f, 0.15f), 1.5f + random.Range(0f, 0.3f), -0.8f);
            m.Beam(new Vector3(x, -0.1f, 0.35f), tip, 0.1f, P.Bark);
            m.Cone(tip, 0.07f, 0.22f, 5, Cut);
        }
        return m;
    }

    /// <summary>Splinters and bark flung up and out along the whole barricade with a cloud of sawdust; it waits to be played.</summary>
    public static ParticleEmitter Splinters(Transform parent, Vector3 at, float yaw, int stretches)
    {
        var holder = new SceneObject("BarrierBreaks", parent);
        holder.Transform.Position = at;
        holder.Transform.Yaw = yaw;
        return holder.AddBehaviour<ParticleEmitter>(e =>
        {
            e.PlayOnEnable = false;
            e.Looping = false;
            e.Duration = 0.5f;
            e.Rate = 0f;
            e.Bursts.Add(new ParticleBurst(0f, 40 * stretches));
            e.StartColor = new ColorRange(Chip, Dust);
            e.Speed = new FloatRange(3f, 7f);
            e.Size = new FloatRange(0.25f, 0.7f);
            e.Shape = EmitterShape.Box(new Vector3(SegmentWidth * stretches, 1.2f, 0.8f), 70f);
            e.Gravity = 1.4f;
            e.Drag = 1.6f;
            e.Lifetime = new FloatRange(0.8f, 1.6f);
            e.ColorOverLifetime = ColorGradient.Fade(Dust);
            e.MaxParticles = 40 * stretches + 10;
        });
    }
}
