using SkiaSharp;
using Svg.Skia;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Desktop.Interface;

/// <summary>Rasterises SVG sprites at the size they are drawn, optionally cut to a radial fill or drained of colour.</summary>
internal static class SpritePainter
{
    /// <summary>How much of its own colour a greyed sprite keeps; a tint alone cannot take the colour out of a painted sprite.</summary>
    private const float GreyedSaturation = 0.15f;

    private static readonly Dictionary<Sprite, SKSvg> parsed = [];
    private static readonly SKColorFilter greyed = SKColorFilter.CreateColorMatrix(Desaturate(GreyedSaturation));

    /// <summary><paramref name="Sector"/> is the radial fill in thousandths, or -1 for none; <paramref name="Greyed"/> drains the colour, for locked buttons.</summary>
    public readonly record struct Key(Sprite Sprite, int Width, int Height, bool PreserveAspect, int Sector, bool FromEnd, bool Greyed = false);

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
        if (key.Greyed)
        {
            using var paint = new SKPaint { ColorFilter = greyed };
            canvas.DrawPicture(picture, paint);
        }
        else
        {
            canvas.DrawPicture(picture);
        }
        return bitmap;
    }

    /// <summary>A colour matrix that keeps <paramref name="keep"/> of the colour and turns the rest to its brightness.</summary>
    private static float[] Desaturate(float keep)
    {
        float r = 0.3f * (1 - keep), g = 0.59f * (1 - keep), b = 0.11f * (1 - keep);
        return
        [
            r + keep, g, b, 0, 0,
            r, g + keep, b, 0, 0,
            r, g, b + keep, 0, 0,
            0, 0, 0, 1, 0,
        ];
    }

    private static SKPicture? Picture(Sprite sprite)
    {
        if (!parsed.TryGetValue(sprite, out var svg))
        {
            svg = new SKSvg();
            svg.FromSvg(sprite.Svg);
            parsed[sprite] = svg;
            Window.FirstUses.Note("svg");
        }
        return svg.Picture;
    }
}
