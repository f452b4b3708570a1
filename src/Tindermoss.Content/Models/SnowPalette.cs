using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Rendering;

namespace Tindermoss.Content.Models;

/// <summary>
/// The snowfields' colours: snow that is never plain white but cream in the sun and blue in the hollows, slate
/// rock, near-black pines, timber weathered grey-brown, and crystal that glows cyan against all of it.
/// </summary>
public static class SnowPalette
{
    public static readonly Color Snow = Color.Hex("E9EEF4");
    public static readonly Color SnowSun = Color.Hex("F7F3EA");
    public static readonly Color SnowShade = Color.Hex("AFC3E2");
    public static readonly Color SnowDeep = Color.Hex("C4D3EA");
    public static readonly Color SnowTrod = Color.Hex("C6CFDC");
    public static readonly Color Ice = Color.Hex("A9D8EC");
    public static readonly Color IceDark = Color.Hex("7DB8D6");
    public static readonly Color Slate = Color.Hex("6F7C93");
    public static readonly Color SlateDark = Color.Hex("525D75");
    public static readonly Color SlateLight = Color.Hex("8E9AB0");
    public static readonly Color Trail = Color.Hex("A58B72");
    public static readonly Color TrailEdge = Color.Hex("B7AA9C");
    public static readonly Color TrailLight = Color.Hex("BCA286");
    public static readonly Color TrailRim = Color.Hex("A7B3CA");
    public static readonly Color Pine = Color.Hex("1F4A47");
    public static readonly Color PineLight = Color.Hex("2D625A");
    public static readonly Color Bark = Color.Hex("5C4536");
    public static readonly Color Log = Color.Hex("8C6A4E");
    public static readonly Color LogDark = Color.Hex("6B4F3A");
    public static readonly Color Crystal = Color.Hex("7FF2FF");
    public static readonly Color CrystalDeep = Color.Hex("3FB6E8");
    public static readonly Color CrystalPale = Color.Hex("D9FBFF");
    public static readonly Color WaterShallow = Color.Hex("6FC3D8");
    public static readonly Color WaterDeep = Color.Hex("2A6F9E");

    /// <summary>The ground: snow for grass, ice-glazed shingle for sand, slate for the cliffs, trodden snow and earth for paths.</summary>
    public static readonly GroundPalette Ground = new(Snow, SnowShade, SnowSun, SnowDeep, SnowTrod,
        Color.Hex("C7D3DE"), Color.Hex("9FB0C2"), Slate, SlateDark, Trail, TrailEdge, TrailLight, TrailRim, WaterShallow, WaterDeep);
}
