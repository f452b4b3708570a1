namespace Tindermoss.Engine.Ui;

/// <summary>A picture for the interface: an SVG drawn at whatever size it is shown.</summary>
public sealed class Sprite(string name, string svg)
{
    public string Name { get; } = name;

    /// <summary>The SVG document text.</summary>
    public string Svg { get; } = svg;

    public override string ToString() => Name;
}
