using Tindermoss.Engine.Injection;

namespace Tindermoss.Engine.Services;

/// <summary>Binds the local stand-in of every outside service; the desktop build and the test host both launch with these.</summary>
public static class LocalServices
{
    public static void Register(Container services)
    {
        services.Bind<IAnalytics>(new LocalAnalytics());
        services.Bind<ISocial>(new LocalSocial());
        services.Bind<IHaptics>(new LocalHaptics());
    }
}
