using System.Globalization;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Frame.Boot;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units.Equipment;

namespace Tindermoss.Game.Travel;

/// <summary>
/// A world's button on the world panel: usable once the world is reached, it loads that world at its save point. The
/// current world's button also shows how much gold its mines hold out of what they can hold.
/// </summary>
public sealed class UiWorldTeleportationButton : Behaviour
{
    private const float RefreshEvery = 0.3f;
    private const int MinesRoom = 10;

    public WorldSettings? world;
    public LoadScene? loadScene;
    public SceneDefinition? scene;
    public Button? button;
    public int worldId;
    public SceneObject? mineGoldStored;
    public bool showMinedGold = true;
    public Image? goldFillingImage;
    public Label? goldStoredProgressText;

    /// <summary>One per mine of this world, whether or not it is built yet.</summary>
    public List<EquipmentGUIPreset> minePresets = new(MinesRoom);

    public bool installed;
    public float timer;
    public float totalMaxGoldAmount;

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
        // Taken at every opening rather than once: a mine upgraded since the last one holds more.
        totalMaxGoldAmount = TotalCapacity();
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

    /// <summary>What this world's mines hold when full, each at its bought level, as the mines themselves count it.</summary>
    private float TotalCapacity()
    {
        var total = 0;
        foreach (var preset in minePresets)
        {
            total += (int)MathF.Round(PlayerEquipmentProgression.GetMineData(preset.additionalIndex).LevelModifier * preset.affectionMultiplier, 2);
        }
        return total;
    }

    private void UpdateGoldDisplay()
    {
        if (MineGoldSource.AllMinesInScene.Count > 0) Refresh();
        if (ProgressionData.LastOpenedWorld != worldId) mineGoldStored?.SetActive(false);
    }

    private void Refresh()
    {
        var sum = 0f;
        foreach (var mine in MineGoldSource.AllMinesInScene) sum += mine.CurrentGoldAmount;
        if (goldStoredProgressText is not null)
        {
            goldStoredProgressText.Text = sum.ToString(CultureInfo.InvariantCulture) + "/" + totalMaxGoldAmount.ToString(CultureInfo.InvariantCulture);
        }
        if (goldFillingImage is not null) goldFillingImage.Fill = totalMaxGoldAmount > 0f ? sum / totalMaxGoldAmount : 0f;
        if (showMinedGold) mineGoldStored?.SetActive(sum > 0f && ProgressionData.LastOpenedWorld == worldId);
    }
}
