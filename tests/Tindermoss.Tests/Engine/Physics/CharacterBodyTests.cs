/*
 * Checks how a character body moves over land, walls, ramps and other bodies. Each test builds a
 * small scene, calls Move with a displacement for one frame rather than a speed, and compares the
 * resulting position with figures worked out from the sizes of the boxes. Move resolves collisions
 * and ground height itself, so some tests read the result without running a frame. A body's
 * position is at its feet, and NaN heights stand for water it can't enter.
 */
using System.Numerics;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Tests.Engine.Physics;

[Collection("Runtime")]
public sealed class CharacterBodyTests : PhysicsScene
{
    /// <summary>
    /// One move per frame, so the total asked for is step times frames.
    /// </summary>
    private static void Walk(CharacterBody body, Vector3 step, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            body.Move(step);
            Runtime.Frame();
        }
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(12f)]
    public void A_body_put_down_under_a_hill_stands_on_it_instead_of_falling(float depth)
    {
        // The hill is level at 15, and the body starts half a unit or 12 units beneath it. Both
        // moves also push down by 0.2, so standing at 15 shows that Move lifts the body out,
        // whatever the depth.
        Land(-20, -20, 20, 20, (_, _) => 15f);
        var body = Body("hero", new Vector3(0, 15f - depth, 0));

        body.Move(new Vector3(0.1f, -0.2f, 0f));
        body.Move(new Vector3(0.1f, -0.2f, 0f));

        Assert.Equal(15f, body.Transform.Position.Y, 3);
        Assert.True(body.IsGrounded);
    }

    [Fact]
    public void A_body_slides_along_a_wall_it_walks_into_at_an_angle()
    {
        Land(-20, -20, 20, 20);
        Box("wall", new Vector3(0, 1, 2), new Vector3(20, 2, 0.2f));
        var knight = Body("knight", Vector3.Zero);

        Walk(knight, new Vector3(0.1f, 0, 0.1f), 60);

        var at = knight.Transform.Position;
        // The wall's near face is at 2 - 0.1 = 1.9 and the body stops one radius short of it.
        Assert.Equal(2f - 0.1f - knight.Radius, at.Z, 0.01f);
        // 60 steps of 0.1: the wall takes away the motion into it and none of the motion along it.
        Assert.Equal(6f, at.X, 0.01f);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(3f)]
    public void A_body_never_passes_through_a_thin_wall_at_any_speed(float stride)
    {
        Land(-60, -60, 60, 60);
        // The fence is 0.05 thick. A stride of 3 from x = -2 would land at x = 1, clear of it on
        // the far side, so testing the end point alone would miss it.
        Box("fence", new Vector3(0, 1, 0), new Vector3(0.05f, 2, 100));
        var knight = Body("knight", new Vector3(-2, 0, 0));

        Walk(knight, new Vector3(stride, 0, 0), 30);

        Assert.InRange(knight.Transform.Position.X, -1f, -knight.Radius);
    }

    [Fact]
    public void A_body_walks_up_a_ramp_onto_a_bridge_over_water_and_down_the_other_side()
    {
        // Land on both sides of a river; a deck over it and a ramp up to the deck from the west bank.
        Land(-20, -5, 20, 5, static (x, _) => x is > -4 and < 4 ? float.NaN : 0f);
        // The top is at 0.9 + 0.1 = 1, and the deck reaches x = ±5, one unit over each bank.
        Box("deck", new Vector3(0, 0.9f, 0), new Vector3(10, 0.2f, 3), walkable: true);
        var rise = MathF.Atan2(1f, 6f) * 180f / MathF.PI;
        // Tilted to climb 1 in 6, the ramp's top runs from height 0 near x = -11 to height 1 near
        // x = -5, where it meets the deck. There is no ramp to the east, so the body comes down
        // off the deck's end.
        Box("ramp", new Vector3(-8, 0.4f, 0), new Vector3(6.2f, 0.2f, 3), walkable: true, tiltDegrees: rise);
        var knight = Body("knight", new Vector3(-15, 0, 0));

        var heights = new List<float>();
        // 27 units at 0.1 a frame take 270 frames, so 300 leaves a little slack and a stuck body
        // still ends the loop.
        for (var i = 0; i < 300 && knight.Transform.Position.X < 12; i++)
        {
            knight.Move(new Vector3(0.1f, 0, 0));
            Runtime.Frame();
            heights.Add(knight.Transform.Position.Y);
            if (knight.Transform.Position.X is > -3 and < 3) Assert.Equal(1f, knight.Transform.Position.Y, 0.01f);
        }

        Assert.True(knight.Transform.Position.X >= 12, $"stopped at {knight.Transform.Position}");
        Assert.Equal(0f, knight.Transform.Position.Y, 0.01f);
        Assert.True(knight.IsGrounded);
        Assert.Equal(1f, heights.Max(), 0.01f);
    }

    [Fact]
    public void A_ledge_higher_than_a_step_is_a_wall_and_a_low_one_is_climbed()
    {
        Land(-20, -20, 20, 20);
        // Both boxes have their near face at x = 2 and lie in separate lanes. The kerb's top is
        // 0.2 high and the terrace's is 1.
        Box("kerb", new Vector3(3, 0.1f, 0), new Vector3(2, 0.2f, 4), walkable: true);
        Box("terrace", new Vector3(3, 0.5f, 6), new Vector3(2, 1f, 4), walkable: true);
        var low = Body("low", new Vector3(0, 0, 0));
        var high = Body("high", new Vector3(0, 0, 6));

        Walk(low, new Vector3(0.1f, 0, 0), 30);
        Walk(high, new Vector3(0.1f, 0, 0), 30);

        Assert.Equal(0.2f, low.Transform.Position.Y, 0.01f);
        Assert.Equal(0f, high.Transform.Position.Y, 0.01f);
        Assert.Equal(2f - high.Radius, high.Transform.Position.X, 0.02f);
    }

    [Theory]
    [InlineData(1e6f, 0f)]
    [InlineData(-1e6f, 3e5f)]
    [InlineData(7f, 7f)]
    [InlineData(0f, -40f)]
    public void A_body_cannot_leave_the_land_however_far_it_is_told_to_go(float dx, float dz)
    {
        // An island with a bite of water in its east side.
        Land(-10, -10, 10, 10, static (x, z) => x > 4 && MathF.Abs(z) < 3 ? float.NaN : 0.5f);
        var knight = Body("knight", Vector3.Zero);

        for (var i = 0; i < 20; i++)
        {
            knight.Move(new Vector3(dx, 0, dz));
            Runtime.Frame();
            var at = knight.Transform.Position;
            // The probe starts 1 above the feet and reaches 1 below them, and finds nothing over
            // water or past the edge.
            Assert.True(PhysicsWorld.GroundBelow(at + Vector3.UnitY, 2f, out var ground), $"off the land at {at}");
            Assert.Equal(ground, at.Y, 0.001f);
        }
        // The nearest water is 4 units from the start, so 3.5 shows the body went to the shore
        // instead of refusing the whole move.
        Assert.True(Flat(knight.Transform.Position).Length() > 3.5f, "it should have walked to the shore");
    }

    [Fact]
    public void A_body_slides_along_the_shore_instead_of_stopping_dead()
    {
        Land(-10, -10, 10, 10);
        var knight = Body("knight", new Vector3(9, 0, 0));

        Walk(knight, new Vector3(0.1f, 0, 0.1f), 30);

        // The full sideways walk is 30 * 0.1 = 3, so the shore may cost at most half a unit of it.
        Assert.True(knight.Transform.Position.Z > 2.5f);
        Assert.True(knight.Transform.Position.X <= 10f);
    }

    [Fact]
    public void A_body_is_not_blocked_by_the_solid_volumes_it_carries()
    {
        Land(-20, -20, 20, 20);
        var knight = Body("knight", Vector3.Zero);
        // One volume sits on the body's own object and the other on a child, so both kinds must be
        // left out of its collisions.
        knight.SceneObject.AddBehaviour<SphereVolume>(s => s.Offset = Vector3.UnitY);
        var shield = new SceneObject("shield", knight.Transform);
        shield.Transform.LocalPosition = new Vector3(0.3f, 1, 0.3f);
        shield.AddBehaviour<BoxVolume>(b => b.Size = new Vector3(0.6f, 0.8f, 0.1f));

        Walk(knight, new Vector3(0.1f, 0, 0), 10);

        Assert.Equal(1f, knight.Transform.Position.X, 0.001f);
    }

    [Fact]
    public void Two_bodies_never_overlap_however_one_pushes_into_the_other()
    {
        Land(-20, -20, 20, 20);
        var knight = Body("knight", new Vector3(-3, 0, 0));
        var skeleton = Body("skeleton", new Vector3(0, 0, 0));
        var apart = knight.Radius + skeleton.Radius - 0.005f;

        for (var i = 0; i < 60; i++)
        {
            // The small sideways nudge every seventh frame breaks the head-on line, so sliding
            // round each other is tried too.
            knight.Move(new Vector3(0.3f, 0, i % 7 == 0 ? 0.05f : 0f));
            skeleton.Move(new Vector3(-0.2f, 0, 0));
            Runtime.Frame();
            Assert.True(Vector2.Distance(Flat(knight.Transform.Position), Flat(skeleton.Transform.Position)) >= apart);
        }
    }

    [Fact]
    public void Switched_off_a_body_ignores_moves_and_switched_on_it_takes_its_objects_position()
    {
        Land(-20, -20, 20, 20);
        var knight = Body("knight", Vector3.Zero);
        knight.Enabled = false;

        knight.Move(new Vector3(3, 0, 0));
        Assert.Equal(Vector3.Zero, knight.Transform.Position);

        // Moved while switched off, the object is ahead of its body. Enabling must pick up (5, 0,
        // 5), or the next move would start from the origin.
        knight.Transform.Position = new Vector3(5, 0, 5);
        knight.Enabled = true;
        knight.Move(new Vector3(1, 0, 0));
        Assert.True(Vector3.Distance(new Vector3(6, 0, 5), knight.Transform.Position) < 1e-4f);
        // 1 unit in a sixtieth of a second is 60 per second; the jump made while off is not
        // counted.
        Assert.True(Vector3.Distance(new Vector3(60, 0, 0), knight.Velocity) < 1e-3f);

        var buffer = new Collider[1];
        // No frame has run, so Move itself must have updated where queries find the body.
        Assert.Equal(1, PhysicsWorld.FindInSphere(new Vector3(6, 1, 5), 0.1f, buffer));
    }
}
