using Tindermoss.Content.Scenes;
using Tindermoss.Content.Settings;
using Tindermoss.Content.World;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Progress;

namespace Tindermoss.Content;

/// <summary>Starts the game: brings an older save's keys up to date, registers the built-in content and loads the boot scene.</summary>
public static class Launch
{
    public static void Boot()
    {
        SaveKeyRenames.Apply(ShoreBuildings.RenamedSaveKeys);
        GameSettingsAsset.Register();
        GameSheets.Register();
        Runtime.LoadSceneNow(BootScene.Definition);
    }
}
