/*
 * Tests the minimap: which village buttons are usable, where the hero's marker sits, and how a
 * click on a village becomes a delayed teleport. OpenMap builds the map inside a TravelArena and
 * fills the fields that the tests then read, so it has to run before they are used. Saved village
 * states are passed as a callback and are in the store before the scene loads. The tests act
 * through the view model or a button, step frames, and look at the outcome.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Presentation.Hud;
using Tindermoss.Game.Travel;
using Tindermoss.Game.Zones;
using Tindermoss.Engine.Resources;

namespace Tindermoss.Tests.Game.Travel;

[Collection("Runtime")]
public sealed class MapTeleportTests : RuntimeTest
{
    private UIMinimapViewModel viewModel = null!;
    private SceneObject panel = null!;
    private Widget marker = null!;
    private readonly Dictionary<string, Button> villages = [];
    private static readonly Template Effect = new("TeleportFx", parent => new SceneObject("TeleportFx", parent));

    private TravelArena OpenMap(Action? save = null)
    {
        BuiltinResources.Register("GameSettings", static () => new GameSettings { teleportationFx = Effect });
        return TravelArena.Open(_ =>
        {
            var map = new SceneObject("Map");
            var open = TravelArena.Button("Open");
            var close = TravelArena.Button("Close");
            viewModel = map.AddBehaviour<UIMinimapViewModel>(v => { v.openButton = open; v.closeButton = close; });
            panel = new SceneObject("Panel", map.Transform);
            marker = new SceneObject("Marker", panel.Transform).AddBehaviour<Widget>();
            var low = new SceneObject("Lowest").Transform;
            var high = new SceneObject("Highest").Transform;
            // The two anchors span 100 units on x and z, so a world position maps to the panel as
            // ((x + 50) / 100, (z + 50) / 100).
            low.Position = new Vector3(-50, 0, -50);
            high.Position = new Vector3(50, 0, 50);
            map.AddBehaviour<EntityMarker>();
            map.AddBehaviour<UIMinimap>(p => p.value = new UIMinimapView
            {
                miniMap = panel,
                viewModel = viewModel,
                playerMarker = marker,
                worldAnchor = new AnchorSync { lowestPoint = low, highestPoint = high },
            });
            map.AddBehaviour<InitializeUITeleportViewRequestProvider>();
            // The panel is shut before the buttons are made under it, so they first become active
            // when a test opens the map.
            panel.SetActive(false);
            foreach (var (tag, id) in new[] { ("Village1", 1), ("Village2", 2), ("Village3", 3) })
            {
                var button = TravelArena.Button(tag, panel.Transform);
                button.SceneObject.AddBehaviour<EntityMarker>();
                button.SceneObject.AddBehaviour<MinimapTeleportViewProvider>(p => p.value = new UIMinimapTeleportView { teleportButton = button, zoneTag = tag });
                button.SceneObject.AddBehaviour<UITeleportToSavePointButton>(b => { b.teleportButton = button; b.teleportId = id; });
                villages[tag] = button;
            }
        }, save);
    }

    [Fact]
    public void Only_a_stored_1_unlocks_a_village_and_a_clearing_seen_while_open_shows_at_the_next_opening()
    {
        OpenMap(() =>
        {
            // The key is the word Village followed by the zone tag. Village1 holds 1 and unlocks,
            // Village2 holds 2 and stays locked, and Village3 has no entry and stays locked too.
            Preferences.SetInt("VillageVillage1", 1);
            Preferences.SetInt("VillageVillage2", 2);
        });
        TravelArena.Frames(1);
        Assert.True(villages["Village1"].Interactable);
        Assert.False(villages["Village2"].Interactable);
        Assert.False(villages["Village3"].Interactable);

        viewModel.OpenMap();
        TravelArena.Frames(1);
        // The status changes while the map is showing; the button keeps its old state through the
        // next frame and has the new one after a close and reopen.
        VillageZoneConquestProgression.SetVillageClearedStatus("Village3", true);
        TravelArena.Frames(1);
        Assert.False(villages["Village3"].Interactable);
        viewModel.CloseMap();
        TravelArena.Frames(1);
        viewModel.OpenMap();
        TravelArena.Frames(1);
        Assert.True(villages["Village3"].Interactable);
    }

    [Fact]
    public void The_marker_follows_the_hero_and_stops_at_the_corners_of_the_mapped_land()
    {
        var arena = OpenMap();
        viewModel.OpenMap();
        TravelArena.Frames(1);
        Assert.True(panel.ActiveSelf);
        Assert.False(viewModel.openButton!.SceneObject.ActiveSelf);

        // (25, -25) gives (75 / 100, 25 / 100). 59 lies on the ground, which ends at 60, but past
        // the anchor at 50, so 1.09 is held to 1; -59 gives -0.09, held to 0.
        foreach (var (at, expected) in new[] { (new Vector3(25, 0, -25), new Vector2(0.75f, 0.25f)), (new Vector3(59, 0, 59), Vector2.One), (new Vector3(-59, 0, -50), Vector2.Zero) })
        {
            arena.MoveHero(at);
            TravelArena.Frames(1);
            Assert.Equal(expected, marker.AnchorMin);
            Assert.Equal(expected, marker.AnchorMax);
        }
    }

    [Fact]
    public void A_village_button_closes_the_map_counts_three_seconds_then_moves_the_hero_with_the_effect_on_him()
    {
        var arena = OpenMap(() => Preferences.SetInt("VillageVillage2", 1));
        viewModel.OpenMap();
        // The buttons start listening the frame after the map first shows them.
        TravelArena.Frames(2);
        villages["Village2"].Click();
        TravelArena.Frames(1);

        Assert.False(panel.ActiveSelf);
        Assert.False(viewModel.openButton!.SceneObject.ActiveSelf);
        var timer = Filter.Create<Filter<ShowTimerMessageComponent>>(arena.World).First().Get<ShowTimerMessageComponent>();
        Assert.Equal("Teleport in", timer.text);

        // 174 frames pass here and 9 more below, so with the frame after the click the move falls
        // between roughly 2.9 and 3.05 seconds.
        TravelArena.Seconds(2.9f);
        Assert.NotEqual(TravelArena.SavePoint2, arena.HeroView.Transform.Position);
        TravelArena.Seconds(0.15f);
        Assert.Equal(TravelArena.SavePoint2, arena.HeroView.Transform.Position);
        Assert.True(viewModel.openButton.SceneObject.ActiveSelf);
        var effect = arena.HeroView.Transform.Find("TeleportFx")!.Owner;
        Assert.True(effect.ActiveInHierarchy);
        Assert.True(Filter.Create<Filter<MapTeleportationComponent>>(arena.World).IsEmpty);

        TravelArena.Seconds(2.6f);
        // Passes if the effect has been switched off or has left the hero; it need not be both.
        Assert.False(effect.ActiveInHierarchy && effect.Transform.Parent == arena.HeroView.Transform);
    }
}
