using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Engine.Ecs;

/// <summary>A trigger reported an overlap beginning, as a message.</summary>
public struct TriggerEnteredEvent { public Collider self; public Collider other; }

/// <summary>A trigger reported an overlap going on, as a message.</summary>
public struct TriggerStayedEvent { public Collider self; public Collider other; }

/// <summary>A trigger reported an overlap ending, as a message.</summary>
public struct TriggerLeftEvent { public Collider self; public Collider other; }

/// <summary>Two solid volumes began to touch, as a message.</summary>
public struct CollisionEnteredEvent { public Collider self; public Collider other; }

/// <summary>Two solid volumes go on touching, as a message.</summary>
public struct CollisionStayedEvent { public Collider self; public Collider other; }

/// <summary>Two solid volumes stopped touching, as a message.</summary>
public struct CollisionLeftEvent { public Collider self; public Collider other; }

/// <summary>A character body ran into something, as a message.</summary>
public struct CharacterBodyHitEvent { public CharacterBody body; public Collider other; }

/// <summary>
/// Posts its object's trigger reports into a world as messages, for systems that prefer them to hooks. It stays
/// silent until something gives it a world.
/// </summary>
public sealed class PhysicsEventRelay : Behaviour
{
    public World? world;

    protected internal override void OnTriggerEntered(Collider other) => Post(new TriggerEnteredEvent { self = Own(), other = other });

    protected internal override void OnTriggerLeft(Collider other) => Post(new TriggerLeftEvent { self = Own(), other = other });

    private Collider Own() => SceneObject.GetBehaviour<Collider>()!;

    private void Post<T>(T message) where T : struct
    {
        if (world is { IsDestroyed: false }) world.NewEntity().Add(message);
    }
}
