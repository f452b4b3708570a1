/*
 * Keeps one filter's matching entities as a list that changes as components do. The world calls
 * Refresh for an index after a component of a listed type was added or removed, and the query then
 * enters or leaves that index if its membership changed. In dense a 0 marks a hole, which works
 * because entity indices start at 1. Enumerators raise WalkDepth, and while it is above 0 no entry
 * moves.
 */
namespace Tindermoss.Engine.Ecs;

/// <summary>
/// The entities that have some component types and lack others, in the order they entered.
/// Leaving during a walk leaves a hole that the walk skips; the holes are closed when no walk is running.
/// </summary>
internal sealed class Query
{
    private readonly World world;
    private readonly int[] include;
    private readonly int[] exclude;
    private int[] dense = new int[16];
    /// <summary>
    /// Holds position + 1 for each entity index; 0 means the entity is not in the query.
    /// </summary>
    private int[] positionOf = new int[64];
    private int length;
    private int holes;

    public Query(World world, int[] include, int[] exclude)
    {
        this.world = world;
        this.include = include;
        this.exclude = exclude;
    }

    public int WalkDepth { get; set; }

    public int Length => length;

    public int Count => length - holes;

    public int At(int i) => dense[i];

    public World World => world;

    public bool Matches(int[] otherInclude, int[] otherExclude) =>
        include.AsSpan().SequenceEqual(otherInclude) && exclude.AsSpan().SequenceEqual(otherExclude);

    public void Fill(int upTo)
    {
        // Entities that already exist enter in index order, whatever order they were made in.
        for (var index = 1; index < upTo; index++)
        {
            if (world.IsAliveIndex(index)) Refresh(index);
        }
    }

    public void Refresh(int index)
    {
        var inside = index < positionOf.Length && positionOf[index] != 0;
        var should = Wants(index);
        if (should == inside) return;
        if (should) Enter(index);
        else Leave(index);
    }

    /// <summary>Closes holes when no walk is running, keeping the order of entry.</summary>
    public void Compact()
    {
        if (holes == 0 || WalkDepth > 0) return;
        var write = 0;
        // Entries 3, 0, 9 become 3, 9, and positionOf[9] drops from 3 to 2.
        for (var read = 0; read < length; read++)
        {
            var index = dense[read];
            if (index == 0) continue;
            dense[write] = index;
            positionOf[index] = write + 1;
            write++;
        }
        length = write;
        holes = 0;
    }

    private bool Wants(int index)
    {
        if (!world.IsAliveIndex(index)) return false;
        foreach (var id in include)
        {
            if (!world.HasById(index, id)) return false;
        }
        foreach (var id in exclude)
        {
            if (world.HasById(index, id)) return false;
        }
        return true;
    }

    private void Enter(int index)
    {
        if (length == dense.Length) Array.Resize(ref dense, length * 2);
        if (index >= positionOf.Length) Array.Resize(ref positionOf, Math.Max(index + 1, positionOf.Length * 2));
        dense[length] = index;
        positionOf[index] = length + 1;
        length++;
    }

    private void Leave(int index)
    {
        var at = positionOf[index] - 1;
        positionOf[index] = 0;
        // The last entry can simply be cut off, but not during a walk: a later entry would reuse
        // its position and show up in a walk that began before it entered.
        if (WalkDepth == 0 && at == length - 1)
        {
            length--;
            return;
        }
        dense[at] = 0;
        holes++;
    }
}
