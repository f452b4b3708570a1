/*
 * Checks where LocalAnalytics puts its events: in an ordered list in memory when built without a
 * file, or as JSON lines through AnalyticsFile when given one. A small byte cap makes the file
 * roll over within a test, and a folder that does not exist shows that failed writes raise no
 * exception. The tests work in a temporary folder, made for each test instance and deleted by
 * Dispose.
 */
using System.Text.Json;
using Tindermoss.Engine.Services;
using Xunit;

namespace Tindermoss.Tests.Engine.Services;

public sealed class LocalAnalyticsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("analytics").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Without_a_folder_events_stay_in_memory_in_order()
    {
        var analytics = new LocalAnalytics();
        // Name parts are joined with a colon, while the status is kept apart in its own field.
        analytics.Progression(ProgressionStatus.Start, "World 0", "ZoneEntry_Landing");
        analytics.Design("FPS_Check_5", 58.5f);
        analytics.Progression(ProgressionStatus.Complete, "Quest_w1_Bridge");

        Assert.Equal(
        [
            new AnalyticsEvent(AnalyticsEvent.ProgressionKind, "World 0:ZoneEntry_Landing", ProgressionStatus.Start),
            new AnalyticsEvent(AnalyticsEvent.DesignKind, "FPS_Check_5", Value: 58.5f),
            new AnalyticsEvent(AnalyticsEvent.ProgressionKind, "Quest_w1_Bridge", ProgressionStatus.Complete),
        ], analytics.Events);
    }

    [Fact]
    public void With_a_folder_each_event_is_one_json_line_and_a_full_file_becomes_the_one_older_file()
    {
        // Twelve events do not fit in 400 bytes, so the file must roll over at least once.
        var file = new AnalyticsFile(folder, capBytes: 400);
        var analytics = new LocalAnalytics(file);

        for (var i = 0; i < 12; i++) analytics.Progression(ProgressionStatus.Complete, "Fixables", $"Chunk{i}");

        Assert.Empty(analytics.Events);
        Assert.Equal(["analytics.jsonl", "analytics.old.jsonl"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Assert.InRange(new FileInfo(file.Path).Length, 1, 400);
        Assert.InRange(new FileInfo(file.OlderPath).Length, 1, 400);
        var lines = File.ReadAllLines(file.OlderPath).Concat(File.ReadAllLines(file.Path)).ToList();
        // The older file is read first. Were nine lines left, the check below would expect Chunk3
        // to Chunk11, so a gap or a swap fails it.
        var names = lines.Select(l => JsonDocument.Parse(l).RootElement.GetProperty("name").GetString()).ToList();
        // Only the oldest lines went when the older file was replaced; the rest read on in order to the last event.
        Assert.Equal(Enumerable.Range(12 - names.Count, names.Count).Select(i => $"Fixables:Chunk{i}"), names);
        var last = JsonDocument.Parse(lines[^1]).RootElement;
        Assert.Equal("progression", last.GetProperty("kind").GetString());
        Assert.Equal("Complete", last.GetProperty("status").GetString());
        Assert.True(last.TryGetProperty("time", out _));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_costs_the_game_nothing()
    {
        var analytics = new LocalAnalytics(new AnalyticsFile(Path.Combine(folder, "missing", "deeper")));

        analytics.Design("Upgrade:Sword", 2f);
        // The second event meets the same failure, so a repeated write must not throw either.
        analytics.Design("Upgrade:Sword", 3f);

        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }
}
