using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Offers;

/// <summary>Starts the advertising network once for the whole process and tells it whenever the game pauses or resumes.</summary>
public sealed class ApplicationLifeStates : Behaviour
{
    public AdvertisingSettings settings = new();

    protected override void OnEnabled()
    {
        SceneObject.KeepAcrossScenes();
        if (AdNetwork.Current is not { } network || network.IsInitialised) return;
        network.Initialise(settings.applicationKey);
        network.FollowNetworkState();
    }

    protected override void OnPaused(bool paused) => AdNetwork.Current?.SetPaused(paused);
}
