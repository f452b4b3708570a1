using Tindermoss.Engine.Injection;

namespace Tindermoss.Game.Presentation.Camera;

/// <summary>Binds the scene's demonstration camera for the shows that borrow it.</summary>
public sealed class DemonstrationCameraInstaller : Installer
{
    public CameraFollow? cameraFollow;

    public override void InstallBindings(Container container)
    {
        if (cameraFollow is null) throw new InvalidOperationException("The demonstration camera installer needs its camera.");
        container.Bind(cameraFollow);
    }
}
