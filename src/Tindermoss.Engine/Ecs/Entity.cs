namespace Tindermoss.Engine.Ecs;

/// <summary>A handle to an entity: index and generation, with its world. The default handle is the null handle.</summary>
public readonly struct Entity(World? world, int index, int generation) : IEquatable<Entity>
{
    public static readonly Entity Null = default;

    public World? World { get; } = world;

    public int Index { get; } = index;

    public int Generation { get; } = generation;

    public bool IsNull => Index == 0 && Generation == 0;

    public bool IsAlive => World is not null && World.IsAlive(this);

    /// <summary>False for a null or dead handle.</summary>
    public bool Has<T>() where T : struct => IsAlive && World!.Pool<T>().Has(Index);

    /// <summary>A reference to the component; it holds until that component is removed.</summary>
    public ref T Get<T>() where T : struct
    {
        if (!IsAlive) throw new InvalidOperationException($"Entity {this} is not alive.");
        return ref World!.Pool<T>().Get(Index);
    }

    /// <summary>Sets the component, replacing one of the same type.</summary>
    public ref T Add<T>(T value = default) where T : struct
    {
        if (!IsAlive) throw new InvalidOperationException($"Entity {this} is not alive.");
        return ref World!.Set(Index, value);
    }

    public ref T GetOrAdd<T>() where T : struct
    {
        if (Has<T>()) return ref Get<T>();
        return ref World!.Set(Index, default(T));
    }

    /// <summary>Removes the component when present; removing the last one frees the entity.</summary>
    public void Remove<T>() where T : struct
    {
        if (IsAlive) World!.Remove<T>(Index);
    }

    public void Destroy()
    {
        if (IsAlive) World!.DestroyEntity(Index);
    }

    public bool Equals(Entity other) => World == other.World && Index == other.Index && Generation == other.Generation;

    public override bool Equals(object? obj) => obj is Entity other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Index, Generation);

    public static bool operator ==(Entity left, Entity right) => left.Equals(right);

    public static bool operator !=(Entity left, Entity right) => !left.Equals(right);

    public override string ToString() => $"#{Index}:{Generation}";
}
