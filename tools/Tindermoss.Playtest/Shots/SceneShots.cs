using System.Globalization;
using Tindermoss.Desktop.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Playtest.Shots;

/// <summary>Boots the game and photographs each scene it reaches, a moment after it appears, by the window's own renderer.</summary>
public static class SceneShots
{
    private const int Width = 1280;
    private const int Height = 720;
    private const float SettleSeconds = 1f;
    private const float LongestBootSeconds = 60f;

    /// <summary>Writes NN-Scene.png for every scene shown in the first minute of a fresh game; returns the files.</summary>
    public static List<string> Write(string folder)
    {
        var written = new List<string>();
        using var window = Snapshot.OpenHidden(Width, Height);
        using var game = GameHost.Start();
        Scene? shown = null;
        var frames = (int)(LongestBootSeconds * Engine.Timing.Clock.TargetFrameRate);
        for (var frame = 0; frame < frames; frame++)
        {
            if (!ReferenceEquals(Runtime.ActiveScene, shown))
            {
                shown = Runtime.ActiveScene;
                game.StepSeconds(SettleSeconds);
                // A scene that moved on while settling gets its turn on the next pass.
                if (!ReferenceEquals(Runtime.ActiveScene, shown)) continue;
                var name = string.Create(CultureInfo.InvariantCulture, $"{written.Count + 1:00}-{shown.Name}.png");
                var path = Path.Combine(folder, name);
                Snapshot.Save(path, Width, Height);
                written.Add(path);
            }
            game.Step();
        }
        return written;
    }
}
