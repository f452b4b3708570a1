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

    public static string GetCurrentSessionTime() => Clock.Now.ToString("G", CultureInfo.CurrentCulture);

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
        // Written in the device's culture: after a change of language or region the text may not read back.
        if (!DateTime.TryParse(Preferences.GetString(LastSession), CultureInfo.CurrentCulture, DateTimeStyles.None, out var left)) return TimeSpan.Zero;
        var away = Clock.Now - left;
        return away > TimeSpan.Zero ? away : TimeSpan.Zero;
    }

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
