using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Offers;

/// <summary>Loads the banner along the bottom of the screen once the world starts; nothing hides it afterwards.</summary>
public sealed class BannerLoad : Behaviour
{
    protected override void OnStarted() => AdNetwork.Current?.LoadBanner();
}
