using Tindermoss.Engine.Cameras;
using Tindermoss.Engine.Injection;

namespace Tindermoss.Game.Presentation.Camera;

/// <summary>Binds the camera operations over the scene's rig and its shake profile.</summary>
public sealed class VirtualCameraOperationsInstaller : Installer
{
    public CameraRig? virtualCamera;
    public NoiseProfile noiseSettings = new(0.25f, 1.2f, 9f);

    public override void InstallBindings(Container container)
    {
        if (virtualCamera is null) throw new InvalidOperationException("The camera operations need the scene's camera rig.");
        container.Bind(new VirtualCameraOperations(virtualCamera, noiseSettings));
    }
}
