using Tindermoss.Engine.Storage;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Zones;

/// <summary>The saved cleared flag of each zone, under "Village" and the zone's tag.</summary>
public static class VillageZoneConquestProgression
{
    private const string KeyPrefix = "Village";

    public static bool GetVillageClearedStatus(string zone) => PrefsExt.IntToBool(Preferences.GetInt(KeyPrefix + zone));

    public static void SetVillageClearedStatus(string zone, bool cleared) => Preferences.SetInt(KeyPrefix + zone, PrefsExt.BoolToInt(cleared));
}
