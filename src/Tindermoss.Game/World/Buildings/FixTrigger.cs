using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Frame.Messages;

namespace Tindermoss.Game.Buildings;

/// <summary>On a payable object's trigger volume: tells the systems when the hero walks in and out.</summary>
public class FixTrigger : Behaviour
{
    public const string PlayerTag = "Player";

    public FixableObjectBase? fixable;

    /// <summary>Raised with the hero's root object when he walks in.</summary>
    public event Action<SceneObject>? PlayerEntered;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.SceneObject.Tag != PlayerTag) return;
        Entered(other);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.SceneObject.Tag != PlayerTag) return;
        Left(other);
    }

    /// <summary>The hero walked in.</summary>
    protected virtual void Entered(Collider hero)
    {
        if (fixable is { } target && WorldHolder.TryGet(out var world))
        {
            world.SendMessage(new FixableObjectInteractionStart { fixableBuilding = target, trigger = this });
        }
        PlayerEntered?.Invoke(hero.SceneObject);
    }

    /// <summary>The hero walked out.</summary>
    protected virtual void Left(Collider hero)
    {
        if (WorldHolder.TryGet(out var world)) world.SendMessage(new FixableObjectInteractionEnd());
    }
}
