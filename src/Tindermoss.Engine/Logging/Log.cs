namespace Tindermoss.Engine.Logging;

public enum LogLevel { Info, Error }

/// <summary>One entry of the log: its level, text, and the object it concerns, if any.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, object? Context);

/// <summary>The engine's log. Sinks decide where entries go; tests count the errors.</summary>
public static class Log
{
    private static readonly List<Action<LogEntry>> sinks = [];

    public static int ErrorCount { get; private set; }

    public static void AddSink(Action<LogEntry> sink) => sinks.Add(sink);

    public static void RemoveSink(Action<LogEntry> sink) => sinks.Remove(sink);

    public static void Info(string message, object? context = null) => Write(new LogEntry(LogLevel.Info, message, context));

    public static void Error(string message, object? context = null)
    {
        ErrorCount++;
        Write(new LogEntry(LogLevel.Error, message, context));
    }

    /// <summary>Logs an exception with its stack, once.</summary>
    public static void Exception(Exception exception, object? context = null) => Error(exception.ToString(), context);

    private static void Write(LogEntry entry)
    {
        for (var i = 0; i < sinks.Count; i++) sinks[i](entry);
    }
}
