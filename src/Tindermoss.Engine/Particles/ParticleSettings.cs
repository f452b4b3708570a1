using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Engine.Particles;

/// <summary>A range a value is drawn from afresh for each particle.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Sample(GameRandom random) => Min == Max ? Min : random.Range(Min, Max);
}

/// <summary>Two colours a particle's start colour is mixed between.</summary>
public readonly record struct ColorRange(Color A, Color B)
{
    public static implicit operator ColorRange(Color color) => new(color, color);

    public Color Sample(GameRandom random) => A == B ? A : Color.Lerp(A, B, random.Value);
}

/// <summary>A number of particles let out at once, at a time into each cycle of the emitter.</summary>
public readonly record struct ParticleBurst(float Time, int Count);

/// <summary>How particles add onto the picture: mixed by their alpha, or added as light.</summary>
public enum ParticleBlend { Alpha, Additive }

/// <summary>Where particles live: in the world, left behind as the emitter moves, or carried with it.</summary>
public enum SimulationSpace { World, Local }

/// <summary>One live particle. Position and velocity are in the emitter's simulation space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float StartSize;
    public Color StartColor;

    /// <summary>Size and colour as of the last step, for drawing.</summary>
    public float Size;
    public Color Color;

    public readonly float LifeFraction => Lifetime <= 0f ? 1f : Age / Lifetime;
}
