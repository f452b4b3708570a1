using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Mines;
using Tindermoss.Game.Upgrades;

namespace Tindermoss.Playtest.Bench;

/// <summary>
/// What a player does besides fighting in a drawn minute: now and then the upgrade window is opened at a workshop
/// and shut again, and the bag too where the world has one.
/// </summary>
internal sealed class PlayedMinute(int framesPerSecond)
{
    private const float WindowEverySeconds = 15f;
    private const float WindowOpenSeconds = 3f;
    private const string BagWindow = "BagWindow";
    private int frame;

    /// <summary>Call once a game frame, before it runs.</summary>
    public void Step()
    {
        var every = (int)(WindowEverySeconds * framesPerSecond);
        var at = ++frame % every;
        var bag = at % (2 * every) >= every;
        if (at == every / 2) Open(bag);
        else if (at == every / 2 + (int)(WindowOpenSeconds * framesPerSecond)) Close();
    }

    private static void Open(bool bag)
    {
        if (bag && Runtime.ActiveScene.FindObject(BagWindow) is { } window)
        {
            window.SetActive(true);
            return;
        }
        var workshop = Runtime.ActiveScene.FindAll<EquipmentUpgradeFixableBuilding>().FirstOrDefault(b => b is not MineFixableBuilding);
        if (workshop is null || !WorldHolder.TryGet(out var world)) return;
        world.SendMessage(new OpenEquipmentUpgradeWindow { preset = workshop.buildingGuiPreset, buildingLevel = workshop.buildingLevel });
    }

    private static void Close()
    {
        Runtime.ActiveScene.FindObject(BagWindow)?.SetActive(false);
        foreach (var upgrades in Runtime.ActiveScene.FindAll<EquipmentUpgradeWindowViewModel>()) upgrades.HideWindow();
    }
}
