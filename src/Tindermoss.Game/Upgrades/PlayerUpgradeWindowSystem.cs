using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Presentation.Camera;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Equipment;

namespace Tindermoss.Game.Upgrades;

/// <summary>
/// Opens the upgrade window a finished building asks for, times the barrack window's opening, closes both when the
/// hero walks out of a building and redraws the upgrade window after a purchase.
/// </summary>
public sealed class PlayerUpgradeWindowSystem : IRunSystem
{
    [Inject] private readonly Filter<OpenEquipmentUpgradeWindow> openFilter = null!;
    [Inject] private readonly Filter<OpenBarrackUpgradeWindow> barrackFilter = null!;
    [Inject] private readonly Filter<FixableObjectInteractionEnd> endFilter = null!;
    [Inject] private readonly Filter<RefreshEquipmentWindowRequest> refreshFilter = null!;
    [Inject] private readonly Filter<PlayerUnitTag> heroFilter = null!;
    [Inject] private readonly EquipmentUpgradeWindowViewModel? equipmentChangeWindows = null;
    [Inject] private readonly IBarrackWindow? barrackUi = null;

    private Entity playerEntity;

    public void Run()
    {
        if (heroFilter.IsEmpty) return;
        if (playerEntity.IsNull) playerEntity = heroFilter.First();
        foreach (var entity in openFilter)
        {
            ref var request = ref entity.Get<OpenEquipmentUpgradeWindow>();
            equipmentChangeWindows?.InitializeNewWindow(request.buildingLevel, request.preset, playerEntity);
            CameraZooms.SendZoomInRequest();
        }
        foreach (var entity in barrackFilter) TimeBarrackOpening(entity);
        foreach (var _ in endFilter) CloseAll();
        foreach (var _ in refreshFilter) equipmentChangeWindows?.UpdateWindow();
    }

    private void TimeBarrackOpening(Entity entity)
    {
        ref var request = ref entity.Get<OpenBarrackUpgradeWindow>();
        if (request.openTime > 0)
        {
            request.openTime -= Clock.FrameTime;
            return;
        }
        CameraZooms.SendZoomInRequest();
        // A scene without a barrack window has nothing to open, so its request would only zoom again and again.
        if (barrackUi is null || barrackUi.TryOpenOrDropResources(request.barrack)) entity.Destroy();
        else request.openTime = SettingsReference.GetSettings()?.dropAnimationUIDelay ?? 0f;
    }

    private void CloseAll()
    {
        equipmentChangeWindows?.HideWindow();
        barrackUi?.CloseWindow();
        foreach (var pending in barrackFilter) pending.Destroy();
        CameraZooms.SendDefaultZoomRequest();
    }
}
