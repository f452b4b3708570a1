using SkiaSharp;

namespace Tindermoss.Playtest.Shots;

/// <summary>The typeface for the names on the sheets: Skia's own when it has glyphs, else a common system font.</summary>
public static class SheetTypeface
{
    // Skia without a font service has an empty default typeface, so the labels need a file to fall back on.
    private static readonly string[] Candidates =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/truetype/droid/DroidSans.ttf",
    ];

    public static SKTypeface Resolve()
    {
        if (SKTypeface.Default.GlyphCount > 0) return SKTypeface.Default;
        foreach (var path in Candidates)
        {
            if (File.Exists(path) && SKTypeface.FromFile(path) is { GlyphCount: > 0 } typeface) return typeface;
        }
        return SKTypeface.Default;
    }
}
