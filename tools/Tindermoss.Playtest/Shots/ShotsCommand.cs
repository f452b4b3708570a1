using SkiaSharp;
using Tindermoss.Engine.Logging;

namespace Tindermoss.Playtest.Shots;

/// <summary>The shots command: a named PNG of every scene and sheets of the art, failing on any logged error.</summary>
public static class ShotsCommand
{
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
            var sheet = Path.Combine(folder, "sheet-pictures.png");
            problems.AddRange(PictureSheet.Write(sheet, SheetTypeface.Resolve()));
            Console.WriteLine(sheet);
        }
        finally
        {
            Log.RemoveSink(sink);
        }
        foreach (var problem in problems) Console.Error.WriteLine(problem);
        return problems.Count == 0 ? 0 : 1;
    }
}
