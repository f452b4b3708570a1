/*
 * Tests that the time between two sessions survives a change of culture, an older text format and
 * a clock set back. Each test works on an empty in-memory save and a clock it can move, so the
 * time away is exact. Writing and reading both go through PlayerAbsenceTime, apart from the test
 * that plants its own text.
 */
using System.Globalization;
using Tindermoss.Engine;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Progress;
using Tindermoss.Tests.Game.Harvest;

namespace Tindermoss.Tests.Game.Progress;

[Collection("Runtime")]
public sealed class AbsenceTimeTests : IDisposable
{
    private readonly BarrackYard.SettableClock clock = new();
    /// <summary>
    /// Captured while the test object is built, before a test changes the culture, so that Dispose
    /// can put it back.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public AbsenceTimeTests()
    {
        Statics.ResetAll();
        Preferences.Open(new MemorySaveMedium());
        Clock.WallClock = clock;
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        Statics.ResetAll();
    }

    /// <summary>
    /// ar-SA uses a Hijri calendar by default, so a date written in the current culture would not
    /// read back as the same day in the next one.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "ar-SA")]
    [InlineData("ar-SA", "tr-TR")]
    [InlineData("tr-TR", "en-US")]
    [InlineData("en-US", "de-DE")]
    public void The_time_away_reads_back_after_the_culture_changed_between_launches(string before, string after)
    {
        CultureInfo.CurrentCulture = new CultureInfo(before);
        clock.Now = new DateTimeOffset(2026, 11, 23, 21, 7, 5, TimeSpan.Zero);
        PlayerAbsenceTime.SaveLastSession();

        CultureInfo.CurrentCulture = new CultureInfo(after);
        clock.Now += TimeSpan.FromMinutes(90);

        Assert.Equal(TimeSpan.FromMinutes(90), PlayerAbsenceTime.GetTimeSpanBetweenSessions());
    }

    [Fact]
    public void A_save_written_in_the_culture_of_an_earlier_version_still_reads()
    {
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        Preferences.SetString(PlayerAbsenceTime.LastSession, new DateTime(2026, 3, 1, 8, 0, 0).ToString("G", CultureInfo.CurrentCulture));

        // The clock is not set in this test, so the expected hour depends on the time
        // SettableClock starts with.
        Assert.Equal(TimeSpan.FromHours(1), PlayerAbsenceTime.GetTimeSpanBetweenSessions());
    }

    [Fact]
    public void A_clock_set_back_counts_no_time_away()
    {
        PlayerAbsenceTime.SaveLastSession();
        // The saved time now lies 400 days ahead; the negative difference must come out as zero.
        clock.Now -= TimeSpan.FromDays(400);

        Assert.Equal(TimeSpan.Zero, PlayerAbsenceTime.GetTimeSpanBetweenSessions());
    }
}
