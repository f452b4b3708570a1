using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Presentation.Camera;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Kinds;
using Tindermoss.Game.Quests.MergeTutorial;
using Tindermoss.Game.Quests.Tutorials;
using Tindermoss.Game.Quests.Upgrades;
using Tindermoss.Game.Travel;

namespace Tindermoss.Playtest.Play;

/// <summary>
/// What the contrary bot reads to pick its moments: the zones whose fight quest has not begun, a camera scene or a
/// lesson under way, and the world panel's buttons. It remembers which moments it has already spoiled.
/// </summary>
internal sealed class Contrary
{
    /// <summary>Zones, lessons, guided steps, items and worlds already spoiled once, by name.</summary>
    public HashSet<string> Done { get; } = [];

    /// <summary>Where the game left the player nothing to follow after an act.</summary>
    public List<string> Traps { get; } = [];

    /// <summary>Every contrary act taken, for the closing lines.</summary>
    public List<string> Acts { get; } = [];

    /// <summary>The zones a fight quest will ask for later, as their quest has not begun.</summary>
    public static HashSet<string> ZonesAwaitingQuest() =>
        Runtime.ActiveScene.FindAll<QuestKillMobsFromZone>()
            .Where(q => q.zoneToBeCleared is not null && q.quest is not null && !q.quest.GetQuestStarted())
            .Select(q => q.zoneToBeCleared!.SceneObject.Name).ToHashSet();

    /// <summary>The camera flies away from the hero over a village or a place a story shows.</summary>
    public static bool CameraScene => VirtualCameraOperations.firstEnable;

    /// <summary>The lesson under way, by its quest's id, if any.</summary>
    public static string? Lesson =>
        Runtime.ActiveScene.FindAll<QuestEntryBase>()
            .Where(e => e is TutorialUpgradeQuest or TutorialUseJoystick or TutorialQuestShowMinimap or MergeTutorialQuest)
            .Select(e => e.quest).FirstOrDefault(q => q is not null && q.GetQuestStarted() && !q.GetQuestCompleted())?.id;

    public static Button? WorldPanelButton => Fixtures.Shown(Runtime.ActiveScene.FindObject("WorldPanelButton")?.GetBehaviour<Button>());

    /// <summary>The world panel's button for a world, while it can be pressed.</summary>
    public static Button? WorldButton(int worldId) =>
        Runtime.ActiveScene.FindAll<UiWorldTeleportationButton>().Where(w => w.worldId == worldId).Select(w => Fixtures.Shown(w.button)).FirstOrDefault(b => b is not null);
}
