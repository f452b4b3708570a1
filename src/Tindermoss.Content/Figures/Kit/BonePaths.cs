namespace Tindermoss.Content.Figures.Kit;

/// <summary>A figure's left or right; left lies at -x, since a figure faces +z.</summary>
public enum Side
{
    L,
    R,
}

/// <summary>The bone and anchor paths, from a figure's model object down, that equipment, effects and footsteps rely on.</summary>
public static class BonePaths
{
    public const string Pelvis = "RigPelvis";
    public const string Spine1 = Pelvis + "/RigSpine1";
    public const string Spine2 = Spine1 + "/RigSpine2";
    public const string Spine3 = Spine2 + "/RigSpine3";
    public const string Ribcage = Spine3 + "/RigRibcage";
    public const string Neck = Ribcage + "/RigNeck";
    public const string Head = Neck + "/RigHead";

    /// <summary>Where a helmet or hat goes: the middle of the head.</summary>
    public const string HeadAnchor = Head + "/+ Head";

    /// <summary>Where armor, capes and slung things go: the middle of the chest.</summary>
    public const string BackAnchor = Ribcage + "/+ Back";

    public const string SpeechBubble = "SpeechBubble";

    public static string Collarbone(Side side) => $"{Ribcage}/Rig{side}Collarbone";

    public static string Upperarm(Side side) => $"{Collarbone(side)}/Rig{side}Upperarm";

    public static string Forearm(Side side) => $"{Upperarm(side)}/Rig{side}Forearm";

    public static string Palm(Side side) => $"{Forearm(side)}/Rig{side}Palm";

    /// <summary>Where a held thing goes: the sword in the right, the shield in the left.</summary>
    public static string Hand(Side side) => $"{Palm(side)}/+ {side} Hand";

    public static string Thigh(Side side) => $"{Pelvis}/Rig{side}Thigh";

    public static string Calf(Side side) => $"{Thigh(side)}/Rig{side}Calf";

    public static string Foot(Side side) => $"{Calf(side)}/Rig{side}Foot";

    public static string Toe(Side side) => $"{Foot(side)}/Rig{side}Toe11";

    /// <summary>Every path a humanoid must have, bones and anchors both.</summary>
    public static IReadOnlyList<string> Humanoid { get; } = Build();

    private static List<string> Build()
    {
        List<string> paths = [Pelvis, Spine1, Spine2, Spine3, Ribcage, Neck, Head, HeadAnchor, BackAnchor];
        foreach (var side in (Side[])[Side.L, Side.R])
        {
            paths.AddRange([Collarbone(side), Upperarm(side), Forearm(side), Palm(side), Hand(side), Thigh(side), Calf(side), Foot(side), Toe(side)]);
        }
        return paths;
    }
}
