/*
 * Builds the map button on the HUD, the hidden map window and the HUD object that ties them
 * together. The land's bounds drive the layout: they set the picture's proportions, and through
 * one shared AnchorSync they place the village buttons and mine widgets and give the minimap view
 * its world anchor. The view model, minimap view and teleport request provider are wired once the
 * window's pieces exist, and then the window is switched off. The caller gets back the view model
 * and the buttons.
 */
using System.Globalization;
using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Travel;

namespace Tindermoss.Content.Ui;

/// <summary>What a world's map is drawn from: its ground, the rectangle of its land and the places it publishes.</summary>
public sealed record MapLand(Shore Shore, (Vector2 min, Vector2 max) Bounds, IReadOnlyList<Place> Places);

/// <summary>The map's buttons that the story's tutorials and popups point at: open, close, and each village's teleport in order.</summary>
public sealed record MapParts(UIMinimapViewModel ViewModel, Button Open, Button Close, IReadOnlyList<Button> Villages);

/// <summary>The map button on the HUD and the map window: the world's picture, the hero's pin and a teleport button per village.</summary>
public static class MapWindow
{
    /// <summary>Short enough that the name ribbon astride the frame's top stays on the screen.</summary>
    private const float MapHeight = 540f;
    private static readonly Vector2 ButtonSize = new(84, 84);
    private static readonly Vector2 VillageButtonSize = new(66, 66);
    private static readonly Color Ink = Color.Hex("#2A1C14");

    public static MapParts Build(SceneObject hud, string worldName, MapLand land)
    {
        var open = new SceneObject("MapButton", hud.Transform).AddBehaviour<Button>(b =>
        {
            b.Anchor(new Vector2(1, 1), ButtonSize, new Vector2(-14, -72));
            b.KeepsLabelsOff = true;
            b.Sprite = Pictures.Get("Ui/Map/MapIcon");
            b.PreserveAspect = true;
        });

        // A root of its own above the signs and bars that float over the world, which would otherwise show through it.
        var window = new SceneObject("MapWindow");
        window.AddBehaviour<InterfaceRoot>(r => r.SortOrder = InterfaceLayers.Panels);
        // The dimming sheet fills the whole root and catches the pointer, so the area around the
        // frame belongs to the window too.
        window.AddBehaviour<Image>(i => { i.Stretch(); i.Color = new Color(0.06f, 0.05f, 0.08f, 0.6f); i.CatchesPointer = true; });
        var size = MapPicture.Size(land.Bounds);
        // The height is fixed and the width follows the land's shape. Land of 300 by 200 metres
        // gives a picture size of 600 by 400, so the map is 540 * 600 / 400 = 810 wide. The bounds
        // must have some depth along z, since it is the divisor.
        var mapSize = new Vector2(MapHeight * size.X / size.Y, MapHeight);
        var frame = new SceneObject("Frame", window.Transform).AddBehaviour<Image>(i =>
        {
            // The frame is 56 units larger than the map on each axis, leaving a border of 28 on
            // every side.
            i.Anchor(new Vector2(0.5f, 0.5f), mapSize + new Vector2(56, 56), new Vector2(0, -10));
            i.Sprite = Pictures.Get("Ui/Map/Parchment");
            i.SliceBorder = 24f;
            i.ShadowDrop = 8f;
        });
        // The picture has exactly the map's size, without the frame's border, so a fraction of the
        // land is the same fraction of this image. That is why the buttons, mines and pin are its
        // children and not the frame's. It is drawn once, when Build runs.
        var picture = new SceneObject("Picture", frame.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 0.5f), mapSize);
            i.Sprite = MapPicture.Draw(worldName, land.Shore, land.Bounds, land.Places);
        });
        var close = new SceneObject("CloseButton", frame.Transform).AddBehaviour<Button>(b =>
        {
            b.Anchor(new Vector2(1, 1), new Vector2(64, 64), new Vector2(18, 18), new Vector2(1, 1));
            b.Sprite = Pictures.Get("Ui/ButtonRound");
        });
        WindowChrome.Cross(close);
        WindowChrome.Ribbon(frame.SceneObject, "Map", 240);

        var corners = Corners(land.Bounds);
        // Ordering by number fixes the order of MapParts.Villages. ToList matters as well: the
        // query is lazy and each step creates scene objects, so walking it again without the list
        // would build the buttons a second time.
        var villages = land.Places.Where(p => p.Kind == PlaceKind.Village).OrderBy(p => p.Number)
            .Select(village => VillageButton(picture.SceneObject, village, corners)).ToList();
        foreach (var mine in land.Places.Where(p => p.Kind == PlaceKind.Mine)) MineMapWidget.Build(picture.SceneObject, mine, corners);
        var marker = new SceneObject("PlayerMarker", picture.Transform).AddBehaviour<Image>(i =>
        {
            // The pivot is at the middle of the width and 0.04 * 48, about 2 units, above the
            // foot, so the pin stands on its spot instead of being centred over it.
            i.Anchor(new Vector2(0.5f, 0.5f), new Vector2(38, 48), pivot: new Vector2(0.5f, 0.04f));
            i.Sprite = Pictures.Get("Ui/Map/Marker");
            i.PreserveAspect = true;
        });

        // This object hangs under the HUD and not under the window, so switching the window off
        // below leaves the view model and the minimap view active.
        var minimap = new SceneObject("Minimap", hud.Transform);
        var viewModel = minimap.AddBehaviour<UIMinimapViewModel>(v => { v.openButton = open; v.closeButton = close; });
        minimap.AddBehaviour<EntityMarker>();
        minimap.AddBehaviour<UIMinimap>(p => p.value = new UIMinimapView
        {
            miniMap = window,
            viewModel = viewModel,
            worldAnchor = corners,
            playerMarker = marker,
        });
        minimap.AddBehaviour<InitializeUITeleportViewRequestProvider>();
        window.SetActive(false);
        return new MapParts(viewModel, open, close, villages);
    }

    /// <summary>Two empty objects at the land's opposite corners, which the hero's pin is placed between.</summary>
    private static AnchorSync Corners((Vector2 min, Vector2 max) bounds)
    {
        // The bounds are flat, so their Y is the world's z. Both points are placed before Install
        // is called, and VillageButton then reads lowest and highest from the result.
        var lowest = new SceneObject("MapLowestPoint").Transform;
        lowest.Position = new Vector3(bounds.min.X, 0, bounds.min.Y);
        var highest = new SceneObject("MapHighestPoint").Transform;
        highest.Position = new Vector3(bounds.max.X, 0, bounds.max.Y);
        var sync = new AnchorSync { lowestPoint = lowest, highestPoint = highest };
        sync.Install();
        return sync;
    }

    private static Button VillageButton(SceneObject picture, Place village, AnchorSync corners)
    {
        // Turns the village's world position into a fraction of the land, used as its anchor on
        // the picture. With land from (-100, -50) to (200, 150), a village at x 50, z 100 gives
        // (150, 150) / (300, 200) = (0.5, 0.75). North is up, which agrees with
        // MapPicture.ToPicture.
        var at = new Vector2(village.Position.X - corners.lowest.X, village.Position.Z - corners.lowest.Y) / (corners.highest - corners.lowest);
        var button = new SceneObject("Teleport" + village.Name, picture.Transform).AddBehaviour<Button>(b =>
        {
            // Pinned by its left middle and moved 40 units right, the button stands beside the
            // village's drawing instead of covering its centre.
            b.Anchor(at, VillageButtonSize, new Vector2(40, 0), new Vector2(0f, 0.5f));
            b.Sprite = Pictures.Get("Ui/ButtonRound");
        });
        new SceneObject("Number", button.Transform).AddBehaviour<Label>(l =>
        {
            l.Stretch(4, 8, 4, 4);
            l.Text = village.Number.ToString(CultureInfo.InvariantCulture);
            l.FontSize = 30f;
            l.OutlineColor = Ink;
        });
        button.SceneObject.AddBehaviour<EntityMarker>();
        // The teleport view knows the village by name, while the save point button below knows it
        // by number, so both values must come from the same Place.
        button.SceneObject.AddBehaviour<MinimapTeleportViewProvider>(p => p.value = new UIMinimapTeleportView { teleportButton = button, zoneTag = village.Name });
        button.SceneObject.AddBehaviour<UITeleportToSavePointButton>(t => { t.teleportButton = button; t.teleportId = village.Number; });
        return button;
    }
}
