/*
 * Checks how path agents plan and follow routes over land that each test builds for itself. A test
 * lays ground and boxes with the inherited builders, adds walkers through Agent, and runs one
 * frame before the first SetDestination so that the walkable grid takes in that geometry. It then
 * steps the runtime by hand and reads the waypoints and position. A frame is a sixtieth of a
 * second, so at speed 4 an agent covers at most 40 units in 600 frames.
 */
using System.Numerics;
using Tindermoss.Engine.Navigation;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Tests.Engine.Physics;

namespace Tindermoss.Tests.Engine.Navigation;

[Collection("Runtime")]
public sealed class PathAgentTests : PhysicsScene
{
    /// <summary>
    /// The body, when wanted, is added first, so it is already on the object when the agent joins
    /// it.
    /// </summary>
    private static PathAgent Agent(Vector3 at, bool withBody)
    {
        var obj = new SceneObject("walker");
        obj.Transform.Position = at;
        if (withBody) obj.AddBehaviour<CharacterBody>();
        return obj.AddBehaviour<PathAgent>(a => a.Speed = 4f);
    }

    /// <summary>
    /// Returns the index of the frame on which the agent arrived, or -1 when maxFrames run out.
    /// Losing the path also counts as arriving, so a test that cares where the agent ended must
    /// check its position too.
    /// </summary>
    private static int RunUntilArrived(PathAgent agent, int maxFrames, Action<Vector3>? check = null)
    {
        for (var frame = 0; frame < maxFrames; frame++)
        {
            Runtime.Frame();
            check?.Invoke(agent.Transform.Position);
            if (!agent.HasPath || agent.RemainingDistance <= agent.StoppingDistance + 0.01f) return frame;
        }
        return -1;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_agent_walks_around_a_wall_to_its_destination(bool withBody)
    {
        Land(-20, -20, 20, 20);
        Box("wall", new Vector3(0, 1, 0), new Vector3(0.5f, 2, 16));
        var agent = Agent(new Vector3(-5, 0, 0), withBody);
        Runtime.Frame();

        Assert.True(agent.SetDestination(new Vector3(5, 0, 0)));
        Assert.InRange(agent.Waypoints.Count, 3, 6);
        // The wall ends at z = ±8, so each half of the detour is about sqrt(25 + 64) = 9.43 long,
        // 18.87 in all, against 10 for the straight line.
        Assert.True(agent.RemainingDistance > 2 * MathF.Sqrt(25 + 64) - 0.5f);

        var frames = RunUntilArrived(agent, 600, at =>
            Assert.False(MathF.Abs(at.X) < 0.25f + 0.3f && MathF.Abs(at.Z) < 8f, $"walked through the wall at {at}"));

        Assert.InRange(frames, 0, 599);
        Assert.True(Vector3.Distance(new Vector3(5, 0, 0), agent.Transform.Position) < 0.05f);
    }

    [Fact]
    public void An_agent_held_stopped_stays_and_once_let_go_halts_at_its_stopping_distance()
    {
        Land(-20, -20, 20, 20);
        var agent = Agent(Vector3.Zero, withBody: false);
        agent.StoppingDistance = 2f;
        Runtime.Frame();

        agent.SetDestination(new Vector3(10, 0, 0));
        agent.IsStopped = true;
        for (var i = 0; i < 10; i++) Runtime.Frame();
        Assert.Equal(Vector3.Zero, agent.Transform.Position);

        agent.IsStopped = false;
        RunUntilArrived(agent, 300);
        Assert.Equal(8f, agent.Transform.Position.X, 0.05f);
    }

    [Fact]
    public void Land_added_later_becomes_walkable_and_a_waiting_agent_finds_its_way()
    {
        Land(-10, -5, 10, 5);
        var agent = Agent(Vector3.Zero, withBody: true);
        Runtime.Frame();

        // x = 25 lies beyond the land, which ends at 10. The call reports failure, yet the request
        // stays pending and is answered later without a second call.
        Assert.False(agent.SetDestination(new Vector3(25, 0, 0)));
        Assert.True(agent.PathPending);
        for (var i = 0; i < 5; i++) Runtime.Frame();
        Assert.False(agent.HasPath);

        // Meets the first land at x = 10 with height 0 and climbs 0.1 per unit, which gives 1.5 at
        // x = 25.
        Land(10, -5, 30, 5, static (x, _) => (x - 10f) * 0.1f);
        Runtime.Frame();

        Assert.True(agent.HasPath);
        Assert.InRange(RunUntilArrived(agent, 600), 0, 599);
        Assert.Equal(1.5f, agent.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void A_wall_raised_across_the_path_makes_the_agent_go_round_it()
    {
        Land(-20, -20, 20, 20);
        var agent = Agent(new Vector3(-10, 0, 0), withBody: true);
        Runtime.Frame();
        agent.SetDestination(new Vector3(10, 0, 0));
        Assert.Single(agent.Waypoints);

        Box("barricade", new Vector3(0, 1, 0), new Vector3(0.5f, 2, 10));
        Runtime.Frame();

        Assert.True(agent.Waypoints.Count > 1);
        Assert.InRange(RunUntilArrived(agent, 600), 0, 599);
    }

    [Fact]
    public void A_crowd_asking_at_once_is_served_a_few_searches_a_frame()
    {
        Land(-30, -30, 30, 30);
        Box("wall", new Vector3(0, 1, 0), new Vector3(0.5f, 2, 40));
        var agents = new List<PathAgent>();
        for (var i = 0; i < 100; i++) agents.Add(Agent(new Vector3(-20 + i % 10, 0, -5 + i / 10), withBody: true));
        Runtime.Frame();

        foreach (var agent in agents) agent.SetDestination(new Vector3(20, 0, 0));
        // No frame has run since the requests, so the searches made inside SetDestination itself
        // must already keep to the frame's limit.
        Assert.InRange(agents.Count(a => a.HasPath), 1, WalkableLand.SearchesPerFrame);

        for (var i = 0; i < 30 && !agents.TrueForAll(a => a.HasPath); i++) Runtime.Frame();
        Assert.All(agents, a => Assert.True(a.HasPath));
    }

    [Fact]
    public void A_destination_that_drifts_a_little_keeps_the_path_and_one_that_jumps_is_planned_again()
    {
        Land(-20, -20, 20, 20);
        Box("wall", new Vector3(0, 1, 0), new Vector3(0.5f, 2, 16));
        var agent = Agent(new Vector3(-5, 0, 0), withBody: false);
        Runtime.Frame();
        agent.SetDestination(new Vector3(5, 0, 0));
        var corners = agent.Waypoints.Count;

        // A drift of about 0.58 swaps the last waypoint and leaves the corners before it alone.
        agent.SetDestination(new Vector3(5.5f, 0, 0.3f));
        Assert.Equal(corners, agent.Waypoints.Count);
        Assert.Equal(new Vector3(5.5f, 0, 0.3f), agent.Waypoints[^1]);

        // This point is on the agent's own side of the wall, so a fresh plan is one straight leg.
        agent.SetDestination(new Vector3(-5, 0, 6));
        Assert.Single(agent.Waypoints);
    }
}
