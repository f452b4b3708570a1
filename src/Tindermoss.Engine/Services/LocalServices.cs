using Tindermoss.Engine.Injection;

namespace Tindermoss.Engine.Services;

/// <summary>Binds the local stand-in of every outside service; the desktop build and the test host both launch with these.</summary>
public static class LocalServices
{
    /// <param name="analyticsFolder">Where analytics events are written as lines of JSON; without one they stay in memory.</param>
    public static void Register(Container services, string? analyticsFolder = null)
    {
        services.Bind<IAnalytics>(new LocalAnalytics(analyticsFolder is null ? null : new AnalyticsFile(analyticsFolder)));
        services.Bind<ISocial>(new LocalSocial());
        services.Bind<IHaptics>(new LocalHaptics());
    }
}
