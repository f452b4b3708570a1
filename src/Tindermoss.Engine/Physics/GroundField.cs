using System.Numerics;
using Tindermoss.Engine.Navigation;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Engine.Physics;

/// <summary>Land as a height field: the terrain's height function sampled on a square grid over a world rectangle.</summary>
public sealed class GroundField : Behaviour
{
    private float[] samples = [];
    private int columns;
    private int rows;
    private bool registered;

    /// <summary>Height of the land at a world point; NaN where there is no land (water, a hole).</summary>
    public Func<float, float, float> Height { get; set; } = static (_, _) => 0f;

    /// <summary>The south-west corner of the field on the xz plane.</summary>
    public Vector2 Min { get; set; }

    public Vector2 Max { get; set; } = new(10f, 10f);

    public float Spacing { get; set; } = 1f;

    internal float Lowest { get; private set; }

    internal float Highest { get; private set; }

    /// <summary>Samples the height function again, after the land was reshaped.</summary>
    public void Resample()
    {
        // The land it covered before may have been wider than what it covers now.
        if (registered) PhysicsWorld.GroundChanged(this);
        columns = Math.Max(2, (int)MathF.Ceiling((Max.X - Min.X) / Spacing) + 1);
        rows = Math.Max(2, (int)MathF.Ceiling((Max.Y - Min.Y) / Spacing) + 1);
        samples = new float[columns * rows];
        Lowest = float.MaxValue;
        Highest = float.MinValue;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var h = Height(MathF.Min(Max.X, Min.X + column * Spacing), MathF.Min(Max.Y, Min.Y + row * Spacing));
                samples[row * columns + column] = h;
                if (float.IsNaN(h)) continue;
                Lowest = MathF.Min(Lowest, h);
                Highest = MathF.Max(Highest, h);
            }
        }
        if (registered) PhysicsWorld.GroundChanged(this);
    }

    /// <summary>
    /// Samples the height function again over one rectangle only, after a piece of land there appeared or went away;
    /// the walkable grid is rebuilt over that rectangle alone.
    /// </summary>
    public void Resample(Vector2 from, Vector2 to)
    {
        if (samples.Length == 0)
        {
            Resample();
            return;
        }
        var (c0, r0) = (Math.Max(0, (int)MathF.Floor((from.X - Min.X) / Spacing)), Math.Max(0, (int)MathF.Floor((from.Y - Min.Y) / Spacing)));
        var (c1, r1) = (Math.Min(columns - 1, (int)MathF.Ceiling((to.X - Min.X) / Spacing)), Math.Min(rows - 1, (int)MathF.Ceiling((to.Y - Min.Y) / Spacing)));
        var (low, high) = (float.MaxValue, float.MinValue);
        for (var row = r0; row <= r1; row++)
        {
            for (var column = c0; column <= c1; column++)
            {
                var h = Height(MathF.Min(Max.X, Min.X + column * Spacing), MathF.Min(Max.Y, Min.Y + row * Spacing));
                samples[row * columns + column] = h;
                if (float.IsNaN(h)) continue;
                (low, high) = (MathF.Min(low, h), MathF.Max(high, h));
            }
        }
        // The bounds only widen: a hole does not lower the land round it.
        Lowest = MathF.Min(Lowest, low);
        Highest = MathF.Max(Highest, high);
        if (registered) WalkableLand.MarkChanged(new Vector3(from.X, Lowest, from.Y), new Vector3(to.X, Highest, to.Y), ground: true);
    }

    /// <summary>The land's height under a point, if there is land there.</summary>
    public bool TryHeight(float x, float z, out float height)
    {
        height = 0f;
        if (samples.Length == 0 || x < Min.X || z < Min.Y || x > Max.X || z > Max.Y) return false;
        var u = Math.Clamp((x - Min.X) / Spacing, 0f, columns - 1.0001f);
        var v = Math.Clamp((z - Min.Y) / Spacing, 0f, rows - 1.0001f);
        int column = (int)u, row = (int)v;
        float fu = u - column, fv = v - row;
        var i = row * columns + column;
        float h00 = samples[i], h10 = samples[i + 1], h01 = samples[i + columns], h11 = samples[i + columns + 1];
        height = (h00 * (1 - fu) + h10 * fu) * (1 - fv) + (h01 * (1 - fu) + h11 * fu) * fv;
        return !float.IsNaN(height);
    }

    protected internal override void OnEnabled()
    {
        if (samples.Length == 0) Resample();
        registered = true;
        PhysicsWorld.AddGround(this);
    }

    protected internal override void OnDisabled()
    {
        registered = false;
        PhysicsWorld.RemoveGround(this);
    }
}
