/*
 * Builds the world panel once and leaves it hidden, to be shown and hidden by two listeners. Build
 * puts the opening button on the HUD, makes a separate root for the window, sizes the panel to the
 * world catalogue and calls WorldButton for its entries. WorldButton draws one entry and wires it
 * to a WorldLockMark and a UiWorldTeleportationButton, which receives the world, its scene, the
 * loader and the presets of the mines found through PlacesOf. Showing the padlock later is left to
 * the mark.
 */
using System.Globalization;
using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Content.Scenes;
using Tindermoss.Content.Settings;
using Tindermoss.Content.World;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Frame.Boot;
using Tindermoss.Game.Travel;

namespace Tindermoss.Content.Ui;

/// <summary>The world panel: a HUD button that opens one button per world, usable once reached, the current one with its mines' gold.</summary>
public static class WorldPanel
{
    private static readonly Vector2 WorldButtonSize = new(380, 92);
    private const float Gap = 14f;
    private static readonly Color Ink = Color.Hex("#2A1C14");

    public static void Build(SceneObject hud, LoadScene loader)
    {
        var open = new SceneObject("WorldPanelButton", hud.Transform).AddBehaviour<Button>(b =>
        {
            b.Anchor(new Vector2(1, 1), new Vector2(84, 84), new Vector2(-14, -164));
            b.KeepsLabelsOff = true;
            b.Sprite = Pictures.Get("Ui/Map/WorldIcon");
            b.PreserveAspect = true;
        });
        // A root of its own above the signs and bars that float over the world, which would otherwise show through it.
        var window = new SceneObject("WorldPanel");
        window.AddBehaviour<InterfaceRoot>(r => r.SortOrder = InterfaceLayers.Panels);
        // The dimming backdrop covers the screen and catches the pointer, so a drag beside the
        // panel does not start the joystick. It has no listener here, so a press on it does not
        // close the window.
        window.AddBehaviour<Image>(i => { i.Stretch(); i.Color = new Color(0.06f, 0.05f, 0.08f, 0.6f); i.CatchesPointer = true; });
        var worlds = WorldCatalogue.All();
        // Three worlds give 3 * (92 + 14) + 120 = 438. The first button starts 84 below the
        // panel's top, under the ribbon, and the third ends at 84 + 2 * 106 + 92 = 388, which
        // leaves 50 at the foot.
        var height = worlds.Count * (WorldButtonSize.Y + Gap) + 120f;
        var panel = new SceneObject("Panel", window.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 0.5f), new Vector2(WorldButtonSize.X + 80, height));
            i.Sprite = Pictures.Get("Ui/Panel");
            i.SliceBorder = 24f;
        });
        WindowChrome.Ribbon(panel.SceneObject, "Worlds", 280);
        for (var i = 0; i < worlds.Count; i++)
        {
            WorldButton(panel.SceneObject, worlds[i], loader, new Vector2(0, -84 - i * (WorldButtonSize.Y + Gap)));
        }
        var close = new SceneObject("CloseButton", panel.Transform).AddBehaviour<Button>(b =>
        {
            b.Anchor(new Vector2(1, 1), new Vector2(56, 56), new Vector2(12, 12), new Vector2(0.5f, 0.5f));
            b.Sprite = Pictures.Get("Ui/ButtonRound");
        });
        WindowChrome.Cross(close);
        open.AddListener(() => window.SetActive(true));
        close.AddListener(() => window.SetActive(false));
        // The window starts hidden. The opening button hangs on the HUD, outside this root, so it
        // can still bring the window back.
        window.SetActive(false);
    }

    /// <summary>
    /// A new world needs a case here. Without one its button is still built, but with no mine
    /// presets.
    /// </summary>
    private static IReadOnlyList<Place> PlacesOf(int worldId) => worldId switch
    {
        0 => MossgateShore.Places,
        1 => Brindlecrest.Places,
        2 => WhitecapReach.Places,
        _ => [],
    };

    private static void WorldButton(SceneObject panel, Game.Data.Settings.WorldSettings world, LoadScene loader, Vector2 at)
    {
        var button = new SceneObject("World" + world.worldId, panel.Transform).AddBehaviour<Button>(b =>
        {
            b.Anchor(new Vector2(0.5f, 1f), WorldButtonSize, at, new Vector2(0.5f, 1f));
            b.Sprite = Pictures.Get("Ui/Button");
            b.SliceBorder = 28f;
        });
        new SceneObject("Number", button.Transform).AddBehaviour<Label>(l =>
        {
            l.Anchor(new Vector2(0, 1), new Vector2(220, 26), new Vector2(22, -12), new Vector2(0, 1));
            // World ids count from zero, so id 0 reads "WORLD 1".
            l.Text = "WORLD " + (world.worldId + 1).ToString(CultureInfo.InvariantCulture);
            l.FontSize = 16f;
            l.Align = TextAlign.Left;
        });
        new SceneObject("Name", button.Transform).AddBehaviour<Label>(l =>
        {
            l.Anchor(new Vector2(0, 0), new Vector2(230, 40), new Vector2(22, 20), new Vector2(0, 0));
            l.Text = world.worldName;
            l.FontSize = 26f;
            l.Align = TextAlign.Left;
        });
        var badge = new SceneObject("MineGold", button.Transform);
        badge.AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(1, 0.5f), new Vector2(112, 46), new Vector2(-16, -4), new Vector2(1, 0.5f));
            i.Color = Ink.WithAlpha(0.55f);
            i.CornerRadius = 14f;
        });
        new SceneObject("Icon", badge.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0, 0.5f), new Vector2(34, 34), new Vector2(6, 0), new Vector2(0, 0.5f));
            i.Sprite = Pictures.Get("Icons/Gold");
            i.PreserveAspect = true;
        });
        var fill = new SceneObject("Fill", badge.Transform).AddBehaviour<Image>(i =>
        {
            // The fill and the gold figure both start at 42, just past the icon that ends at 40,
            // and are 64 wide, so they end at 106 in the 112 wide badge.
            i.Anchor(new Vector2(0, 0), new Vector2(64, 5), new Vector2(42, 6), new Vector2(0, 0));
            i.Color = Color.Hex("#FFD24A");
            i.FillMethod = FillMethod.Horizontal;
            i.Fill = 0f;
        });
        var text = new SceneObject("Gold", badge.Transform).AddBehaviour<Label>(l =>
        {
            l.Anchor(new Vector2(0, 0.5f), new Vector2(64, 30), new Vector2(42, 2), new Vector2(0, 0.5f));
            l.Text = "0";
            l.FontSize = 20f;
            l.Align = TextAlign.Left;
        });
        // The padlock stands 22 in from the button's right edge and the gold badge 16, so the two
        // occupy the same spot. The mark shows the padlock while the button is not interactable.
        WorldLockMark.Build(button);
        button.SceneObject.AddBehaviour<UiWorldTeleportationButton>(w =>
        {
            w.world = world;
            w.loadScene = loader;
            w.scene = BootScene.WorldScene(world.worldId);
            w.button = button;
            w.worldId = world.worldId;
            w.mineGoldStored = badge;
            // Until a world has mines its badge shows the plain zero; mines take over the badge once they exist.
            w.showMinedGold = false;
            w.goldFillingImage = fill;
            w.goldStoredProgressText = text;
            w.minePresets.AddRange(PlacesOf(world.worldId).Where(p => p.Kind == PlaceKind.Mine).Select(p => MineBuilder.Preset(p)));
        });
    }
}
