using System.Numerics;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Chunks;
using Tindermoss.Game.Harvest;
using Tindermoss.Game.Mines;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Quests.Markers;
using Tindermoss.Game.Rebirth;
using Tindermoss.Game.Travel;
using Tindermoss.Game.Upgrades;
using Tindermoss.Engine.Ecs;

namespace Tindermoss.Playtest.Play;

/// <summary>
/// What the bot reads of the scene's fixtures besides its fights: the places it pays at, the upgrade window, the
/// quest markers, the map and its village buttons, the world gate and the rebirth window. Looked up afresh on every
/// question, as chunk signs and markers come and go while the scene runs.
/// </summary>
internal sealed class Fixtures
{
    /// <summary>Every pay trigger the hero could walk into now; a chunk's sign only once its turn to be bought has come.</summary>
    public IEnumerable<Payable> Payables()
    {
        foreach (var trigger in Runtime.ActiveScene.FindAll<FixTrigger>())
        {
            if (trigger.fixable is not { } fixable || !trigger.SceneObject.ActiveInHierarchy) continue;
            if (trigger.SceneObject.GetBehaviour<Collider>() is { Enabled: false }) continue;
            yield return new Payable(trigger, fixable);
        }
    }

    /// <summary>The upgrade window while it is open.</summary>
    public UIEquipmentUpgradeWindow? UpgradeWindow =>
        Runtime.ActiveScene.FindAll<EquipmentUpgradeWindowViewModel>().FirstOrDefault(v => v.IsOpen)?.window;

    /// <summary>The upgrade window while it is open for this place's item, and not for a mine the hero passed on the way.</summary>
    public UIEquipmentUpgradeWindow? UpgradeWindowOf(Payable place) =>
        UpgradeWindow is { } window && place.Fixable is EquipmentUpgradeFixableBuilding building && window.equipmentGUIPreset == building.buildingGuiPreset ? window : null;

    /// <summary>The barrack window while it is open.</summary>
    public BarrackUI? BarrackWindow => Runtime.ActiveScene.FindAll<BarrackUI>().FirstOrDefault(b => b.IsOpen);

    /// <summary>The barrack window's cross, while it can be pressed.</summary>
    public Button? BarrackExit => Shown(BarrackWindow?.window?.Transform.Find("Exit")?.Owner.GetBehaviour<Button>());

    /// <summary>The close cross of an offer card lying over a button, as an offer may come up over a window.</summary>
    public static Button? OfferCrossOver(Button button)
    {
        for (var at = TopWidgetAt(button.ScreenRect.Center)?.Transform; at is not null && at != button.Transform; at = at.Parent)
        {
            if (Shown(at.Find("CloseButton")?.Owner.GetBehaviour<Button>()) is { } cross) return cross;
        }
        return null;
    }

    /// <summary>The first hire or upgrade button of the open barrack window that can be pressed.</summary>
    public Button? BarrackHire => BarrackWindow?.harvesterUpgrades.Select(row => Shown(row.upgradeButton)).FirstOrDefault(b => b is not null);

    /// <summary>Where the main quest's marker points, or else any quest's; null when no marker is up.</summary>
    public Vector3? MarkedGoal
    {
        get
        {
            if (!WorldHolder.TryGet(out var world)) return null;
            Vector3? any = null;
            foreach (var entity in Filter.Create<Filter<QuestMarkerComponent>>(world))
            {
                var marker = entity.Get<QuestMarkerComponent>();
                if (marker.target is not { } target || !target.Exists()) continue;
                if (marker.viewModel.mainSprite is { } main && marker.viewModel.offscreenImage?.Sprite == main) return target.Transform.Position;
                any ??= target.Transform.Position;
            }
            return any;
        }
    }

    /// <summary>Where the markers of the quests off the main line point, as a villager crying for help.</summary>
    public IEnumerable<Vector3> SideGoals()
    {
        if (!WorldHolder.TryGet(out var world)) yield break;
        foreach (var entity in Filter.Create<Filter<QuestMarkerComponent>>(world))
        {
            var marker = entity.Get<QuestMarkerComponent>();
            if (marker.target is not { } target || !target.Exists()) continue;
            if (marker.viewModel.mainSprite is { } main && marker.viewModel.offscreenImage?.Sprite == main) continue;
            yield return target.Transform.Position;
        }
    }

    /// <summary>The map's open button, while it shows.</summary>
    public Button? MapButton => Shown(Runtime.ActiveScene.FindAll<UIMinimapViewModel>().FirstOrDefault()?.openButton);

    /// <summary>The village buttons of the open map that can be pressed, with the save point each one leads to.</summary>
    public IEnumerable<(Button button, Vector3 to)> MapVillages()
    {
        foreach (var village in Runtime.ActiveScene.FindAll<UITeleportToSavePointButton>())
        {
            if (Shown(village.teleportButton) is { } button) yield return (button, PlayerSpawnPositions.GetPositionAtSaveIndex(village.teleportId));
        }
    }

    /// <summary>The world gate once it stands open, its boss dead.</summary>
    public TeleportationEntry? OpenGate =>
        Runtime.ActiveScene.FindAll<TeleportationEntry>().FirstOrDefault(g => g.SceneObject.ActiveInHierarchy && !g.BossIsAlive && g.sceneTeleportTo is not null);

    /// <summary>The rebirth window's take button, once the window is up.</summary>
    public Button? RebirthTake =>
        UiRebirthWindowReference.TryGet(out var window) && window.IsWindowShown ? Shown(window.hardButton) ?? Shown(window.nightmareButton) : null;

    /// <summary>The button that brings the rebirth window up, once the last boss is down.</summary>
    public Button? RebirthOpen => UiRebirthWindowReference.TryGet(out var window) && !window.IsWindowShown ? Shown(window.openWindowButton) : null;

    /// <summary>The widget a tap at this point reaches first, for saying what swallowed a tap.</summary>
    public static Widget? TopWidgetAt(Vector2 point) =>
        InterfaceLayout.DrawOrder.LastOrDefault(w => w.CatchesPointer && w.GroupCatchesPointer && w.ScreenRect.Contains(point));

    public static Button? Shown(Button? button) =>
        button is { IsShown: true, IsInteractable: true } && button.SceneObject.ActiveInHierarchy ? button : null;
}

/// <summary>A place the hero pays at by standing in it: a workshop, the pet house, the bridge or a chunk's sign.</summary>
internal sealed record Payable(FixTrigger Trigger, FixableObjectBase Fixable)
{
    public string Name => Fixable.buildKey.Length > 0 ? Fixable.buildKey : Fixable.SceneObject.Name;

    public Vector3 Position => Trigger.Transform.Position;

    public bool Built => Fixable.IsFixed;

    /// <summary>A built workshop or pet house opens the upgrade window when walked into; a mine is left to mine.</summary>
    public bool Upgrades => Fixable is EquipmentUpgradeFixableBuilding and not MineFixableBuilding;

    /// <summary>The buying order of a chunk's sign; other places are not in the order.</summary>
    public int? ChunkOrder => Fixable is FixableWorldChunk ? Trigger.SceneObject.GetBehaviour<WorldBuyActivation>()?.chunkUnlockOrderIndex : null;

    public bool IsBridge => Fixable is BridgeFixableBuilding;
}
