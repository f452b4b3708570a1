using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Quests.SpeechBubbles;

namespace Tindermoss.Content.Ui;

/// <summary>
/// Sizes a speech bubble to its whole line before the typing starts, so the bubble does not grow letter by letter
/// and a long line wraps onto more rows instead of shrinking its letters.
/// </summary>
public sealed class SpeechBubbleFit : Behaviour
{
    public const float FontSize = 19f;
    public const float PaddingX = 16f;
    public const float PaddingY = 11f;
    public const float TailHeight = 17f;
    private const float LetterWidth = FontSize * 0.62f;
    private const float LineHeight = FontSize * 1.3f;
    private const float MinWidth = 92f;
    private const float MaxTextWidth = 250f;

    public Image? body;
    public TextOutputLetterByLetter? typewriter;
    private string measured = "";

    protected override void OnFrame()
    {
        var message = typewriter?.Message ?? "";
        if (body is null || message == measured) return;
        measured = message;
        body.Size = Measure(message);
    }

    /// <summary>The bubble's size for a line, from a generous letter width so bold capitals never touch the rim.</summary>
    public static Vector2 Measure(string message)
    {
        var letters = RichText.Strip(message).Length;
        var lineLetters = Math.Max(1, (int)(MaxTextWidth / LetterWidth));
        var rows = Math.Max(1, WrappedRows(RichText.Strip(message), lineLetters));
        var width = Math.Clamp(Math.Min(letters, lineLetters) * LetterWidth + PaddingX * 2f, MinWidth, MaxTextWidth + PaddingX * 2f);
        return new Vector2(width, rows * LineHeight + PaddingY * 2f);
    }

    private static int WrappedRows(string text, int lineLetters)
    {
        var rows = 1;
        var used = 0;
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var needed = used == 0 ? word.Length : used + 1 + word.Length;
            if (needed > lineLetters && used > 0)
            {
                rows++;
                used = word.Length;
            }
            else used = needed;
        }
        return rows;
    }
}
