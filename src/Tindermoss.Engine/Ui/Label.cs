namespace Tindermoss.Engine.Ui;

public enum TextAlign { Left, Center, Right }

/// <summary>Text on the interface, with optional &lt;color=#RRGGBBAA&gt; and &lt;b&gt; tags and a dark outline.</summary>
public class Label : Widget
{
    public string Text { get; set; } = "";

    /// <summary>Size in reference pixels.</summary>
    public float FontSize { get; set; } = 24f;

    public Rendering.Color Color { get; set; } = Rendering.Color.White;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public bool Bold { get; set; } = true;

    public float OutlineWidth { get; set; } = 2f;

    public Rendering.Color OutlineColor { get; set; } = new(0.15f, 0.1f, 0.1f);

    public bool RichText { get; set; } = true;

    /// <summary>Shrinks the text to fit its rectangle rather than clipping it.</summary>
    public bool ShrinkToFit { get; set; } = true;
}
