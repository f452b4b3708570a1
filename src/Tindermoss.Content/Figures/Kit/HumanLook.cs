using Tindermoss.Engine.Rendering;

namespace Tindermoss.Content.Figures.Kit;

/// <summary>The colours and hair of a living humanoid: the knight under his armor, or a villager.</summary>
public sealed record HumanLook(string Key)
{
    public Color Skin { get; init; } = Color.Hex("F2C29B");
    public Color Cheek { get; init; } = Color.Hex("EE9A8A");
    public Color Hair { get; init; } = Color.Hex("7A4A2A");
    public Color Shirt { get; init; } = Color.Hex("3E6FC4");
    public Color Sleeve { get; init; } = Color.Hex("3E6FC4");
    public Color Trousers { get; init; } = Color.Hex("4D4A5E");
    public Color Boots { get; init; } = Color.Hex("6B4126");
    public Color Hands { get; init; } = Color.Hex("F2C29B");
    public Color Eyes { get; init; } = Color.Hex("2A1E1A");

    /// <summary>A long skirt in place of trousers, from the waist to the shins.</summary>
    public Color? Skirt { get; init; }

    public bool Beard { get; init; }
}
