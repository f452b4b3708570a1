/*
 * Renders the SVG pictures into a six-column grid and saves it as one PNG. Write lays out tiles
 * and labels and gives DrawPicture the area left between them. A picture that DrawPicture rejects
 * keeps its empty tile and label, and its name and reason go into the returned list while the
 * sheet carries on.
 */
using SkiaSharp;
using Svg.Skia;
using Tindermoss.Content.Art;

namespace Tindermoss.Playtest.Shots;

/// <summary>Draws every picture of the game on one grid, each over its name, so the whole set can be judged at a glance.</summary>
public static class PictureSheet
{
    private const int Cell = 200;
    private const int Padding = 16;
    private const int LabelHeight = 28;
    private const int Columns = 6;
    private const float LabelSize = 13f;
    private static readonly SKColor Backdrop = new(0x2b, 0x33, 0x3a);
    private static readonly SKColor Tile = new(0x3a, 0x45, 0x4e);
    private static readonly SKColor Ink = new(0xee, 0xe8, 0xd8);

    /// <summary>Writes the sheet; returns the pictures that could not be drawn, with why.</summary>
    public static List<string> Write(string path, SKTypeface typeface)
    {
        var names = Pictures.All().ToList();
        var problems = new List<string>();
        // Rounds up: 13 pictures give (13 + 5) / 6 = 3 rows. At least one row keeps the surface
        // from having zero height.
        var rows = Math.Max(1, (names.Count + Columns - 1) / Columns);
        using var surface = SKSurface.Create(new SKImageInfo(Columns * Cell, rows * Cell, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(Backdrop);
        using var tile = new SKPaint { Color = Tile, IsAntialias = true };
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        using var font = new SKFont(typeface, LabelSize);

        for (var i = 0; i < names.Count; i++)
        {
            var cell = SKRect.Create(i % Columns * Cell, i / Columns * Cell, Cell, Cell);
            canvas.DrawRoundRect(SKRect.Inflate(cell, -4, -4), 8, 8, tile);
            // Leaves 168 by 156 pixels, the bottom 28 being kept for the name.
            var area = new SKRect(cell.Left + Padding, cell.Top + Padding, cell.Right - Padding, cell.Bottom - LabelHeight);
            if (!DrawPicture(canvas, names[i], area, out var problem)) problems.Add($"{names[i]}: {problem}");
            canvas.DrawText(names[i], cell.MidX, cell.Bottom - LabelHeight / 2f + 2, SKTextAlign.Center, font, ink);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        png.SaveTo(file);
        return problems;
    }

    private static bool DrawPicture(SKCanvas canvas, string name, SKRect area, out string problem)
    {
        using var svg = new SKSvg();
        // An empty width or height is turned away here because the scale below divides by both.
        if (svg.FromSvg(Pictures.Get(name).Svg) is not { } picture || picture.CullRect.Width <= 0 || picture.CullRect.Height <= 0)
        {
            problem = "the SVG has no size or did not parse";
            return false;
        }
        var bounds = picture.CullRect;
        // The smaller ratio fits both sides without distortion: a 336 by 156 picture gets min(0.5,
        // 1) = 0.5.
        var scale = Math.Min(area.Width / bounds.Width, area.Height / bounds.Height);
        canvas.Save();
        // Points are scaled first and then shifted, so the picture's middle lands on the area's
        // middle even when its bounds don't start at zero.
        canvas.Translate(area.MidX - bounds.MidX * scale, area.MidY - bounds.MidY * scale);
        canvas.Scale(scale);
        canvas.DrawPicture(picture);
        canvas.Restore();
        problem = "";
        return true;
    }
}
