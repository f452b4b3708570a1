using System.Numerics;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;

namespace Tindermoss.Game.Units.Combat;

/// <summary>A push zone: everything with a body that stands in its trigger, but the hero, is shoved at a steady speed.</summary>
public sealed class CollisionPunch : Behaviour
{
    public Vector3 speed = new(1f, 0f, 0f);

    private readonly List<CharacterBody> inside = [];

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag == "Player") return;
        if (other.SceneObject.GetBehaviour<CharacterBody>() is { } body && !inside.Contains(body)) inside.Add(body);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.SceneObject.GetBehaviour<CharacterBody>() is { } body) inside.Remove(body);
    }

    protected override void OnFrame()
    {
        inside.RemoveAll(static body => !body.Exists());
        foreach (var body in inside) body.Move(speed * Clock.FrameTime);
    }
}
