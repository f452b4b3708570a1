using System.Globalization;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Frame.Boot;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Travel;

/// <summary>
/// A world's button on the world panel: usable once the world is reached, it loads that world at its save point. The
/// current world's button also shows how much gold its mines hold.
/// </summary>
public sealed class UiWorldTeleportationButton : Behaviour
{
    private const float RefreshEvery = 0.3f;

    public WorldSettings? world;
    public LoadScene? loadScene;
    public SceneDefinition? scene;
    public Button? button;
    public int worldId;
    public SceneObject? mineGoldStored;
    public bool showMinedGold = true;
    public Image? goldFillingImage;
    public Label? goldStoredProgressText;
    public bool installed;
    public float timer;

    private bool ticking;

    protected override void OnEnabled()
    {
        if (button is not null) button.Interactable = ProgressionData.LastReachedWorld >= worldId && scene is not null;
        ticking = ProgressionData.LastOpenedWorld == worldId;
        if (!installed)
        {
            button?.AddListener(TeleportToWorld);
            installed = true;
        }
        UpdateGoldDisplay();
    }

    protected override void OnDisabled() => ticking = false;

    protected override void OnFrame()
    {
        if (!ticking || MineGoldSource.AllMinesInScene.Count == 0) return;
        timer += Clock.FrameTime;
        if (timer < RefreshEvery) return;
        timer = 0f;
        Refresh();
    }

    public void TeleportToWorld()
    {
        if (loadScene is null || scene is null) return;
        loadScene.scene = scene;
        loadScene.worldSettings = world;
        loadScene.StartLoadingScene();
    }

    private void UpdateGoldDisplay()
    {
        if (MineGoldSource.AllMinesInScene.Count > 0) Refresh();
        if (ProgressionData.LastOpenedWorld != worldId) mineGoldStored?.SetActive(false);
    }

    private void Refresh()
    {
        float sum = 0f, total = 0f;
        foreach (var mine in MineGoldSource.AllMinesInScene)
        {
            sum += mine.CurrentGoldAmount;
            total += (int)Math.Round(mine.Capacity, 2);
        }
        if (goldStoredProgressText is not null)
        {
            goldStoredProgressText.Text = sum.ToString(CultureInfo.InvariantCulture) + "/" + total.ToString(CultureInfo.InvariantCulture);
        }
        if (goldFillingImage is not null) goldFillingImage.Fill = sum / total;
        if (showMinedGold) mineGoldStored?.SetActive(sum > 0f && ProgressionData.LastOpenedWorld == worldId);
    }
}
