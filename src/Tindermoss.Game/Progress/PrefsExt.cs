namespace Tindermoss.Game.Progress;

/// <summary>How the save holds yes and no: 1 and 0, and only exactly 1 reads as yes.</summary>
public static class PrefsExt
{
    public static bool IntToBool(int i) => i == 1;

    public static int BoolToInt(bool b) => b ? 1 : 0;
}
