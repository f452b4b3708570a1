using SkiaSharp;
using Svg.Skia;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Desktop.Interface;

/// <summary>Rasterises SVG sprites at the size they are drawn, optionally cut to a radial fill.</summary>
internal static class SpritePainter
{
    private static readonly Dictionary<Sprite, SKSvg> parsed = [];

    /// <summary><paramref name="Sector"/> is the radial fill in thousandths, or -1 for none.</summary>
    public readonly record struct Key(Sprite Sprite, int Width, int Height, bool PreserveAspect, int Sector, bool FromEnd);

    /// <summary>The picture's own size in its units.</summary>
    public static SKSize NativeSize(Sprite sprite)
    {
        var bounds = Picture(sprite)?.CullRect ?? SKRect.Empty;
        return bounds.IsEmpty ? new SKSize(1, 1) : bounds.Size;
    }

    public static SKBitmap Paint(Key key)
    {
        var bitmap = TextureCache<Key>.NewBitmap(key.Width, key.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var picture = Picture(key.Sprite);
        if (picture is null) return bitmap;
        var area = SKRect.Create(0, 0, key.Width, key.Height);
        if (key.Sector >= 0) canvas.ClipPath(PanelPainter.Sector(area, key.Sector / 1000f, key.FromEnd), antialias: true);
        var bounds = picture.CullRect;
        var sx = key.Width / bounds.Width;
        var sy = key.Height / bounds.Height;
        if (key.PreserveAspect)
        {
            var s = Math.Min(sx, sy);
            canvas.Translate((key.Width - bounds.Width * s) / 2f, (key.Height - bounds.Height * s) / 2f);
            sx = sy = s;
        }
        canvas.Scale(sx, sy);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    private static SKPicture? Picture(Sprite sprite)
    {
        if (!parsed.TryGetValue(sprite, out var svg))
        {
            svg = new SKSvg();
            svg.FromSvg(sprite.Svg);
            parsed[sprite] = svg;
        }
        return svg.Picture;
    }
}
