using Tindermoss.Playtest.Play;

namespace Tindermoss.Tests.Playtest;

public sealed class PacingTests
{
    /// <summary>A steady hour: a zone, a build or a quest step every two minutes, then the rebirth at 60:00.</summary>
    private static List<PlayRow> SteadyHour(params (float minute, string step)[] extra)
    {
        var rows = new List<PlayRow>();
        for (var minute = 2; minute < 60; minute += 2) rows.Add(Row(minute, minute % 4 == 0 ? $"Zone{minute} cleared" : $"Building{minute} built for 50"));
        rows.AddRange(extra.Select(e => Row(e.minute, e.step)));
        rows.Add(Row(60, "rebirth taken, MossgateShore begins again"));
        return [.. rows.OrderBy(r => r.GameSeconds)];
    }

    private static PlayRow Row(float minute, string step) => new(step, minute * 60f, 0, 0);

    [Fact]
    public void A_steady_hour_keeps_its_pace_and_what_follows_the_rebirth_is_not_counted()
    {
        var rows = SteadyHour();
        rows.Add(Row(90, "Village1 cleared"));

        Assert.Empty(Pacing.Faults(rows, []));
    }

    [Theory]
    // Earning and paying part of a price are no progress; the build that follows ends the stretch too late.
    [InlineData(new[] { "Mine paid 40, 300 owed", "earned 200 in DangerZone1 for Mine" }, false, "passed after")]
    // A quest moving on in the quests' table breaks the same stretch.
    [InlineData(new[] { "earned 200 in DangerZone1 for Mine" }, true, null)]
    public void Six_minutes_between_builds_fail_unless_a_quest_step_falls_between(string[] between, bool questStep, string? fault)
    {
        var rows = SteadyHour().Where(r => r.GameSeconds is not (20 * 60f or 22 * 60f)).ToList();
        rows.AddRange(between.Select((step, i) => Row(19 + i, step)));
        var quests = questStep ? new List<PlayRow> { Row(21, "Shore_BuildMine step 1") } : [];

        var faults = Pacing.Faults([.. rows.OrderBy(r => r.GameSeconds)], quests);

        if (fault is null) Assert.Empty(faults);
        else Assert.Contains(fault, Assert.Single(faults), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(60, false)]
    [InlineData(80, true)]
    public void A_campaign_outside_three_quarters_of_an_hour_to_an_hour_and_a_quarter_fails(int minutes, bool fails)
    {
        var rows = Enumerable.Range(1, minutes / 2 - 1).Select(i => Row(i * 2, $"Zone{i} cleared")).Append(Row(minutes, "rebirth taken, MossgateShore begins again")).ToList();

        Assert.Equal(fails, Pacing.Faults(rows, []).Any(f => f.StartsWith("the run took", StringComparison.Ordinal)));
    }
}
