using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Engine.Particles;

/// <summary>One cross-section of a trail: the two edges of the ribbon in the world, and its age.</summary>
public struct TrailPoint
{
    public Vector3 Base;
    public Vector3 Tip;
    public float Age;
}

/// <summary>A ribbon left behind by a moving object, such as the arc of a sword strike.</summary>
/// <remarks>The ribbon spans the object's <see cref="BaseOffset"/> to its <see cref="TipOffset"/>, so a blade
/// sweeps a sheet. With the two equal it is a line that the renderer widens by <see cref="Width"/> towards the camera.</remarks>
public sealed class ParticleTrail : Behaviour
{
    private TrailPoint[] points = [];
    private int first;
    private int count;

    /// <summary>Seconds a cross-section lasts before it is gone.</summary>
    public float Lifetime { get; set; } = 0.25f;

    /// <summary>Below this distance of the tip from the last section, the last section moves instead of a new one.</summary>
    public float MinDistance { get; set; } = 0.05f;

    public Vector3 BaseOffset { get; set; }

    public Vector3 TipOffset { get; set; } = new(0f, 1f, 0f);

    public float Width { get; set; } = 0.1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Colour at the old end of the ribbon; alpha 0 fades it out.</summary>
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    public ParticleBlend Blend { get; set; } = ParticleBlend.Additive;

    public int MaxPoints { get; set; } = 48;

    /// <summary>Whether moving lays down new ribbon; the game turns it on for the swing and off after.</summary>
    public bool Emitting { get; set; } = true;

    public int PointCount => count;

    public static IReadOnlyList<ParticleTrail> Drawn => ParticleStage.Trails;

    /// <summary>The point from the oldest, at 0, to the newest.</summary>
    public TrailPoint Point(int index) => points[(first + index) % points.Length];

    public void Clear() => count = 0;

    /// <summary>Ages the ribbon by game seconds and, while emitting, extends it to where the object is now.</summary>
    public void Simulate(float seconds)
    {
        if (points.Length != Math.Max(2, MaxPoints))
        {
            points = new TrailPoint[Math.Max(2, MaxPoints)];
            first = 0;
            count = 0;
        }
        for (var i = 0; i < count; i++) points[(first + i) % points.Length].Age += seconds;
        while (count > 0 && points[first].Age >= Lifetime)
        {
            first = (first + 1) % points.Length;
            count--;
        }
        if (!Emitting) return;

        var section = new TrailPoint { Base = Transform.TransformPoint(BaseOffset), Tip = Transform.TransformPoint(TipOffset) };
        if (count > 1)
        {
            var newest = (first + count - 1) % points.Length;
            var before = (first + count - 2) % points.Length;
            if (Vector3.DistanceSquared(points[before].Tip, section.Tip) < MinDistance * MinDistance)
            {
                points[newest] = section;
                return;
            }
        }
        if (count == points.Length)
        {
            first = (first + 1) % points.Length;
            count--;
        }
        points[(first + count) % points.Length] = section;
        count++;
    }

    protected internal override void OnEnabled() => ParticleStage.Add(this);

    protected internal override void OnDisabled()
    {
        ParticleStage.Remove(this);
        Clear();
    }
}
