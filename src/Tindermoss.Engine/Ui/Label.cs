namespace Tindermoss.Engine.Ui;

public enum TextAlign { Left, Center, Right }

/// <summary>
/// Text on the interface, with optional &lt;color=#RRGGBBAA&gt;, &lt;b&gt; and &lt;size=N&gt; tags and a dark outline.
/// Long text wraps at spaces and then shrinks until it fits its rectangle, so it is never clipped.
/// </summary>
public class Label : Widget
{
    public string Text { get; set; } = "";

    /// <summary>Size in reference pixels.</summary>
    public float FontSize { get; set; } = 24f;

    public Rendering.Color Color { get; set; } = Rendering.Color.White;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public bool Bold { get; set; } = true;

    /// <summary>Width of the outline in reference pixels; 0 draws none.</summary>
    public float OutlineWidth { get; set; } = 2f;

    public Rendering.Color OutlineColor { get; set; } = new(0.15f, 0.1f, 0.1f);

    public bool RichText { get; set; } = true;

    /// <summary>Shrinks the text to fit its rectangle rather than clipping it.</summary>
    public bool ShrinkToFit { get; set; } = true;

    /// <summary>Breaks long lines at spaces before shrinking.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>The text as styled runs; without rich text, one run in the label's own style.</summary>
    public IReadOnlyList<TextRun> Runs() =>
        RichText ? Ui.RichText.Parse(Text, Color, Bold, FontSize) : [new TextRun(Text, Color, Bold, FontSize)];
}
