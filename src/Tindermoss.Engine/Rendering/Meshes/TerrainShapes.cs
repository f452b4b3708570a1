using System.Numerics;

namespace Tindermoss.Engine.Rendering.Meshes;

/// <summary>Ground and water sheets: a grid over x and z lifted by a height function and painted by a colour function.</summary>
public static class TerrainShapes
{
    /// <summary>
    /// A grid of <paramref name="cellsX"/> by <paramref name="cellsZ"/> cells over the rectangle from min to max.
    /// Faceted, every cell is two triangles of their own whose corner colours still blend smoothly; smooth, the
    /// corners are shared and carry normals from the slope.
    /// </summary>
    public static MeshBuilder HeightField(this MeshBuilder builder, Vector2 min, Vector2 max, int cellsX, int cellsZ,
        Func<float, float, float> height, Func<Vector3, Color> color, bool smooth = false)
    {
        var step = (max - min) / new Vector2(cellsX, cellsZ);
        Vector3 Point(int i, int j)
        {
            var x = min.X + i * step.X;
            var z = min.Y + j * step.Y;
            return new Vector3(x, height(x, z), z);
        }

        if (smooth) return SmoothGrid(builder, cellsX, cellsZ, step, Point, color);

        for (var j = 0; j < cellsZ; j++)
        {
            for (var i = 0; i < cellsX; i++)
            {
                var a = Point(i, j);
                var b = Point(i + 1, j);
                var c = Point(i + 1, j + 1);
                var d = Point(i, j + 1);
                // Alternating the split keeps the facets from lining up into visible stripes.
                if (((i + j) & 1) == 0)
                {
                    builder.Triangle(a, b, c, color(a), color(b), color(c), Vector3.UnitY);
                    builder.Triangle(a, c, d, color(a), color(c), color(d), Vector3.UnitY);
                }
                else
                {
                    builder.Triangle(a, b, d, color(a), color(b), color(d), Vector3.UnitY);
                    builder.Triangle(b, c, d, color(b), color(c), color(d), Vector3.UnitY);
                }
            }
        }
        return builder;
    }

    private static MeshBuilder SmoothGrid(MeshBuilder builder, int cellsX, int cellsZ, Vector2 step, Func<int, int, Vector3> point, Func<Vector3, Color> color)
    {
        var first = builder.VertexCount;
        for (var j = 0; j <= cellsZ; j++)
        {
            for (var i = 0; i <= cellsX; i++)
            {
                var p = point(i, j);
                var dx = point(i + 1, j).Y - point(i - 1, j).Y;
                var dz = point(i, j + 1).Y - point(i, j - 1).Y;
                var normal = new Vector3(-dx / (2f * step.X), 1f, -dz / (2f * step.Y));
                builder.Vertex(p, normal, color(p));
            }
        }
        var row = cellsX + 1;
        for (var j = 0; j < cellsZ; j++)
        {
            for (var i = 0; i < cellsX; i++)
            {
                var a = first + j * row + i;
                builder.Join(a, a + 1, a + row + 1).Join(a, a + row + 1, a + row);
            }
        }
        return builder;
    }
}
