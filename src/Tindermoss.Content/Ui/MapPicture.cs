using System.Globalization;
using System.Numerics;
using System.Text;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Content.Ui;

/// <summary>
/// Draws a world's map from its own land: the ground's colours and heights sampled on a grid, the sea by its depth,
/// and the villages, boss ground and gate from the places the land publishes, so the map stays true when the land moves.
/// </summary>
public static class MapPicture
{
    /// <summary>Metres of land per map cell.</summary>
    private const float Cell = 2f;
    private const float PixelsPerCell = 4f;
    /// <summary>Colour steps per channel; neighbouring cells of one step merge into one run.</summary>
    private const float Steps = 20f;
    /// <summary>How far the cells' edges are softened, in picture units: enough that a coast reads as a curve, not steps.</summary>
    private const float Softening = 2.2f;
    private static readonly Color DeepSea = Color.Hex("2F6FA3");
    private static readonly Color ShallowSea = Color.Hex("5FB3D9");
    private static readonly Color Foam = Color.Hex("CDEFF5");
    private static readonly Color Ink = Color.Hex("3B2A1E");
    private static readonly Color Parchment = Color.Hex("F3E2C0");

    /// <summary>The map's size in picture units for land of the given bounds.</summary>
    public static Vector2 Size((Vector2 min, Vector2 max) bounds) => (bounds.max - bounds.min) / Cell * PixelsPerCell;

    public static Sprite Draw(string name, Shore shore, (Vector2 min, Vector2 max) bounds, IReadOnlyList<Place> places)
    {
        var size = Size(bounds);
        var svg = new StringBuilder();
        svg.Append(CultureInfo.InvariantCulture, $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{size.X}\" height=\"{size.Y}\" viewBox=\"0 0 {size.X} {size.Y}\">");
        // The ground is sampled in square cells; softened, the coasts and rivers read as drawn lines rather than stairs.
        svg.Append(CultureInfo.InvariantCulture, $"<defs><filter id=\"soft\" x=\"0\" y=\"0\" width=\"1\" height=\"1\"><feGaussianBlur stdDeviation=\"{Softening}\"/></filter></defs><g filter=\"url(#soft)\">");
        Ground(svg, shore, bounds);
        svg.Append("</g>");
        foreach (var place in places) Mark(svg, place, bounds);
        svg.Append(CultureInfo.InvariantCulture, $"<rect x=\"3\" y=\"3\" width=\"{size.X - 6}\" height=\"{size.Y - 6}\" rx=\"10\" fill=\"none\" stroke=\"{Hex(Ink)}\" stroke-width=\"6\"/>");
        Compass(svg, new Vector2(size.X - 34, 40));
        svg.Append("</svg>");
        return new Sprite("Map/" + name, svg.ToString());
    }

    /// <summary>A place's point on the picture: x right, and north (+z) up.</summary>
    public static Vector2 ToPicture(Vector3 at, (Vector2 min, Vector2 max) bounds) =>
        new((at.X - bounds.min.X) / Cell * PixelsPerCell, (bounds.max.Y - at.Z) / Cell * PixelsPerCell);

    private static void Ground(StringBuilder svg, Shore shore, (Vector2 min, Vector2 max) bounds)
    {
        var columns = (int)((bounds.max.X - bounds.min.X) / Cell);
        var rows = (int)((bounds.max.Y - bounds.min.Y) / Cell);
        for (var row = 0; row < rows; row++)
        {
            var z = bounds.max.Y - (row + 0.5f) * Cell;
            var runStart = 0;
            var runColor = CellColor(shore, bounds.min.X + 0.5f * Cell, z);
            for (var column = 1; column <= columns; column++)
            {
                var color = column < columns ? CellColor(shore, bounds.min.X + (column + 0.5f) * Cell, z) : default;
                if (column < columns && color == runColor) continue;
                svg.Append(CultureInfo.InvariantCulture,
                    $"<rect x=\"{runStart * PixelsPerCell}\" y=\"{row * PixelsPerCell}\" width=\"{(column - runStart) * PixelsPerCell + 0.6f}\" height=\"{PixelsPerCell + 0.6f}\" fill=\"{Hex(runColor)}\"/>");
                runStart = column;
                runColor = color;
            }
        }
    }

    /// <summary>Water by its depth below the sea, ground in its own colours shaded lighter on the heights.</summary>
    private static Color CellColor(Shore shore, float x, float z)
    {
        var height = shore.Height(x, z);
        var depth = shore.SeaLevel - height;
        Color color;
        if (depth > 0.05f) color = depth < 0.5f ? Foam : Color.Lerp(ShallowSea, DeepSea, Math.Clamp((depth - 0.5f) / 3f, 0f, 1f));
        else
        {
            var ground = shore.GroundColor(new Vector3(x, height, z));
            var shade = Math.Clamp(0.88f + (height - shore.SeaLevel) * 0.025f, 0.85f, 1.15f);
            color = new Color(ground.R * shade, ground.G * shade, ground.B * shade);
        }
        return Quantise(color);
    }

    private static void Mark(StringBuilder svg, Place place, (Vector2 min, Vector2 max) bounds)
    {
        var p = ToPicture(place.Position, bounds);
        switch (place.Kind)
        {
            case PlaceKind.Village:
                svg.Append(CultureInfo.InvariantCulture, $"<circle cx=\"{p.X}\" cy=\"{p.Y}\" r=\"30\" fill=\"{Hex(Parchment)}\" fill-opacity=\"0.45\" stroke=\"{Hex(Ink)}\" stroke-width=\"3\" stroke-dasharray=\"7 5\"/>");
                House(svg, p + new Vector2(-12, 4));
                House(svg, p + new Vector2(10, -6));
                break;
            case PlaceKind.BossZone:
                svg.Append(CultureInfo.InvariantCulture, $"<circle cx=\"{p.X}\" cy=\"{p.Y}\" r=\"22\" fill=\"#9C2A1E\" fill-opacity=\"0.35\" stroke=\"#7A1A12\" stroke-width=\"4\"/>");
                Skull(svg, p);
                break;
            case PlaceKind.WorldGate:
                svg.Append(CultureInfo.InvariantCulture, $"<ellipse cx=\"{p.X}\" cy=\"{p.Y}\" rx=\"9\" ry=\"12\" fill=\"#7B5CFF\" stroke=\"{Hex(Ink)}\" stroke-width=\"3\"/><ellipse cx=\"{p.X}\" cy=\"{p.Y}\" rx=\"4\" ry=\"6\" fill=\"#C9F0FF\"/>");
                break;
            case PlaceKind.Bridge:
                svg.Append(CultureInfo.InvariantCulture, $"<rect x=\"{p.X - 5}\" y=\"{p.Y - 14}\" width=\"10\" height=\"28\" rx=\"2\" fill=\"#8A5A32\" stroke=\"{Hex(Ink)}\" stroke-width=\"2\"/>");
                break;
        }
    }

    private static void House(StringBuilder svg, Vector2 p) => svg.Append(CultureInfo.InvariantCulture,
        $"<path d=\"M{p.X - 8} {p.Y} L{p.X} {p.Y - 9} L{p.X + 8} {p.Y} Z\" fill=\"#C0452E\" stroke=\"#3B2A1E\" stroke-width=\"2\" stroke-linejoin=\"round\"/><rect x=\"{p.X - 6}\" y=\"{p.Y}\" width=\"12\" height=\"8\" fill=\"#F1DDB4\" stroke=\"#3B2A1E\" stroke-width=\"2\"/>");

    private static void Skull(StringBuilder svg, Vector2 p) => svg.Append(CultureInfo.InvariantCulture,
        $"<circle cx=\"{p.X}\" cy=\"{p.Y - 2}\" r=\"10\" fill=\"#F3EBD8\" stroke=\"#3B2A1E\" stroke-width=\"2.5\"/><rect x=\"{p.X - 6}\" y=\"{p.Y + 5}\" width=\"12\" height=\"7\" rx=\"2\" fill=\"#F3EBD8\" stroke=\"#3B2A1E\" stroke-width=\"2.5\"/><circle cx=\"{p.X - 4}\" cy=\"{p.Y - 2}\" r=\"3\" fill=\"#3B2A1E\"/><circle cx=\"{p.X + 4}\" cy=\"{p.Y - 2}\" r=\"3\" fill=\"#3B2A1E\"/>");

    private static void Compass(StringBuilder svg, Vector2 p) => svg.Append(CultureInfo.InvariantCulture,
        $"<circle cx=\"{p.X}\" cy=\"{p.Y}\" r=\"20\" fill=\"#F3E2C0\" stroke=\"#3B2A1E\" stroke-width=\"3\"/><path d=\"M{p.X} {p.Y - 17} L{p.X + 7} {p.Y} L{p.X} {p.Y + 17} L{p.X - 7} {p.Y} Z\" fill=\"#3B2A1E\"/><path d=\"M{p.X} {p.Y - 17} L{p.X + 7} {p.Y} L{p.X - 7} {p.Y} Z\" fill=\"#C0452E\"/>");

    private static Color Quantise(Color c) => new(Step(c.R), Step(c.G), Step(c.B));

    private static float Step(float v) => MathF.Round(Math.Clamp(v, 0f, 1f) * Steps) / Steps;

    private static string Hex(Color c) => string.Create(CultureInfo.InvariantCulture,
        $"#{(int)(Math.Clamp(c.R, 0, 1) * 255):X2}{(int)(Math.Clamp(c.G, 0, 1) * 255):X2}{(int)(Math.Clamp(c.B, 0, 1) * 255):X2}");
}
