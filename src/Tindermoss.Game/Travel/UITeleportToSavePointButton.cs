using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Travel;

/// <summary>A village's button on the map: asks for a teleport to that village's save point.</summary>
public sealed class UITeleportToSavePointButton : Behaviour
{
    public Button? teleportButton;
    public int teleportId = 1;

    protected override void OnStarted() => teleportButton?.AddListener(Teleport);

    protected override void OnDestroyed() => teleportButton?.RemoveListener(Teleport);

    private void Teleport()
    {
        if (!WorldHolder.TryGet(out var world)) return;
        world.SendMessage(new PlayerTeleportByMapRequest { position = PlayerSpawnPositions.GetPositionAtSaveIndex(teleportId) });
    }
}
