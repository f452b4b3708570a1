/*
 * Waits on the static respawn event while the quest is started; the first respawn ends the wait,
 * narrows the map to `town1` and posts the popup, and destruction undoes whatever is still in
 * place.
 */
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Presentation.Hud;
using Tindermoss.Game.Units.Deaths;

namespace Tindermoss.Game.Quests.Popups;

/// <summary>After a death past the second village: at the next respawn a popup leads the hero back to the first town on the map.</summary>
public sealed class DiedAfterVillage2 : QuestEntryBase
{
    public SceneObject? town2;
    public SceneObject? town3;
    public Button town1 = null!;
    public SceneObject? closeButton;
    public SceneObject? finger;

    private bool listening;
    private NarrowedMap? map;

    protected override void QuestStarted() => Listen();

    protected override void QuestAlreadyStarted() => Listen();

    protected override void OnDestroyed()
    {
        Unlisten();
        map?.Widen();
        base.OnDestroyed();
    }

    private void Listen()
    {
        // A second subscription would outlive `Unlisten`, which takes off only one.
        if (listening) return;
        UnitPlayerRespawnDeathSystem.PlayerRespawned += ShowPopup;
        listening = true;
    }

    private void ShowPopup()
    {
        Unlisten();
        if (!this.Exists()) return;
        map ??= new NarrowedMap(town1, [town2, town3], closeButton, finger);
        // Does nothing while `town1` cannot be clicked; the popup is still posted.
        map.Narrow();
        NarrowedMap.ViewPopup(PopupWindows.PlayerDied);
    }

    private void Unlisten()
    {
        if (listening) UnitPlayerRespawnDeathSystem.PlayerRespawned -= ShowPopup;
        listening = false;
    }
}
