using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Frame.Messages;

/// <summary>Something on a scene object that holds that object's entity.</summary>
public interface IEcsSceneProvider
{
    Entity Entity { get; }

    void SetEntity(Entity entity);
}

/// <summary>Holds the entity of the scene object it sits on.</summary>
public sealed class EcsSceneProvider : Behaviour, IEcsSceneProvider
{
    public Entity entity;

    public Entity Entity => entity.IsNull ? throw new InvalidOperationException("Entity is not assigned!") : entity;

    public void SetEntity(Entity handle) => entity = handle;
}

/// <summary>Finds or adds the entity holder of a behaviour's scene object.</summary>
public static class SceneComponentExtension
{
    public static IEcsSceneProvider GetProvider(this Behaviour component) =>
        component.SceneObject.GetBehaviour<IEcsSceneProvider>() ?? component.SceneObject.AddBehaviour<EcsSceneProvider>();

    public static bool HasProvider(this Behaviour component) => component.SceneObject.GetBehaviour<IEcsSceneProvider>() is not null;
}
