/*
 * Holds the coast's colours as shared static values, parsed from six-digit hex text once, when the
 * class is initialised. Rocks and Trees read them through the alias P, either as they stand or as
 * the two ends of a Color.Lerp. One entry can feed several models, so changing it recolours them
 * all and shifts the blends built on it.
 */
using Tindermoss.Engine.Rendering;

namespace Tindermoss.Content.Models;

/// <summary>The green coast's colours: warm sand and grass, honey wood, soft stone, so figures in stronger colours stand out.</summary>
public static class ShorePalette
{
    public static readonly Color Grass = Color.Hex("7CBF55");
    public static readonly Color GrassDark = Color.Hex("5C9E44");
    public static readonly Color GrassLight = Color.Hex("A2D36B");
    public static readonly Color Sand = Color.Hex("F1D9A0");
    public static readonly Color SandWet = Color.Hex("D8BC84");
    public static readonly Color Dirt = Color.Hex("D9AE72");
    public static readonly Color DirtEdge = Color.Hex("C59A62");
    public static readonly Color DirtLight = Color.Hex("E2BC84");
    public static readonly Color DirtRim = Color.Hex("9E7A4C");
    public static readonly Color GrassWorn = Color.Hex("A9C463");
    public static readonly Color Rock = Color.Hex("BCA688");
    /// <summary>
    /// The low end of a boulder's shading: at unit.Y = 0 the stone is halfway between this and
    /// Rock, and above 0.55 Moss takes over.
    /// </summary>
    public static readonly Color RockDark = Color.Hex("977F68");
    public static readonly Color Cliff = Color.Hex("C9A273");
    public static readonly Color CliffDark = Color.Hex("A8825C");
    public static readonly Color CliffLight = Color.Hex("DDB985");
    public static readonly Color GrassLush = Color.Hex("4F9140");
    public static readonly Color Moss = Color.Hex("76AE4C");
    public static readonly Color Bark = Color.Hex("8A5A36");
    public static readonly Color Wood = Color.Hex("C08A52");
    public static readonly Color WoodDark = Color.Hex("8A5A34");
    public static readonly Color Driftwood = Color.Hex("C9B49A");
    public static readonly Color Leaf = Color.Hex("4E9E45");
    /// <summary>
    /// Shared by two kinds of tree: it tops the round crowns and is also what palm fronds fade
    /// towards at their tips.
    /// </summary>
    public static readonly Color LeafLight = Color.Hex("6DBC4E");
    public static readonly Color Pine = Color.Hex("2F7D5A");
    public static readonly Color PineLight = Color.Hex("3F9866");
    public static readonly Color Palm = Color.Hex("5BAF48");
    public static readonly Color Hull = Color.Hex("9A5A34");
    public static readonly Color HullDark = Color.Hex("7C4428");
    public static readonly Color Deck = Color.Hex("D29A5E");
    public static readonly Color Paint = Color.Hex("E0573A");
    public static readonly Color Cloth = Color.Hex("F8EEDB");
    public static readonly Color WaterDeep = Color.Hex("2E8CC4");
    public static readonly Color WaterShallow = Color.Hex("56CBD4");

    /// <summary>
    /// Only the reference is readonly. Writing to an element would change it for every reader, so
    /// treat the array as constant.
    /// </summary>
    public static readonly Color[] Petals = [Color.Hex("FFFFFF"), Color.Hex("F28AA0"), Color.Hex("F7D54A"), Color.Hex("B48AE0")];

    public static readonly Color[] Shells = [Color.Hex("F7B8A8"), Color.Hex("FBE3C0"), Color.Hex("F3D2E0")];
}
