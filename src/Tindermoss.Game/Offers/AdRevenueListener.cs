using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Offers;

/// <summary>
/// Would report each advertisement's revenue to attribution as "AdsRevenue" in "USD"; the network never hands it an
/// impression, so it only keeps its place for the whole process.
/// </summary>
public sealed class AdRevenueListener : Behaviour
{
    public const string EventName = "AdsRevenue";
    public const string Currency = "USD";

    protected override void OnEnabled() => SceneObject.KeepAcrossScenes();
}
