using System.Globalization;
using Tindermoss.Engine.Logging;

namespace Tindermoss.Engine.Services;

/// <summary>Analytics that only writes each event to the log; the desktop build sends nothing anywhere.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    public void Progression(ProgressionStatus status, string part1, string? part2 = null, string? part3 = null)
    {
        var path = string.Join(':', new[] { part1, part2, part3 }.Where(p => !string.IsNullOrEmpty(p)));
        Log.Info($"Analytics: progression {status} {path}");
    }

    public void Design(string eventName, float? value = null) =>
        Log.Info(value is { } v
            ? string.Create(CultureInfo.InvariantCulture, $"Analytics: design {eventName} = {v}")
            : $"Analytics: design {eventName}");
}
