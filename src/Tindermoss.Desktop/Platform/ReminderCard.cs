/*
 * Draws a fixed-size card of three nested rounded rectangles with two lines of text over them.
 * Draw advances a counter that serves as the text cache's clock: Line stamps each texture with it,
 * and the closing FreeUnused measures age against it. The counter and the cache are static, so
 * every call shares them.
 */
using Raylib_cs;
using Tindermoss.Desktop.Interface;
using Tindermoss.Engine.Services;
using EngineColor = Tindermoss.Engine.Rendering.Color;

namespace Tindermoss.Desktop.Platform;

/// <summary>A delivered reminder drawn on the dimmed window of the paused game, in the colours of the game's panels.</summary>
internal static class ReminderCard
{
    private const int Width = 440;
    private const int Height = 112;
    private const int Margin = 24;
    private const int Pad = 18;
    private static readonly Raylib_cs.Color Edge = new(42, 28, 20, 255);
    private static readonly Raylib_cs.Color Face = new(255, 243, 214, 255);
    private static readonly Raylib_cs.Color Band = new(245, 154, 44, 255);
    private static readonly EngineColor Ink = EngineColor.Hex("#2A1C14");
    private static readonly TextureCache<TextPainter.Key> texts = new();
    /// <summary>
    /// Counts calls to Draw and nothing else, so cached texts do not age while no card is on
    /// screen.
    /// </summary>
    private static long picture;

    public static void Draw(Reminder reminder, int screenWidth)
    {
        picture++;
        // Centred at the top, where the HUD keeps only the quest panel and the purse at its sides.
        var x = (screenWidth - Width) / 2;
        var box = new Rectangle(x, Margin, Width, Height);
        Raylib.DrawRectangleRounded(box, 0.25f, 8, Edge);
        Raylib.DrawRectangleRounded(new Rectangle(x + 5, Margin + 5, Width - 10, Height - 10), 0.22f, 8, Face);
        Raylib.DrawRectangleRounded(new Rectangle(x + 5, Margin + 5, 14, Height - 10), 0.6f, 6, Band);
        Line(reminder.Title, 26f, EngineColor.Hex("#C8321F"), x + Pad + 12, Margin + Pad, 40);
        Line(reminder.Text, 21f, Ink, x + Pad + 12, Margin + Pad + 44, 34);
        texts.FreeUnused(picture);
    }

    private static void Line(string text, float size, EngineColor color, int x, int y, int height)
    {
        // The text width is 440 - 2 * 18 - 12 = 392 pixels: starting 30 pixels in, it ends 18
        // short of the card's right edge. The key is also all that Paint receives, so whatever
        // changes the look must be part of it.
        var key = new TextPainter.Key(text, false, Width - 2 * Pad - 12, height, 1f, size, color, true, 0f, Ink, Engine.Ui.TextAlign.Left, false, true);
        var texture = texts.Get(key, picture, TextPainter.Paint);
        Raylib.DrawTexture(texture, x, y, Raylib_cs.Color.White);
    }
}
