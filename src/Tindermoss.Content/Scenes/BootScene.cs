using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Content.Settings;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Frame.Boot;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Content.Ui;

namespace Tindermoss.Content.Scenes;

/// <summary>The first scene: the studio's logo on a warm ground, then the loading screen into the last opened world.</summary>
public static class BootScene
{
    private static readonly Color WarmGround = Color.Hex("#F3E2C0");
    private static readonly Color Ink = Color.Hex("#3B2A1E");
    private static readonly Vector2 BarSize = new(560, 34);

    /// <summary>The loading screen covers every interface of the scene it loads.</summary>

    public static readonly SceneDefinition Definition = new("Boot", Build);

    /// <summary>The world scenes by world number; gates and the world panel find the scene of a world here.</summary>
    public static IReadOnlyList<SceneDefinition> WorldScenes => worldScenes.Value;

    private static readonly Lazy<IReadOnlyList<SceneDefinition>> worldScenes = new(() => [MossgateShoreScene.Definition, BrindlecrestScene.Definition, WhitecapReachScene.Definition]);

    /// <summary>The scene of a world, or null for a world that is not built.</summary>
    public static SceneDefinition? WorldScene(int worldId) => worldId >= 0 && worldId < WorldScenes.Count ? WorldScenes[worldId] : null;

    private static void Build()
    {
        new SceneObject("ApplicationEnterPoint").AddBehaviour<ApplicationEnterPoint>(e => e.targetFrameRate = 60);
        var loader = LoadingScreen();
        var boot = new SceneObject("Boot");
        boot.AddBehaviour<WorldSwapper>(w =>
        {
            w.loadScene = loader;
            w.scenes = [.. WorldScenes];
        });
        boot.AddBehaviour<ShowLogoOnLaunch>(s =>
        {
            s.loadScene = loader;
            s.splashImage = loader.splashImage;
            s.loadFillBackground = loader.SceneObject.Transform.Find("LoadingBar")!.Owner.GetBehaviour<Image>();
            s.marrowgateSplash = Pictures.Get("Logo/Marrowgate");
        });
    }

    /// <summary>
    /// The loading screen as a root object that waits to be started; every scene that leads to another holds one. Out of
    /// sight, it stays clear until it is started and then fades in over the scene it leaves.
    /// </summary>
    public static LoadScene LoadingScreen(bool outOfSight = false)
    {
        var screen = new SceneObject("LoadingScreen");
        screen.AddBehaviour<InterfaceRoot>(r => r.SortOrder = InterfaceLayers.Loading);
        var group = screen.AddBehaviour<WidgetGroup>(g => g.Alpha = outOfSight ? 0f : 1f);
        screen.AddBehaviour<Image>(i => { i.Stretch(); i.Color = WarmGround; });
        var splash = Child(screen, "Splash").AddBehaviour<Image>(i => { i.Stretch(); i.PreserveAspect = true; });
        var worldIndex = Text(screen, "WorldIndex", new Vector2(0.5f, 0.2f), new Vector2(0, 44), 26f);
        var worldName = Text(screen, "WorldName", new Vector2(0.5f, 0.2f), new Vector2(0, 12), 38f);

        var barObject = Child(screen, "LoadingBar");
        var frame = barObject.AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 0.1f), BarSize, pivot: new Vector2(0.5f, 0.5f));
            i.Sprite = Pictures.Get("Ui/BarFrame");
            i.SliceBorder = 12f;
        });
        var fill = Child(barObject, "Fill").AddBehaviour<Image>(i =>
        {
            i.Stretch(5, 5, 5, 5);
            i.Sprite = Pictures.Get("Ui/BarFill");
            i.SliceBorder = 8f;
            i.FillMethod = FillMethod.Horizontal;
            i.Fill = 0f;
        });
        var fillView = barObject.AddBehaviour<UiImageFillContainer>(f => f.image = fill);
        var percent = Child(barObject, "Percent").AddBehaviour<Label>(l => { l.Stretch(); l.FontSize = 20f; });

        var loader = screen.AddBehaviour<LoadScene>(l =>
        {
            l.loadInStart = false;
            l.startFadeIn = outOfSight;
            l.canvasGroup = group;
            l.splashImage = splash;
            l.worldName = worldName;
            l.worldIndex = worldIndex;
            l.loadingProgressText = percent;
            l.loadingProgress = fillView;
            l.allWorldSettings = WorldCatalogue.All();
        });

        return loader;
    }

    private static SceneObject Child(SceneObject parent, string name) => new(name, parent.Transform);

    private static Label Text(SceneObject parent, string name, Vector2 anchor, Vector2 position, float size) =>
        Child(parent, name).AddBehaviour<Label>(l =>
        {
            l.Anchor(anchor, new Vector2(640, size + 12), position, new Vector2(0.5f, 0.5f));
            l.FontSize = size;
            l.Color = Color.White;
            l.OutlineColor = Ink;
            l.OutlineWidth = 3f;
        });
}
