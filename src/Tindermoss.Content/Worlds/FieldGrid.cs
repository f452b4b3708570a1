/*
 * Evaluates a function of x and z once per grid node, then answers queries by blending the four
 * nodes round a point. The static Sample sizes the grid through the private constructor and fills
 * it before returning it; nothing writes to it afterwards. Vector2.Y holds z.
 */
using System.Numerics;

namespace Tindermoss.Content.Worlds;

/// <summary>A function of the ground plane sampled once on a square grid and read back by bilinear blending.</summary>
public sealed class FieldGrid
{
    private readonly float[] values;
    private readonly int columns;
    private readonly int rows;
    private readonly Vector2 min;
    private readonly Vector2 max;
    private readonly float spacing;

    private FieldGrid(Vector2 min, Vector2 max, float spacing)
    {
        this.min = min;
        this.max = max;
        this.spacing = spacing;
        // Rounding up plus one puts the last node at or past max: width 10 at spacing 4 gives 4
        // columns, at 0, 4, 8 and 12.
        columns = (int)MathF.Ceiling((max.X - min.X) / spacing) + 1;
        rows = (int)MathF.Ceiling((max.Y - min.Y) / spacing) + 1;
        values = new float[columns * rows];
    }

    /// <summary>Samples a pure function over the rectangle, rows side by side on the machine's cores.</summary>
    public static FieldGrid Sample(Vector2 min, Vector2 max, float spacing, Func<float, float, float> function)
    {
        var grid = new FieldGrid(min, max, spacing);
        // The function runs on several threads at once; each row writes only its own slots, so no
        // lock is needed.
        Parallel.For(0, grid.rows, row =>
        {
            for (var column = 0; column < grid.columns; column++)
            {
                grid.values[row * grid.columns + column] = function(min.X + column * spacing, min.Y + row * spacing);
            }
        });
        return grid;
    }

    public bool Covers(float x, float z) => x >= min.X && z >= min.Y && x <= max.X && z <= max.Y;

    public float Sample(float x, float z)
    {
        // Points outside read the edge; stopping short of the last node keeps the i + 1 neighbour
        // in its row.
        var u = Math.Clamp((x - min.X) / spacing, 0f, columns - 1.0001f);
        var v = Math.Clamp((z - min.Y) / spacing, 0f, rows - 1.0001f);
        int column = (int)u, row = (int)v;
        float fu = u - column, fv = v - row;
        var i = row * columns + column;
        return (values[i] * (1 - fu) + values[i + 1] * fu) * (1 - fv) + (values[i + columns] * (1 - fu) + values[i + columns + 1] * fu) * fv;
    }
}
