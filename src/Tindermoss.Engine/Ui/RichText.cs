using System.Globalization;
using Tindermoss.Engine.Rendering;

namespace Tindermoss.Engine.Ui;

/// <summary>A stretch of text in one style; sizes are in reference pixels.</summary>
public readonly record struct TextRun(string Text, Color Color, bool Bold, float Size);

/// <summary>
/// Reads the few tags the game's texts use: &lt;color=#RRGGBB(AA)&gt;, &lt;b&gt; and &lt;size=N&gt;, each closed by its
/// &lt;/tag&gt;. Anything else that looks like a tag, and a closing tag with nothing open, stays as plain text.
/// </summary>
public static class RichText
{
    public static List<TextRun> Parse(string text, Color color, bool bold, float size)
    {
        var runs = new List<TextRun>();
        var colors = new Stack<Color>();
        var sizes = new Stack<float>();
        var bolds = 0;
        var plain = new System.Text.StringBuilder();

        void Flush()
        {
            if (plain.Length == 0) return;
            runs.Add(new TextRun(plain.ToString(), colors.Count > 0 ? colors.Peek() : color, bold || bolds > 0, sizes.Count > 0 ? sizes.Peek() : size));
            plain.Clear();
        }

        var i = 0;
        while (i < text.Length)
        {
            var close = text[i] == '<' ? text.IndexOf('>', i + 1) : -1;
            if (close < 0)
            {
                plain.Append(text[i++]);
                continue;
            }
            var tag = text.Substring(i + 1, close - i - 1);
            if (!IsKnown(tag, colors.Count, sizes.Count, bolds))
            {
                plain.Append(text[i++]);
                continue;
            }
            Flush();
            i = close + 1;
            if (tag == "b") bolds++;
            else if (tag == "/b") bolds--;
            else if (tag == "/color") colors.Pop();
            else if (tag == "/size") sizes.Pop();
            else if (TryColor(tag, out var c)) colors.Push(c);
            else if (TrySize(tag, out var s)) sizes.Push(s);
        }
        Flush();
        return runs;
    }

    /// <summary>The text with every tag the parser knows taken out.</summary>
    public static string Strip(string text)
    {
        var builder = new System.Text.StringBuilder();
        foreach (var run in Parse(text, Color.White, false, 1f)) builder.Append(run.Text);
        return builder.ToString();
    }

    private static bool IsKnown(string tag, int colors, int sizes, int bolds) => tag switch
    {
        "b" => true,
        "/b" => bolds > 0,
        "/color" => colors > 0,
        "/size" => sizes > 0,
        _ => TryColor(tag, out _) || TrySize(tag, out _),
    };

    private static bool TrySize(string tag, out float size)
    {
        size = 0;
        return tag.StartsWith("size=", StringComparison.Ordinal)
            && float.TryParse(tag[5..], NumberStyles.Float, CultureInfo.InvariantCulture, out size) && size > 0;
    }

    private static bool TryColor(string tag, out Color color)
    {
        color = default;
        if (!tag.StartsWith("color=", StringComparison.Ordinal)) return false;
        var hex = tag[6..].TrimStart('#');
        if (hex.Length is not (6 or 8) || !hex.All(Uri.IsHexDigit)) return false;
        color = Color.Hex(hex);
        return true;
    }
}
