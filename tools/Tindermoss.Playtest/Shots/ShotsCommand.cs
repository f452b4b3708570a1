using SkiaSharp;
using Tindermoss.Content.Figures;
using Tindermoss.Content.Models;
using Tindermoss.Desktop.Rendering;
using Tindermoss.Engine.Logging;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Playtest.Shots;

/// <summary>The shots command: a named PNG of every scene and sheets of the art, failing on any logged error.</summary>
public static class ShotsCommand
{
    /// <summary>Only the figure sheets, for working on the figures without waiting for every scene.</summary>
    public static int RunFigures(string folder)
    {
        Directory.CreateDirectory(folder);
        using (Snapshot.OpenHidden())
        {
            using var game = GameHost.Start(boot: () => { });
            foreach (var sheet in FigureShots.Write(folder, SheetTypeface.Resolve())) Console.WriteLine(sheet);
            ModelSheet.Write(Path.Combine(folder, "sheet-figures.png"), FigureCatalogue.All, SheetTypeface.Resolve());
        }
        return 0;
    }

    /// <summary>Only the model sheets, for working on the scenery without waiting for every scene.</summary>
    public static int RunModels(string folder)
    {
        Directory.CreateDirectory(folder);
        using (Snapshot.OpenHidden())
        {
            using var game = GameHost.Start(boot: () => { });
            foreach (var sheet in WriteModelSheets(folder, SheetTypeface.Resolve())) Console.WriteLine(sheet);
        }
        return 0;
    }

    /// <summary>
    /// Every model with two-looked ones as built, plus the paid buildings large and seen as the game's camera sees them.
    /// Needs an open window.
    /// </summary>
    private static IEnumerable<string> WriteModelSheets(string folder, SKTypeface typeface)
    {
        var models = Path.Combine(folder, "sheet-models.png");
        ModelSheet.Write(models, ModelCatalogue.All, typeface, ModelCatalogue.TwoLooked, ModelSheet.Scenery);
        var buildings = Path.Combine(folder, "sheet-buildings.png");
        var paid = PaidBuildings.ToDictionary(name => name, name => ModelCatalogue.All[name]);
        ModelSheet.Write(buildings, paid, typeface, PaidBuildings, ModelSheet.FromPlay, BuildingTile);
        return [models, buildings];
    }

    /// <summary>Large enough to judge each building's trade, about twice its size on a 1280 x 720 screen.</summary>
    private const int BuildingTile = 512;

    private static readonly string[] PaidBuildings = ["SwordWorkshop", "ArmorWorkshop", "ShieldWorkshop", "SpeedWorkshop", "PetHouse", "Barrack"];

    /// <summary>Only the windows and the HUD, each at the three screen sizes.</summary>
    public static int RunWindows(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var shot in SceneShots.WriteWindows(folder)) Console.WriteLine(shot);
        return 0;
    }

    /// <summary>Only the arrival, the bosses and the land, for working on the moments without every window.</summary>
    public static int RunMoments(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var shot in SceneShots.Write(folder, SceneShots.Cover.Moments)) Console.WriteLine(shot);
        return 0;
    }

    /// <summary>Only the highlands' secret path scene, which the moments leave out.</summary>
    public static int RunSecretPath(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var shot in SceneShots.WriteSecretPath(folder)) Console.WriteLine(shot);
        return 0;
    }

    public static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        var problems = new List<string>();
        Action<LogEntry> sink = entry =>
        {
            if (entry.Level == LogLevel.Error) problems.Add(entry.Message);
        };
        Log.AddSink(sink);
        try
        {
            foreach (var shot in SceneShots.Write(folder)) Console.WriteLine(shot);
            var typeface = SheetTypeface.Resolve();
            var pictures = Path.Combine(folder, "sheet-pictures.png");
            problems.AddRange(PictureSheet.Write(pictures, typeface));
            Console.WriteLine(pictures);
            var figures = Path.Combine(folder, "sheet-figures.png");
            using (Snapshot.OpenHidden())
            {
                using var game = GameHost.Start(boot: () => { });
                var models = WriteModelSheets(folder, typeface).ToList();
                ModelSheet.Write(figures, FigureCatalogue.All, typeface);
                foreach (var sheet in FigureShots.Write(folder, typeface)) Console.WriteLine(sheet);
                foreach (var figure in FigureCatalogue.Animated)
                {
                    var sheet = Path.Combine(folder, $"motions-{figure.Name}.png");
                    MotionSheet.Write(sheet, figure, typeface);
                    Console.WriteLine(sheet);
                }
                foreach (var sheet in models) Console.WriteLine(sheet);
            }
            Console.WriteLine(figures);
        }
        finally
        {
            Log.RemoveSink(sink);
        }
        foreach (var problem in problems) Console.Error.WriteLine(problem);
        return problems.Count == 0 ? 0 : 1;
    }
}
