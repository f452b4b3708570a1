using System.Numerics;
using Tindermoss.Content;
using Tindermoss.Content.World;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Zones;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Tests.Content;

/// <summary>The camera's flight over a freed village frames its houses, roofs included, and the hero who freed it, clear of the banner at the foot of the screen.</summary>
[Collection("Runtime")]
public sealed class VillageShowFramingTests
{
    // The advertising banner and the hero's bar over his head take about this much of the screen's foot.
    private const float BannerShare = 0.14f;
    private const float EdgeShare = 0.03f;
    private const float RoofHeight = 5f;

    [Fact]
    public void Every_shore_village_show_keeps_its_houses_and_its_southern_ground_in_frame()
    {
        using var game = GameHost.Start(arrived: true, boot: Launch.Boot);
        game.StepUntil(() => WorldHolder.World is not null, 60, "the world");
        game.Step(3);
        var viewer = new SceneObject("ShowViewer").AddBehaviour<Camera>();
        var faults = new List<string>();
        var shown = 0;
        foreach (var village in Filter.Create<Filter<ZoneComponent, ZoneVillageTag>>(WorldHolder.World!))
        {
            if (!village.Has<ClearableZoneComponent>() || village.Get<ClearableZoneComponent>().cameraTargetOnDemonstrate is not { } viewpoint) continue;
            shown++;
            var zone = village.Get<ZoneComponent>();
            viewer.Transform.SetPositionAndRotation(viewpoint.Position, viewpoint.Rotation);
            var place = Places.Named(MossgateShore.Places, zone.zoneTag);
            // The hero comes in from the south and most often strikes the last blow on that side.
            var southEdge = place.Position - new Vector3(0f, 0f, place.Size.Z / 2f);
            var points = zone.zoneBuildings.Select(b => (name: b.Name, at: b.Transform.Position)).ToList();
            points.Add(("south edge", southEdge));
            points.AddRange(zone.zoneBuildings.Select(b => ($"{b.Name}'s roof", b.Transform.Position + new Vector3(0f, RoofHeight, 0f))));
            foreach (var (name, at) in points)
            {
                var screen = viewer.WorldToScreen(at);
                var x = screen.X / Screen.Width;
                var y = screen.Y / Screen.Height;
                if (screen.Z <= 0f || x < EdgeShare || x > 1f - EdgeShare || y < BannerShare || y > 1f - EdgeShare) faults.Add($"{zone.zoneTag} {name} at ({x:0.00}, {y:0.00})");
            }
        }
        Assert.Equal(3, shown);
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }
}
