namespace Tindermoss.Engine.Ui;

public enum FillMethod { None, Horizontal, Vertical, Radial }

/// <summary>A picture or a plain panel, optionally nine-sliced and partly filled.</summary>
public class Image : Widget
{
    private float fill = 1f;

    public Sprite? Sprite { get; set; }

    public Rendering.Color Color { get; set; } = Rendering.Color.White;

    public FillMethod FillMethod { get; set; }

    /// <summary>The shown fraction 0..1; a value that is not a number counts as 0.</summary>
    public float Fill
    {
        get => fill;
        set => fill = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Borders in reference pixels that keep their size when a nine-sliced picture stretches; zero stretches all.</summary>
    public float SliceBorder { get; set; }

    public bool PreserveAspect { get; set; }

    /// <summary>Corner radius of a plain panel with no picture.</summary>
    public float CornerRadius { get; set; }
}
