using System.Numerics;
using Tindermoss.Engine.Particles;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using P = Tindermoss.Content.Models.ShorePalette;
using V = Tindermoss.Content.Models.VillagePalette;

namespace Tindermoss.Content.Models;

/// <summary>The woodcutter's camp, the barricade of felled logs he shut it with, and the splinters it bursts into.</summary>
public static class WoodcutterCamp
{
    /// <summary>Each stretch of the barricade is this long; a barricade of several follows the ground stretch by stretch.</summary>
    public const float SegmentWidth = 4.8f;
    private const float LogRadius = 0.26f;
    private static readonly Color Cut = Color.Hex("E3C08A");
    private static readonly Color Chip = Color.Hex("C8955A");
    private static readonly Color Dust = Color.Hex("E4D6BC");

    private static readonly Color Canvas = Color.Hex("EFE3C4");
    private static readonly Color CanvasShade = Color.Hex("D9C9A2");
    private static readonly Color CanvasStripe = Color.Hex("B8452E");

    /// <summary>
    /// A ridge tent whose dark door looks down the camp (-z), a stacked log pile, a chopping block with an axe in it,
    /// a sawhorse with a log half cut, and a stone ring with embers and smoke.
    /// </summary>
    public static SceneObject Camp(Transform? parent, int seed)
    {
        var random = GameRandom.FromSeed(seed);
        var camp = new SceneObject("WoodcutterCamp", parent);
        var m = new MeshBuilder();
        m.Merge(Tent(), Matrix4x4.CreateTranslation(-2.6f, 0f, 1.5f));
        LogPile(m, new Vector3(1.7f, 0f, 1.5f));
        // The chopping block, its split logs round it.
        m.Cylinder(new Vector3(0.6f, 0, -0.9f), 0.45f, 0.55f, 8, P.Bark);
        m.Cylinder(new Vector3(0.6f, 0.55f, -0.9f), 0.42f, 0.02f, 8, Cut);
        m.Turned(new Vector3(0.6f, 0.9f, -0.9f), new Vector3(0.07f, 0.8f, 0.07f), P.Wood, 0, 0, 25);
        m.Turned(new Vector3(0.75f, 0.6f, -0.9f), new Vector3(0.1f, 0.28f, 0.35f), V.IronLight, 0, 0, 25);
        for (var i = 0; i < 5; i++)
            m.Turned(new Vector3(1.3f + random.Range(-0.3f, 0.4f), 0.1f, -0.6f + random.Range(-0.4f, 0.4f)), new Vector3(0.4f, 0.16f, 0.16f), Cut, random.Range(0f, 180f));
        Sawhorse(m, new Vector3(3.1f, 0f, -0.6f));
        for (var i = 0; i < 9; i++)
        {
            var a = i * MathF.Tau / 9f;
            m.Icosphere(new Vector3(-1.2f + MathF.Sin(a) * 0.65f, 0.1f, -1.4f + MathF.Cos(a) * 0.65f), 0.17f, 0, V.StoneDark);
        }
        m.Beam(new Vector3(-1.6f, 0.1f, -1.4f), new Vector3(-0.8f, 0.3f, -1.4f), 0.12f, P.Bark);
        m.Beam(new Vector3(-1.2f, 0.1f, -1.8f), new Vector3(-1.2f, 0.3f, -1.0f), 0.12f, P.Bark);
        camp.Draw("Camp", m.Jitter(random, 0.02f), Parts.Standout);
        camp.Draw("Embers", new MeshBuilder().Icosphere(new Vector3(-1.2f, 0.15f, -1.4f), 0.26f, 0, V.Flame).Icosphere(new Vector3(-1.1f, 0.3f, -1.35f), 0.14f, 0, Color.Hex("FFD24A")), Material.Unlit);
        Plumes.Smoke(camp.Anchor("Smoke", new Vector3(-1.2f, 0.5f, -1.4f)));
        camp.Solid(new Vector3(-2.6f, 1.1f, 1.5f), new Vector3(2.6f, 2.2f, 3f), "TentSolid");
        camp.Solid(new Vector3(1.7f, 0.7f, 1.5f), new Vector3(2.4f, 1.4f, 2.4f), "LogSolid");
        return camp;
    }

    /// <summary>A ridge of canvas over two poles, a red band along its foot and its door-flaps tied back.</summary>
    private static MeshBuilder Tent()
    {
        const float half = 1.3f, length = 1.5f, ridge = 2.3f;
        var t = new MeshBuilder();
        var inside = new Vector3(0, 0.8f, 0);
        foreach (var side in new[] { -1f, 1f })
        {
            t.Convex(inside, side < 0 ? Canvas : CanvasShade, new Vector3(side * half, 0.05f, -length), new Vector3(0, ridge, -length), new Vector3(0, ridge, length), new Vector3(side * half, 0.05f, length));
            // The band sits a hair proud of the canvas so it never flickers through it.
            var foot = new Vector3(side * (half + 0.01f), 0.05f, 0);
            var up = new Vector3(-side * half * 0.22f, ridge * 0.22f, 0);
            t.Convex(inside, CanvasStripe, foot + new Vector3(0, 0, -length), foot + up + new Vector3(0, 0, -length), foot + up + new Vector3(0, 0, length), foot + new Vector3(0, 0, length));
        }
        t.Convex(new Vector3(0, 0.8f, 1f), Canvas, new Vector3(-half, 0.05f, -length), new Vector3(half, 0.05f, -length), new Vector3(0, ridge, -length));
        t.Convex(new Vector3(0, 0.8f, -1f), CanvasShade, new Vector3(half, 0.05f, length), new Vector3(-half, 0.05f, length), new Vector3(0, ridge, length));
        // The open door, and its flaps tied back to either side.
        t.Convex(new Vector3(0, 0.8f, 1f), V.Char, new Vector3(-0.55f, 0.06f, -length - 0.02f), new Vector3(0.55f, 0.06f, -length - 0.02f), new Vector3(0, 1.35f, -length - 0.02f));
        foreach (var side in new[] { -1f, 1f })
            t.Turned(new Vector3(side * 0.68f, 0.55f, -length - 0.06f), new Vector3(0.22f, 1.0f, 0.08f), CanvasShade, 0, 0, side * 28f);
        foreach (var z in new[] { -length - 0.05f, length + 0.05f })
        {
            t.Cylinder(new Vector3(0, 0, z), 0.05f, ridge + 0.25f, 5, P.WoodDark);
            // Guy ropes out to pegs, fore and aft.
            var peg = new Vector3(0, 0.05f, z + MathF.Sign(z) * 1.1f);
            t.Beam(new Vector3(0, ridge + 0.1f, z), peg, 0.025f, V.Rope);
            t.Box(peg, new Vector3(0.06f, 0.2f, 0.06f), P.WoodDark);
        }
        return t;
    }

    private static void LogPile(MeshBuilder m, Vector3 at)
    {
        for (var row = 0; row < 3; row++)
        {
            for (var i = 0; i < 4 - row; i++)
            {
                var x = at.X + (i + row * 0.5f) * 0.5f - 0.8f;
                var log = new MeshBuilder().Cylinder(new Vector3(0, -1.1f, 0), 0.24f, 2.2f, 7, P.Bark).Cylinder(new Vector3(0, 1.1f, 0), 0.2f, 0.02f, 7, Cut);
                m.Merge(log, Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(x, 0.25f + row * 0.42f, at.Z));
            }
        }
        foreach (var x in new[] { at.X - 1.1f, at.X + 1.2f }) m.Box(new Vector3(x, 0.55f, at.Z), new Vector3(0.1f, 1.1f, 0.1f), P.WoodDark);
    }

    /// <summary>Two crossed trestles with a log across them, a saw left in the cut.</summary>
    private static void Sawhorse(MeshBuilder m, Vector3 at)
    {
        foreach (var x in new[] { -0.5f, 0.5f })
        {
            m.Beam(at + new Vector3(x, 0f, -0.35f), at + new Vector3(x, 0.9f, 0.35f), 0.08f, P.WoodDark);
            m.Beam(at + new Vector3(x, 0f, 0.35f), at + new Vector3(x, 0.9f, -0.35f), 0.08f, P.WoodDark);
        }
        var log = new MeshBuilder().Cylinder(new Vector3(0, -0.9f, 0), 0.2f, 1.8f, 7, P.Bark).Cylinder(new Vector3(0, 0.9f, 0), 0.17f, 0.02f, 7, Cut);
        m.Merge(log, Matrix4x4.CreateRotationZ(MathF.PI / 2f) * Matrix4x4.CreateTranslation(at + new Vector3(0.2f, 0.72f, 0f)));
        m.Box(at + new Vector3(0.35f, 1.05f, 0f), new Vector3(0.02f, 0.3f, 0.6f), V.IronLight);
        m.Box(at + new Vector3(0.35f, 1.2f, 0.38f), new Vector3(0.06f, 0.12f, 0.18f), P.Wood);
    }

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
            e.Bursts.Add(new ParticleBurst(0f, 60 * stretches));
            e.StartColor = new ColorRange(Chip, Dust);
            e.Speed = new FloatRange(3f, 7f);
            e.Size = new FloatRange(0.35f, 0.9f);
            e.Shape = EmitterShape.Box(new Vector3(SegmentWidth * stretches, 1.2f, 0.8f), 70f);
            e.Gravity = 1.4f;
            e.Drag = 1.6f;
            e.Lifetime = new FloatRange(0.8f, 1.6f);
            e.ColorOverLifetime = ColorGradient.Fade(Dust);
            e.MaxParticles = 60 * stretches + 10;
        });
    }
}
