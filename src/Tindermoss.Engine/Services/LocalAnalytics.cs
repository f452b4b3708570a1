using System.Globalization;
using Tindermoss.Engine.Logging;

namespace Tindermoss.Engine.Services;

/// <summary>
/// Analytics that sends nothing anywhere: it logs each event and either appends it to a file beside the save (the
/// desktop build) or keeps it in <see cref="Events"/> (tests and the bot).
/// </summary>
public sealed class LocalAnalytics(AnalyticsFile? file = null) : IAnalytics
{
    private readonly List<AnalyticsEvent> events = [];

    /// <summary>What was reported in this run, oldest first; empty when events go to a file.</summary>
    public IReadOnlyList<AnalyticsEvent> Events => events;

    public void Progression(ProgressionStatus status, string part1, string? part2 = null, string? part3 = null)
    {
        var path = string.Join(':', new[] { part1, part2, part3 }.Where(p => !string.IsNullOrEmpty(p)));
        Log.Info($"Analytics: progression {status} {path}");
        Record(new AnalyticsEvent(AnalyticsEvent.ProgressionKind, path, status));
    }

    public void Design(string eventName, float? value = null)
    {
        Log.Info(value is { } v
            ? string.Create(CultureInfo.InvariantCulture, $"Analytics: design {eventName} = {v}")
            : $"Analytics: design {eventName}");
        Record(new AnalyticsEvent(AnalyticsEvent.DesignKind, eventName, Value: value));
    }

    private void Record(AnalyticsEvent entry)
    {
        if (file is not null) file.Append(entry);
        else events.Add(entry);
    }
}
