/*
 * Checks which cells of the walkable grid are open, how a point is snapped to open ground, and how
 * the grid follows changes in the scene. Most tests build the same meadow and then run a frame,
 * since the grid is brought up to date during the frame and not when an object changes.
 */
using System.Numerics;
using Tindermoss.Engine.Navigation;
using Tindermoss.Engine.Scenes;
using Tindermoss.Tests.Engine.Physics;

namespace Tindermoss.Tests.Engine.Navigation;

[Collection("Runtime")]
public sealed class WalkableGridTests : PhysicsScene
{
    // West: flat. Middle: a steep bank. East: a pond. A pillar stands on the flat part.
    private static void BuildMeadow()
    {
        // The arms are tried in order, so the pond's NaN wins over the 8-unit plateau around it.
        // The bank rises 2 per unit, about 63 degrees, and reaches (6 - 2) * 2 = 8 where the
        // plateau begins.
        Land(-20, -10, 20, 10, static (x, z) => x switch
        {
            > 12 when MathF.Abs(z) < 4 => float.NaN,
            > 2 and < 6 => (x - 2f) * 2f,
            >= 6 => 8f,
            _ => 0f,
        });
        Box("pillar", new Vector3(-10, 1, 0), new Vector3(1, 2, 1));
        Box("pebble", new Vector3(-10, 0.1f, 6), new Vector3(0.3f, 0.2f, 0.3f));
    }

    [Theory]
    [InlineData(-15f, 0f, true)]     // open meadow
    [InlineData(4f, 0f, false)]      // a bank of 63 degrees
    [InlineData(15f, 0f, false)]     // water
    [InlineData(15f, 6f, true)]      // dry land beside the pond
    [InlineData(-10f, 0f, false)]    // under the pillar
    [InlineData(-10.8f, 0f, false)]  // within an agent's reach of it
    [InlineData(-11.5f, 0f, true)]   // clear of it
    [InlineData(-10f, 6f, true)]     // a pebble lower than a step
    [InlineData(30f, 0f, false)]     // beyond the land
    public void Cells_are_open_on_gentle_dry_ground_clear_of_obstacles(float x, float z, bool open)
    {
        BuildMeadow();
        Runtime.Frame();
        Assert.Equal(open, WalkableLand.Grid.IsOpen(new Vector3(x, 0, z)));
    }

    [Fact]
    public void Sampling_finds_the_nearest_open_point_within_the_distance_only()
    {
        BuildMeadow();
        Runtime.Frame();

        Assert.True(WalkableLand.Sample(new Vector3(-15.2f, 3, 1.1f), 1f, out var same));
        Assert.Equal(new Vector3(-15.2f, 0, 1.1f), same);

        // The point is in the pond, 4 units from the shore on either side, hence the Abs. The
        // ground there is 8 higher, so the 5-unit limit can hold only if distance is measured
        // flat.
        Assert.True(WalkableLand.Sample(new Vector3(18, 0, 0), 5f, out var shore));
        Assert.Equal(18f, shore.X, 0.02f);
        Assert.Equal(4f, MathF.Abs(shore.Z), 0.02f);
        Assert.Equal(8f, shore.Y, 0.01f);

        Assert.False(WalkableLand.Sample(new Vector3(18, 0, 0), 3f, out _));
    }

    [Fact]
    public void Switching_an_obstacle_off_or_moving_it_rebuilds_the_cells_around_it()
    {
        BuildMeadow();
        var pillar = Box("gate", new Vector3(-15, 1, 0), new Vector3(1, 2, 1));
        Runtime.Frame();
        Assert.False(WalkableLand.Grid.IsOpen(new Vector3(-15, 0, 0)));

        pillar.Enabled = false;
        Runtime.Frame();
        Assert.True(WalkableLand.Grid.IsOpen(new Vector3(-15, 0, 0)));

        // Switched on and moved within one frame: the old place must stay open and the new one
        // close.
        pillar.Enabled = true;
        pillar.Transform.Position = new Vector3(-15, 1, 5);
        Runtime.Frame();
        Assert.True(WalkableLand.Grid.IsOpen(new Vector3(-15, 0, 0)));
        Assert.False(WalkableLand.Grid.IsOpen(new Vector3(-15, 0, 5)));
    }

    [Fact]
    public void A_new_scene_leaves_none_of_the_old_land_in_the_grid()
    {
        BuildMeadow();
        Runtime.Frame();
        Runtime.LoadSceneNow(new SceneDefinition("Next", static () => Land(100, 100, 110, 110)));
        Runtime.Frame();

        Assert.False(WalkableLand.Grid.IsOpen(new Vector3(-15, 0, 0)));
        Assert.True(WalkableLand.Grid.IsOpen(new Vector3(105, 0, 105)));
        // The new land is 10 units wide; a grid still reaching back to the old land at x = -20
        // would be many times wider.
        Assert.InRange(WalkableLand.Grid.Width, 20, 24);
    }
}
