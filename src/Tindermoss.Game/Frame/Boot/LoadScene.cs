using System.Globalization;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Tweens;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Frame.Boot;

/// <summary>
/// The loading screen, the only way from one scene to the next: shows the world, reads the tables again, loads the
/// scene behind a bar that creeps from 10 % to 90 %, then fades and removes itself.
/// </summary>
public sealed class LoadScene : Behaviour
{
    private const float FakeStart = 0.1f;
    private const float FakeCeiling = 0.9f;
    private const float FakeSpeed = 0.5f;
    private const float FadeSeconds = 1f;
    private const float HoldAtFullSeconds = 0.2f;

    public SceneDefinition? scene;
    public WorldSettings? worldSettings;
    public UiImageFillContainer? loadingProgress;
    public WidgetGroup? canvasGroup;
    public Image? splashImage;
    public Label? worldName;
    public Label? worldIndex;
    public Label? loadingProgressText;
    public bool startFadeIn;
    public bool loadInStart = true;
    public bool loadTableData = true;
    public List<WorldSettings> allWorldSettings = [];
    public float fakeLoad;

    /// <summary>How the scene is loaded; the engine's end-of-frame load unless a host swaps in its own.</summary>
    public Func<SceneDefinition, SceneLoad> startLoad = Runtime.LoadScene;

    public bool IsLoading { get; private set; }

    /// <summary>Starts the load and returns at once; a second start while one runs does nothing.</summary>
    public void StartLoadingScene()
    {
        if (IsLoading) return;
        IsLoading = true;
        _ = Loading();
    }

    public void SetFillWithText(float value)
    {
        loadingProgress?.SetFill(value);
        if (loadingProgressText is not null) loadingProgressText.Text = ((int)(value * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
    }

    protected override void OnCreated()
    {
        foreach (var label in new[] { worldIndex, worldName, loadingProgressText })
        {
            if (label is not null) label.Text = "";
        }
    }

    protected override void OnStarted()
    {
        if (loadInStart) StartLoadingScene();
    }

    private async Sequence Loading()
    {
        SceneObject.KeepAcrossScenes();
        Scheduler.Survive();
        SetFillWithText(0f);
        ShowWorld(worldSettings ?? WorldOf(ProgressionData.LastOpenedWorld));
        if (startFadeIn)
        {
            if (canvasGroup is not null) Fade(1f);
            await Wait.Seconds(FadeSeconds);
        }
        if (loadTableData) await TableLoader.UpdateDataFromDisk();
        fakeLoad = FakeStart;
        var load = scene is null ? null : startLoad(scene);
        while (load is { IsDone: false })
        {
            if (fakeLoad < FakeCeiling) fakeLoad += Clock.FrameTime * FakeSpeed;
            SetFillWithText(fakeLoad);
            await Wait.NextFrame();
        }
        SetFillWithText(1f);
        await Wait.Seconds(HoldAtFullSeconds);
        if (canvasGroup is not null) Fade(0f);
        SceneObject.Destroy(SceneObject, FadeSeconds);
    }

    /// <summary>A stored world outside the list shows the first world.</summary>
    private WorldSettings? WorldOf(int world) =>
        allWorldSettings.Count == 0 ? null : allWorldSettings[world >= 0 && world < allWorldSettings.Count ? world : 0];

    private void ShowWorld(WorldSettings? world)
    {
        if (world is null) return;
        if (splashImage is not null) splashImage.Sprite = world.splashImage;
        if (worldName is not null) worldName.Text = world.worldName;
        if (worldIndex is not null) worldIndex.Text = "WORLD " + (world.worldId + 1).ToString(CultureInfo.InvariantCulture);
    }

    private void Fade(float to)
    {
        var group = canvasGroup!;
        Tweening.Float(group, group.Alpha, to, FadeSeconds, a => group.Alpha = a, Ease.OutCirc);
    }
}
