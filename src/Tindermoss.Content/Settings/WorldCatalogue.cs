using Tindermoss.Content.Art;
using Tindermoss.Game.Data.Settings;

namespace Tindermoss.Content.Settings;

/// <summary>The three worlds as the loading screen shows them, by world number.</summary>
public static class WorldCatalogue
{
    public static List<WorldSettings> All() =>
    [
        World(0, "Mossgate Shore", "Loading/MossgateShore"),
        World(1, "Brindlecrest", "Loading/Brindlecrest"),
        World(2, "Whitecap Reach", "Loading/WhitecapReach"),
    ];

    private static WorldSettings World(int id, string name, string picture) =>
        new() { worldId = id, worldName = name, splashImage = Pictures.Get(picture) };
}
