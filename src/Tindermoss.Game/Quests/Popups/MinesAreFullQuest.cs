using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Mines;
using Tindermoss.Game.Presentation.Hud;

namespace Tindermoss.Game.Quests.Popups;

/// <summary>Starts when the mine is full, tells the player so in a popup and narrows the map to the second town.</summary>
public sealed class MinesAreFullQuest : QuestEntryBase
{
    public MineFixableBuilding mineBuilding = null!;
    public SceneObject? town1;
    public SceneObject? town3;
    public Button town2 = null!;
    public SceneObject? closeButton;
    public SceneObject? finger;

    private MineFixableBuilding? listened;
    private NarrowedMap? map;

    protected override void AwaitingPlayerToStartQuest()
    {
        // A mine not built yet is not full, whatever its count: it says so later through OnMineFull.
        if (mineBuilding.IsInstalled && mineBuilding.CurrentGoldAmount >= mineBuilding.MaxGoldAmount)
        {
            quest.SetQuestStarted();
            return;
        }
        listened = mineBuilding;
        listened.OnMineFull += MineFull;
    }

    protected override void QuestStarted() => _ = ShowNextFrame();

    protected override void QuestAlreadyStarted() => _ = ShowNextFrame();

    protected override void OnDestroyed()
    {
        Unlisten();
        map?.Widen();
        base.OnDestroyed();
    }

    private void MineFull()
    {
        // An unbuilt mine loading its count may report itself full; only a built one filling up counts.
        if (!mineBuilding.IsInstalled) return;
        Unlisten();
        if (!quest.GetQuestCompleted() && !quest.GetQuestStarted()) quest.SetQuestStarted();
    }

    private async Sequence ShowNextFrame()
    {
        await Wait.NextFrame();
        if (!this.Exists()) return;
        NarrowedMap.ViewPopup(PopupWindows.MinesAreFull);
        map ??= new NarrowedMap(town2, [town1, town3], closeButton, finger);
        map.Narrow();
    }

    private void Unlisten()
    {
        if (listened is not null) listened.OnMineFull -= MineFull;
        listened = null;
    }
}
