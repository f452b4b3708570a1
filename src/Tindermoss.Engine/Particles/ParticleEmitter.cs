using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Tweens;

namespace Tindermoss.Engine.Particles;

/// <summary>Lets out particles from a shape at a rate and in bursts, and moves them through their lives.</summary>
/// <remarks>Draws from <see cref="GameRandom.Decor"/> only, so effects never shift the rules.</remarks>
public sealed class ParticleEmitter : Behaviour
{
    private Particle[] particles = [];
    private int count;
    private float cycleTime;
    private float rateDebt;

    /// <summary>Seconds in one cycle; bursts repeat every cycle while looping.</summary>
    public float Duration { get; set; } = 2f;

    public bool Looping { get; set; } = true;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Removes the object once a cycle played once has let out everything and the last particle has died.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>Particles per second while playing.</summary>
    public float Rate { get; set; } = 10f;

    public List<ParticleBurst> Bursts { get; } = [];

    public FloatRange Lifetime { get; set; } = new(1f, 1.5f);

    public FloatRange Speed { get; set; } = new(1f, 2f);

    public FloatRange Size { get; set; } = new(0.2f, 0.3f);

    public ColorRange StartColor { get; set; } = Color.White;

    public EmitterShape Shape { get; set; } = EmitterShape.Cone(25f);

    /// <summary>Downward pull in metres per second squared; negative lifts, as warm smoke does.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of speed lost per second, roughly; 0 keeps it all.</summary>
    public float Drag { get; set; }

    /// <summary>Multiplies the start size over the life, 0..1 along it; null keeps the start size.</summary>
    public Curve? SizeOverLifetime { get; set; }

    /// <summary>Multiplies the start colour over the life, alpha included; null keeps the start colour.</summary>
    public ColorGradient? ColorOverLifetime { get; set; }

    public SimulationSpace Space { get; set; } = SimulationSpace.World;

    public int MaxParticles { get; set; } = 200;

    public ParticleBlend Blend { get; set; } = ParticleBlend.Alpha;

    public bool IsEmitting { get; private set; }

    /// <summary>True while emitting or while any particle is still alive.</summary>
    public bool IsAlive => IsEmitting || count > 0;

    public int ParticleCount => count;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Every enabled emitter, for the renderer.</summary>
    public static IReadOnlyList<ParticleEmitter> Drawn => ParticleStage.Emitters;

    /// <summary>Starts a fresh cycle; particles already out live on.</summary>
    public void Play()
    {
        EnsureCapacity();
        IsEmitting = true;
        cycleTime = 0f;
        rateDebt = 0f;
    }

    /// <summary>Stops letting particles out; those already out live on unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear) Clear();
    }

    public void Clear() => count = 0;

    /// <summary>Lets out particles now, as many as there is room for.</summary>
    public void Emit(int amount)
    {
        EnsureCapacity();
        var random = GameRandom.Decor;
        var toWorld = Space == SimulationSpace.World ? Transform.LocalToWorld : Matrix4x4.Identity;
        var turn = Space == SimulationSpace.World ? Transform.Rotation : Quaternion.Identity;
        for (var i = 0; i < amount && count < particles.Length; i++)
        {
            var (position, direction) = Shape.Sample(random);
            var size = Size.Sample(random);
            var color = StartColor.Sample(random);
            particles[count++] = new Particle
            {
                Position = Vector3.Transform(position, toWorld),
                Velocity = Vector3.Transform(direction, turn) * Speed.Sample(random),
                Lifetime = Math.Max(1e-3f, Lifetime.Sample(random)),
                StartSize = size,
                StartColor = color,
                Size = size * (SizeOverLifetime?.Evaluate(0f) ?? 1f),
                Color = Tinted(color, 0f),
            };
        }
    }

    /// <summary>Moves every particle on by game seconds, then lets out what the rate and bursts ask for.</summary>
    public void Simulate(float seconds)
    {
        if (seconds <= 0f) return;
        Age(seconds);
        if (IsEmitting) EmitDue(seconds);
        if (DestroyWhenDone && !IsAlive) SceneObject.Destroy(SceneObject);
    }

    protected internal override void OnEnabled()
    {
        ParticleStage.Add(this);
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisabled()
    {
        ParticleStage.Remove(this);
        Stop(clear: true);
    }

    private void Age(float seconds)
    {
        var keep = MathF.Exp(-Drag * seconds);
        var fall = new Vector3(0f, -Gravity * seconds, 0f);
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
            {
                particle = particles[--count];
                continue;
            }
            particle.Velocity = (particle.Velocity + fall) * keep;
            particle.Position += particle.Velocity * seconds;
            var life = particle.LifeFraction;
            particle.Size = particle.StartSize * (SizeOverLifetime?.Evaluate(life) ?? 1f);
            particle.Color = Tinted(particle.StartColor, life);
        }
    }

    private void EmitDue(float seconds)
    {
        var from = cycleTime;
        var to = cycleTime + seconds;
        rateDebt += Rate * seconds;
        var due = (int)rateDebt;
        rateDebt -= due;
        if (Looping)
        {
            if (to >= Duration)
            {
                due += BurstsBetween(from, Duration, includeEnd: false);
                from = 0f;
                to -= Duration * MathF.Floor(to / Duration);
            }
            due += BurstsBetween(from, to, includeEnd: false);
            cycleTime = to;
        }
        else
        {
            var end = Math.Min(to, Duration);
            due += BurstsBetween(from, end, includeEnd: to >= Duration);
            cycleTime = end;
            if (to >= Duration) IsEmitting = false;
        }
        if (due > 0) Emit(due);
    }

    private int BurstsBetween(float low, float high, bool includeEnd)
    {
        var total = 0;
        foreach (var burst in Bursts)
        {
            if (burst.Time >= low && (burst.Time < high || includeEnd && burst.Time <= high)) total += burst.Count;
        }
        return total;
    }

    private Color Tinted(Color start, float life)
    {
        if (ColorOverLifetime is null) return start;
        var over = ColorOverLifetime.Evaluate(life);
        return new Color(start.R * over.R, start.G * over.G, start.B * over.B, start.A * over.A);
    }

    private void EnsureCapacity()
    {
        var capacity = Math.Max(0, MaxParticles);
        if (particles.Length == capacity) return;
        Array.Resize(ref particles, capacity);
        count = Math.Min(count, capacity);
    }
}
