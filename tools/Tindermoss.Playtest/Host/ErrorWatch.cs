using Tindermoss.Engine.Logging;

namespace Tindermoss.Playtest.Host;

/// <summary>Listens to the log for errors, lets through the ones a test expects and holds the rest until asked.</summary>
internal sealed class ErrorWatch : IDisposable
{
    private readonly List<string> unexpected = [];
    private readonly Dictionary<string, int> expected = new(StringComparer.Ordinal);
    private readonly Action<LogEntry> sink;

    public ErrorWatch()
    {
        sink = Hear;
        Log.AddSink(sink);
    }

    public void Expect(string substring) => expected.TryAdd(substring, 0);

    /// <summary>Fails with every error heard since the last call that no expectation covered.</summary>
    public void ThrowIfAny()
    {
        if (unexpected.Count == 0) return;
        var message = "The game logged an unexpected error:\n" + string.Join("\n---\n", unexpected);
        unexpected.Clear();
        throw new GameHostException(message);
    }

    public void ThrowIfMissing()
    {
        var missing = expected.Where(e => e.Value == 0).Select(e => e.Key).ToList();
        if (missing.Count > 0) throw new GameHostException($"An expected error never came: {string.Join(", ", missing)}");
    }

    public void Dispose() => Log.RemoveSink(sink);

    private void Hear(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error) return;
        foreach (var key in expected.Keys)
        {
            if (!entry.Message.Contains(key, StringComparison.Ordinal)) continue;
            expected[key]++;
            return;
        }
        unexpected.Add(entry.Message);
    }
}
