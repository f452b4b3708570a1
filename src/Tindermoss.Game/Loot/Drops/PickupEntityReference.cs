using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Loot.Drops;

/// <summary>The pickup entity of a pooled loot object, made once and kept for every later life of the object.</summary>
public sealed class PickupEntityReference : Behaviour
{
    public Entity entity;
    public bool installed;
}
