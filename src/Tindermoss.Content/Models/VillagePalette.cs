using Tindermoss.Engine.Rendering;

namespace Tindermoss.Content.Models;

/// <summary>Colours of the coast's made things: plaster and timber, four roofs, the scorch of a raid, gold and the booster glows.</summary>
public static class VillagePalette
{
    public static readonly Color Plaster = Color.Hex("F4E6C8");
    public static readonly Color PlasterShade = Color.Hex("E2CFA9");
    public static readonly Color Timber = Color.Hex("7A4B2C");
    public static readonly Color Stone = Color.Hex("BDB5A6");
    public static readonly Color StoneDark = Color.Hex("8F877B");
    public static readonly Color Glass = Color.Hex("6E9CCB");
    public static readonly Color Door = Color.Hex("6B3F24");
    public static readonly Color Scorch = Color.Hex("4B3D35");
    public static readonly Color Char = Color.Hex("2E2622");
    public static readonly Color Ash = Color.Hex("857A70");
    public static readonly Color Board = Color.Hex("A98558");
    public static readonly Color Iron = Color.Hex("5A5F66");
    public static readonly Color IronLight = Color.Hex("A7B0BA");
    public static readonly Color Gold = Color.Hex("F6C333");
    public static readonly Color GoldDark = Color.Hex("C98F1C");
    public static readonly Color Flame = Color.Hex("FF8A2A");
    public static readonly Color Canvas = Color.Hex("EFE2C4");
    public static readonly Color Rope = Color.Hex("CDAA6E");
    public static readonly Color WaterLight = Color.Hex("7FD8E6");

    public static readonly Color AttackRed = Color.Hex("E8473A");
    public static readonly Color SpeedGreen = Color.Hex("4FD068");
    public static readonly Color ShieldBlue = Color.Hex("3F86F0");
    public static readonly Color HealthPink = Color.Hex("F56FA8");
    public static readonly Color Bone = Color.Hex("F1EADB");
    public static readonly Color Amber = Color.Hex("F29B26");
    public static readonly Color Crystal = Color.Hex("8FD6FF");
}

/// <summary>The roof colours a village house may wear; each world picks its own from these or adds more.</summary>
public enum Roof { Red, Blue, Amber, Green }

/// <summary>Roof colours and their darker ridge and underside tones.</summary>
public static class RoofColors
{
    public static Color Of(Roof roof) => roof switch
    {
        Roof.Red => Color.Hex("D9573B"),
        Roof.Blue => Color.Hex("3F79C4"),
        Roof.Amber => Color.Hex("E8A030"),
        _ => Color.Hex("4F9A58"),
    };

    public static Color Dark(Roof roof) => Color.Lerp(Of(roof), Color.Hex("3A2A22"), 0.35f);
}
