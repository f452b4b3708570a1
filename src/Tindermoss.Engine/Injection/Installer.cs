using Tindermoss.Engine.Scenes;

namespace Tindermoss.Engine.Injection;

/// <summary>A behaviour that binds scene singletons or fills process-wide holders before any object of its scene is created.</summary>
public abstract class Installer : Behaviour
{
    public abstract void InstallBindings(Container container);
}
