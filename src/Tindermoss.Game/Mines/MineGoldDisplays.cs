using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Presentation.Values;

namespace Tindermoss.Game.Mines;

/// <summary>The parts of a mine's map widget: the gold gauge once it works, the plain mine sign until it is built.</summary>
public sealed class UiMineGoldStoredViewModel : Behaviour
{
    public SceneObject? display;
    public Image? filling;
    public UiValueContainer? progressText;
    public SceneObject? mineIcon;
    public bool isActive;
}

/// <summary>On the map: keeps one mine's widget showing how much gold waits in it.</summary>
public sealed class UiMineGoldStoredMinimapDisplay : Behaviour
{
    public MineFixableBuilding? mineFixableBuilding;
    public UiMineGoldStoredViewModel? uiViewModel;

    /// <summary>A map drawn before its world's mines exist names its mine by build key instead.</summary>
    public string mineKey = "";

    protected override void OnEnabled()
    {
        mineFixableBuilding ??= MiningGoldSystem.AllMinesInScene.Find(m => m.buildKey == mineKey);
        if (mineFixableBuilding is not { } mine) return;
        mine.OnMineInstalled += Installed;
        mine.OnMineTick += Ticked;
        // A map opened after the mine was installed has missed that call.
        if (mine.IsInitialized) Installed();
    }

    protected override void OnDisabled()
    {
        if (mineFixableBuilding is { } mine)
        {
            mine.OnMineInstalled -= Installed;
            mine.OnMineTick -= Ticked;
        }
        if (uiViewModel is null) return;
        uiViewModel.display?.SetActive(false);
        uiViewModel.isActive = false;
    }

    private void Installed()
    {
        if (uiViewModel is not { } view || mineFixableBuilding is not { } mine) return;
        view.display?.SetActive(mine.IsFixed);
        view.isActive = mine.IsFixed;
        view.mineIcon?.SetActive(!mine.IsFixed);
        UpdateProgress(view, mine);
    }

    private void Ticked()
    {
        if (uiViewModel is not { } view || mineFixableBuilding is not { IsFixed: true } mine) return;
        if (!view.isActive)
        {
            view.display?.SetActive(true);
            view.isActive = true;
            view.mineIcon?.SetActive(false);
        }
        UpdateProgress(view, mine);
    }

    private static void UpdateProgress(UiMineGoldStoredViewModel view, MineFixableBuilding mine)
    {
        var max = mine.MaxGoldAmount;
        view.filling?.Fill = max > 0 ? mine.CurrentGoldAmount / (float)max : 0f;
        view.progressText?.SetValue(mine.CurrentGoldAmount.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
