using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Zones;

/// <summary>On the hero's view: walking into a zone's volume enters that zone, walking out leaves it.</summary>
public sealed class PlayerZoneTrigger : Behaviour
{
    protected override void OnTriggerEntered(Collider other) => ZoneOf(other)?.EnterZone();

    protected override void OnTriggerLeft(Collider other) => ZoneOf(other)?.ExitZone();

    private static ZoneViewModel? ZoneOf(Collider other) =>
        other.SceneObject.Tag == ZoneViewModel.TriggerTag ? other.SceneObject.GetBehaviour<ZoneViewModel>() : null;
}
