using SkiaSharp;
using EngineColor = Tindermoss.Engine.Rendering.Color;

namespace Tindermoss.Desktop.Interface;

/// <summary>
/// Paints a plain panel: a soft shadow, a dark edge, the fill with a darker lower lip. A square panel with no edge is
/// a backdrop, such as a screen dimmer, and is filled flat from edge to edge.
/// </summary>
internal static class PanelPainter
{
    private const float ShadowAlpha = 0.35f;
    /// <summary>The share of the panel's height given to the darker lower lip, its most pixels, and how dark it is.</summary>
    private const float LipHeight = 0.14f;
    private const float MaxLip = 8f;
    private const float LipShade = 0.84f;

    /// <summary>Sizes are screen pixels; <paramref name="Sector"/> is the radial fill in thousandths, or -1 for none.</summary>
    public readonly record struct Key(int Width, int Height, float Radius, EngineColor Color, float Outline, EngineColor OutlineColor, float Shadow, int Sector, bool FromEnd);

    /// <summary>Room around the panel for its shadow, in pixels on every side.</summary>
    public static int Margin(float shadow) => shadow <= 0 ? 0 : (int)MathF.Ceiling(shadow * 2.5f);

    public static SKBitmap Paint(Key key)
    {
        var margin = Margin(key.Shadow);
        var bitmap = TextureCache<Key>.NewBitmap(key.Width + margin * 2, key.Height + margin * 2);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var area = SKRect.Create(margin, margin, key.Width, key.Height);
        var radius = Math.Min(key.Radius, Math.Min(key.Width, key.Height) / 2f);
        if (key.Sector >= 0) canvas.ClipPath(Sector(area, key.Sector / 1000f, key.FromEnd), antialias: true);

        if (key.Shadow > 0)
        {
            using var shadow = new SKPaint
            {
                IsAntialias = true,
                Color = SKColors.Black.WithAlpha((byte)(255 * ShadowAlpha * key.Color.A)),
                MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, key.Shadow * 0.6f),
            };
            var drop = area;
            drop.Offset(0, key.Shadow);
            canvas.DrawRoundRect(drop, radius, radius, shadow);
        }

        using var paint = new SKPaint { IsAntialias = true };
        var inner = area;
        var innerRadius = radius;
        if (key.Outline > 0)
        {
            paint.Color = TextPainter.ToSkia(key.OutlineColor.WithAlpha(key.OutlineColor.A * key.Color.A));
            canvas.DrawRoundRect(area, radius, radius, paint);
            inner.Inflate(-key.Outline, -key.Outline);
            innerRadius = Math.Max(0, radius - key.Outline);
        }
        using var body = new SKRoundRect(inner, innerRadius);
        canvas.Save();
        canvas.ClipRoundRect(body, antialias: true);
        // Source blending: the lip replaces the fill under it, so a see-through panel keeps one alpha throughout.
        paint.BlendMode = SKBlendMode.Src;
        paint.Color = TextPainter.ToSkia(key.Color);
        canvas.DrawRect(inner, paint);
        var raised = key.Radius > 0 || key.Outline > 0;
        var lip = raised ? Math.Min(MaxLip, inner.Height * LipHeight) : 0f;
        if (lip > 0)
        {
            paint.Color = TextPainter.ToSkia(key.Color.Scaled(LipShade));
            canvas.DrawRect(new SKRect(inner.Left, inner.Bottom - lip, inner.Right, inner.Bottom), paint);
        }
        canvas.Restore();
        return bitmap;
    }

    /// <summary>A pie slice from twelve o'clock, clockwise (or anticlockwise from the end), covering the area.</summary>
    public static SKPath Sector(SKRect area, float fill, bool fromEnd)
    {
        using var path = new SKPathBuilder();
        var centre = new SKPoint(area.MidX, area.MidY);
        var reach = MathF.Sqrt(area.Width * area.Width + area.Height * area.Height);
        var oval = SKRect.Create(centre.X - reach, centre.Y - reach, reach * 2, reach * 2);
        path.MoveTo(centre);
        path.ArcTo(oval, -90f, (fromEnd ? -360f : 360f) * fill, forceMoveTo: false);
        path.Close();
        return path.Detach();
    }
}
