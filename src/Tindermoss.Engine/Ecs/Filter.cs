/*
 * Turns a list of component types, written as generic arguments, into a walkable view of the
 * matching entities. Create makes the filter object, asks Describe for the type numbers and binds
 * it to a query of the world, which the world then keeps up to date as components come and go. The
 * filter holds no entities itself, and filters with equal type lists share one query, including
 * its walk depth. A walk may add and remove components freely, because the enumerator fixes its
 * end at the start and holds off compaction until it is disposed.
 */
namespace Tindermoss.Engine.Ecs;

/// <summary>
/// A live list of the entities that have the filter's component types and lack its excluded ones, in the order they
/// entered. Declared as an [Inject] field of a system: <c>Filter&lt;A, B&gt;.Without&lt;C&gt;</c>.
/// </summary>
public abstract class Filter
{
    /// <summary>
    /// Null until Bind runs, so a filter built with its plain constructor is unusable; Create does
    /// both steps.
    /// </summary>
    private Query query = null!;

    public int Count => query.Count;

    public bool IsEmpty => query.Count == 0;

    public World World => query.World;

    /// <summary>The first entity in entry order, or the null handle.</summary>
    public Entity First()
    {
        // Returning from inside the foreach still disposes the enumerator, so the walk depth goes
        // back down.
        foreach (var entity in this) return entity;
        return Entity.Null;
    }

    /// <summary>
    /// Returns the struct itself, so a foreach allocates nothing and calls Dispose even after a
    /// break or an exception. Code that calls this by hand must dispose the result once, or the
    /// query's holes stay open.
    /// </summary>
    public Enumerator GetEnumerator() => new(query);

    internal void Bind(World world, int[] include, int[] exclude) => query = world.GetQuery(include, exclude);

    internal abstract void Describe(List<int> include, List<int> exclude);

    /// <summary>Makes a filter of the given declared type over a world.</summary>
    public static Filter Create(Type filterType, World world)
    {
        var filter = (Filter)Activator.CreateInstance(filterType, nonPublic: true)!;
        var include = new List<int>();
        var exclude = new List<int>();
        filter.Describe(include, exclude);
        // Queries are matched by comparing the lists element by element, so sorting lets Filter<A,
        // B> and Filter<B, A> find the same query.
        include.Sort();
        exclude.Sort();
        filter.Bind(world, include.ToArray(), exclude.ToArray());
        return filter;
    }

    public static TFilter Create<TFilter>(World world) where TFilter : Filter => (TFilter)Create(typeof(TFilter), world);

    /// <summary>Walks the entries present when the walk began; entities that left meanwhile are skipped.</summary>
    public struct Enumerator : IDisposable
    {
        private readonly Query query;
        private readonly int length;
        private int position;

        internal Enumerator(Query query)
        {
            this.query = query;
            // Has to come before the length is read and the depth is raised: compaction moves
            // entries, and it does nothing while a walk is running, as in a nested foreach.
            query.Compact();
            length = query.Length;
            position = -1;
            query.WalkDepth++;
        }

        /// <summary>
        /// Reads the position afresh at each call. If the loop body has made the entity leave the
        /// filter, the entry is 0 and the handle's IsNull is true, so keep Current in a variable
        /// when it is needed after a removal.
        /// </summary>
        public readonly Entity Current => query.World.Handle(query.At(position));

        public bool MoveNext()
        {
            // Entities that enter during the walk land at or beyond length and wait for the next
            // one. That includes an entity that leaves and comes back, since it returns at the
            // end.
            while (++position < length)
            {
                if (query.At(position) != 0) return true;
            }
            return false;
        }

        public readonly void Dispose()
        {
            // The depth drops first, because Compact refuses to run above 0; in nested walks only
            // the outermost Dispose closes the holes.
            query.WalkDepth--;
            query.Compact();
        }
    }
}

public class Filter<T1> : Filter where T1 : struct
{
    internal override void Describe(List<int> include, List<int> exclude) => include.Add(ComponentType<T1>.Id);

    public sealed class Without<X1> : Filter<T1> where X1 : struct
    {
        internal override void Describe(List<int> include, List<int> exclude)
        {
            // The included types come from the base class, so an exclusion adds to the filter's
            // conditions and never replaces them.
            base.Describe(include, exclude);
            exclude.Add(ComponentType<X1>.Id);
        }
    }

    public sealed class Without<X1, X2> : Filter<T1> where X1 : struct where X2 : struct
    {
        internal override void Describe(List<int> include, List<int> exclude)
        {
            base.Describe(include, exclude);
            exclude.Add(ComponentType<X1>.Id);
            exclude.Add(ComponentType<X2>.Id);
        }
    }
}

/// <summary>
/// The order of the type arguments has no effect on which entities match or on the order they are
/// walked in.
/// </summary>
public class Filter<T1, T2> : Filter where T1 : struct where T2 : struct
{
    internal override void Describe(List<int> include, List<int> exclude)
    {
        include.Add(ComponentType<T1>.Id);
        include.Add(ComponentType<T2>.Id);
    }

    public sealed class Without<X1> : Filter<T1, T2> where X1 : struct
    {
        internal override void Describe(List<int> include, List<int> exclude)
        {
            base.Describe(include, exclude);
            exclude.Add(ComponentType<X1>.Id);
        }
    }

    public sealed class Without<X1, X2> : Filter<T1, T2> where X1 : struct where X2 : struct
    {
        internal override void Describe(List<int> include, List<int> exclude)
        {
            base.Describe(include, exclude);
            exclude.Add(ComponentType<X1>.Id);
            exclude.Add(ComponentType<X2>.Id);
        }
    }
}

public class Filter<T1, T2, T3> : Filter where T1 : struct where T2 : struct where T3 : struct
{
    internal override void Describe(List<int> include, List<int> exclude)
    {
        include.Add(ComponentType<T1>.Id);
        include.Add(ComponentType<T2>.Id);
        include.Add(ComponentType<T3>.Id);
    }

    public sealed class Without<X1> : Filter<T1, T2, T3> where X1 : struct
    {
        internal override void Describe(List<int> include, List<int> exclude)
        {
            base.Describe(include, exclude);
            exclude.Add(ComponentType<X1>.Id);
        }
    }

    public sealed class Without<X1, X2> : Filter<T1, T2, T3> where X1 : struct where X2 : struct
    {
        internal override void Describe(List<int> include, List<int> exclude)
        {
            base.Describe(include, exclude);
            exclude.Add(ComponentType<X1>.Id);
            exclude.Add(ComponentType<X2>.Id);
        }
    }
}

public class Filter<T1, T2, T3, T4> : Filter where T1 : struct where T2 : struct where T3 : struct where T4 : struct
{
    internal override void Describe(List<int> include, List<int> exclude)
    {
        include.Add(ComponentType<T1>.Id);
        include.Add(ComponentType<T2>.Id);
        include.Add(ComponentType<T3>.Id);
        include.Add(ComponentType<T4>.Id);
    }

    public sealed class Without<X1> : Filter<T1, T2, T3, T4> where X1 : struct
    {
        internal override void Describe(List<int> include, List<int> exclude)
        {
            base.Describe(include, exclude);
            exclude.Add(ComponentType<X1>.Id);
        }
    }
}

public class Filter<T1, T2, T3, T4, T5> : Filter where T1 : struct where T2 : struct where T3 : struct where T4 : struct where T5 : struct
{
    /// <summary>
    /// The query tests these by ascending type number, not in the order added here, and stops at
    /// the first one missing.
    /// </summary>
    internal override void Describe(List<int> include, List<int> exclude)
    {
        include.Add(ComponentType<T1>.Id);
        include.Add(ComponentType<T2>.Id);
        include.Add(ComponentType<T3>.Id);
        include.Add(ComponentType<T4>.Id);
        include.Add(ComponentType<T5>.Id);
    }

    public sealed class Without<X1> : Filter<T1, T2, T3, T4, T5> where X1 : struct
    {
        internal override void Describe(List<int> include, List<int> exclude)
        {
            base.Describe(include, exclude);
            exclude.Add(ComponentType<X1>.Id);
        }
    }
}
