using Tindermoss.Desktop.Interface;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Desktop.Rendering;

/// <summary>
/// Pays a newly loaded scene's first uses in the picture after it loads, while the loading screen still covers it:
/// every mesh it holds is uploaded and every picture its interface shows is read, hidden windows and pooled things included.
/// </summary>
internal sealed class SceneWarmUp : IDisposable
{
    private readonly MeshCache meshes;
    private Scene? loaded;

    public SceneWarmUp(MeshCache meshes)
    {
        this.meshes = meshes;
        Runtime.SceneLoaded += Remember;
    }

    /// <summary>Warms the scene that loaded since the last picture, if one did.</summary>
    public void BeforePicture()
    {
        if (loaded is not { } scene) return;
        loaded = null;
        foreach (var renderer in scene.FindAll<MeshRenderer>())
        {
            if (renderer.Mesh is { } mesh) meshes.Get(mesh);
        }
        foreach (var image in scene.FindAll<Image>())
        {
            if (image.Sprite is { } sprite) SpritePainter.NativeSize(sprite);
        }
    }

    public void Dispose() => Runtime.SceneLoaded -= Remember;

    private void Remember(Scene scene) => loaded = scene;
}
