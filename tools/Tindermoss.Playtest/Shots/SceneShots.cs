using System.Globalization;
using Tindermoss.Desktop.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Frame.Boot;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Playtest.Shots;

/// <summary>Boots a fresh game and photographs the moments a new player sees, by the window's own renderer.</summary>
public static class SceneShots
{
    private const int Width = 1280;
    private const int Height = 720;
    private const float LogoSeconds = 0.6f;
    private const float LongestWaitSeconds = 60f;
    private const float ArrivalSettleSeconds = 1.5f;

    /// <summary>Writes NN-moment.png for each moment of a fresh game's first minute; returns the files.</summary>
    public static List<string> Write(string folder)
    {
        var written = new List<string>();
        using var window = Snapshot.OpenHidden(Width, Height);
        using var game = GameHost.Start();

        void Shoot(string moment)
        {
            var name = string.Create(CultureInfo.InvariantCulture, $"{written.Count + 1:00}-{moment}.png");
            var path = Path.Combine(folder, name);
            Snapshot.Save(path, Width, Height);
            written.Add(path);
        }

        game.StepSeconds(LogoSeconds);
        Shoot("logo");
        game.StepUntil(() => Loader() is { IsLoading: true, worldName.Text.Length: > 0 }, LongestWaitSeconds, "the loading screen");
        Shoot("loading");
        // Every world holds a loader of its own for leaving; the boot's one is gone once the world is shown.
        game.StepUntil(() => Runtime.ActiveScene.Name != "Boot" && Runtime.PersistentScene.Find<LoadScene>() is null, LongestWaitSeconds, "the first world");
        game.StepSeconds(ArrivalSettleSeconds);
        Shoot($"{Runtime.ActiveScene.Name}-arrival");
        BossShots.Write(game, Shoot);
        WoodcutterShots.Write(game, Shoot);
        return written;
    }

    private static LoadScene? Loader() =>
        Runtime.PersistentScene.Find<LoadScene>() ?? Runtime.ActiveScene.Find<LoadScene>();
}
