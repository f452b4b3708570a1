using System.Numerics;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Engine.Particles;

/// <summary>The kinds of volume particles start in.</summary>
public enum ShapeKind { Point, Sphere, Box, Circle }

/// <summary>Where in its emitter a particle starts and which way it sets off.</summary>
/// <remarks>Directions leave in a cone about the emitter's up; a sphere throws them outwards from its centre instead.
/// A circle lies flat on the ground, for dust around feet and rings on landing.</remarks>
public readonly record struct EmitterShape(ShapeKind Kind, float Radius = 0.5f, Vector3 Size = default, float ConeAngle = 25f)
{
    public static readonly EmitterShape Point = new(ShapeKind.Point);

    public static EmitterShape Sphere(float radius) => new(ShapeKind.Sphere, radius, ConeAngle: 180f);

    public static EmitterShape Box(Vector3 size, float coneAngle = 25f) => new(ShapeKind.Box, Size: size, ConeAngle: coneAngle);

    public static EmitterShape Circle(float radius, float coneAngle = 25f) => new(ShapeKind.Circle, radius, ConeAngle: coneAngle);

    public static EmitterShape Cone(float angle) => new(ShapeKind.Point, ConeAngle: angle);

    /// <summary>A start place and a unit direction in the emitter's own space.</summary>
    public (Vector3 position, Vector3 direction) Sample(GameRandom random)
    {
        switch (Kind)
        {
            case ShapeKind.Sphere:
            {
                var inside = random.InsideUnitSphere;
                var direction = inside.LengthSquared() > 1e-8f ? Vector3.Normalize(inside) : Vector3.UnitY;
                return (inside * Radius, direction);
            }
            case ShapeKind.Box:
            {
                var half = Size * 0.5f;
                var position = new Vector3(random.Range(-half.X, half.X), random.Range(-half.Y, half.Y), random.Range(-half.Z, half.Z));
                return (position, InCone(random));
            }
            case ShapeKind.Circle:
            {
                var disc = random.InsideUnitCircle * Radius;
                return (new Vector3(disc.X, 0f, disc.Y), InCone(random));
            }
            default:
                return (Vector3.Zero, InCone(random));
        }
    }

    // Uniform over the cap of the unit sphere about +y, so wide cones do not bunch up at their axis.
    private Vector3 InCone(GameRandom random)
    {
        var angle = Math.Clamp(ConeAngle, 0f, 180f) * MathF.PI / 180f;
        var y = 1f - random.Value * (1f - MathF.Cos(angle));
        var ring = MathF.Sqrt(MathF.Max(0f, 1f - y * y));
        var turn = random.Range(0f, MathF.Tau);
        return new Vector3(MathF.Cos(turn) * ring, y, MathF.Sin(turn) * ring);
    }
}
