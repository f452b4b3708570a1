/*
 * Paints panels into bitmaps and reads single pixels back to check how the shading falls across
 * them. Both tests build their key through Panel, which pins the remaining key values, so size,
 * colour and corner radius are what differ between them.
 */
using SkiaSharp;
using Tindermoss.Desktop.Interface;
using EngineColor = Tindermoss.Engine.Rendering.Color;

namespace Tindermoss.Tests.Window;

public sealed class PanelPainterTests
{
    private static readonly EngineColor Dim = new(0.08f, 0.04f, 0.06f, 0.6f);

    private static PanelPainter.Key Panel(int width, int height, EngineColor color, float radius = 0, float outline = 0) =>
        new(width, height, radius, color, outline, new EngineColor(0.16f, 0.12f, 0.1f), 0, -1, false);

    [Fact]
    public void A_full_screen_dimmer_covers_every_row_alike()
    {
        // A window-sized backdrop once kept its bottom hundred rows lighter than the rest.
        using var bitmap = PanelPainter.Paint(Panel(1280, 720, Dim));

        var top = bitmap.GetPixel(640, 10);
        foreach (var y in (int[])[300, 600, 660, 719]) Assert.Equal(top, bitmap.GetPixel(640, y));
        foreach (var x in (int[])[0, 1279]) Assert.Equal(top, bitmap.GetPixel(x, 719));
        // An alpha of 0.6 comes out as 0.6 × 255 = 153, so the dimmer stays see-through.
        Assert.Equal(153, top.Alpha);
    }

    [Theory]
    [InlineData(200, 60)]
    [InlineData(600, 400)]
    public void A_rounded_panel_has_a_thin_lip_and_one_alpha(int width, int height)
    {
        using var bitmap = PanelPainter.Paint(Panel(width, height, Dim, radius: 12));

        var middle = bitmap.GetPixel(width / 2, height / 2);
        var bottom = bitmap.GetPixel(width / 2, height - 2);
        Assert.NotEqual(middle, bottom);
        Assert.Equal(middle.Alpha, bottom.Alpha);
        // The middle colour must still hold eleven rows up, y = 49 on a 60-high panel, which
        // confines the lip to the rows below.
        Assert.Equal(middle, bitmap.GetPixel(width / 2, height - 11));
    }
}
