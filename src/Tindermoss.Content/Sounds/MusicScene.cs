using System.Diagnostics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Presentation.Sound;

namespace Tindermoss.Content.Sounds;

/// <summary>Names a world scene's tune to the music system, which fades it in and keeps it looping.</summary>
public static class SceneMusic
{
    // A world waiting longer than this for its tune says so, since the tune should have been made in the background.
    private const long SlowMilliseconds = 150;

    /// <summary>Nothing for a scene without a tune: it simply has no music.</summary>
    public static void Build(Score? tune, Transform? parent = null)
    {
        if (tune is null) return;
        var watch = Stopwatch.StartNew();
        var parts = tune.Parts;
        if (watch.ElapsedMilliseconds > SlowMilliseconds) Log.Info($"Waited {watch.ElapsedMilliseconds} ms for {tune.Name}.");
        var music = new SceneObject("BackgroundMusic", parent);
        music.AddBehaviour<BackgroundMusicProvider>(p => (p.value.audioClip, p.value.parts) = (parts[0], parts));
        music.AddBehaviour<EntityMarker>(m => m.mode = ConversionMode.ConvertAndDestroy);
    }
}
