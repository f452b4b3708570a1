using Tindermoss.Engine.Scenes;

namespace Tindermoss.Engine.Ecs;

/// <summary>The one process-wide reference to the current world; empty between world scenes.</summary>
public static class WorldHolder
{
    static WorldHolder() => Statics.Register(() => World = null);

    public static World? World { get; internal set; }

    /// <summary>The held world when it exists and is not destroyed.</summary>
    public static bool TryGet(out World world)
    {
        world = World!;
        return world is { IsDestroyed: false };
    }
}

public enum ConversionMode { ConvertAndKeep, ConvertAndDestroy }

/// <summary>
/// On an entity whose scene object is still to put its components on it. It keeps the entity alive meanwhile: without
/// it, a one-frame request added to the new entity would free it at the end of the run, before its providers arrive.
/// </summary>
public struct WaitingForSceneObject;

/// <summary>Asks for its scene object to become an entity, made of the values its providers hold.</summary>
public sealed class EntityMarker : Behaviour
{
    public ConversionMode mode = ConversionMode.ConvertAndKeep;

    /// <summary>When set, the object waits for code to call <see cref="Convert"/>.</summary>
    public bool manualConversion;

    public Entity Entity { get; private set; }

    public bool IsConverted => !Entity.IsNull;

    /// <summary>
    /// Makes the entity now; the providers put their components on it at the start of the next run. Nothing happens
    /// without a world, and a second call returns the same entity.
    /// </summary>
    public Entity Convert()
    {
        if (IsConverted) return Entity;
        if (!WorldHolder.TryGet(out var world)) return Entity.Null;
        Entity = world.NewEntity();
        Entity.Add<WaitingForSceneObject>();
        ConversionSystem.Enqueue(this);
        return Entity;
    }

    /// <summary>Converts at once with every provider applied; used when the systems are initialised.</summary>
    internal void ConvertNow(World world)
    {
        if (IsConverted) return;
        Entity = world.NewEntity();
        ApplyProviders();
    }

    internal void ApplyProviders()
    {
        if (!Entity.IsAlive) return;
        foreach (var behaviour in SceneObject.Behaviours)
        {
            if (behaviour is IComponentProvider provider) provider.ApplyTo(Entity);
        }
        if (mode == ConversionMode.ConvertAndDestroy) SceneObject.Destroy(SceneObject);
    }

    protected internal override void OnStarted()
    {
        if (!manualConversion) Convert();
    }
}

public interface IComponentProvider
{
    void ApplyTo(Entity entity);
}

/// <summary>Holds one component value set by a designer and copies it onto the object's entity at conversion.</summary>
public abstract class ComponentProvider<T> : Behaviour, IComponentProvider where T : struct
{
    public T value;

    public void ApplyTo(Entity entity) => entity.Add(value);
}

/// <summary>Position 0 of every system list: converts the scene's marked objects and publishes the world.</summary>
public sealed class ConversionSystem : IInitSystem, IRunSystem, IDestroySystem
{
    private static readonly List<EntityMarker> waiting = [];

    [Injection.Inject] private readonly World world = null!;

    static ConversionSystem() => Statics.Register(waiting.Clear);

    public void Init()
    {
        waiting.Clear();
        foreach (var scene in new[] { Runtime.ActiveScene, Runtime.PersistentScene })
        {
            foreach (var marker in scene.FindAll<EntityMarker>(includeInactive: true))
            {
                if (!marker.manualConversion) marker.ConvertNow(world);
            }
        }
        WorldHolder.World = world;
    }

    public void Run()
    {
        if (waiting.Count == 0) return;
        var due = waiting.ToArray();
        waiting.Clear();
        foreach (var marker in due)
        {
            var gone = marker.SceneObject.IsDestroyed || marker.SceneObject.DestroyPending;
            var entity = marker.Entity;
            if (!gone) marker.ApplyProviders();
            entity.Remove<WaitingForSceneObject>();
        }
    }

    public void Destroy()
    {
        waiting.Clear();
        if (WorldHolder.World == world) WorldHolder.World = null;
    }

    internal static void Enqueue(EntityMarker marker) => waiting.Add(marker);
}
