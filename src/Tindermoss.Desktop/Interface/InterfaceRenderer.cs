using System.Numerics;
using Raylib_cs;
using Tindermoss.Engine.Ui;
using EngineColor = Tindermoss.Engine.Rendering.Color;
using Image = Tindermoss.Engine.Ui.Image;
using Rect = Tindermoss.Engine.Ui.Rect;
using Screens = Tindermoss.Engine.Ui.Interface;

namespace Tindermoss.Desktop.Interface;

/// <summary>Draws the interface and the world's signs over the 3D picture.</summary>
public static class InterfaceRenderer
{
    /// <summary>How often, in pictures, textures that went unused are looked for and freed.</summary>
    private const int SweepEvery = 120;
    /// <summary>How much colour a disabled button keeps, and how bright it is.</summary>
    private const float DisabledSaturation = 0.25f;
    private const float DisabledShade = 0.8f;

    private static readonly TextureCache<TextPainter.Key> texts = new();
    private static readonly TextureCache<PanelPainter.Key> panels = new();
    private static readonly TextureCache<SpritePainter.Key> sprites = new();
    private static long picture;
    private static int height;

    /// <summary>Draws every visible widget of the live scenes onto the current picture.</summary>
    public static void Draw(int width, int height)
    {
        InterfaceRenderer.height = height;
        picture++;
        // Stage 1 laid out the widgets, but the camera has moved since, and world-anchored ones must follow it.
        Screens.Layout();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var widget in Screens.DrawOrder)
        {
            if (widget.Alpha <= 0.002f || widget.ScreenRect.Width < 1 || widget.ScreenRect.Height < 1) continue;
            if (widget is Label label) DrawLabel(label);
            else if (widget is Image image) DrawImage(image);
        }
        Raylib.EndBlendMode();
        if (picture % SweepEvery != 0) return;
        texts.FreeUnused(picture);
        panels.FreeUnused(picture);
        sprites.FreeUnused(picture);
    }

    private static void DrawLabel(Label label)
    {
        if (label.Text.Length == 0) return;
        var rect = label.ScreenRect;
        var key = new TextPainter.Key(label.Text, label.RichText, Pixels(rect.Width), Pixels(rect.Height), Screens.Scale,
            label.FontSize, label.Color, label.Bold, label.OutlineWidth, label.OutlineColor, label.Align, label.Wrap, label.ShrinkToFit);
        var texture = texts.Get(key, picture, TextPainter.Paint);
        Blit(texture, Full(texture), Squashed(label, rect, Vector2.Zero), Tint(EngineColor.White, label.Alpha, 1f));
    }

    private static void DrawImage(Image image)
    {
        var button = image as Button;
        var brightness = button?.Brightness ?? 1f;
        var locked = button is { IsInteractable: false };
        var color = locked ? Disabled(image.Color) : image.Color;
        var rect = image.ScreenRect;
        var sector = image.FillMethod == FillMethod.Radial ? (int)MathF.Round(image.Fill * 1000f) : -1;
        if (image.FillMethod != FillMethod.None && image.Fill <= 0f) return;

        if (image.Sprite is null)
        {
            var scale = Screens.Scale;
            var shadow = image.ShadowDrop * scale;
            var key = new PanelPainter.Key(Pixels(rect.Width), Pixels(rect.Height), image.CornerRadius * scale, color,
                image.OutlineWidth * scale, image.OutlineColor, shadow, sector, image.FillFromEnd);
            var margin = PanelPainter.Margin(shadow);
            var texture = panels.Get(key, picture, PanelPainter.Paint);
            DrawFilled(image, texture, new Vector2(margin, margin), Tint(EngineColor.White, image.Alpha, brightness));
            return;
        }

        if (image.SliceBorder > 0)
        {
            DrawSliced(image, locked, Tint(color, image.Alpha, brightness));
            return;
        }
        var spriteKey = new SpritePainter.Key(image.Sprite, Pixels(rect.Width), Pixels(rect.Height), image.PreserveAspect, sector, image.FillFromEnd, locked);
        DrawFilled(image, sprites.Get(spriteKey, picture, SpritePainter.Paint), Vector2.Zero, Tint(color, image.Alpha, brightness));
    }

    /// <summary>Draws a texture that covers the widget plus a margin, cut straight for horizontal and vertical fills.</summary>
    private static void DrawFilled(Image image, Texture2D texture, Vector2 margin, Color tint)
    {
        var source = Full(texture);
        var fill = image.FillMethod is FillMethod.Horizontal or FillMethod.Vertical ? image.Fill : 1f;
        var inner = new Vector2(texture.Width, texture.Height) - margin * 2;
        var cutLeft = 0f;
        var cutRight = 0f;
        var cutTop = 0f;
        var cutBottom = 0f;
        if (image.FillMethod == FillMethod.Horizontal)
        {
            if (image.FillFromEnd) cutLeft = inner.X * (1 - fill) + margin.X;
            else cutRight = inner.X * (1 - fill) + margin.X;
        }
        else if (image.FillMethod == FillMethod.Vertical)
        {
            if (image.FillFromEnd) cutBottom = inner.Y * (1 - fill) + margin.Y;
            else cutTop = inner.Y * (1 - fill) + margin.Y;
        }
        source = new Rectangle(cutLeft, cutTop, texture.Width - cutLeft - cutRight, texture.Height - cutTop - cutBottom);
        var dest = Squashed(image, image.ScreenRect, margin);
        var perPixel = new Vector2(dest.Width / texture.Width, dest.Height / texture.Height);
        dest = new Rectangle(dest.X + cutLeft * perPixel.X, dest.Y + cutTop * perPixel.Y, source.Width * perPixel.X, source.Height * perPixel.Y);
        if (source.Width < 0.5f || source.Height < 0.5f) return;
        if (image.DrawTurn == 0f) Blit(texture, source, dest, tint);
        else BlitTurned(texture, source, dest, -image.DrawTurn, tint);
    }

    /// <summary>Turns about the rectangle's centre; the window's y runs down, so the caller passes clockwise degrees.</summary>
    private static void BlitTurned(Texture2D texture, Rectangle source, Rectangle dest, float clockwise, Color tint)
    {
        var centre = new Vector2(dest.Width / 2f, dest.Height / 2f);
        var placed = new Rectangle(dest.X + centre.X, dest.Y + centre.Y, dest.Width, dest.Height);
        Raylib.DrawTexturePro(texture, source, placed, centre, clockwise, tint);
    }

    /// <summary>Corners keep their size as a nine-sliced sprite stretches, so the sprite is drawn at the interface scale.</summary>
    private static void DrawSliced(Image image, bool greyed, Color tint)
    {
        var native = SpritePainter.NativeSize(image.Sprite!);
        var scale = Screens.Scale;
        var key = new SpritePainter.Key(image.Sprite!, Pixels(native.Width * scale), Pixels(native.Height * scale), false, -1, false, greyed);
        var texture = sprites.Get(key, picture, SpritePainter.Paint);
        var border = (int)MathF.Round(image.SliceBorder * texture.Width / native.Width);
        var patch = new NPatchInfo { Source = Full(texture), Left = border, Top = border, Right = border, Bottom = border, Layout = NPatchLayout.NinePatch };
        Raylib.DrawTextureNPatch(texture, patch, Squashed(image, image.ScreenRect, Vector2.Zero), Vector2.Zero, 0f, tint);
    }

    /// <summary>Where a rectangle grown by a margin lands on the window, after the widget's press squash, top-left based.</summary>
    private static Rectangle Squashed(Widget widget, Rect rect, Vector2 margin)
    {
        var drawn = widget.DrawRect;
        var k = rect.Width > 0 ? drawn.Width / rect.Width : 1f;
        var x = drawn.X - margin.X * k;
        var y = drawn.Y - margin.Y * k;
        var w = drawn.Width + margin.X * 2 * k;
        var h = drawn.Height + margin.Y * 2 * k;
        return new Rectangle(x, height - y - h, w, h);
    }

    private static void Blit(Texture2D texture, Rectangle source, Rectangle dest, Color tint) =>
        Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, tint);

    private static Rectangle Full(Texture2D texture) => new(0, 0, texture.Width, texture.Height);

    /// <summary>A premultiplied tint; brightening past white is approximated by the colour itself, as tints cannot exceed 1.</summary>
    private static Color Tint(EngineColor color, float alpha, float brightness)
    {
        var a = Math.Clamp(color.A * alpha, 0f, 1f);
        var b = Math.Min(brightness, 1f);
        // Above one the colour is lifted toward white, as a multiplier alone cannot brighten a light sprite.
        var lift = Math.Clamp(brightness - 1f, 0f, 1f);
        static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0, 255);
        float Lit(float c) => (c + (1f - c) * lift) * b * a;
        return new Color(Byte(Lit(color.R)), Byte(Lit(color.G)), Byte(Lit(color.B)), Byte(a));
    }

    private static EngineColor Disabled(EngineColor color)
    {
        var grey = color.R * 0.3f + color.G * 0.59f + color.B * 0.11f;
        var muted = EngineColor.Lerp(new EngineColor(grey, grey, grey, color.A), color, DisabledSaturation);
        return muted.Scaled(DisabledShade);
    }

    private static int Pixels(float size) => Math.Max(1, (int)MathF.Ceiling(size));
}
