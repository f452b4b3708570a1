using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Frame.Boot;

/// <summary>Points the boot loader at the world the player opened last.</summary>
public sealed class WorldSwapper : Behaviour
{
    public LoadScene? loadScene;
    public List<SceneDefinition> scenes = [];

    /// <summary>A stored world outside the list (an old or edited save) opens the first world.</summary>
    protected override void OnCreated()
    {
        if (loadScene is null || scenes.Count == 0) return;
        var world = ProgressionData.LastOpenedWorld;
        loadScene.scene = scenes[world >= 0 && world < scenes.Count ? world : 0];
    }
}
