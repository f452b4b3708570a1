/*
 * Checks which ground the hero's steps fall on, without starting a game. GroundSteps.Reader turns
 * a world's ground and places into a function from position to StepGround, which the tests ask at
 * known places or through Survey over the whole map. The last test checks which grounds carry dust
 * and that the listed ones have a clip.
 */
using System.Numerics;
using Tindermoss.Content.Effects;
using Tindermoss.Content.Worlds;
using Tindermoss.Game.Presentation.Footsteps;

namespace Tindermoss.Tests.Content;

public sealed class GroundStepsTests
{
    [Fact]
    public void The_shore_has_every_ground_but_snow_and_its_bridge_is_planks_and_its_plazas_paving()
    {
        var read = GroundSteps.Reader(MossgateShore.Ground, MossgateShore.Places);
        var bridge = MossgateShore.Places.First(p => p.Kind == PlaceKind.Bridge);
        Assert.Same(GroundSteps.Wood, read(bridge.Position));
        foreach (var village in MossgateShore.Places.Where(p => p.Kind == PlaceKind.Village)) Assert.Same(GroundSteps.Stone, read(village.Position));

        var found = Survey(read, MossgateShore.Ground, MossgateShore.Bounds);
        // The expected set comes first: the survey must find at least these four, and others such
        // as planks may turn up too.
        Assert.Superset(new HashSet<string> { "Grass", "Sand", "Dirt", "Stone" }, found);
        Assert.DoesNotContain("Snow", found);
    }

    [Fact]
    public void The_snowfields_step_in_snow_wherever_the_ground_is_soft()
    {
        var found = Survey(GroundSteps.Reader(WhitecapReach.Ground, WhitecapReach.Places), WhitecapReach.Ground, WhitecapReach.Bounds);
        Assert.Contains("Snow", found);
        // Stone is left out of the list, so paving may still be found in the snowfields.
        Assert.Empty(found.Intersect(["Grass", "Sand", "Dirt"]));
    }

    [Fact]
    public void Dry_and_snowy_grounds_puff_and_grass_and_planks_do_not()
    {
        Assert.All(new[] { GroundSteps.Sand, GroundSteps.Dirt, GroundSteps.Snow, GroundSteps.Stone }, g => Assert.NotNull(g.Dust));
        Assert.All(new[] { GroundSteps.Grass, GroundSteps.Wood }, g => Assert.Null(g.Dust));
        Assert.All(new[] { GroundSteps.Grass, GroundSteps.Sand, GroundSteps.Dirt, GroundSteps.Snow, GroundSteps.Stone, GroundSteps.Wood }, g => Assert.NotNull(g.Clip));
    }

    /// <summary>
    /// Samples a grid three units apart and gathers the names found. The Y of the bounds holds
    /// world z, and the maximum is left out: from 0 to 10 it reads 0, 3, 6 and 9. Anything narrower
    /// than a step can be missed.
    /// </summary>
    private static HashSet<string> Survey(Func<Vector3, StepGround?> read, Shore shore, (Vector2 min, Vector2 max) bounds)
    {
        var found = new HashSet<string>();
        for (var x = bounds.min.X; x < bounds.max.X; x += 3f)
        {
            for (var z = bounds.min.Y; z < bounds.max.Y; z += 3f)
            {
                // A negative Inland value leaves the point out of the survey.
                if (shore.Inland(x, z) < 0f) continue;
                if (read(new Vector3(x, shore.Height(x, z), z)) is { } ground) found.Add(ground.Name);
            }
        }
        return found;
    }
}
