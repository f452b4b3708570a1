using System.Runtime.ExceptionServices;
using Tindermoss.Engine.Injection;

namespace Tindermoss.Engine.Ecs;

public interface ISystem;

public interface IPreInitSystem : ISystem
{
    void PreInit();
}

public interface IInitSystem : ISystem
{
    void Init();
}

public interface IRunSystem : ISystem
{
    void Run();
}

public interface IDestroySystem : ISystem
{
    void Destroy();
}

/// <summary>
/// The ordered systems of one world. Initialising injects first, then pre-initialises and initialises in list order;
/// a run visits every run step in order; destroying goes backwards, the last system first.
/// </summary>
public sealed class SystemList(World world)
{
    private readonly List<ISystem> systems = [];
    private readonly List<object> injected = [];
    private IRunSystem[] runSteps = [];
    private bool[] isRemoval = [];

    public World World { get; } = world;

    public IReadOnlyList<ISystem> Systems => systems;

    public IReadOnlyList<object> Injected => injected;

    public SystemList Add(ISystem system)
    {
        systems.Add(system);
        return this;
    }

    /// <summary>Appends, at this point of the list, a step that removes the component from every entity.</summary>
    public SystemList OneFrame<T>() where T : struct => Add(new OneFrameRemoval<T>());

    /// <summary>Hands an object to every [Inject] field whose declared type it matches.</summary>
    public SystemList Inject(object dependency)
    {
        injected.Add(dependency);
        return this;
    }

    public void Init()
    {
        foreach (var system in systems) InjectInto(system);
        foreach (var system in systems) (system as IPreInitSystem)?.PreInit();
        foreach (var system in systems) (system as IInitSystem)?.Init();
        var steps = systems.OfType<IRunSystem>().ToArray();
        runSteps = steps;
        isRemoval = steps.Select(s => s is IOneFrameRemoval).ToArray();
    }

    /// <summary>
    /// One run. An error in a system ends the run for the systems after it, but the one-frame removals still follow,
    /// so the same requests are not applied again next frame; the error is then rethrown.
    /// </summary>
    public void Run()
    {
        ExceptionDispatchInfo? failure = null;
        for (var i = 0; i < runSteps.Length; i++)
        {
            if (failure is not null && !isRemoval[i]) continue;
            try
            {
                runSteps[i].Run();
            }
            catch (Exception exception) when (failure is null)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        }
        failure?.Throw();
    }

    public void Destroy()
    {
        for (var i = systems.Count - 1; i >= 0; i--) (systems[i] as IDestroySystem)?.Destroy();
        systems.Clear();
        runSteps = [];
    }

    private void InjectInto(ISystem system)
    {
        foreach (var field in Container.InjectableFields(system.GetType()))
        {
            if (field.FieldType == typeof(World)) field.SetValue(system, World);
            else if (typeof(Filter).IsAssignableFrom(field.FieldType)) field.SetValue(system, Filter.Create(field.FieldType, World));
            else
            {
                foreach (var dependency in injected)
                {
                    if (field.FieldType.IsInstanceOfType(dependency)) field.SetValue(system, dependency);
                }
            }
        }
    }
}

internal interface IOneFrameRemoval;

/// <summary>Removes one component type from every entity that has it.</summary>
internal sealed class OneFrameRemoval<T> : IRunSystem, IOneFrameRemoval where T : struct
{
    [Inject] private readonly World world = null!;
    // A world keeps its pools for its whole life; most of a frame's hundred removals find theirs empty.
    private ComponentPool<T>? pool;

    public void Run()
    {
        var components = pool ??= world.Pool<T>();
        for (var i = components.Count - 1; i >= 0; i--) world.Remove<T>(components.EntityAt(i));
    }
}
