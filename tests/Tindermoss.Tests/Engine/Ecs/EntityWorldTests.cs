/*
 * Tests the entity store: filters, component references, entity handles and the running of
 * systems. Small systems act as probes: Poster creates an entity holding a Ping, Recorder notes
 * the Pings it can see, and Thrower breaks a run. SystemList.Init must come before Run, because it
 * fills the injected filters and worlds. OneFrame removes a component at the end of each run, and
 * an entity that loses its last component is freed, so posted entities should not pile up.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;

namespace Tindermoss.Tests.Engine.Ecs;

public sealed class EntityWorldTests
{
    private struct Health { public float current; }
    private struct DeadTag;
    private struct Ping { public int value; }

    /// <summary>
    /// Its place in the list decides what it sees: only Pings that exist when its turn comes.
    /// </summary>
    private sealed class Recorder : IRunSystem
    {
        [Inject] private readonly Filter<Ping> pings = null!;
        public readonly List<int> seen = [];

        public void Run()
        {
            foreach (var entity in pings) seen.Add(entity.Get<Ping>().value);
        }
    }

    private sealed class Poster(int value) : IRunSystem
    {
        [Inject] private readonly World world = null!;

        public void Run() => world.NewEntity().Add(new Ping { value = value });
    }

    private sealed class Thrower : IRunSystem
    {
        public void Run() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Filters_list_entities_in_entry_order_and_skip_those_that_leave_mid_walk()
    {
        var world = new World();
        // The filter is made before any entity exists, so it has to follow each later addition and
        // removal.
        var filter = Filter.Create<Filter<Health>.Without<DeadTag>>(world);
        var a = world.NewEntity(); a.Add(new Health { current = 1 });
        var b = world.NewEntity(); b.Add(new Health { current = 2 });
        var c = world.NewEntity(); c.Add(new Health { current = 3 });

        var walked = new List<float>();
        foreach (var entity in filter)
        {
            walked.Add(entity.Get<Health>().current);
            // Both changes happen while the walk stands on a: b stops matching and c is gone, so
            // neither may be visited.
            if (entity == a) { b.Add<DeadTag>(); c.Destroy(); }
        }

        Assert.Equal([1f], walked);
        Assert.Equal(1, filter.Count);
        b.Remove<DeadTag>();
        // Losing the tag lets b back in, and it is listed after a.
        Assert.Equal([a, b], Walk(filter));
    }

    [Fact]
    public void A_component_reference_holds_while_other_components_come_and_go()
    {
        var world = new World();
        var first = world.NewEntity();
        ref var health = ref first.Add(new Health { current = 5 });
        // A thousand more components force the storage to grow. If growing moved existing values,
        // the held reference would write 42 into an abandoned copy and the last check would fail.
        for (var i = 0; i < 1000; i++) world.NewEntity().Add(new Health { current = i });
        health.current = 42;
        Assert.Equal(42, first.Get<Health>().current);
    }

    [Fact]
    public void Handles_go_dead_with_their_entity_and_the_last_component_frees_it()
    {
        var world = new World();
        var bare = world.NewEntity();
        var message = world.NewEntity();
        message.Add(new Ping());
        message.Remove<Ping>();

        // An entity that never had a component stays alive; only removing the last one frees it.
        Assert.True(bare.IsAlive);
        Assert.False(message.IsAlive);
        Assert.False(message.Has<Ping>());
        Assert.False(Entity.Null.Has<Ping>());
        var reused = world.NewEntity();
        // The slot is used again but the handle differs, so an old handle cannot pass for the new
        // entity.
        Assert.Equal(message.Index, reused.Index);
        Assert.NotEqual(message, reused);
    }

    [Fact]
    public void One_frame_components_reach_later_systems_only_and_go_at_the_end_of_the_run()
    {
        var world = new World();
        var before = new Recorder();
        var after = new Recorder();
        var systems = new SystemList(world).Add(before).Add(new Poster(7)).Add(after).OneFrame<Ping>();
        systems.Init();

        systems.Run();
        systems.Run();

        // The first recorder stays empty even on the second run, because the first run's Ping was
        // removed before it began.
        Assert.Empty(before.seen);
        Assert.Equal([7, 7], after.seen);
        Assert.Equal(0, world.EntityCount);
    }

    [Fact]
    public void An_error_ends_the_run_but_the_one_frame_removal_still_follows()
    {
        var world = new World();
        var after = new Recorder();
        var systems = new SystemList(world).Add(new Poster(1)).Add(new Thrower()).Add(after).OneFrame<Ping>();
        systems.Init();

        Assert.Throws<InvalidOperationException>(systems.Run);

        Assert.Empty(after.seen);
        // The Ping was posted before the error, so a count of zero shows that the removal ran
        // despite the exception.
        Assert.Equal(0, world.EntityCount);
    }

    private sealed class Healer : IRunSystem
    {
        [Inject] private readonly Filter<Health>.Without<DeadTag> living = null!;

        public void Run()
        {
            // Get returns a reference, so the increment lands in the stored component and needs no
            // write back.
            foreach (var entity in living) entity.Get<Health>().current += 1f;
        }
    }

    [Fact]
    public void Running_systems_allocates_nothing_once_warm()
    {
        var world = new World();
        for (var i = 0; i < 100; i++) world.NewEntity().Add(new Health());
        var systems = new SystemList(world).Add(new Poster(1)).Add(new Healer()).Add(new Recorder()).OneFrame<Ping>();
        systems.Init();
        // Warm-up lets pools and lists reach their working size before measuring.
        for (var i = 0; i < 10; i++) systems.Run();
        var recorder = (Recorder)systems.Systems[2];
        // The recorder's own list would otherwise grow and count as an allocation. Ten warm-up
        // values and a hundred more fit easily.
        recorder.seen.Capacity = 1000;

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) systems.Run();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static List<Entity> Walk(Filter filter)
    {
        var list = new List<Entity>();
        foreach (var entity in filter) list.Add(entity);
        return list;
    }
}
