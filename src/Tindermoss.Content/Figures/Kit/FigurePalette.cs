/*
 * Holds the shared colours that figure builders name instead of repeating hex values, so changing
 * one recolours each piece that uses it.
 */
using Tindermoss.Engine.Rendering;

namespace Tindermoss.Content.Figures.Kit;

/// <summary>The figures' colours: stronger than the coast's so units pop off the grass and sand.</summary>
public static class FigurePalette
{
    public static readonly Color Wood = Color.Hex("B07A45");
    public static readonly Color WoodDark = Color.Hex("7A4C2A");
    public static readonly Color Leather = Color.Hex("8E5A32");
    public static readonly Color LeatherDark = Color.Hex("5E3920");
    public static readonly Color Iron = Color.Hex("8C929C");
    /// <summary>
    /// The harvester's helmet takes this for its rim and Iron for the cap above, so the two must
    /// stay distinct for the rim to show.
    /// </summary>
    public static readonly Color IronDark = Color.Hex("5E636E");
    public static readonly Color Steel = Color.Hex("C9D3DE");
    public static readonly Color SteelDark = Color.Hex("8F9BAA");
    public static readonly Color Chain = Color.Hex("9AA3B0");
    public static readonly Color Gold = Color.Hex("F2C23A");
    public static readonly Color GoldDark = Color.Hex("C48A1E");
    public static readonly Color Royal = Color.Hex("2F5FC0");
    public static readonly Color Crimson = Color.Hex("D23A3A");
    public static readonly Color Rune = Color.Hex("6FE4FF");
    public static readonly Color Flame = Color.Hex("FF8A2A");
    public static readonly Color FlameCore = Color.Hex("FFE27A");
    public static readonly Color Gem = Color.Hex("FF4D6D");
    /// <summary>
    /// Bones.Dress takes its bone colour as an argument, so this reaches a skeleton only when the
    /// caller passes it.
    /// </summary>
    public static readonly Color Bone = Color.Hex("EFE8D6");
    public static readonly Color BoneShade = Color.Hex("C9BFA6");
    /// <summary>
    /// Bones uses this for eye holes, nose and tooth slits, which need to contrast with the skull.
    /// </summary>
    public static readonly Color Socket = Color.Hex("2A2230");
}
