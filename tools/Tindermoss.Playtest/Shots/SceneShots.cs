using System.Globalization;
using Tindermoss.Desktop.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Frame.Boot;
using Tindermoss.Game.Quests;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Playtest.Shots;

/// <summary>Boots a fresh game and photographs the moments a new player sees, by the window's own renderer.</summary>
public static class SceneShots
{
    private const int Width = 1280;
    private const int Height = 720;
    private const float LogoSeconds = 0.6f;
    private const float LongestWaitSeconds = 60f;
    // Moments of the arrival, in seconds after the ship appears: sailing in, moored, at the rail, in the air, on the jetty, gliding back.
    private static readonly (float At, string Moment)[] ArrivalMoments =
    [
        (0.4f, "arrival-sailing"), (1.2f, "arrival-coming-in"), (2.6f, "arrival-moored"), (3.2f, "arrival-rail"), (3.6f, "arrival-jump"),
        (4.4f, "arrival-ashore"), (4.8f, "arrival-glide-back"), (5.0f, "arrival-glide-mid"), (5.6f, "arrival-glide-end"),
    ];
    private const string ArrivalQuestId = "Quest_Arrival";

    /// <summary>Which pictures a run takes: every one, or only the moments of the land and its fights, for quick looks.</summary>
    public enum Cover { All, Moments }

    /// <summary>Writes NN-moment.png for each moment of a fresh game's first minute; returns the files.</summary>
    public static List<string> Write(string folder, Cover cover = Cover.All)
    {
        var written = new List<string>();
        using var window = Snapshot.OpenHidden(Width, Height);

        void Shoot(string moment)
        {
            var name = string.Create(CultureInfo.InvariantCulture, $"{written.Count + 1:00}-{moment}.png");
            var path = Path.Combine(folder, name);
            Snapshot.Save(path, Width, Height);
            written.Add(path);
        }

        var all = cover == Cover.All;
        // One window for every game: what it drew for one stays bound to it.
        using (var game = GameHost.Start()) FreshGame(game, Shoot, all ? () => WindowShots.Write(game, folder, written) : null);
        if (all)
        {
            SecretPathShots.Write(Shoot);
            WindowShots.WriteHighlands(folder, written);
        }
        LandShots.Write(Shoot);
        return written;
    }

    /// <summary>Only the secret path's cut scene, named as in the full set but numbered from 1.</summary>
    public static List<string> WriteSecretPath(string folder)
    {
        var written = new List<string>();
        using var window = Snapshot.OpenHidden(Width, Height);
        SecretPathShots.Write(moment =>
        {
            var path = Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"{written.Count + 1:00}-{moment}.png"));
            Snapshot.Save(path, Width, Height);
            written.Add(path);
        });
        return written;
    }

    /// <summary>Only the windows and the HUD at every size, for working on them without waiting for the land.</summary>
    public static List<string> WriteWindows(string folder)
    {
        var written = new List<string>();
        using var window = Snapshot.OpenHidden(Width, Height);
        using (var game = GameHost.Start())
        {
            game.StepUntil(() => Runtime.ActiveScene.FindObject("ArrivalShip") is { ActiveSelf: true }, LongestWaitSeconds, "the arrival ship");
            game.StepUntil(() => QuestProgression.GetQuestCompleteStatus(ArrivalQuestId), LongestWaitSeconds, "the end of the arrival");
            WindowShots.Write(game, folder, written);
        }
        WindowShots.WriteHighlands(folder, written);
        return written;
    }

    private static void FreshGame(GameHost game, Action<string> shoot, Action? windows)
    {
        game.StepSeconds(LogoSeconds);
        shoot("logo");
        game.StepUntil(() => Loader() is { IsLoading: true, worldName.Text.Length: > 0, canvasGroup.Alpha: > 0.99f }, LongestWaitSeconds, "the loading screen");
        shoot("loading");
        // Every world holds a loader of its own for leaving; the boot's one is gone once the world is shown.
        game.StepUntil(() => Runtime.ActiveScene.Name != "Boot" && Runtime.PersistentScene.Find<LoadScene>() is null, LongestWaitSeconds, "the first world");
        var world = Runtime.ActiveScene.Name;
        game.StepUntil(() => Runtime.ActiveScene.FindObject("ArrivalShip") is { ActiveSelf: true }, LongestWaitSeconds, "the arrival ship");
        var elapsed = 0f;
        foreach (var (at, moment) in ArrivalMoments)
        {
            game.StepSeconds(at - elapsed);
            elapsed = at;
            shoot($"{world}-{moment}");
        }
        game.StepUntil(() => QuestProgression.GetQuestCompleteStatus(ArrivalQuestId), LongestWaitSeconds, "the end of the arrival");
        // The first task's panel slides in as the arrival ends; the picture waits for it to land.
        game.StepSeconds(1.5f);
        shoot($"{world}-arrival-play");
        if (windows is null) return;
        windows();
        MergeShots.Write(game, shoot);
        WoodcutterShots.Write(game, shoot);
    }

    private static LoadScene? Loader() =>
        Runtime.PersistentScene.Find<LoadScene>() ?? Runtime.ActiveScene.Find<LoadScene>();
}
