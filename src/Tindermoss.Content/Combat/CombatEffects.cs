/*
 * Builds the fight's visual effects in code, as templates whose lambdas assemble scene objects
 * under a given parent. Arc, Ring, Disc and Chevron collect flat shapes in a MeshBuilder, Mesh
 * turns them into child renderers, and Burst adds one-shot particles. The two ground warnings also
 * attach Blink and StrikeWarning, and the drop zone carries the behaviour that searches for whom
 * it hits. CombatKit passes the boss templates and lead times to the power attacks, so sizes and
 * delays here must stay in step with the values there.
 */
using System.Numerics;
using Tindermoss.Engine.Particles;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.Combat;

/// <summary>The fight's effects: blade arcs, hit bursts, the boss's dust, warning strip, ground marks and falling fire.</summary>
public static class CombatEffects
{
    private static readonly Color Steel = Color.Hex("#F4F8FF");
    private static readonly Color Spark = Color.Hex("#FFD76A");
    private static readonly Color Bone = Color.Hex("#EFE6CF");
    private static readonly Color Warning = Color.Hex("#FF3B24");
    private static readonly Color Violet = Color.Hex("#C46BFF");

    private static readonly Color Ink = Color.Hex("#2A1C14");

    // The rush lane matches the rush: as wide as the boss's damaging ball, as long as its run.
    private const float RushHalfWidth = 1.8f;
    /// <summary>
    /// Both are distances along local z, so the lane is 8 - 0.4 = 7.6 long; the arrowhead reaches 2
    /// further, to z = 10.
    /// </summary>
    private const float RushStart = 0.4f;
    private const float RushEnd = 8f;
    private const float EdgeWidth = 0.16f;
    // The boss rings' paving stands this far over the ground a boss walks on; the lane lies on top of it, not under it.
    private const float PavingLift = 0.22f;
    /// <summary>
    /// Ring, fill, fire and hit search all derive from this radius: the bright ring runs from 1.5
    /// to 1.8, its dark rim to 1.92, and the search sphere reaches 1.6.
    /// </summary>
    private const float DropRadius = 1.5f;

    /// <summary>Seconds between the warning and the strike; the bosses' attacks are tuned to these.</summary>
    public const float RushLeadTime = 1.5f;
    /// <summary>
    /// CombatKit splits this into 1.7 - 0.5 = 1.2 seconds before the fire falls and 0.5 while it
    /// falls, so the sum matches the fill's time.
    /// </summary>
    public const float DropLeadTime = 1.7f;

    /// <summary>
    /// Colour and alpha come from the vertices, so this one material serves the blades, the lane
    /// and the marks; it must be transparent for alphas such as the lane's 0.22 to show the ground.
    /// </summary>
    private static readonly Material Glow = new() { Shading = Shading.Unlit, CastsShadows = false, Transparent = true };

    public static Template SwordTrail { get; } = new("SwordTrail", parent => Arc("SwordTrail", parent, 1.9f, 0.35f, 150f, Steel.WithAlpha(0.85f), 0.22f));

    public static Template SwordTrailLarge { get; } = new("SwordTrailLarge", parent =>
    {
        // A 360 degree sweep starts at yaw -180 and makes a whole turn, where the small trail's
        // 150 starts at -75.
        var root = Arc("SwordTrailLarge", parent, 3.2f, 0.7f, 360f, Spark.WithAlpha(0.9f), 0.35f);
        Burst(root, "Sparks", 40, Spark, Color.Hex("#FF8A2A"), speed: new(4f, 8f), size: new(0.12f, 0.22f), EmitterShape.Circle(1f, 80f));
        return root;
    });

    public static Template Impact { get; } = new("HitImpact", parent =>
    {
        var root = new SceneObject("HitImpact", parent);
        Burst(root, "Sparks", 14, Spark, Color.White, speed: new(3f, 6f), size: new(0.08f, 0.16f), EmitterShape.Sphere(0.2f));
        Burst(root, "Chips", 8, Bone, Color.Hex("#B9AE94"), speed: new(2f, 4f), size: new(0.1f, 0.18f), EmitterShape.Cone(60f), gravity: 12f);
        return root;
    });

    public static Template RushDust { get; } = new("RushDust", parent =>
    {
        var root = new SceneObject("RushDust", parent);
        Burst(root, "Dust", 30, Color.Hex("#D9C9A3"), Color.Hex("#A8936B"), speed: new(2f, 5f), size: new(0.35f, 0.7f), EmitterShape.Circle(0.8f, 70f), lifetime: new(0.5f, 0.9f));
        return root;
    });

    /// <summary>
    /// The lane the rushing boss is about to run down, in ground metres: a pale red lane as wide as its damaging ball with
    /// bright edges and chevrons, a fill that runs to the arrowhead as the rush comes, and a horn call.
    /// </summary>
    public static Template RushWarning { get; } = new("RushWarning", parent =>
    {
        var root = new SceneObject("RushWarning", parent);
        // Layers lie 0.01 apart so that they do not flicker through each other: floor at 0.28,
        // fill at 0.29, bright edges at 0.30, chevrons and arrowhead at 0.31.
        var lane = new MeshBuilder()
            .Quad(new(-RushHalfWidth, PavingLift + 0.06f, RushStart), new(-RushHalfWidth, PavingLift + 0.06f, RushEnd), new(RushHalfWidth, PavingLift + 0.06f, RushEnd), new(RushHalfWidth, PavingLift + 0.06f, RushStart),
                Warning.WithAlpha(0.22f), Vector3.UnitY);
        var edges = new MeshBuilder();
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var outer = side * RushHalfWidth;
            var inner = side * (RushHalfWidth - EdgeWidth);
            // Min and Max put the smaller x first on both sides, -1.8 to -1.64 and 1.64 to 1.8, so
            // both strips keep the same corner order.
            edges.Quad(new(Math.Min(outer, inner), PavingLift + 0.08f, RushStart), new(Math.Min(outer, inner), PavingLift + 0.08f, RushEnd), new(Math.Max(outer, inner), PavingLift + 0.08f, RushEnd),
                new(Math.Max(outer, inner), PavingLift + 0.08f, RushStart), Warning, Vector3.UnitY);
        }
        // Gives four chevrons, at z = 1.6, 3.2, 4.8 and 6.4; the last one's tip ends at 6.4 + 0.7
        // + 0.28 = 7.38, short of the arrowhead's base at 8.
        for (var z = RushStart + 1.2f; z < RushEnd - 0.8f; z += 1.6f) Chevron(edges, z, PavingLift + 0.09f, Warning.WithAlpha(0.85f));
        edges.Triangle(new(-RushHalfWidth - 0.7f, PavingLift + 0.09f, RushEnd), new(0f, PavingLift + 0.09f, RushEnd + 2f), new(RushHalfWidth + 0.7f, PavingLift + 0.09f, RushEnd), Warning, Vector3.UnitY);
        Mesh(root, "Lane", lane, Glow);
        Mesh(root, "Edges", edges, Glow).SceneObject.AddBehaviour<Blink>(b => b.speed = 9f);

        var fillRoot = new SceneObject("Fill", root.Transform);
        // The root sits at the lane's near end and the strip starts at its local zero, so
        // stretching the root along z moves the far end alone.
        fillRoot.Transform.LocalPosition = new Vector3(0f, 0f, RushStart);
        var fill = new MeshBuilder().Quad(new(-RushHalfWidth, PavingLift + 0.07f, 0f), new(-RushHalfWidth, PavingLift + 0.07f, RushEnd - RushStart), new(RushHalfWidth, PavingLift + 0.07f, RushEnd - RushStart),
            new(RushHalfWidth, PavingLift + 0.07f, 0f), Warning.WithAlpha(0.4f), Vector3.UnitY);
        Mesh(fillRoot, "FillStrip", fill, Glow);
        root.AddBehaviour<StrikeWarning>(w => { w.fill = fillRoot.Transform; w.lengthwise = true; w.groundMetres = true; w.leadTime = RushLeadTime; });
        return root;
    });

    /// <summary>
    /// A spot of ground the second world's boss marks: a bright ring whose fill swells to its edge as the strike comes,
    /// then fire rises from it. It starts unseen; the boss's attack grows it into place.
    /// </summary>
    public static Template DropZoneMark(int searchMask) => new("DropZone", parent =>
    {
        var root = new SceneObject("DropZone", parent);
        root.Transform.LocalScale = Vector3.Zero;
        var look = new SceneObject("Look", root.Transform);
        var ring = new MeshBuilder();
        Ring(ring, DropRadius, DropRadius + 0.3f, 0.06f, Warning);
        Ring(ring, DropRadius + 0.3f, DropRadius + 0.42f, 0.06f, Ink.WithAlpha(0.8f));
        Disc(ring, DropRadius, 0.04f, Warning.WithAlpha(0.2f));
        Mesh(look, "Mark", ring, Glow).SceneObject.AddBehaviour<Blink>(b => b.speed = 9f);
        var fillRoot = new SceneObject("Fill", look.Transform);
        var fill = new MeshBuilder();
        Disc(fill, DropRadius, 0.05f, Warning.WithAlpha(0.45f));
        Mesh(fillRoot, "FillDisc", fill, Glow);
        var fire = Burst(root, "Strike", 60, Color.Hex("#FFD27A"), Warning, speed: new(6f, 11f), size: new(0.3f, 0.6f), EmitterShape.Circle(DropRadius, 10f), lifetime: new(0.4f, 0.7f));
        // The fire must stay quiet while the mark is only a warning; the drop zone receives it as
        // attackEffect.
        fire.PlayOnEnable = false;
        var zone = root.AddBehaviour<Game.Units.PowerAttacks.BossProjectileDropZone>(z =>
        {
            z.attackEffect = fire;
            z.searchLayer = searchMask;
            z.searchSettings = new Game.Units.Combat.OverlapSearchSettings
            {
                type = Game.Units.Combat.ScanType.Sphere, posOffset = new(0f, 0.5f, 0f), sphereRadius = DropRadius + 0.1f, boxSize = new(1.5f),
            };
        });
        root.AddBehaviour<StrikeWarning>(w =>
        {
            w.fill = fillRoot.Transform;
            w.trueSize = look.Transform;
            w.onGround = look.Transform;
            w.groundRadius = DropRadius + 0.42f;
            w.leadTime = DropLeadTime;
            // Worked out at each call, not when the mark is built: it holds just for the mark at
            // the head of the shared list, so of several marks one answers true.
            w.calls = () => Game.Units.PowerAttacks.BossProjectileDropZone.allDropZones.FirstOrDefault() == zone;
        });
        return root;
    });

    /// <summary>Violet embers high over the marking boss, the sign that the ground is about to burn.</summary>
    public static Template SkyFire { get; } = new("SkyFire", parent =>
    {
        var root = new SceneObject("SkyFire", parent);
        var embers = Burst(root, "Embers", 50, Violet, Warning, speed: new(1f, 3f), size: new(0.3f, 0.6f), EmitterShape.Sphere(2.5f), gravity: 6f, lifetime: new(1f, 1.4f));
        embers.PlayOnEnable = false;
        return root;
    });

    /// <summary>
    /// Lays a crescent of 14 slices over 80 degrees, from -40 to +40, and leaves its motion to
    /// SlashArc. The sweep is how far the blade turns, not how wide the mesh is.
    /// </summary>
    private static SceneObject Arc(string name, Transform? parent, float radius, float width, float sweep, Color color, float life)
    {
        var root = new SceneObject(name, parent);
        var builder = new MeshBuilder();
        const int Steps = 14;
        for (var i = 0; i < Steps; i++)
        {
            var a0 = (-0.5f + (float)i / Steps) * 80f * MathF.PI / 180f;
            var a1 = (-0.5f + (float)(i + 1) / Steps) * 80f * MathF.PI / 180f;
            // The sine is 0 at both ends and 1 at the middle, so the crescent ends in points; the
            // small trail's inner edge goes from 1.9 down to 1.55 and back.
            var taper0 = MathF.Sin((float)i / Steps * MathF.PI);
            var taper1 = MathF.Sin((float)(i + 1) / Steps * MathF.PI);
            var inner0 = radius - width * taper0;
            var inner1 = radius - width * taper1;
            builder.Quad(P(a0, inner0), P(a0, radius), P(a1, radius), P(a1, inner1), color, Vector3.UnitY);
            // The same slice with reversed corners and normal, so that the blade also shows from
            // below.
            builder.Quad(P(a1, inner1), P(a1, radius), P(a0, radius), P(a0, inner0), color, -Vector3.UnitY);
        }
        var arc = Mesh(root, "Blade", builder, Glow);
        root.AddBehaviour<SlashArc>(s => { s.arc = arc; s.sweepDegrees = sweep; s.startYaw = -sweep / 2f; s.life = life; s.color = Color.White; });
        return root;

        static Vector3 P(float angle, float r) => new(MathF.Sin(angle) * r, 0f, MathF.Cos(angle) * r);
    }

    private static void Ring(MeshBuilder builder, float inner, float outer, float y, Color color)
    {
        const int Segments = 32;
        for (var i = 0; i < Segments; i++)
        {
            var a0 = MathF.Tau * i / Segments;
            var a1 = MathF.Tau * (i + 1) / Segments;
            builder.Quad(At(a0, inner, y), At(a0, outer, y), At(a1, outer, y), At(a1, inner, y), color, Vector3.UnitY);
        }
    }

    private static void Disc(MeshBuilder builder, float radius, float y, Color color)
    {
        const int Segments = 32;
        // Uses the same 32 angles as Ring, so the disc's rim lines up with the ring's inner edge
        // corner for corner; the first point is not repeated at the end.
        Span<Vector3> rim = stackalloc Vector3[Segments];
        for (var i = 0; i < Segments; i++) rim[i] = At(MathF.Tau * i / Segments, radius, y);
        builder.Fan(new Vector3(0f, y, 0f), rim, color, color, Vector3.UnitY);
    }

    /// <summary>
    /// The arms' tails start at z and the tip lies 0.7 ahead: for z = 1.6 the tails cover 1.6 to
    /// 1.88 and the tip 2.3 to 2.58.
    /// </summary>
    private static void Chevron(MeshBuilder builder, float z, float y, Color color)
    {
        const float Half = 1.1f;
        const float Depth = 0.7f;
        const float Thick = 0.28f;
        builder.Quad(new(-Half, y, z), new(0f, y, z + Depth), new(0f, y, z + Depth + Thick), new(-Half, y, z + Thick), color, Vector3.UnitY);
        builder.Quad(new(0f, y, z + Depth), new(Half, y, z), new(Half, y, z + Thick), new(0f, y, z + Depth + Thick), color, Vector3.UnitY);
    }

    /// <summary>
    /// Angle 0 points along +z and grows towards +x, as P does in Arc.
    /// </summary>
    private static Vector3 At(float angle, float r, float y) => new(MathF.Sin(angle) * r, y, MathF.Cos(angle) * r);

    /// <summary>
    /// Returns the renderer so that callers can reach its object too: Blink has to be added to that
    /// same object, since it looks for its MeshRenderer there and does nothing without one.
    /// </summary>
    private static MeshRenderer Mesh(SceneObject parent, string name, MeshBuilder builder, Material material)
    {
        var mesh = builder.Build(name);
        return new SceneObject(name, parent.Transform).AddBehaviour<MeshRenderer>(r => { r.Mesh = mesh; r.Material = material; });
    }

    /// <summary>
    /// A rate of 0 with a single burst at time 0 releases the whole count at once, and without
    /// looping it does not repeat. A null lifetime means 0.25 to 0.45 seconds.
    /// </summary>
    private static ParticleEmitter Burst(SceneObject parent, string name, int count, Color a, Color b, FloatRange speed, FloatRange size, EmitterShape shape,
        float gravity = 0f, FloatRange? lifetime = null) =>
        new SceneObject(name, parent.Transform).AddBehaviour<ParticleEmitter>(e =>
        {
            e.Looping = false;
            e.Duration = 0.6f;
            e.Rate = 0f;
            e.Bursts.Add(new ParticleBurst(0f, count));
            e.StartColor = new ColorRange(a, b);
            e.Speed = speed;
            e.Size = size;
            e.Shape = shape;
            e.Gravity = gravity;
            e.Drag = 2f;
            e.Lifetime = lifetime ?? new FloatRange(0.25f, 0.45f);
            e.Blend = ParticleBlend.Additive;
        });
}
