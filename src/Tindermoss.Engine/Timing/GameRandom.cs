using System.Numerics;

namespace Tindermoss.Engine.Timing;

/// <summary>A seeded generator. <see cref="Rules"/> serves the game's rules, <see cref="Decor"/> serves looks only.</summary>
public sealed class GameRandom
{
    private Random random;

    static GameRandom() => Statics.Register(() => Seed(Environment.TickCount));

    private GameRandom(int seed) => random = new Random(seed);

    public static GameRandom Rules { get; private set; } = new(Environment.TickCount);

    public static GameRandom Decor { get; private set; } = new(Environment.TickCount ^ 0x5eed);

    /// <summary>A private generator for decoration that must come out the same every time, such as a model's variation.</summary>
    public static GameRandom FromSeed(int seed) => new(seed);

    public static void Seed(int seed)
    {
        Rules = new GameRandom(seed);
        Decor = new GameRandom(seed ^ 0x5eed);
    }

    /// <summary>Uniform in the closed range.</summary>
    public float Range(float min, float max) => min + (float)random.NextDouble() * (max - min);

    /// <summary>Uniform in the half-open range; min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public float Value => (float)random.NextDouble();

    public Vector2 InsideUnitCircle
    {
        get
        {
            var angle = Range(0f, MathF.Tau);
            var radius = MathF.Sqrt(Value);
            return new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
        }
    }

    public Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1f) return point;
            }
        }
    }
}
