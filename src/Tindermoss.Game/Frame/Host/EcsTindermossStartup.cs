using Tindermoss.Engine.Injection;
using Tindermoss.Game.Presentation.Camera;

namespace Tindermoss.Game.Frame.Host;

/// <summary>The world scene's host: the game's systems in their fixed order, its one-frame messages and the scene objects systems receive.</summary>
public sealed class EcsTindermossStartup : EcsInitializeBase
{
    [Inject] private readonly CameraFollow? cameraFollow = null;
    [Inject] private readonly VirtualCameraOperations? virtualCameraOperations = null;

    protected override void RegisterSystems()
    {
        FactoriesSetup();
        AddSystems();
        AddOneFrames();
        AddInjections();
        systems!.Init();
    }

    private static void FactoriesSetup()
    {
        // The unit factory receives the world here once units are spawned from templates.
    }

    private void AddSystems()
    {
        foreach (var (_, create) in SystemOrder.Systems) systems!.Add(create());
    }

    private void AddOneFrames()
    {
        foreach (var (_, _, register) in SystemOrder.OneFrames) register(systems!);
    }

    /// <summary>In the fixed order; an object this scene does not bind is left out, and the systems wanting it keep null.</summary>
    private void AddInjections()
    {
        object?[] injected = [cameraFollow, virtualCameraOperations];
        foreach (var dependency in injected)
        {
            if (dependency is not null) systems!.Inject(dependency);
        }
    }
}
