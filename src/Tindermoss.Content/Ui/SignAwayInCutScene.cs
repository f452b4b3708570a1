using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using RenderCamera = Tindermoss.Engine.Rendering.Camera;

namespace Tindermoss.Content.Ui;

/// <summary>Hides a board or a foe's bar while a scene camera has the picture, so a cut scene is not crowded by those of far buildings and foes.</summary>
public sealed class SignAwayInCutScene : Behaviour
{
    private WidgetGroup? group;

    /// <summary>Puts the sign on its root under this rule.</summary>
    public static void On(SceneObject signRoot) =>
        signRoot.AddBehaviour<SignAwayInCutScene>(s => s.group = signRoot.AddBehaviour<WidgetGroup>());

    // A scene camera looks from low down and far off, where the signs of buildings up the hill stack along the
    // screen's top; only the game camera's view is laid out for them.
    protected override void OnFrame()
    {
        if (group is null) return;
        var current = RenderCamera.Current;
        group.Alpha = current is null || current == RenderCamera.Main ? 1f : 0f;
    }
}
