/*
 * Gives each derived test a freshly reset runtime plus helpers to load a scene and advance frames,
 * while a log sink sorts messages into two lists.
 */
using Tindermoss.Engine;
using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Tests.Game;

/// <summary>A clean runtime for each test, with the log's errors collected.</summary>
public abstract class RuntimeTest : IDisposable
{
    protected readonly List<string> errors = [];
    protected readonly List<string> infos = [];

    protected RuntimeTest()
    {
        Statics.ResetAll();
        Log.AddSink(Collect);
    }

    public void Dispose()
    {
        // The sink goes first, so messages logged during shutdown are not collected.
        Log.RemoveSink(Collect);
        Runtime.Shutdown();
        Statics.ResetAll();
    }

    protected static Scene Load(string name, Action build) => Runtime.LoadSceneNow(new SceneDefinition(name, build));

    protected static void Frames(int count)
    {
        for (var i = 0; i < count; i++) Runtime.Frame();
    }

    /// <summary>
    /// Anything that is not an error lands in infos, whatever its level.
    /// </summary>
    private void Collect(LogEntry entry) => (entry.Level == LogLevel.Error ? errors : infos).Add(entry.Message);
}
