using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Scenes;
using CameraView = Tindermoss.Engine.Rendering.Camera;

namespace Tindermoss.Game.Presentation.Hud;

/// <summary>The rectangle under which interface fly-ins are made.</summary>
public sealed class UIAnimationRoot : Behaviour
{
    public Transform? root;

    public Transform Root => root ?? Transform;
}

/// <summary>Binds the fly-in root and the main camera for the systems that fly resources onto the HUD.</summary>
public sealed class UIAnimsInstaller : Installer
{
    public UIAnimationRoot? animationRoot;
    public CameraView? camera;

    public override void InstallBindings(Container container)
    {
        if (animationRoot is null) throw new InvalidOperationException("The fly-in installer needs its root.");
        container.Bind(animationRoot);
        if (camera is not null) container.Bind(camera);
    }
}
