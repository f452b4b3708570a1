/*
 * Turns the hero's crossings of a fountain's volume into world messages, one type for each
 * direction. Colliders with another tag are ignored, and a crossing while no world is available is
 * dropped. The messages carry no data, so they do not tell which fountain was crossed.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Frame.Messages;

namespace Tindermoss.Game.Fountains;

/// <summary>On a fountain's trigger volume: tells the systems when the hero steps in and out.</summary>
public sealed class FountainBuildingTrigger : Behaviour
{
    public const string PlayerTag = "Player";

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.SceneObject.Tag == PlayerTag && WorldHolder.TryGet(out var world)) world.SendMessage(new PlayerInteractionWithFountainBuildingStartedEvent());
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.SceneObject.Tag == PlayerTag && WorldHolder.TryGet(out var world)) world.SendMessage(new PlayerInteractionWithFountainBuildingEndedEvent());
    }
}
