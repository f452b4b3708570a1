namespace Tindermoss.Engine.Services;

/// <summary>One event as the local analytics recorded it: a progression step with its status, or a design event with its value.</summary>
/// <param name="Name">The progression's parts joined by ':' from the broadest down, or the design event's name.</param>
public sealed record AnalyticsEvent(string Kind, string Name, ProgressionStatus? Status = null, float? Value = null)
{
    public const string ProgressionKind = "progression";
    public const string DesignKind = "design";
}
