using System.Numerics;
using Tindermoss.Content.Models;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Rendering.Meshes;
using Tindermoss.Engine.Scenes;
using N = Tindermoss.Engine.Rendering.Meshes.Noise;

namespace Tindermoss.Content.Worlds;

/// <summary>
/// A coast: sea to the south of a winding waterline, a sand beach with dunes, grass rising inland, cliffs at one
/// side and dirt paths, painted in a world's ground palette. It answers the ground's height anywhere, so scenery is set on it, never above or in it.
/// </summary>
public sealed class Shore(int seed, Func<float, float> waterline, GroundPalette? palette = null)
{
    private readonly GroundPalette paint = palette ?? GroundPalette.Coast;

    public const float BeachWidth = 9f;
    /// <summary>How far inland the ground keeps climbing gently from the beach before it levels out.</summary>
    private const float InlandClimb = 30f;
    private const float CellSize = 0.8f;
    /// <summary>The side of one drawn piece of ground; a bought chunk of land is exactly one such piece.</summary>
    public const float ChunkSize = 32f;
    private const float NearWaterCell = 1f;
    private const float FarWaterCell = 6f;
    private const float WaterReach = 260f;
    /// <summary>Depth over which the water counts as near the shore, where foam lines roll in.</summary>
    private const float FoamDepth = 1f;
    /// <summary>Banks start falling this far outside a channel's width and, unless told otherwise, reach its bed this far inside.</summary>
    private const float BankTop = 4f;
    public const float SteepBankFoot = 1.5f;

    private readonly List<PathLine> paths = [];
    private readonly List<Func<float, float, float>> rises = [];
    private readonly List<(Vector2 center, float radius, float height)> levels = [];
    private readonly List<(PathLine line, float depth, float bankFoot)> channels = [];
    private float anchor;
    private Vector2 gridOrigin;
    private FieldGrid? pathField;
    private FieldGrid? heightField;

    /// <summary>The water's height; the ground at the anchor point is 0.</summary>
    public float SeaLevel => -anchor;

    public GroundPalette Palette => paint;

    public Shore Path(PathLine path) { paths.Add(path); return this; }

    /// <summary>Adds a lift of the ground, such as a hill or a cliff shelf, as a height function.</summary>
    public Shore Rise(Func<float, float, float> lift) { rises.Add(lift); return this; }

    /// <summary>Levels the ground over a disc to its height at the centre, easing back at the rim, for squares and bridge ends.</summary>
    public Shore Level(Vector2 center, float radius) => Level(center, radius, RawHeight(center.X, center.Y));

    /// <summary>Levels the ground over a disc to a given height.</summary>
    public Shore Level(Vector2 center, float radius, float height)
    {
        levels.Add((center, radius, height));
        return this;
    }

    /// <summary>
    /// Cuts a river bed below the sea along a line, so the water drawn at sea level fills it; its banks reach the bed
    /// <paramref name="bankFoot"/> metres inside the line's width.
    /// </summary>
    public Shore Channel(PathLine river, float depth, float bankFoot = SteepBankFoot)
    {
        channels.Add((river, depth, bankFoot));
        return this;
    }

    /// <summary>How far a point lies from the nearest channel's middle line, less its width; negative in the water.</summary>
    public float ChannelDistance(float x, float z)
    {
        var best = float.MaxValue;
        foreach (var (line, _, _) in channels) best = MathF.Min(best, line.Distance(new Vector2(x, z)) - line.Width);
        return best;
    }

    /// <summary>Moves the ground up or down so that the given point lies at height 0.</summary>
    public Shore AnchoredAt(Vector2 point) { anchor = 0; anchor = Height(point.X, point.Y); return this; }

    /// <summary>How far inland a point lies from the waterline; negative out at sea.</summary>
    public float Inland(float x, float z) => z - waterline(x);

    public float PathDistance(float x, float z)
    {
        if (pathField is not null && pathField.Covers(x, z)) return pathField.Sample(x, z);
        return RawPathDistance(x, z);
    }

    private float RawPathDistance(float x, float z)
    {
        var best = float.MaxValue;
        foreach (var path in paths) best = MathF.Min(best, path.Distance(new Vector2(x, z)) - path.Width);
        return best;
    }

    public float Height(float x, float z)
    {
        if (heightField is not null && heightField.Covers(x, z)) return heightField.Sample(x, z);
        return RawHeight(x, z);
    }

    /// <summary>The height from the shaping functions alone, before any baking.</summary>
    public float RawHeight(float x, float z)
    {
        var d = Inland(x, z);
        // A berm just above the waterline keeps the swell from washing far over flat sand.
        var h = d < 0 ? MathF.Max(-3.5f, d * 0.28f) : 0.22f * (1f - MathF.Exp(-d / 0.8f)) + MathF.Min(d, InlandClimb) * 0.06f;
        var onPath = 1f - N.SmoothStep(0f, 2.5f, PathDistance(x, z));
        h += 0.35f * N.SmoothStep(2f, 5f, d) * (1f - N.SmoothStep(BeachWidth, BeachWidth + 4f, d)) * (N.Value(x * 0.18f, z * 0.18f, seed) + 0.6f) * (1f - onPath);
        h += N.SmoothStep(BeachWidth, BeachWidth + 18f, d) * (2.2f + 0.9f * N.Fractal(x * 0.04f, z * 0.04f, 3, seed + 1) * (1f - onPath * 0.7f));
        foreach (var rise in rises) h += rise(x, z);
        h -= anchor;
        foreach (var (center, radius, height) in levels)
        {
            var reach = Vector2.Distance(new Vector2(x, z), center);
            if (reach < radius * 1.6f) h = float.Lerp(h, height, N.SmoothStep(radius * 1.6f, radius, reach));
        }
        foreach (var (line, depth, foot) in channels)
        {
            var off = line.Distance(new Vector2(x, z)) - line.Width;
            // Banks a few metres wide, then a bed under the sea so the river reads as water, not a ditch.
            if (off < BankTop) h = float.Lerp(h, SeaLevel - depth, N.SmoothStep(BankTop, -foot, off));
        }
        return h;
    }

    /// <summary>
    /// Samples the path distance and height once on grids over the land, so the many questions asked while
    /// building are cheap lookups; call after the last path, rise, level and channel.
    /// </summary>
    public void Bake(Vector2 min, Vector2 max)
    {
        pathField = null;
        heightField = null;
        pathField = FieldGrid.Sample(min, max, BakeSpacing, RawPathDistance);
        heightField = FieldGrid.Sample(min, max, CellSize, RawHeight);
    }

    private const float BakeSpacing = 1.5f;

    public Color GroundColor(Vector3 p)
    {
        var d = Inland(p.X, p.Z);
        var edge = N.Value(p.X * 0.12f, p.Z * 0.12f, seed + 2) * 1.6f;
        var sand = Color.Lerp(paint.SandWet, paint.Sand, N.SmoothStep(0.2f, 1.6f, d));
        var patches = N.Fractal(p.X * 0.075f, p.Z * 0.075f, 2, seed + 3);
        // Broad sunny and lush patches, mottled finely, keep the meadow from reading as one flat sheet.
        var grass = patches > 0 ? Color.Lerp(paint.Grass, paint.GrassLight, MathF.Min(1f, patches * 1.3f)) : Color.Lerp(paint.Grass, paint.GrassDark, MathF.Min(1f, -patches * 1.5f));
        grass = Color.Lerp(grass, paint.GrassLush, MathF.Max(0f, N.Value(p.X * 0.2f, p.Z * 0.2f, seed + 5)) * 0.45f);
        var color = Color.Lerp(sand, grass, N.SmoothStep(BeachWidth - 1.5f + edge, BeachWidth + 1.2f + edge, d));

        var slope = MathF.Abs(Height(p.X + 0.5f, p.Z) - Height(p.X - 0.5f, p.Z)) + MathF.Abs(Height(p.X, p.Z + 0.5f) - Height(p.X, p.Z - 0.5f));
        color = Color.Lerp(color, Color.Lerp(paint.Cliff, paint.CliffDark, N.Value(p.X * 0.3f, p.Y * 0.8f, seed) * 0.5f + 0.5f), N.SmoothStep(0.9f, 1.5f, slope));

        // The path strip lies on top; the ground beside it is only worn a little paler.
        var path = PathDistance(p.X, p.Z);
        var worn = color.G > color.R ? 0.45f * (1f - N.SmoothStep(0f, 1.4f, path)) : 0f;
        return Color.Lerp(Color.Lerp(color, paint.GrassWorn, worn), paint.DirtEdge, 1f - N.SmoothStep(-0.4f, -0.1f, path));
    }

    /// <summary>
    /// The height of the drawn ground: the faceted grid's triangle under the point, which on steep cells lies a
    /// little off the smooth <see cref="Height"/>. Scenery stands on this so nothing hovers over a facet.
    /// </summary>
    public float SurfaceHeight(float x, float z)
    {
        var gx = (x - gridOrigin.X) / CellSize;
        var gz = (z - gridOrigin.Y) / CellSize;
        var i = (int)MathF.Floor(gx);
        var j = (int)MathF.Floor(gz);
        var u = gx - i;
        var v = gz - j;
        float H(int di, int dj) => Height(gridOrigin.X + (i + di) * CellSize, gridOrigin.Y + (j + dj) * CellSize);
        // The same diagonal split as the height field: even cells run corner 0 to 2, odd cells corner 1 to 3.
        if (((i + j) & 1) == 0)
        {
            return u >= v
                ? H(0, 0) + (H(1, 0) - H(0, 0)) * u + (H(1, 1) - H(1, 0)) * v
                : H(0, 0) + (H(1, 1) - H(0, 1)) * u + (H(0, 1) - H(0, 0)) * v;
        }
        return u + v <= 1f
            ? H(0, 0) + (H(1, 0) - H(0, 0)) * u + (H(0, 1) - H(0, 0)) * v
            : H(1, 1) + (H(0, 1) - H(1, 1)) * (1f - u) + (H(1, 0) - H(1, 1)) * (1f - v);
    }

    /// <summary>Builds the ground in chunks over the rectangle, and the sea reaching far beyond it.</summary>
    public void Build(Transform parent, Vector2 min, Vector2 max)
    {
        gridOrigin = min;
        Bake(min, max);
        var colors = GroundColors(min, max, out var columns);
        // Every drawn vertex lies on the grid, so its colour is looked up, not worked out again for each facet.
        Color ColorAt(Vector3 p)
        {
            var i = Math.Clamp((int)MathF.Round((p.X - min.X) / CellSize), 0, columns - 1);
            var j = Math.Clamp((int)MathF.Round((p.Z - min.Y) / CellSize), 0, colors.Length / columns - 1);
            return colors[j * columns + i];
        }
        var ground = new SceneObject("Ground", parent);
        for (var z = min.Y; z < max.Y - 0.01f; z += ChunkSize)
        {
            for (var x = min.X; x < max.X - 0.01f; x += ChunkSize)
            {
                var to = Vector2.Min(new Vector2(x, z) + new Vector2(ChunkSize), max);
                var cells = Vector2.Max(Vector2.One, (to - new Vector2(x, z)) / CellSize);
                var part = new MeshBuilder().HeightField(new Vector2(x, z), to, (int)MathF.Round(cells.X), (int)MathF.Round(cells.Y), Height, ColorAt);
                ground.Draw($"Chunk {x:0} {z:0}", part, Parts.Solid);
            }
        }
        var strips = new MeshBuilder();
        foreach (var path in paths) strips.Merge(PathStrip.Build(path, this, seed, paint));
        ground.Draw("Paths", strips, Parts.Solid with { CastsShadows = false });
        BuildSea(parent, min, max);
    }

    private Color[] GroundColors(Vector2 min, Vector2 max, out int columns)
    {
        columns = (int)MathF.Round((max.X - min.X) / CellSize) + 1;
        var rows = (int)MathF.Round((max.Y - min.Y) / CellSize) + 1;
        var colors = new Color[columns * rows];
        var width = columns;
        Parallel.For(0, rows, j =>
        {
            for (var i = 0; i < width; i++)
            {
                var (x, z) = (min.X + i * CellSize, min.Y + j * CellSize);
                colors[j * width + i] = GroundColor(new Vector3(x, Height(x, z), z));
            }
        });
        return colors;
    }

    private void BuildSea(Transform parent, Vector2 min, Vector2 max)
    {
        var sea = new SceneObject("Sea", parent);
        var material = new Material { Shading = Shading.Water, CastsShadows = false };
        // Fine water only over chunks that reach down to the sea: the coasts, bays and the river.
        var near = new MeshBuilder();
        for (var z = min.Y; z < max.Y - 0.01f; z += ChunkSize)
        {
            for (var x = min.X; x < max.X - 0.01f; x += ChunkSize)
            {
                var to = Vector2.Min(new Vector2(x, z) + new Vector2(ChunkSize), max);
                if (!Wet(new Vector2(x, z), to)) continue;
                var cells = (to - new Vector2(x, z)) / NearWaterCell;
                near.HeightField(new Vector2(x, z), to, (int)cells.X, (int)cells.Y, (_, _) => SeaLevel, WaterColor, smooth: true);
            }
        }
        sea.Draw("Shallows", near, material);

        // The open sea rings the land in coarse cells out past anything the camera can see.
        var far = new MeshBuilder();
        var outer = WaterReach;
        Span<(Vector2 from, Vector2 to)> bands =
        [
            (new(min.X - outer, min.Y - outer), new(max.X + outer, min.Y)),
            (new(min.X - outer, max.Y), new(max.X + outer, max.Y + outer)),
            (new(min.X - outer, min.Y), new(min.X, max.Y)),
            (new(max.X, min.Y), new(max.X + outer, max.Y)),
        ];
        foreach (var (from, to) in bands)
        {
            var n = Vector2.Max(Vector2.One, (to - from) / FarWaterCell);
            far.HeightField(from, to, (int)n.X, (int)n.Y, (_, _) => SeaLevel, WaterColor, smooth: true);
        }
        sea.Draw("Open", far, material);
    }

    private bool Wet(Vector2 from, Vector2 to)
    {
        for (var z = from.Y; z <= to.Y; z += 2f)
        {
            for (var x = from.X; x <= to.X; x += 2f)
            {
                if (Height(x, z) < SeaLevel + 0.3f) return true;
            }
        }
        return false;
    }

    /// <summary>Water colour by depth; alpha marks the foam where the water meets the sand.</summary>
    private Color WaterColor(Vector3 p)
    {
        var depth = SeaLevel - Height(p.X, p.Z);
        var color = Color.Lerp(paint.WaterShallow, paint.WaterDeep, N.SmoothStep(0.2f, 3f, depth));
        return color.WithAlpha(1f - N.SmoothStep(0f, FoamDepth, depth));
    }
}
