/*
 * Checks the land that MossgateShore.BuildLand raises against the places MossgateShore publishes.
 * The constructor loads a scene holding one World object and keeps it as the root, and xUnit makes
 * a new instance for each test, so a test may open gates or mend the bridge without affecting the
 * next. Some tests compare Places with ground heights and with the named children under Anchors
 * and Land. Others push a CharacterBody north through Walk, or ask WalkableLand for paths. The
 * physics and navigation queries are static, so they answer for whatever scene is loaded.
 */
using System.Diagnostics;
using System.Numerics;
using Tindermoss.Content.Models;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine;
using Tindermoss.Engine.Navigation;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Tests.Content;

/// <summary>
/// The shared collection name makes xUnit run these classes one after another. They need that
/// because Runtime and Statics hold one state for the whole process.
/// </summary>
[Collection("Runtime")]
public sealed class WorldsTests : IDisposable
{
    private readonly SceneObject world;

    public WorldsTests()
    {
        // State left by an earlier test in the collection must go before the land is built, or its
        // ground and colliders could answer this test's queries.
        Statics.ResetAll();
        // The scene callback fills this in, so it must have run by the time LoadSceneNow returns
        // and world is assigned.
        SceneObject built = null!;
        Runtime.LoadSceneNow(new SceneDefinition("Shore", () =>
        {
            built = new SceneObject("World");
            MossgateShore.BuildLand(built.Transform);
        }));
        world = built;
    }

    public void Dispose() => Statics.ResetAll();

    [Fact]
    public void Every_place_is_named_once_and_stands_on_walkable_ground_inside_the_land()
    {
        var (min, max) = MossgateShore.Bounds;
        var places = MossgateShore.Places;
        Assert.Equal(places.Count, places.Select(p => p.Name).Distinct().Count());
        // The bridge is left out because the land starts with it broken, so ground at its centre
        // is not to be expected.
        foreach (var place in places.Where(p => p.Kind != PlaceKind.Bridge))
        {
            var at = place.Position;
            // Bounds is two-dimensional, so its Y is compared with the world's Z.
            Assert.True(at.X > min.X && at.X < max.X && at.Z > min.Y && at.Z < max.Y, $"{place.Name} at {at} is outside the land");
            Assert.True(PhysicsWorld.GroundHeightAt(at.X, at.Z, out var ground), $"{place.Name} at {at} has no ground");
            Assert.True(MathF.Abs(ground - at.Y) < 0.3f, $"{place.Name} at {at} floats over ground at {ground}");
            // Each published place has its empty object at the same spot under Anchors.
            Assert.True(Vector3.Distance(at, world.Transform.Find($"Anchors/{place.Name}")!.Position) < 0.05f, place.Name);
        }
        // Sorting frees the check from the order of publication. It still demands exactly three
        // save points, with no number missing or repeated.
        Assert.Equal([1, 2, 3], places.Where(p => p.Kind == PlaceKind.SavePoint).Select(p => p.Number).Order());
        Assert.Single(places, p => p.Kind == PlaceKind.BossZone);
    }

    [Fact]
    public void Zone_spawn_areas_lie_on_walkable_ground_corner_to_corner()
    {
        var zones = MossgateShore.Places.Where(p => p.Kind is PlaceKind.DangerZone or PlaceKind.ClearableZone or PlaceKind.BossZone or PlaceKind.Village).ToList();
        // Without a minimum count, the loop below would pass on an empty list.
        Assert.True(zones.Count >= 7);
        foreach (var zone in zones)
        {
            var area = world.Transform.Find($"Anchors/{zone.Name}/SpawnArea")!;
            // The area's world scale has to equal the zone's size, so code reading either one gets
            // the same box.
            Assert.Equal(zone.Size, area.LossyScale);
            // Five steps on each axis give 25 probes, edges and corners included. Since 0.25 is
            // exact in binary, u reaches 0.5 precisely; a zone 8 wide is probed at -4, -2, 0, 2
            // and 4 from its centre.
            for (var u = -0.5f; u <= 0.5f; u += 0.25f)
            {
                for (var v = -0.5f; v <= 0.5f; v += 0.25f)
                {
                    var p = zone.Position + new Vector3(u * zone.Size.X, 0, v * zone.Size.Z);
                    Assert.True(PhysicsWorld.GroundHeightAt(p.X, p.Z, out _), $"{zone.Name}'s spawn box reaches off the ground at {p}");
                }
            }
        }
    }

    [Fact]
    public void The_spawn_points_stand_by_their_villages_fountains_and_the_start_on_the_beach()
    {
        var places = MossgateShore.Places.ToDictionary(p => p.Name);
        for (var i = 1; i <= 3; i++)
        {
            var fountain = places[$"Village{i}/Fountain"].Position;
            // Villages are numbered from 1 but SpawnPoints is indexed from 0. The lower limit
            // keeps a spawn point from sitting on the fountain's own position.
            Assert.InRange(Vector3.Distance(MossgateShore.SpawnPoints[i - 1], fountain), 2f, 5f);
        }
        Assert.Equal(MossgateShore.StartPosition, places["Start"].Position);
    }

    [Fact]
    public void Raided_looks_are_shown_and_restored_ones_hidden_and_every_gate_stands_closed()
    {
        var ruined = new List<SceneObject>();
        var restored = new List<SceneObject>();
        Collect(world.Transform.Find("Land")!, ruined, restored);
        Assert.True(ruined.Count >= 20, $"only {ruined.Count} two-looked things in the land");
        // Equal totals stand in for pairing: a model with only one of its two looks would upset
        // the balance.
        Assert.Equal(ruined.Count, restored.Count);
        // The failure message names the parent, because the object itself is called the same in
        // every model.
        Assert.All(ruined, r => Assert.True(r.ActiveSelf, r.Transform.Parent!.Owner.Name));
        Assert.All(restored, r => Assert.False(r.ActiveSelf, r.Transform.Parent!.Owner.Name));
        foreach (var gate in MossgateShore.Places.Where(p => p.Kind == PlaceKind.Gate))
        {
            var model = world.Transform.Find($"Land/{gate.Name}/VillageGate")!;
            // An unturned door counts as closed; the walking test further down opens the gates by
            // giving both doors a yaw.
            Assert.Equal(Quaternion.Identity, model.Find("LeftDoor")!.LocalRotation);
            Assert.Equal(Quaternion.Identity, model.Find("RightDoor")!.LocalRotation);
        }
    }

    [Fact]
    public void The_broken_bridge_leaves_a_gap_the_hero_cannot_cross_and_the_mended_one_carries_him()
    {
        var bridge = MossgateShore.Places.Single(p => p.Kind == PlaceKind.Bridge);
        // The start is one unit short of the bridge's southern edge. A walk of the bridge's length
        // plus two therefore ends about one unit beyond the far edge if nothing stops it.
        var south = bridge.Position - new Vector3(0, 0, bridge.Size.Z / 2f + 1f);
        var knight = new SceneObject("Knight");
        knight.Transform.Position = south;
        var body = knight.AddBehaviour<CharacterBody>();

        Walk(body, bridge.Size.Z + 2f);
        Assert.True(knight.Transform.Position.Z < bridge.Position.Z, "walked over the gap");

        var model = world.Transform.Find("Land/Bridge/Bridge")!;
        // Both looks must be switched: one carries the gap and the other the whole deck, and only
        // their active flags decide which the body meets.
        model.Find(Joinery.Ruined)!.Owner.SetActive(false);
        model.Find(Joinery.Restored)!.Owner.SetActive(true);
        knight.Transform.Position = south;
        Walk(body, bridge.Size.Z + 2f);
        Assert.True(knight.Transform.Position.Z > bridge.Position.Z + bridge.Size.Z / 2f, $"stopped at {knight.Transform.Position}");
    }

    [Fact]
    public void A_closed_village_gate_stops_the_hero_on_the_road_out()
    {
        var gate = MossgateShore.Places.Single(p => p.Name == "Village1Gate");
        var knight = new SceneObject("Knight");
        // Starting 3 units south and walking 8 would end about 5 units past an open gate, so
        // stopping at or before the gate's Z shows that the doors block.
        knight.Transform.Position = gate.Position - new Vector3(0, 0, 3f);
        var body = knight.AddBehaviour<CharacterBody>();

        Walk(body, 8f);

        Assert.InRange(knight.Transform.Position.Z, gate.Position.Z - 3f, gate.Position.Z);
    }

    [Fact]
    public void With_the_gates_open_and_the_bridge_mended_every_place_can_be_walked_to()
    {
        var land = world.Transform.Find("Land")!;
        foreach (var gate in MossgateShore.Places.Where(p => p.Kind == PlaceKind.Gate))
        {
            var model = land.Find($"{gate.Name}/VillageGate")!;
            // Opposite signs swing the two doors as mirror images, which clears the middle of the
            // gateway.
            model.Find("LeftDoor")!.Yaw = -100f;
            model.Find("RightDoor")!.Yaw = 100f;
        }
        land.Find($"Bridge/Bridge/{Joinery.Ruined}")!.Owner.SetActive(false);
        land.Find($"Bridge/Bridge/{Joinery.Restored}")!.Owner.SetActive(true);
        Runtime.Frame();

        // The way itself, from the beach through each village in turn, then every place from the stop nearest it.
        var stops = MossgateShore.Places.Where(p => p.Kind is PlaceKind.Start or PlaceKind.SavePoint).OrderBy(p => p.Number).ToList();
        var path = new List<Vector3>();
        // Each stop is paired with its successor, so four stops give three legs. Once these legs
        // hold, a place reachable from its nearest stop is reachable from the beach too.
        for (var i = 0; i + 1 < stops.Count; i++)
        {
            Assert.True(WalkableLand.FindPath(stops[i].Approach, stops[i + 1].Approach, path), $"no way from {stops[i].Name} to {stops[i + 1].Name}");
        }
        // Landmarks are exempt from having to be reachable. The others are tested at Approach, not
        // at Position, which may itself be blocked.
        foreach (var place in MossgateShore.Places.Where(p => p.Kind != PlaceKind.Landmark))
        {
            // Nearest is by straight line, not by walking distance; it only keeps the searches
            // short.
            var from = stops.MinBy(s => Vector3.Distance(s.Approach, place.Approach))!;
            Assert.True(WalkableLand.FindPath(from.Approach, place.Approach, path), $"no way from {from.Name} to {place.Name} at {place.Approach}");
        }
    }

    [Fact]
    public void The_whole_world_builds_in_under_two_seconds()
    {
        // The best of three builds, so that a machine busy with other work for a moment does not count as a slow build.
        var best = double.MaxValue;
        // The loop ends at the first build under two seconds, so a quick machine builds once and
        // only a slow one uses all three attempts.
        for (var attempt = 0; attempt < 3 && best >= 2.0; attempt++)
        {
            var clock = Stopwatch.StartNew();
            MossgateShore.BuildLand(new SceneObject("Again").Transform);
            best = Math.Min(best, clock.Elapsed.TotalSeconds);
        }
        Assert.True(best < 2.0, $"took {best:0.00} s at best");
    }

    /// <summary>
    /// Moves the body north in short strides with a frame after each, so that it meets gaps and
    /// doors on the way instead of leaping them. The count rounds up: a distance of 8 gives 54
    /// strides, or 8.1 units.
    /// </summary>
    private static void Walk(CharacterBody body, float distance)
    {
        const float stride = 0.15f;
        for (var i = 0; i < distance / stride; i++)
        {
            body.Move(new Vector3(0, 0, stride));
            Runtime.Frame();
        }
    }

    /// <summary>
    /// Gathers both looks depth first, into lists the caller owns. It does not descend into a look
    /// once found, so anything nested inside one is not counted.
    /// </summary>
    private static void Collect(Transform at, List<SceneObject> ruined, List<SceneObject> restored)
    {
        foreach (var child in at.Children)
        {
            if (child.Owner.Name == Joinery.Ruined) ruined.Add(child.Owner);
            else if (child.Owner.Name == Joinery.Restored) restored.Add(child.Owner);
            else Collect(child, ruined, restored);
        }
    }
}
