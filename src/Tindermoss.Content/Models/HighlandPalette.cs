/*
 * Holds the fixed colours that the highland houses and props draw with, each read from its hex
 * string once, when the class is first used. Crowns and Ground are put together from those
 * colours. Static fields are set from top to bottom, so both must stay below the colours they use,
 * or they would pick up values not yet set.
 */
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Rendering;

namespace Tindermoss.Content.Models;

/// <summary>The autumn highlands' colours: warm tawny grass, russet, ochre and gold leaves, grey-brown granite and peaty lochs.</summary>
public static class HighlandPalette
{
    public static readonly Color Grass = Color.Hex("A7B054");
    public static readonly Color GrassDark = Color.Hex("7E8A3E");
    public static readonly Color GrassLight = Color.Hex("C9BE62");
    /// <summary>
    /// Besides the ground, this colours turf roofs and the grown-over tops of boulders, crags and
    /// standing stones, so a change here shows on all of them.
    /// </summary>
    public static readonly Color GrassLush = Color.Hex("6F8A3C");
    public static readonly Color GrassWorn = Color.Hex("C3AE67");
    public static readonly Color Shingle = Color.Hex("CDBB98");
    public static readonly Color ShingleWet = Color.Hex("A8967A");
    /// <summary>
    /// The middle of three granite tones. Walls blend it towards the dark or light one stone by
    /// stone, so the three need to stay apart in brightness for the courses to show.
    /// </summary>
    public static readonly Color Granite = Color.Hex("A89C8C");
    public static readonly Color GraniteDark = Color.Hex("7D7166");
    public static readonly Color GraniteLight = Color.Hex("C4B8A6");
    public static readonly Color Dirt = Color.Hex("C8965E");
    public static readonly Color DirtLight = Color.Hex("D9AD72");
    public static readonly Color DirtEdge = Color.Hex("AE7F4E");
    public static readonly Color DirtRim = Color.Hex("86603C");
    public static readonly Color Bark = Color.Hex("6E4A32");
    public static readonly Color Birch = Color.Hex("EDE4D3");
    public static readonly Color Russet = Color.Hex("C4532C");
    public static readonly Color RussetLight = Color.Hex("E0733A");
    public static readonly Color Ochre = Color.Hex("D99A2B");
    public static readonly Color OchreLight = Color.Hex("EDB845");
    public static readonly Color Gold = Color.Hex("F2CE4A");
    public static readonly Color GoldLight = Color.Hex("FBE27A");
    public static readonly Color Fir = Color.Hex("3E6B4A");
    public static readonly Color FirLight = Color.Hex("557F55");
    public static readonly Color Heather = Color.Hex("B06AA8");
    public static readonly Color Bracken = Color.Hex("B8692E");
    public static readonly Color Slate = Color.Hex("5E6A78");
    public static readonly Color Thatch = Color.Hex("C99A4E");
    public static readonly Color LochShallow = Color.Hex("5DB3C2");
    public static readonly Color LochDeep = Color.Hex("2C6F9E");

    /// <summary>The crowns an autumn tree may wear, each a base and its sunlit tone.</summary>
    public static readonly (Color Base, Color Lit)[] Crowns = [(Russet, RussetLight), (Ochre, OchreLight), (Gold, GoldLight), (Ochre, GoldLight)];

    /// <summary>
    /// The fifteen colours go in by position and are all of one type, so a swapped pair would still
    /// compile and only show as wrongly coloured ground.
    /// </summary>
    public static readonly GroundPalette Ground = new(Grass, GrassDark, GrassLight, GrassLush, GrassWorn,
        Shingle, ShingleWet, Granite, GraniteDark, Dirt, DirtLight, DirtEdge, DirtRim, LochShallow, LochDeep);
}
