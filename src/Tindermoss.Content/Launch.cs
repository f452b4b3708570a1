using Tindermoss.Content.Scenes;
using Tindermoss.Content.Settings;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content;

/// <summary>Starts the game: registers the built-in content and loads the boot scene.</summary>
public static class Launch
{
    public static void Boot()
    {
        GameSettingsAsset.Register();
        GameSheets.Register();
        Runtime.LoadSceneNow(BootScene.Definition);
    }
}
