/*
 * Checks the physics world's overlap and ground queries. Overlap queries write into a buffer owned
 * by the caller and return how many slots they filled; ground queries return whether they found a
 * height. Newly built colliders are found at once, but one that is later moved or scaled through
 * its transform is found in its new place after the next frame.
 */
using System.Numerics;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Tests.Engine.Physics;

[Collection("Runtime")]
public sealed class QueryTests : PhysicsScene
{
    /// <summary>
    /// Sets the layer, which the masks select by; the name was given when the collider was built.
    /// </summary>
    private static Collider Named(Collider collider, string layer)
    {
        collider.SceneObject.SetLayer(layer);
        return collider;
    }

    private static void BuildCamp()
    {
        // Within 2 units of the origin are all but the far skeleton. The knight sits at the very
        // centre yet is made after the others, so its last place in the results shows that order
        // follows creation and not distance.
        Named(Sphere("skeleton", new Vector3(1, 0, 0), 0.5f), "Enemy");
        Named(Sphere("boar", new Vector3(-1, 0, 1), 0.5f), "Enemy");
        Named(Sphere("coin", new Vector3(0, 0, -1), 0.3f, trigger: true), "Pickup");
        Named(Sphere("knight", new Vector3(0, 0, 0), 0.5f), "Player");
        Named(Sphere("far skeleton", new Vector3(30, 0, 0), 0.5f), "Enemy");
    }

    [Theory]
    [InlineData(new[] { "Enemy" }, false, new[] { "skeleton", "boar" })]
    [InlineData(new[] { "Enemy", "Player" }, false, new[] { "skeleton", "boar", "knight" })]
    [InlineData(new[] { "Pickup" }, false, new string[0])]
    [InlineData(new[] { "Pickup" }, true, new[] { "coin" })]
    [InlineData(new[] { "Harvester" }, true, new string[0])]
    public void Sphere_overlap_fills_the_first_slots_in_creation_order_by_mask_and_leaves_the_rest(string[] layers, bool triggers, string[] expected)
    {
        BuildCamp();
        // Fills the buffer with a collider far out of reach, so a write past the returned count
        // would show.
        var marker = Sphere("marker", new Vector3(99, 0, 99), 0.1f);
        var buffer = Enumerable.Repeat<Collider>(marker, 6).ToArray();

        var count = PhysicsWorld.FindInSphere(Vector3.Zero, 2f, buffer, Layers.Mask(layers), triggers);

        Assert.Equal(expected, buffer.Take(count).Select(c => c.Name));
        Assert.All(buffer.Skip(count), c => Assert.Same(marker, c));
    }

    [Fact]
    public void A_full_buffer_stops_the_query_at_its_length()
    {
        BuildCamp();
        var buffer = new Collider[2];
        // Skeleton, boar and knight are all in reach, one more than the buffer holds.
        Assert.Equal(2, PhysicsWorld.FindInSphere(Vector3.Zero, 2f, buffer));
    }

    [Fact]
    public void Boxes_are_turned_and_scaled_with_their_object_on_both_sides_of_the_query()
    {
        // A long thin wall turned 45 degrees: its corner of the bounds is empty, its diagonal is not.
        var wall = Box("wall", Vector3.Zero, new Vector3(10, 2, 0.2f), yawDegrees: 45);
        var buffer = new Collider[1];
        // The turned wall runs along the line from (-, +) to (+, -) in x and z. (3, 3) is 4.24
        // from that line though within the wall's bounds, while (3, -3) lies on it, 4.24 from the
        // centre and inside the half length of 5.
        Assert.Equal(0, PhysicsWorld.FindInSphere(new Vector3(3, 0, 3), 0.5f, buffer));
        Assert.Equal(1, PhysicsWorld.FindInSphere(new Vector3(3, 0, -3), 0.5f, buffer));

        // Halves the half length to 2.5, which leaves the end 1.74 short of the same point.
        wall.Transform.LocalScale = new Vector3(0.5f, 1, 1);
        Runtime.Frame();
        Assert.Equal(0, PhysicsWorld.FindInSphere(new Vector3(3, 0, -3), 0.5f, buffer));

        var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f);
        // The size is given as half extents. The long side points at the wall from 2.83 away, so
        // its 3 units reach it; the unturned box below stops well short.
        Assert.Equal(1, PhysicsWorld.FindInBox(new Vector3(2, 0, 2), new Vector3(0.2f, 1, 3), turned, buffer));
        Assert.Equal(0, PhysicsWorld.FindInBox(new Vector3(2, 0, 2), new Vector3(0.2f, 1, 1), Quaternion.Identity, buffer));
    }

    [Fact]
    public void Colliders_are_found_where_their_object_moved_to_after_the_step()
    {
        var crate = Sphere("crate", Vector3.Zero, 0.5f);
        var buffer = new Collider[1];
        crate.Transform.Position = new Vector3(40, 0, -40);
        Runtime.Frame();

        Assert.Equal(0, PhysicsWorld.FindInSphere(Vector3.Zero, 1f, buffer));
        Assert.Equal(1, PhysicsWorld.FindInSphere(new Vector3(40, 0, -40), 1f, buffer));
    }

    [Theory]
    [InlineData(-8f, 1f)]        // the height field
    [InlineData(0f, 2.5f)]       // the bridge deck over the ditch
    [InlineData(8f, 1.639f)]     // 2 m up a 15 degree ramp from its centre, above the field
    public void Casting_down_finds_the_highest_ground_below(float x, float expected)
    {
        // The ditch from x = -3 to 3 has no ground, so the deck is all there is to find there.
        Land(-10, -5, 10, 5, static (x, _) => x is > -3 and < 3 ? float.NaN : 1f);
        Box("bridge", new Vector3(0, 2.25f, 0), new Vector3(8, 0.5f, 3), walkable: true);
        // At x = 8 the top is 1 + 2 * tan 15° + 0.1 / cos 15° = 1.639, above the field's 1, and
        // the higher surface wins.
        Box("ramp", new Vector3(6, 1f, 0), new Vector3(8, 0.2f, 3), walkable: true, tiltDegrees: 15f);

        Assert.True(PhysicsWorld.GroundBelow(new Vector3(x, 50, 0), 100f, out var height));
        Assert.Equal(expected, height, 0.02f);
    }

    [Fact]
    public void Nothing_is_found_from_below_the_ground_or_over_water()
    {
        Land(-10, -5, 10, 5, static (x, _) => x is > -3 and < 3 ? float.NaN : 1f);
        Box("bridge", new Vector3(0, 2.25f, 0), new Vector3(8, 0.5f, 3), walkable: true);
        // Starts under the field's height of 1, and a surface above the start doesn't count.
        Assert.False(PhysicsWorld.GroundBelow(new Vector3(8, 0.5f, 0), 100f, out _));
        // Starts below the deck, whose underside is at 2, with only the ditch beneath.
        Assert.False(PhysicsWorld.GroundBelow(new Vector3(0, 1.8f, 0), 100f, out _));
        // The deck ends at z = 1.5, so at z = 4 the cast falls past it into the ditch.
        Assert.False(PhysicsWorld.GroundBelow(new Vector3(0, 5f, 4f), 100f, out _));
    }

    [Fact]
    public void Queries_moves_and_steps_allocate_nothing_once_warm()
    {
        Land(-50, -50, 50, 50);
        var bodies = new List<CharacterBody>();
        for (var i = 0; i < 50; i++)
        {
            // Every second rock is a trigger, so both kinds are met by the queries.
            Sphere($"rock {i}", new Vector3(i % 10 * 4 - 20, 0, i / 10 * 4 - 20), 0.5f, trigger: i % 2 == 0);
            bodies.Add(Body($"body {i}", new Vector3(i % 10 * 4 - 19, 0, i / 10 * 4 - 19)));
        }
        var buffer = new Collider[16];
        // Back and forth over the same cells: a cell's list is made the first time anything enters it.
        void Round(int i)
        {
            var way = i % 2 == 0 ? 1f : -1f;
            foreach (var body in bodies)
            {
                body.Move(new Vector3(0.3f, 0, -0.2f) * way);
                PhysicsWorld.FindInSphere(body.Transform.Position, 2f, buffer, Layers.Everything, includeTriggers: true);
                PhysicsWorld.FindInBox(body.Transform.Position, Vector3.One, Quaternion.Identity, buffer);
                PhysicsWorld.GroundBelow(body.Transform.Position + Vector3.UnitY, 5f, out _);
            }
            // Steps the physics world alone, so allocations elsewhere in a frame don't enter the
            // count.
            PhysicsWorld.Step();
        }
        // An even number of rounds, so each walk out is matched by a walk back before measuring
        // starts.
        for (var i = 0; i < 6; i++) Round(i);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 6; i++) Round(i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
