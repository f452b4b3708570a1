/*
 * Walks a body past a stone by asking Route.Toward for a push every frame, and checks that the
 * first push leads clear of the stone and that the goal is reached.
 */
using System.Numerics;
using Tindermoss.Engine.Navigation;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Playtest.Play;
using Tindermoss.Tests.Engine.Physics;

namespace Tindermoss.Tests.Playtest;

[Collection("Runtime")]
public sealed class RouteTests : PhysicsScene
{
    private const float WalkSpeed = 4f;

    [Fact]
    public void Beside_a_stone_the_way_turns_round_its_corner_before_heading_on()
    {
        Land(-10, -10, 10, 10);
        Box("stone", new Vector3(0, 0.5f, 0), new Vector3(1, 1, 1));
        var hero = Body("hero", new Vector3(1.1f, 0, 0.8f));
        var goal = new Vector3(-5, 0, 1f);
        Runtime.Frame();
        var route = new Route();

        // Standing just short of the corner the way turns at, he is sent to it, not along a line through the stone.
        var first = route.Toward(hero.Transform.Position, goal, 0f);
        // A probe one push ahead of the hero; the push's Y is the world's Z.
        var ahead = hero.Transform.Position + new Vector3(first.X, 0, first.Y);
        Assert.True(WalkableLand.Grid.ClearLine(hero.Transform.Position, ahead), $"pushed {first} into the stone");

        // Ends on arrival within 0.2 or after 300 frames, so a stuck hero cannot hang the test.
        // The distance is checked again afterwards to tell the two endings apart.
        for (var frame = 0; frame < 300 && Flat(goal - hero.Transform.Position).Length() > 0.2f; frame++)
        {
            var push = route.Toward(hero.Transform.Position, goal, 0f);
            hero.Move(new Vector3(push.X, 0, push.Y) * WalkSpeed * Clock.FrameTime);
            Runtime.Frame();
        }
        Assert.True(Flat(goal - hero.Transform.Position).Length() <= 0.2f, $"stopped at {hero.Transform.Position}");
    }
}
