using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Zones;

namespace Tindermoss.Playtest.Play;

/// <summary>
/// A save that starts further on, as a player's would: in a world counted from 1, with its first villages freed and
/// the hero at the last one's save point, and a purse such a player would carry. Every earlier world is left behind
/// with its villages freed.
/// </summary>
public sealed record PreparedSave(int World, int Villages = 0, int? Gold = null)
{
    // Roughly what a player brings through each gate, so the next world's first buildings are in reach.
    private static readonly int[] PurseOnArrival = [0, 1500, 4000];
    private const string PurseKey = "Gold";

    /// <summary>The land of each world, by world index, for the bot to name its villages, gates and bridges.</summary>
    public static IReadOnlyList<Place> PlacesOf(int worldIndex) => worldIndex switch
    {
        1 => Brindlecrest.Places,
        2 => WhitecapReach.Places,
        _ => MossgateShore.Places,
    };

    /// <summary>"2" or "2:1": a world counted from 1, then how many of its villages are freed.</summary>
    public static PreparedSave? Parse(string text)
    {
        var parts = text.Split(':');
        if (parts.Length > 2 || !int.TryParse(parts[0], out var world) || world < 1 || world > 3) return null;
        var villages = 0;
        if (parts.Length == 2 && (!int.TryParse(parts[1], out villages) || villages < 0 || villages > 3)) return null;
        return new PreparedSave(world, villages);
    }

    /// <summary>Writes the save at the first boot, then boots the game over it; a relaunch boots over what the game kept since.</summary>
    public Action Boot()
    {
        var written = false;
        return () =>
        {
            if (!written) Write();
            written = true;
            Content.Launch.Boot();
        };
    }

    public void Write()
    {
        var index = World - 1;
        for (var earlier = 0; earlier < index; earlier++) FreeVillages(earlier, int.MaxValue);
        FreeVillages(index, Villages);
        // The start point is the furthest freed village of the world reached last, and of no earlier one.
        ProgressionData.PlayerZone = Villages;
        ProgressionData.LastReachedWorld = index;
        ProgressionData.LastOpenedWorld = index;
        var gold = Gold ?? PurseOnArrival[index];
        // The purse's tag is only known once the game has loaded its tables, so its key is written as the game stores it.
        if (gold > 0) Preferences.SetInt(PurseKey, gold);
        Preferences.Save();
    }

    private static void FreeVillages(int worldIndex, int upTo)
    {
        var villages = PlacesOf(worldIndex).Where(p => p.Kind == PlaceKind.Village && p.Number <= upTo).ToList();
        foreach (var village in villages) VillageZoneConquestProgression.SetVillageClearedStatus(village.Name, true);
    }

    public override string ToString() => Villages > 0 ? $"world {World} with {Villages} villages freed" : $"world {World}";
}
