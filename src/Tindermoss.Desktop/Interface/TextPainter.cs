/*
 * Turns a label's key into a bitmap, with InterfaceRenderer handing Paint to its texture cache as
 * the painter. Paint splits the text into styled runs, and Arrange measures their words and
 * gathers them into lines. While shrinking is allowed and Fits refuses the result, Arrange runs
 * again at a smaller size. The lines that remain are then drawn in passes, outlines beneath fills.
 * No state is kept between calls, so whatever affects the picture has to be in the key.
 */
using SkiaSharp;
using Tindermoss.Engine.Ui;
using EngineColor = Tindermoss.Engine.Rendering.Color;

namespace Tindermoss.Desktop.Interface;

/// <summary>Paints a label's text into a bitmap the size of its rectangle: wrapped, shrunk to fit and outlined.</summary>
internal static class TextPainter
{
    /// <summary>Each shrink step keeps this much of the size.</summary>
    private const float ShrinkStep = 0.92f;
    /// <summary>
    /// Forty steps of 0.92 leave about 3.6% of the size; text that still does not fit is painted as
    /// it stands.
    /// </summary>
    private const int MaxShrinkSteps = 40;
    /// <summary>The outline is repeated this far below itself, times its width, for a chunky lower edge.</summary>
    private const float OutlineDrop = 0.8f;

    /// <summary>Everything that changes the picture of a label; sizes in screen pixels.</summary>
    public readonly record struct Key(
        string Text, bool Rich, int Width, int Height, float Scale, float FontSize, EngineColor Color, bool Bold,
        float Outline, EngineColor OutlineColor, TextAlign Align, bool Wrap, bool Shrink);

    /// <summary>
    /// Each piece owns its font, so TrimEnd can dispose one without touching its neighbours.
    /// </summary>
    private readonly record struct Piece(string Text, SKFont Font, EngineColor Color, float Width);

    private sealed class Line
    {
        public readonly List<Piece> Pieces = [];
        public float Width;
        /// <summary>
        /// Ascent and Descent are both positive distances from the baseline, the largest among the
        /// line's pieces, so mixed sizes share one baseline.
        /// </summary>
        public float Ascent;
        public float Descent;
    }

    public static SKBitmap Paint(Key key)
    {
        var runs = key.Rich ? RichText.Parse(key.Text, key.Color, key.Bold, key.FontSize) : [new TextRun(key.Text, key.Color, key.Bold, key.FontSize)];
        var outline = key.Outline * key.Scale;
        var factor = 1f;
        var lines = Arrange(runs, key, factor, outline);
        // Lines are broken afresh at each size, since smaller words may need fewer lines: 40 px
        // goes to 36.8, then about 33.9.
        for (var step = 0; key.Shrink && step < MaxShrinkSteps && !Fits(lines, key, outline); step++)
        {
            factor *= ShrinkStep;
            lines = Arrange(runs, key, factor, outline * factor);
        }
        outline *= factor;

        var bitmap = TextureCache<Key>.NewBitmap(key.Width, key.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var total = lines.Sum(l => l.Ascent + l.Descent) + outline * (1 + OutlineDrop);
        var top = (key.Height - total) / 2f + outline;
        // A stroke straddles the glyph's edge, so twice the width is needed for the outline to
        // show its full width outside.
        using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = outline * 2, StrokeJoin = SKStrokeJoin.Round, Color = ToSkia(key.OutlineColor) };
        using var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        // Each pass covers the whole text before the next begins: lowered outline, outline, fill.
        // Drawing piece by piece instead would let one outline cover its neighbour's fill.
        foreach (var pass in outline > 0 ? new[] { 0, 1, 2 } : [2])
        {
            var y = top;
            foreach (var line in lines)
            {
                var baseline = y + line.Ascent;
                var x = key.Align switch
                {
                    TextAlign.Left => outline,
                    TextAlign.Right => key.Width - outline - line.Width,
                    _ => (key.Width - line.Width) / 2f,
                };
                foreach (var piece in line.Pieces)
                {
                    if (pass == 0) canvas.DrawText(piece.Text, x, baseline + outline * OutlineDrop, SKTextAlign.Left, piece.Font, stroke);
                    else if (pass == 1) canvas.DrawText(piece.Text, x, baseline, SKTextAlign.Left, piece.Font, stroke);
                    else
                    {
                        fill.Color = ToSkia(piece.Color);
                        canvas.DrawText(piece.Text, x, baseline, SKTextAlign.Left, piece.Font, fill);
                    }
                    x += piece.Width;
                }
                y += line.Ascent + line.Descent;
            }
        }
        // The passes share these fonts, so they can only go once the last pass is done.
        foreach (var line in lines) foreach (var piece in line.Pieces) piece.Font.Dispose();
        return bitmap;
    }

    /// <summary>
    /// An outline of 2 px takes 4 px of the width and 5.6 px of the height, which includes its
    /// drop.
    /// </summary>
    private static bool Fits(List<Line> lines, Key key, float outline) =>
        lines.Max(l => l.Width) + outline * 2 <= key.Width + 0.5f
        && lines.Sum(l => l.Ascent + l.Descent) + outline * (2 + OutlineDrop) <= key.Height + 0.5f;

    /// <summary>Breaks the runs into lines at spaces so no line is wider than the rectangle, when wrapping.</summary>
    private static List<Line> Arrange(IReadOnlyList<TextRun> runs, Key key, float factor, float outline)
    {
        var limit = key.Wrap ? key.Width - outline * 2 : float.MaxValue;
        // Starting with one line keeps lines[^1] here and Max in Fits valid even when there are no
        // runs.
        var lines = new List<Line> { new() };
        foreach (var run in runs)
        {
            var font = new SKFont(run.Bold ? Typefaces.Bold : Typefaces.Regular, run.Size * key.Scale * factor) { Subpixel = true, Edging = SKFontEdging.Antialias };
            var metrics = font.Metrics;
            foreach (var word in Words(run.Text))
            {
                var line = lines[^1];
                if (word == "\n")
                {
                    lines.Add(new Line());
                    continue;
                }
                var width = font.MeasureText(word);
                // With a limit of 100, a 60 wide word, a 10 wide space and a 50 wide word make
                // 120, so the last starts a new line. A word too wide by itself stays whole, and a
                // space may overhang because TrimEnd removes it at the break.
                if (line.Pieces.Count > 0 && line.Width + width > limit && word != " ")
                {
                    TrimEnd(line);
                    line = new Line();
                    lines.Add(line);
                }
                if (word == " " && line.Pieces.Count == 0 && lines.Count > 1) continue;
                line.Pieces.Add(new Piece(word, new SKFont(font.Typeface, font.Size) { Subpixel = true, Edging = SKFontEdging.Antialias }, run.Color, width));
                line.Width += width;
                // Skia gives ascent as a negative number, hence the sign.
                line.Ascent = Math.Max(line.Ascent, -metrics.Ascent);
                line.Descent = Math.Max(line.Descent, metrics.Descent);
            }
            // A last line without pieces, as after a closing line break, takes its height from
            // this run's font.
            if (lines[^1].Ascent == 0) { lines[^1].Ascent = -metrics.Ascent; lines[^1].Descent = metrics.Descent; }
            font.Dispose();
        }
        return lines;
    }

    /// <summary>
    /// Keeps spaces at a wrap from shifting centred or right-aligned text.
    /// </summary>
    private static void TrimEnd(Line line)
    {
        while (line.Pieces.Count > 0 && line.Pieces[^1].Text == " ")
        {
            line.Width -= line.Pieces[^1].Width;
            line.Pieces[^1].Font.Dispose();
            line.Pieces.RemoveAt(line.Pieces.Count - 1);
        }
    }

    /// <summary>Words, single spaces and line breaks, in order.</summary>
    private static IEnumerable<string> Words(string text)
    {
        // "a  b\n" yields "a", " ", " ", "b" and "\n"; joined together, the parts give back the
        // text.
        var start = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] is not (' ' or '\n')) continue;
            if (i > start) yield return text[start..i];
            yield return text[i].ToString();
            start = i + 1;
        }
        if (start < text.Length) yield return text[start..];
    }

    internal static SKColor ToSkia(EngineColor c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>
    /// Clamping comes before the cast, so a channel of 1.2 becomes 255 instead of wrapping round.
    /// </summary>
    private static byte Byte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255f), 0, 255);
}
