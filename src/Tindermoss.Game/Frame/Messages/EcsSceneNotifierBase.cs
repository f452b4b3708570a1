using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Frame.Messages;

/// <summary>A base for behaviours that tell their object's entity about scene events; finds the entity holder beside it once.</summary>
public abstract class EcsSceneNotifierBase : Behaviour
{
    private IEcsSceneProvider? provider;

    public IEcsSceneProvider Provider => provider ??= SceneObject.GetBehaviour<IEcsSceneProvider>() ?? throw new InvalidOperationException();

    public Entity Entity => Provider.Entity;
}
