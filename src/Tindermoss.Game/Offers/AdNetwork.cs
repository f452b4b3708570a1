using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Services;

namespace Tindermoss.Game.Offers;

/// <summary>The advertising network bound for this launch, if any; without one every offer still works, only without videos.</summary>
public static class AdNetwork
{
    public static IAdvertising? Current => Runtime.Services.Resolve<IAdvertising>();

    public static bool IsRewardedVideoAvailable => Current?.IsRewardedVideoAvailable ?? false;
}

/// <summary>How the game is known to the advertising network.</summary>
public sealed class AdvertisingSettings
{
    public const string DefaultApplicationKey = "7a0d93fb2";

    public string applicationKey = DefaultApplicationKey;
}
