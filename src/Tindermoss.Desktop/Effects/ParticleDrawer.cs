using System.Numerics;
using Raylib_cs;
using Tindermoss.Engine.Particles;
using EngineColor = Tindermoss.Engine.Rendering.Color;

namespace Tindermoss.Desktop.Effects;

/// <summary>Draws every live particle as a camera-facing soft dot and every trail as a ribbon.</summary>
/// <remarks>Called inside the 3D pass after solid geometry: particles test depth but do not write it, emitters go
/// back to front, and within an alpha-blended emitter so do its particles.</remarks>
public static class ParticleDrawer
{
    private static readonly List<(float depth, ParticleEmitter emitter)> emitters = [];
    private static readonly IComparer<(float depth, ParticleEmitter emitter)> farthestFirst =
        Comparer<(float depth, ParticleEmitter emitter)>.Create(static (a, b) => b.depth.CompareTo(a.depth));
    private static int[] order = new int[256];
    private static float[] depths = new float[256];

    public static void Draw(Matrix4x4 view, Matrix4x4 projection)
    {
        if (!Matrix4x4.Invert(view, out var cameraToWorld)) return;
        var camera = new Billboard(
            cameraToWorld.Translation,
            Vector3.Normalize(new Vector3(view.M11, view.M21, view.M31)),
            Vector3.Normalize(new Vector3(view.M12, view.M22, view.M32)),
            Vector3.Normalize(new Vector3(view.M13, view.M23, view.M33)),
            view * projection);

        emitters.Clear();
        var drawn = ParticleEmitter.Drawn;
        for (var i = 0; i < drawn.Count; i++)
        {
            if (drawn[i].ParticleCount > 0) emitters.Add((camera.Depth(drawn[i].Transform.Position), drawn[i]));
        }
        var trails = ParticleTrail.Drawn;
        if (emitters.Count == 0 && trails.Count == 0) return;
        emitters.Sort(farthestFirst);

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        foreach (var (_, emitter) in emitters) DrawEmitter(emitter, camera);
        for (var i = 0; i < trails.Count; i++)
        {
            if (trails[i].PointCount > 1) DrawTrail(trails[i], camera);
        }
        Raylib.EndBlendMode();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    private static void DrawEmitter(ParticleEmitter emitter, in Billboard camera)
    {
        var particles = emitter.Particles;
        var local = emitter.Space == SimulationSpace.Local;
        var toWorld = emitter.Transform.LocalToWorld;
        var sort = emitter.Blend == ParticleBlend.Alpha;
        if (order.Length < particles.Length)
        {
            order = new int[particles.Length];
            depths = new float[particles.Length];
        }
        for (var i = 0; i < particles.Length; i++)
        {
            order[i] = i;
            var position = local ? Vector3.Transform(particles[i].Position, toWorld) : particles[i].Position;
            depths[i] = -camera.Depth(position);
        }
        if (sort) Array.Sort(depths, order, 0, particles.Length);

        Raylib.BeginBlendMode(sort ? BlendMode.Alpha : BlendMode.Additive);
        Rlgl.SetTexture(SoftSprite.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        for (var k = 0; k < particles.Length; k++)
        {
            ref readonly var particle = ref particles[order[k]];
            var centre = local ? Vector3.Transform(particle.Position, toWorld) : particle.Position;
            if (!camera.Sees(centre, particle.Size)) continue;
            var half = particle.Size * 0.5f;
            Quad(centre - camera.Right * half - camera.Up * half, centre + camera.Right * half - camera.Up * half,
                centre + camera.Right * half + camera.Up * half, centre - camera.Right * half + camera.Up * half, particle.Color);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void DrawTrail(ParticleTrail trail, in Billboard camera)
    {
        Raylib.BeginBlendMode(trail.Blend == ParticleBlend.Alpha ? BlendMode.Alpha : BlendMode.Additive);
        Rlgl.SetTexture(SoftSprite.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        var count = trail.PointCount;
        for (var i = 0; i < count - 1; i++)
        {
            var older = trail.Point(i);
            var newer = trail.Point(i + 1);
            var (olderBase, olderTip) = Edges(older, newer.Base, trail.Width, camera);
            var (newerBase, newerTip) = Edges(newer, older.Base, trail.Width, camera);
            var olderColor = EngineColor.Lerp(trail.EndColor, trail.Color, 1f - Math.Clamp(older.Age / trail.Lifetime, 0f, 1f));
            var newerColor = EngineColor.Lerp(trail.EndColor, trail.Color, 1f - Math.Clamp(newer.Age / trail.Lifetime, 0f, 1f));
            // Across the ribbon the sprite's centre line is read, bright in the middle and clear at both edges,
            // so the blade's sheet has soft sides while its colour fades with age along its length.
            Vertex(olderBase, 0.5f, 0f, olderColor);
            Vertex(newerBase, 0.5f, 0f, newerColor);
            Vertex(newerTip, 0.5f, 1f, newerColor);
            Vertex(olderTip, 0.5f, 1f, olderColor);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>The two long edges of a ribbon at a point: its own for a blade, or widened to face the camera for a line.</summary>
    private static (Vector3 start, Vector3 end) Edges(TrailPoint point, Vector3 neighbour, float width, in Billboard camera)
    {
        if (Vector3.DistanceSquared(point.Base, point.Tip) > 1e-8f) return (point.Base, point.Tip);
        var along = point.Base - neighbour;
        var side = Vector3.Cross(along, camera.Forward);
        side = side.LengthSquared() > 1e-10f ? Vector3.Normalize(side) * (width * 0.5f) : camera.Up * (width * 0.5f);
        return (point.Base - side, point.Base + side);
    }

    private static void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, EngineColor color)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Vertex(a, 0f, 1f, color);
        Vertex(b, 1f, 1f, color);
        Vertex(c, 1f, 0f, color);
        Vertex(d, 0f, 0f, color);
    }

    private static void Vertex(Vector3 position, float u, float v, EngineColor color)
    {
        Rlgl.Color4ub(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(position.X, position.Y, position.Z);
    }

    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);

    /// <summary>The camera's place and axes in the world, and its clip transform for culling.</summary>
    private readonly record struct Billboard(Vector3 Eye, Vector3 Right, Vector3 Up, Vector3 Forward, Matrix4x4 ViewProjection)
    {
        public float Depth(Vector3 point) => Vector3.Dot(point - Eye, Forward);

        /// <summary>False for a dot wholly behind the camera or off the sides of the picture.</summary>
        public bool Sees(Vector3 centre, float size)
        {
            var clip = Vector4.Transform(new Vector4(centre, 1f), ViewProjection);
            if (clip.W < -size) return false;
            var reach = MathF.Abs(clip.W) + size * 2f;
            return MathF.Abs(clip.X) <= reach && MathF.Abs(clip.Y) <= reach;
        }
    }
}
