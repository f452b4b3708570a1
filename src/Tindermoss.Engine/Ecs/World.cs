/*
 * Owns the entities of one world, the pools that hold their components and the queries that watch
 * them. A component change updates the pool first, then the entity's component count, then each
 * query that names the type, because queries decide by asking the pools. Removing the last
 * component frees the entity, and its index is reused under a higher generation so that old
 * handles stop matching.
 */
namespace Tindermoss.Engine.Ecs;

/// <summary>Entities and their components. Only one thread touches it, between or during system runs.</summary>
public sealed class World
{
    /// <summary>
    /// Positive while the index is alive, negative once freed, 0 if never used.
    /// </summary>
    private int[] generations = new int[256];
    private int[] componentCounts = new int[256];
    private readonly Stack<int> freeIndices = new();
    private int nextIndex = 1;
    private ComponentPool?[] pools = new ComponentPool?[64];
    private List<Query>?[] queriesByType = new List<Query>?[64];
    private readonly List<Query> queries = [];
    private int aliveCount;

    public bool IsDestroyed { get; private set; }

    public int EntityCount => aliveCount;

    public Entity NewEntity()
    {
        if (IsDestroyed) throw new InvalidOperationException("The world is destroyed.");
        var index = freeIndices.Count > 0 ? freeIndices.Pop() : nextIndex++;
        if (index >= generations.Length)
        {
            Array.Resize(ref generations, generations.Length * 2);
            Array.Resize(ref componentCounts, componentCounts.Length * 2);
        }
        // A first use goes from 0 to 1; an index freed at generation 3 holds -3 and comes back as
        // 4.
        generations[index] = generations[index] <= 0 ? -generations[index] + 1 : generations[index];
        componentCounts[index] = 0;
        aliveCount++;
        return new Entity(this, index, generations[index]);
    }

    /// <summary>
    /// The test for Index &gt; 0 matters because slot 0 keeps generation 0, which a null handle
    /// carrying this world would match.
    /// </summary>
    public bool IsAlive(Entity entity) =>
        !IsDestroyed && entity.World == this && entity.Index > 0 && entity.Index < nextIndex && generations[entity.Index] == entity.Generation;

    /// <summary>A live handle for an index, as the filters store indices.</summary>
    internal Entity Handle(int index) => new(this, index, generations[index]);

    internal bool IsAliveIndex(int index) => generations[index] > 0;

    internal ComponentPool<T> Pool<T>() where T : struct
    {
        var id = ComponentType<T>.Id;
        if (id >= pools.Length) Grow(id);
        return (ComponentPool<T>)(pools[id] ??= new ComponentPool<T>());
    }

    internal ComponentPool? PoolById(int id) => id < pools.Length ? pools[id] : null;

    internal ref T Set<T>(int index, T value) where T : struct
    {
        var pool = Pool<T>();
        // Replacing a value leaves the count and the queries alone, since membership depends only
        // on which types are present.
        if (pool.Set(index, value, out var slot))
        {
            componentCounts[index]++;
            Changed(index, ComponentType<T>.Id);
        }
        return ref pool.RefAt(slot);
    }

    internal void Remove<T>(int index) where T : struct => RemoveById(index, ComponentType<T>.Id);

    internal void RemoveById(int index, int typeId)
    {
        var pool = PoolById(typeId);
        if (pool is null || !pool.Has(index)) return;
        pool.RemoveFrom(index);
        componentCounts[index]--;
        Changed(index, typeId);
        // A new entity with no components yet stays alive; only a removal that brings the count to
        // 0 frees it.
        if (componentCounts[index] == 0) Free(index);
    }

    internal void DestroyEntity(int index)
    {
        // Stops as soon as the count reaches 0. Types go one at a time, so the entity may briefly
        // enter a filter that excluded a type already removed, and leaves it when an included type
        // goes.
        for (var id = 0; id < pools.Length && componentCounts[index] > 0; id++)
        {
            var pool = pools[id];
            if (pool is null || !pool.Has(index)) continue;
            pool.RemoveFrom(index);
            componentCounts[index]--;
            Changed(index, id);
        }
        Free(index);
    }

    internal Query GetQuery(int[] include, int[] exclude)
    {
        foreach (var existing in queries)
        {
            if (existing.Matches(include, exclude)) return existing;
        }
        var query = new Query(this, include, exclude);
        queries.Add(query);
        foreach (var id in include.Concat(exclude))
        {
            if (id >= queriesByType.Length) Grow(id);
            (queriesByType[id] ??= []).Add(query);
        }
        // Later changes arrive through Changed, but entities made before this query have to be
        // gathered here.
        query.Fill(nextIndex);
        return query;
    }

    internal bool HasById(int index, int typeId) => PoolById(typeId)?.Has(index) == true;

    /// <summary>Frees every entity and empties every pool; handles all read as dead afterwards.</summary>
    public void Destroy()
    {
        IsDestroyed = true;
        pools = [];
        queriesByType = [];
        queries.Clear();
        aliveCount = 0;
    }

    private void Changed(int index, int typeId)
    {
        var interested = queriesByType[typeId];
        if (interested is null) return;
        for (var i = 0; i < interested.Count; i++) interested[i].Refresh(index);
    }

    private void Free(int index)
    {
        // Keeps an index from being pushed twice, which would give two entities the same index.
        if (generations[index] <= 0) return;
        generations[index] = -generations[index];
        freeIndices.Push(index);
        aliveCount--;
    }

    private void Grow(int id)
    {
        // Both arrays grow together, so an id that fits pools also fits queriesByType, and Changed
        // can index without a check.
        var size = Math.Max(id + 1, pools.Length * 2);
        Array.Resize(ref pools, size);
        Array.Resize(ref queriesByType, size);
    }
}
