using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Presentation.Camera;
using Tindermoss.Game.Units.Equipment;

namespace Tindermoss.Game.Upgrades;

/// <summary>The one upgrade window of a scene as the systems see it: show it for a building, redraw it, hide it.</summary>
public sealed class EquipmentUpgradeWindowViewModel : Behaviour
{
    public UIEquipmentUpgradeWindow? window;
    public SceneObject? rootWindow;

    public bool IsOpen => rootWindow?.ActiveSelf ?? false;

    protected override void OnStarted() => window?.SetupExitAction(HideWindow);

    /// <summary>A second building while one is open simply sets the window up again for the new item.</summary>
    public void InitializeNewWindow(int buildingLevel, EquipmentGUIPreset preset, Entity hero)
    {
        window?.Setup(buildingLevel, preset, hero);
        rootWindow?.SetActive(true);
    }

    public void UpdateWindow() => window?.UpdateWindow();

    /// <summary>Hiding also gives the camera back its overview.</summary>
    public void HideWindow()
    {
        rootWindow?.SetActive(false);
        CameraZooms.SendDefaultZoomRequest();
    }
}
