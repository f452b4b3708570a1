using System.Text.RegularExpressions;

namespace Tindermoss.Playtest.Play;

/// <summary>
/// Reads a whole run's rows for its pace: how long the campaign took, and every stretch that passed without a quest
/// step, a purchase or a cleared zone before the last boss fell.
/// </summary>
public static partial class Pacing
{
    public const float ShortestRun = 45f * 60f;
    public const float LongestRun = 75f * 60f;
    public const float LongestStretch = 3f * 60f;

    /// <summary>What the run did wrong by its pace, in words; empty when it kept it.</summary>
    public static IReadOnlyList<string> Faults(IReadOnlyList<PlayRow> steps, IReadOnlyList<PlayRow> quests)
    {
        var faults = new List<string>();
        var end = steps.FirstOrDefault(r => r.Step.StartsWith("rebirth taken", StringComparison.Ordinal))?.GameSeconds
            ?? steps.LastOrDefault()?.GameSeconds ?? 0f;
        if (end is < ShortestRun or > LongestRun) faults.Add($"the run took {Clock(end)}, outside {Clock(ShortestRun)} to {Clock(LongestRun)}");
        var (last, lastStep) = (0f, "the start");
        foreach (var row in steps.Where(r => Progressed().IsMatch(r.Step)).Concat(quests).Where(r => r.GameSeconds <= end).OrderBy(r => r.GameSeconds))
        {
            if (row.GameSeconds - last > LongestStretch) faults.Add($"{Clock(row.GameSeconds - last)} passed after {lastStep} at {Clock(last)} before {row.Step}");
            (last, lastStep) = (row.GameSeconds, row.Step);
        }
        return faults;
    }

    // A zone cleared, a place built or upgraded, a chunk or bag item bought, an area opened, or a harvester hired.
    [GeneratedRegex(@" cleared| built for | upgraded \d+ steps? for |bought|hired |^unlocked ", RegexOptions.CultureInvariant)]
    private static partial Regex Progressed();

    private static string Clock(float seconds) => $"{(int)seconds / 60}:{(int)seconds % 60:00}";
}
