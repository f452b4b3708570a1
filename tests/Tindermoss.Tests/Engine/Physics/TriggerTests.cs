/*
 * Checks when trigger volumes report bodies, solids and other triggers coming in and going out,
 * and in what order. The tests build a scene with the helpers inherited from PhysicsScene, attach
 * a Listener to colliders through Listening, then alternate changes with Runtime.Frame. Listener
 * writes what it hears into the shared list heard, as "self entered other" or "self left other".
 * Where setup itself causes reports, the test clears the list before the step it judges, so that
 * comparing whole lists catches missing, extra and misplaced reports.
 */
using System.Numerics;
using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Tests.Engine.Physics;

[Collection("Runtime")]
public sealed class TriggerTests : PhysicsScene
{
    /// <summary>
    /// Static because the listeners are made by AddBehaviour and hold no reference to the test, so
    /// both need a place they can reach.
    /// </summary>
    private static readonly List<string> heard = [];

    /// <summary>
    /// xUnit makes a new instance for each test, so this empties the static list of whatever the
    /// previous test left.
    /// </summary>
    public TriggerTests() => heard.Clear();

    private sealed class Listener : Behaviour
    {
        protected internal override void OnTriggerEntered(Collider other) => heard.Add($"{Name} entered {other.Name}");
        protected internal override void OnTriggerLeft(Collider other) => heard.Add($"{Name} left {other.Name}");
    }

    /// <summary>
    /// Throws on entry and leaves the exit hook alone, so one overlap yields one error for an
    /// object that carries it.
    /// </summary>
    private sealed class Faulty : Behaviour
    {
        protected internal override void OnTriggerEntered(Collider other) => throw new InvalidOperationException("bad hook");
    }

    /// <summary>
    /// Hands the same collider back so that a scene can be built in one expression. The Listener
    /// goes on the collider's scene object, whose name is the one reported.
    /// </summary>
    private static T Listening<T>(T collider) where T : Collider
    {
        collider.SceneObject.AddBehaviour<Listener>();
        return collider;
    }

    [Fact]
    public void A_body_walking_in_and_out_is_reported_to_both_objects_once_each_way()
    {
        Land(-20, -20, 20, 20);
        Listening(Sphere("gate", new Vector3(0, 1, 0), 1f, trigger: true));
        var knight = Listening(Body("knight", new Vector3(-5, 0, 0)));
        Runtime.Frame();
        Assert.Empty(heard);

        // Five steps of 1 bring the knight from x = -5 to x = 0, inside the gate of radius 1. The
        // gate was made first, so it is told first.
        for (var i = 0; i < 5; i++)
        {
            knight.Move(new Vector3(1, 0, 0));
            Runtime.Frame();
        }
        Assert.Equal(["gate entered knight", "knight entered gate"], heard);

        heard.Clear();
        // Five more steps end at x = 5; the frames spent outside after the exit must not repeat
        // it.
        for (var i = 0; i < 5; i++)
        {
            knight.Move(new Vector3(1, 0, 0));
            Runtime.Frame();
        }
        Assert.Equal(["gate left knight", "knight left gate"], heard);
    }

    /// <summary>
    /// Pairs a way of ending the overlap with the reports expected. A collider that is switched off
    /// still has an active object, so both sides hear the exit; an object that is deactivated or
    /// destroyed hears nothing, and the other side alone is told.
    /// </summary>
    public static TheoryData<string, string[]> Endings => new()
    {
        { "walk away", ["gate left knight", "knight left gate"] },
        { "teleport", ["gate left knight", "knight left gate"] },
        { "switch off its collider", ["gate left knight", "knight left gate"] },
        { "deactivate it", ["gate left knight"] },
        { "destroy it", ["gate left knight"] },
        { "switch off the trigger", ["gate left knight", "knight left gate"] },
        { "deactivate the trigger", ["knight left gate"] },
        { "make the trigger solid", ["gate left knight", "knight left gate"] },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void Every_way_an_overlap_ends_reports_an_exit_to_the_live_side(string ending, string[] expected)
    {
        Land(-20, -20, 20, 20);
        var gate = Listening(Sphere("gate", new Vector3(0, 1, 0), 1f, trigger: true));
        var knight = Listening(Body("knight", Vector3.Zero));
        Runtime.Frame();
        // Drops the two entry reports of the frame above, so that exits alone are compared.
        heard.Clear();

        switch (ending)
        {
            case "walk away": knight.Move(new Vector3(4, 0, 0)); break;
            case "teleport": knight.Transform.Position = new Vector3(10, 0, 10); break;
            case "switch off its collider": knight.Enabled = false; break;
            case "deactivate it": knight.SceneObject.SetActive(false); break;
            case "destroy it": SceneObject.Destroy(knight.SceneObject); break;
            case "switch off the trigger": gate.Enabled = false; break;
            case "deactivate the trigger": gate.SceneObject.SetActive(false); break;
            case "make the trigger solid": gate.IsTrigger = false; break;
        }
        Runtime.Frame();
        // The second frame would expose an exit that is reported again once the pair is gone.
        Runtime.Frame();

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void Switching_a_volume_on_or_adding_one_over_a_body_reports_an_entry()
    {
        Land(-20, -20, 20, 20);
        var gate = Listening(Sphere("gate", new Vector3(0, 1.5f, 0), 0.5f, trigger: true));
        Listening(Body("knight", Vector3.Zero));
        Runtime.Frame();
        gate.Enabled = false;
        // This frame lets the gate's absence be noticed, so that its return counts as a new
        // overlap; the exits it reports are cleared next.
        Runtime.Frame();
        heard.Clear();

        gate.Enabled = true;
        Listening(Sphere("trap", new Vector3(0, 0.2f, 0), 0.3f, trigger: true));
        Runtime.Frame();

        // Sorted, because the test fixes which reports arrive and not the order between the two
        // pairs.
        Assert.Equal(["gate entered knight", "knight entered gate", "knight entered trap", "trap entered knight"], heard.Order());
    }

    [Fact]
    public void A_solid_made_a_trigger_and_then_moved_keeps_its_pair_while_the_body_inside_walks_about()
    {
        // A moving body looks among triggers alone, so a volume must be found there once it becomes one, and where it went.
        Land(-20, -20, 20, 20);
        var pool = Listening(Sphere("pool", new Vector3(6, 1, 0), 2f));
        pool.IsTrigger = true;
        var wader = Listening(Body("wader", Vector3.Zero));
        Runtime.Frame();
        pool.Transform.Position = new Vector3(0, 1, 0);
        Runtime.Frame();
        Assert.Equal(["pool entered wader", "wader entered pool"], heard);
        heard.Clear();

        // Four steps of 0.2 take the wader 0.8 from the centre of a volume of radius 2, so the
        // pair persists and nothing may be reported.
        for (var step = 0; step < 4; step++)
        {
            wader.Move(new Vector3(0.2f, 0, 0));
            Runtime.Frame();
        }
        Assert.Empty(heard);
    }

    [Fact]
    public void A_walker_through_a_chain_of_overlapping_triggers_leaves_the_standing_pairs_unreported()
    {
        // The walker is made between the first trigger and the rest, so its pairs sort in among the standing ones.
        Land(-20, -20, 20, 20);
        Listening(Sphere("t0", new Vector3(0, 1, 0), 1f, trigger: true));
        var walker = Listening(Body("walker", new Vector3(-4, 0, 0)));
        // Centres are 1.5 apart and radii are 1, so neighbours overlap: t0 to t4 form four
        // standing pairs, whose entries the first frame reports.
        for (var i = 1; i < 5; i++) Listening(Sphere($"t{i}", new Vector3(1.5f * i, 1, 0), 1f, trigger: true));
        Runtime.Frame();
        heard.Clear();

        // 28 steps of 0.5 take the walker from x = -4 to x = 10, past the end of t4 at x = 7.
        for (var step = 0; step < 28; step++)
        {
            walker.Move(new Vector3(0.5f, 0, 0));
            Runtime.Frame();
        }

        Assert.All(heard, h => Assert.Contains("walker", h));
        for (var i = 0; i < 5; i++) Assert.Equal(["walker entered t" + i, "walker left t" + i], heard.Where(h => h.StartsWith("walker ") && h.EndsWith("t" + i)));
        // Five triggers, an entry and an exit for each, both told to two listeners: 5 * 2 * 2 =
        // 20.
        Assert.Equal(20, heard.Count);
    }

    [Fact]
    public void Triggers_report_each_other_by_the_pairs_creation_order_and_solids_report_nothing()
    {
        Listening(Sphere("rock", new Vector3(0, 0, 0), 1f));
        Listening(Sphere("boulder", new Vector3(0.5f, 0, 0), 1f));
        Listening(Sphere("zone", new Vector3(0, 0, 0), 2f, trigger: true));
        Listening(Sphere("aura", new Vector3(1, 0, 0), 1f, trigger: true));
        Runtime.Frame();

        // Pairs are ordered by their earlier-made collider, then by the later-made one, and within
        // a pair the earlier-made hears first. Rock and boulder overlap too, but both are solid,
        // so their pair is missing.
        Assert.Equal(
            ["rock entered zone", "zone entered rock", "rock entered aura", "aura entered rock",
             "boulder entered zone", "zone entered boulder", "boulder entered aura", "aura entered boulder",
             "zone entered aura", "aura entered zone"],
            heard);
    }

    [Fact]
    public void An_error_in_a_trigger_hook_is_logged_and_the_other_behaviours_still_hear()
    {
        var errors = Log.ErrorCount;
        // The zone carries a Listener and then a Faulty, so its one entry makes one error; the
        // rock made after it must still be told.
        Listening(Sphere("zone", Vector3.Zero, 1f, trigger: true)).SceneObject.AddBehaviour<Faulty>();
        Listening(Sphere("rock", Vector3.Zero, 1f));
        Runtime.Frame();

        Assert.Equal(errors + 1, Log.ErrorCount);
        Assert.Equal(["zone entered rock", "rock entered zone"], heard);
    }
}
