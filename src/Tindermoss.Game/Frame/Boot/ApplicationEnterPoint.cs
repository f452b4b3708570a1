using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Services;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Game.Frame.Boot;

/// <summary>The boot scene's first object: makes what lives for the whole run, sets the frame rate and the screen.</summary>
public sealed class ApplicationEnterPoint : Installer
{
    public int targetFrameRate = 60;

    /// <summary>Objects that live through every scene load.</summary>
    public List<Template> initWithDDOL = [];

    /// <summary>The analytics service, started at boot; the progression events report through it.</summary>
    public IAnalytics? analytics;

    public override void InstallBindings(Container container) { }

    protected override void OnCreated()
    {
        foreach (var template in initWithDDOL) template.Instantiate().KeepAcrossScenes();
        Clock.SetTargetFrameRate(targetFrameRate);
        DynamicResolutionSetter.FetchSavedResolution();
        Runtime.Services.Resolve<ISocial>()?.Initialise();
        analytics = Runtime.Services.Resolve<IAnalytics>();
    }

    protected override void OnPaused(bool paused)
    {
        if (paused) Preferences.Save();
    }

    protected override void OnQuitting() => Preferences.Save();

    protected override void OnDestroyed() => Preferences.Save();
}
