using Tindermoss.Desktop.Interface;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Desktop.Rendering;

/// <summary>
/// Pays a newly loaded scene's first uses in the picture after it loads, while the loading screen still covers it:
/// every mesh it holds is uploaded and every picture its interface shows is read, hidden windows and pooled things included.
/// </summary>
internal sealed class SceneWarmUp(MeshCache meshes)
{
    // The active scene is compared rather than listened for: the runtime's events are cleared when it is reset.
    private Scene? warmed;

    /// <summary>Warms the scene that loaded since the last picture, if one did.</summary>
    public void BeforePicture()
    {
        var scene = Runtime.ActiveScene;
        if (ReferenceEquals(scene, warmed)) return;
        warmed = scene;
        foreach (var renderer in scene.FindAll<MeshRenderer>())
        {
            // Still scenery is drawn in batches, never from its own meshes.
            if (!renderer.IsStatic && renderer.Mesh is { } mesh) meshes.Get(mesh);
        }
        foreach (var image in scene.FindAll<Image>())
        {
            if (image.Sprite is { } sprite) SpritePainter.NativeSize(sprite);
        }
    }
}
