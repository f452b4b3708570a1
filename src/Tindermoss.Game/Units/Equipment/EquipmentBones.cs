namespace Tindermoss.Game.Units.Equipment;

/// <summary>Where equipment hangs on a body model, as paths from the body's root.</summary>
public static class EquipmentBones
{
    public const string Spine = "RigPelvis/RigSpine1/RigSpine2/RigSpine3/RigRibcage/";
    public const string Head = Spine + "RigNeck/RigHead/+ Head";
    public const string Back = Spine + "+ Back";

    /// <summary>The grip of a hand; side is "R" or "L".</summary>
    public static string Hand(string side) => $"{Spine}Rig{side}Collarbone/Rig{side}Upperarm/Rig{side}Forearm/Rig{side}Palm/+ {side} Hand";

    public static string Toe(string side) => $"RigPelvis/Rig{side}Thigh/Rig{side}Calf/Rig{side}Foot/Rig{side}Toe11";
}
