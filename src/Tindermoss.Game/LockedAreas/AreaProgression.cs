using Tindermoss.Engine.Storage;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.LockedAreas;

/// <summary>The saved flag of each locked area: 1 once it is open.</summary>
public static class AreaProgression
{
    public const string LockKey = "AreaLockStatus";

    public static bool GetAreaUnlocked(string areaName) => PrefsExt.IntToBool(Preferences.GetInt(Key(areaName), 0));

    public static void SetAreaUnlocked(string areaName) => Preferences.SetInt(Key(areaName), 1);

    private static string Key(string areaName) => LockKey + "_" + areaName;
}
