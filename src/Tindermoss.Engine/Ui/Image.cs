namespace Tindermoss.Engine.Ui;

public enum FillMethod { None, Horizontal, Vertical, Radial }

/// <summary>A picture or a plain rounded panel, optionally nine-sliced, outlined, shadowed and partly filled.</summary>
public class Image : Widget
{
    private float fill = 1f;

    public Sprite? Sprite { get; set; }

    /// <summary>Tints a picture; a plain panel is filled with it.</summary>
    public Rendering.Color Color { get; set; } = Rendering.Color.White;

    public FillMethod FillMethod { get; set; }

    /// <summary>The shown fraction 0..1; a value that is not a number counts as 0.</summary>
    public float Fill
    {
        get => fill;
        set => fill = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Fills from the right, the top, or anticlockwise, instead of from the left, the bottom, or clockwise from the top.</summary>
    public bool FillFromEnd { get; set; }

    /// <summary>Borders in the picture's own units that keep their size when a nine-sliced picture stretches; zero stretches all.</summary>
    public float SliceBorder { get; set; }

    public bool PreserveAspect { get; set; }

    /// <summary>Corner radius of a plain panel with no picture, in reference pixels.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Width of a plain panel's dark edge in reference pixels; 0 draws none.</summary>
    public float OutlineWidth { get; set; }

    public Rendering.Color OutlineColor { get; set; } = new(0.16f, 0.12f, 0.1f);

    /// <summary>How far a soft shadow falls below a plain panel, in reference pixels; 0 draws none.</summary>
    public float ShadowDrop { get; set; }
}
