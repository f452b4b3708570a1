using Tindermoss.Engine.Ecs;

namespace Tindermoss.Game.Frame.Messages;

/// <summary>An entity template: something that knows how to build its entity in a world.</summary>
public abstract class Blueprint
{
    public abstract Entity CreateEntity(World world);
}
