/*
 * Creates the shore's tutorial and popup quests and connects them to the HUD, the mine and the
 * map. Build runs before the map exists, so it works in two stages: quests, blackout and popup
 * windows are made at once, and a callback added to MapWiring fills in the buttons and pointing
 * fingers when the map's parts arrive. The popups reach the map through a variable that this
 * callback sets.
 */
using Tindermoss.Content.Scenes;
using Tindermoss.Content.World;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Mines;
using Tindermoss.Game.Presentation.Hud;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Popups;
using Tindermoss.Game.Quests.Starters;
using Tindermoss.Game.Quests.Tutorials;
using static Tindermoss.Content.World.QuestEntries;

namespace Tindermoss.Content.Ui;

/// <summary>The shore's interface tutorials and story popups: the joystick, the map, the mine built and full, and the death past the second village.</summary>
public static class ShoreTutorials
{
    /// <summary>
    /// The same Quest objects go to the quest entries, the starters and the popup texts, which is
    /// what ties a window to its quest.
    /// </summary>
    public static readonly Quest Joystick = new() { id = "Shore_JoystickTutorial" };
    public static readonly Quest Map = new() { id = "Shore_MapTutorial" };
    public static readonly Quest MineBuilt = new() { id = "Shore_MineBuiltPopup" };
    public static readonly Quest MineFull = new() { id = "Shore_MineFullPopup" };
    public static readonly Quest DiedAfterVillage2 = new() { id = "Shore_DiedAfterVillage2" };

    public static IEnumerable<Quest> All => [Joystick, Map, MineBuilt, MineFull, DiedAfterVillage2];

    /// <summary>Builds the quests outside the HUD, so they run while it is hidden, and points them into the map once it is built.</summary>
    public static void Build(WorldSceneParts parts, ShoreQuestLine line, MineFixableBuilding mine)
    {
        var root = new SceneObject("StoryHints").Transform;
        // Stays null when the HUD has no child named Joystick, and the quest is then given that
        // null.
        var joystick = parts.Hud.Transform.Find("Joystick")?.Owner.GetBehaviour<ScreenJoystick>();
        // This one waits for no other quest, as its launcher is active from the start; the map and
        // death quests are told to follow the second village's gate.
        Quest<TutorialUseJoystick>(root, "JoystickTutorial", Joystick, q =>
        {
            q.joystickTutorialPanelTemplate = TutorialHints.JoystickPanel;
            q.root = parts.Hud.Transform;
            q.joystick = joystick;
        }).SceneObject.AddBehaviour<QuestLauncher>(l => { l.quest = Joystick; l.active = true; });

        // Made here, before the map, so the map button is drawn above the darkness.
        var blackout = TutorialHints.Blackout(parts.Hud);
        var map = Quest<TutorialQuestShowMinimap>(root, "MapTutorial", Map, q => { q.startAfterQuest = line.Village2Gate; q.screenBlackout = blackout; });
        var built = Quest<NotifyMinesQuest>(root, "MineBuiltPopup", MineBuilt, _ => { });
        built.SceneObject.AddBehaviour<QuestStartOnMineBuilt>(s => { s.mine = mine; s.quest = MineBuilt; });
        var full = Quest<MinesAreFullQuest>(root, "MineFullPopup", MineFull, q => q.mineBuilding = mine);
        // The type argument names the quest's class, while the third argument is the field of the
        // same name above.
        var died = Quest<DiedAfterVillage2>(root, "DiedAfterVillage2", DiedAfterVillage2, q => q.startAfterQuest = line.Village2Gate);

        MapParts? shown = null;
        // The lambda reads the variable when it is called, not now, so the windows can be set up
        // before the map; until the map arrives, the call does nothing.
        SetPopups(parts.Hud, () => shown?.ViewModel.OpenMap());
        parts.MapWiring.Add(m =>
        {
            shown = m;
            map.minimapViewButton = m.Open;
            map.minimapCloseButton = m.Close;
            map.teleportToTownButton = Village(m, 0);
            map.teleportToSecondTownButton = Village(m, 1);
            map.teleportToThirdTownButton = Village(m, 2);
            map.firstCursorFinger = TutorialHints.PointAt(m.Open, "MapFinger");
            // Optional, unlike the two fingers below: a map without villages leaves it null.
            map.secondCursorFinger = Village(m, 0) is { } first ? TutorialHints.PointAt(first, "TownFinger") : null;

            // The second village is the goal here, matching the popup's text, so it is passed as a
            // button and the others only as scene objects. The map must list at least two
            // villages, since the finger is built under this button.
            full.town2 = Village(m, 1)!;
            full.town1 = Village(m, 0)?.SceneObject;
            full.town3 = Village(m, 2)?.SceneObject;
            full.closeButton = m.Close.SceneObject;
            full.finger = TutorialHints.PointAt(full.town2, "MineFullFinger");

            // Here the first village is the goal. Its button also carries the map tutorial's
            // finger, so each quest has its own, under a different name, to show and hide.
            died.town1 = Village(m, 0)!;
            died.town2 = Village(m, 1)?.SceneObject;
            died.town3 = Village(m, 2)?.SceneObject;
            died.closeButton = m.Close.SceneObject;
            died.finger = TutorialHints.PointAt(died.town1, "DiedFinger");
        });
    }

    private static void SetPopups(SceneObject hud, Action openMap)
    {
        // The overlay may be switched off at this point, so inactive objects are searched too.
        var installer = hud.Scene.Find<UiOverlayPopupWindowInstaller>(includeInactive: true)
            ?? throw new InvalidOperationException("The scene has no popup overlay.");
        // Gets no map action, unlike the two windows after it, whose buttons open the map.
        installer.notifyAskWindowTemplate = PopupTemplates.Window(new PopupText("MineBuiltWindow", "Icons/Gold", "The mine is yours!",
            "It digs gold all the time, even while you are away. Come back to collect it.", "Great!", MineBuilt));
        installer.minesAreFullWindowTemplate = PopupTemplates.Window(new PopupText("MineFullWindow", "Icons/Gold", "The mine is full!",
            "No room for more gold. Travel to the second village on the map and collect it.", "Open the map", MineFull), openMap);
        installer.playerDiedWindowTemplate = PopupTemplates.Window(new PopupText("PlayerDiedWindow", "Combat/Skull", "Too strong for now",
            "Travel back to the first village and make your sword and armor stronger.", "Open the map", DiedAfterVillage2), openMap);
    }

    /// <summary>
    /// Gives null past the end of the list: with two villages, index 2 fails 2 &lt; 2, so the third
    /// town's fields stay empty instead of the lookup throwing.
    /// </summary>
    private static Button? Village(MapParts map, int index) => index < map.Villages.Count ? map.Villages[index] : null;
}
