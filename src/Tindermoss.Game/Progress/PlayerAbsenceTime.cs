using System.Globalization;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Game.Progress;

/// <summary>Remembers when the player left, so what accrues while he is away can be paid when he returns.</summary>
public sealed class PlayerAbsenceTime : Behaviour
{
    public static readonly string LastSession = "LastSession";

    public static bool HasLastSessionData => Preferences.HasKey(LastSession);

    public static void SaveLastSession() => Preferences.SetString(LastSession, GetCurrentSessionTime());

    /// <summary>The same text in every culture, so a change of language between launches still reads it back.</summary>
    public static string GetCurrentSessionTime() => Clock.Now.ToString("o", CultureInfo.InvariantCulture);

    public static string GetLastSessionTime() => HasLastSessionData ? Preferences.GetString(LastSession) : "No data";

    public static void RemoveLastSession()
    {
        if (HasLastSessionData) Preferences.DeleteKey(LastSession);
    }

    /// <summary>Seconds away; 0 without a time, with one that no longer parses, or when the clock was set back.</summary>
    public static float GetDifferenceBetweenSessions() => (float)GetTimeSpanBetweenSessions().TotalSeconds;

    public static TimeSpan GetTimeSpanBetweenSessions()
    {
        if (!HasLastSessionData) return TimeSpan.Zero;
        if (!TryReadTime(Preferences.GetString(LastSession), out var left)) return TimeSpan.Zero;
        var away = Clock.Now - left;
        return away > TimeSpan.Zero ? away : TimeSpan.Zero;
    }

    /// <summary>The invariant form, or the culture's own form that earlier saves were written in.</summary>
    private static bool TryReadTime(string text, out DateTime time) =>
        DateTime.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out time)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out time);

    protected override void OnPaused(bool paused)
    {
        if (paused) SaveLastSession();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused) SaveLastSession();
    }

    protected override void OnQuitting() => SaveLastSession();
}
