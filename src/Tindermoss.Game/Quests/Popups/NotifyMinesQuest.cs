using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Presentation.Hud;

namespace Tindermoss.Game.Quests.Popups;

/// <summary>The popup that follows the mine's building, shown again at every load until its end button is clicked.</summary>
public sealed class NotifyMinesQuest : QuestEntryBase
{
    protected override void QuestStarted() => _ = ShowNextFrame();

    protected override void QuestAlreadyStarted() => _ = ShowNextFrame();

    private async Sequence ShowNextFrame()
    {
        await Wait.NextFrame();
        if (this.Exists()) NarrowedMap.ViewPopup(PopupWindows.NotifyAsk);
    }
}

/// <summary>
/// Starts its quest when the player pays off the mine. The mine's own install event is not used: it comes at every
/// load of a built mine too, and would greet a player with news of a mine he built long ago.
/// </summary>
public sealed class QuestStartOnMineBuilt : Behaviour
{
    public Game.Mines.MineFixableBuilding mine = null!;
    public Quest quest = null!;

    private Game.Mines.MineFixableBuilding? listened;

    protected override void OnStarted()
    {
        listened = mine;
        listened.OnObjectFixed += Start;
    }

    protected override void OnDestroyed()
    {
        if (listened is not null) listened.OnObjectFixed -= Start;
        listened = null;
    }

    private void Start() => quest.SetQuestStarted();
}
