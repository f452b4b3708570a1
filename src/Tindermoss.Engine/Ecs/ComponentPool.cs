/*
 * Stores component values for a world, one pool per component type, with the type's number
 * choosing the pool. Inside a pool, slotOfEntity leads from an entity to a slot, the slot gives
 * the page and offset of the value, and dense packs the owning entities so they can be counted and
 * walked. Set and RemoveFrom keep these tables in step. Entity indices carry no generation here,
 * so liveness has to be checked before a pool is asked.
 */
namespace Tindermoss.Engine.Ecs;

internal static class ComponentTypes
{
    private static int count;

    public static int Next() => Interlocked.Increment(ref count) - 1;

    public static int Count => count;
}

/// <summary>A process-wide number for each component type, so worlds can index their pools.</summary>
internal static class ComponentType<T> where T : struct
{
    /// <summary>
    /// Set once for each closed T, so a type keeps its number for the life of the process. Numbers
    /// start at 0 in order of first use and can differ between runs.
    /// </summary>
    public static readonly int Id = ComponentTypes.Next();
}

internal abstract class ComponentPool
{
    public abstract Type Type { get; }

    public abstract int Count { get; }

    public abstract bool Has(int entity);

    public abstract void RemoveFrom(int entity);

    public abstract int EntityAt(int denseIndex);
}

/// <summary>Components of one type in pages that never move, so a reference holds until its component is removed.</summary>
internal sealed class ComponentPool<T> : ComponentPool where T : struct
{
    private const int PageSize = 128;
    private T[][] pages = [];
    /// <summary>
    /// Holds slot + 1, so the 0 of a fresh or grown array means no component.
    /// </summary>
    private int[] slotOfEntity = new int[64];
    private int[] dense = new int[16];
    private int[] denseOfSlot = new int[16];
    private int[] entityOfSlot = new int[16];
    private readonly Stack<int> freeSlots = new();
    private int usedSlots;
    private int count;

    public override Type Type => typeof(T);

    public override int Count => count;

    public override bool Has(int entity) => entity < slotOfEntity.Length && slotOfEntity[entity] != 0;

    public override int EntityAt(int denseIndex) => dense[denseIndex];

    public ref T Get(int entity)
    {
        if (!Has(entity)) throw new InvalidOperationException($"The entity has no {typeof(T).Name}.");
        var slot = slotOfEntity[entity] - 1;
        return ref pages[slot / PageSize][slot % PageSize];
    }

    /// <summary>Stores the value; true when the component is new on the entity.</summary>
    public bool Set(int entity, in T value, out int slot)
    {
        if (Has(entity))
        {
            slot = slotOfEntity[entity] - 1;
            pages[slot / PageSize][slot % PageSize] = value;
            return false;
        }
        slot = freeSlots.Count > 0 ? freeSlots.Pop() : usedSlots++;
        // New slots come in sequence, so one lies at most a page past the end: slot 128 opens page
        // 1 at offset 0. The resize copies only page references, so refs already handed out stay
        // valid.
        if (slot / PageSize >= pages.Length)
        {
            Array.Resize(ref pages, pages.Length + 1);
            pages[^1] = new T[PageSize];
        }
        pages[slot / PageSize][slot % PageSize] = value;
        if (entity >= slotOfEntity.Length) Array.Resize(ref slotOfEntity, Math.Max(entity + 1, slotOfEntity.Length * 2));
        slotOfEntity[entity] = slot + 1;
        EnsureSlotArrays(slot);
        if (count == dense.Length) Array.Resize(ref dense, count * 2);
        dense[count] = entity;
        denseOfSlot[slot] = count;
        entityOfSlot[slot] = entity;
        count++;
        return true;
    }

    public ref T RefAt(int slot) => ref pages[slot / PageSize][slot % PageSize];

    public override void RemoveFrom(int entity)
    {
        if (!Has(entity)) return;
        var slot = slotOfEntity[entity] - 1;
        slotOfEntity[entity] = 0;
        pages[slot / PageSize][slot % PageSize] = default;
        var at = denseOfSlot[slot];
        var last = count - 1;
        // The last entity fills the gap: removing 5 from 5, 8, 9 leaves 9, 8. If the removed
        // entity is itself last, its slotOfEntity entry is already 0, so the saved slot is used.
        var moved = dense[last];
        dense[at] = moved;
        denseOfSlot[slotOfEntity[moved] == 0 ? slot : slotOfEntity[moved] - 1] = at;
        count--;
        freeSlots.Push(slot);
    }

    private void EnsureSlotArrays(int slot)
    {
        if (slot < denseOfSlot.Length) return;
        var size = Math.Max(slot + 1, denseOfSlot.Length * 2);
        Array.Resize(ref denseOfSlot, size);
        Array.Resize(ref entityOfSlot, size);
    }
}
