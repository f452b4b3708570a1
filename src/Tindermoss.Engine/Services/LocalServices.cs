using Tindermoss.Engine.Injection;

namespace Tindermoss.Engine.Services;

/// <summary>Binds the local stand-in of every outside service; the desktop build and the test host both launch with these.</summary>
public static class LocalServices
{
    /// <param name="analyticsFolder">The save's folder, where analytics events and reminders are written; without one they stay in memory.</param>
    public static void Register(Container services, string? analyticsFolder = null)
    {
        services.Bind<IAnalytics>(new LocalAnalytics(analyticsFolder is null ? null : new AnalyticsFile(analyticsFolder)));
        services.Bind<ISocial>(new LocalSocial());
        services.Bind<IHaptics>(new LocalHaptics());
        services.Bind<IAdvertising>(new LocalAdvertising());
        services.Bind<INotifications>(new LocalNotifications(analyticsFolder));
    }
}
