using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Frame.Host;

/// <summary>Owns a world scene's entity world and its system list: builds them at start, runs them every frame, ends them with the scene.</summary>
public class EcsInitializeBase : Behaviour
{
    protected World? world;
    protected SystemList? systems;

    public World? World => world;

    public SystemList? Systems => systems;

    /// <summary>Before every behaviour that reaches the world, so their starts find it built.</summary>
    protected override int StartOrder => -1000;

    protected override void OnStarted()
    {
        world = new World();
        systems = new SystemList(world);
        systems.Add(new ConversionSystem());
        RegisterSystems();
    }

    /// <summary>Adds the game's systems; the base only initialises the list.</summary>
    protected virtual void RegisterSystems() => systems!.Init();

    /// <summary>
    /// A failing system ends the run; the list still clears its one-frame messages first, and the error reaches the
    /// frame loop, which logs it once.
    /// </summary>
    protected override void OnFrame() => systems?.Run();

    protected override void OnDestroyed()
    {
        if (systems is null) return;
        systems.Destroy();
        systems = null;
        world!.Destroy();
        world = null;
    }
}
