/*
 * Builds small scenes by hand with the game's own sign, bar and counter builders, runs a few
 * frames and then measures the resulting widgets. The tests cover how world signs give way to a
 * cut-scene camera, how a building's board folds without a level, and how a price keeps clear of
 * the gold counter. Each follows the same path: Load runs the builder, Frames lets the interface
 * settle, and only then are alpha or rectangles read. Values read before a frame has run would not
 * show the change under test.
 */
using System.Numerics;
using Tindermoss.Content.Combat;
using Tindermoss.Content.Loot;
using Tindermoss.Content.Ui;
using Tindermoss.Content.World;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Buildings;
using Tindermoss.Tests.Game;
using Xunit;
using RenderCamera = Tindermoss.Engine.Rendering.Camera;

namespace Tindermoss.Tests.Content;

[Collection("Runtime")]
public sealed class WorldSignsTests : RuntimeTest
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each starts with preferences in a fresh memory
    /// medium and leaves nothing behind for the next.
    /// </summary>
    public WorldSignsTests() => Preferences.Open(new MemorySaveMedium());

    [Fact]
    public void World_signs_and_foes_bars_leave_while_a_scene_camera_has_the_picture_and_come_back_with_the_game_camera()
    {
        SceneObject scene = null!;
        var boards = new List<Widget>();
        // Kept out of the list because the opposite is expected of it: the hero's bar must stay
        // while the others fade.
        Widget hero = null!;
        Load("Signs", () =>
        {
            var main = new SceneObject("MainCamera");
            main.AddBehaviour<RenderCamera>(c => c.IsMain = true);
            main.Transform.Position = new Vector3(0, 12, -12);
            main.Transform.LookAt(Vector3.Zero);
            scene = new SceneObject("DemonstrationCamera");
            // The greater depth is what lets this camera take the picture from the main one once
            // it is switched on.
            scene.AddBehaviour<RenderCamera>(c => c.Depth = 1);
            scene.Transform.Position = new Vector3(0, 2, -20);
            scene.Transform.LookAt(Vector3.Zero);
            // Off at first, so the opening assertion sees ordinary play and proves that the boards
            // were showing before they fade.
            scene.SetActive(false);
            var over = new SceneObject("Over").Transform;
            var building = PaidBuildings.Sign(new SceneObject("Building").Transform, over);
            boards.Add(building.SceneObject.GetBehaviour<Widget>()!);
            boards.Add(LockAreaSign.Build(new SceneObject("Gate").Transform, over).SceneObject.GetBehaviour<Widget>()!);
            boards.Add(CombatKit.EnemyBar(new SceneObject("Foe").Transform, 1.8f).SceneObject.GetBehaviour<Widget>()!);
            hero = CombatKit.HeroBar(new SceneObject("Hero").Transform, 1.8f).SceneObject.GetBehaviour<Widget>()!;
        });
        Frames(2);
        Assert.All(boards, b => Assert.True(b.IsShown && b.Alpha > 0.99f, $"{b.SceneObject.Name} is hidden in play"));

        scene.SetActive(true);
        // Two frames are enough for the fade to be complete, so a slower fade would fail the
        // strict limits of 0.01 and 0.99.
        Frames(2);
        // Only the alpha is asked for here, so the boards may stay shown as widgets while nothing
        // of them can be seen.
        Assert.All(boards, b => Assert.True(b.Alpha < 0.01f, $"{b.SceneObject.Name} shows over the cut scene"));
        // The hero is in the scene; his own bar stays.
        Assert.True(hero.IsShown && hero.Alpha > 0.99f);

        scene.SetActive(false);
        Frames(2);
        Assert.All(boards, b => Assert.True(b.Alpha > 0.99f, $"{b.SceneObject.Name} stays away after the cut scene"));
    }

    [Fact]
    public void A_board_with_no_level_folds_to_its_price_row_and_one_with_a_level_shows_both_rows()
    {
        BuildingIcon bridge = null!, workshop = null!;
        Load("Boards", () =>
        {
            var main = new SceneObject("MainCamera");
            main.AddBehaviour<RenderCamera>(c => c.IsMain = true);
            main.Transform.Position = new Vector3(0, 12, -12);
            main.Transform.LookAt(Vector3.Zero);
            var over = new SceneObject("Over").Transform;
            bridge = PaidBuildings.Sign(new SceneObject("Bridge").Transform, over);
            workshop = PaidBuildings.Sign(new SceneObject("Workshop").Transform, over);
        });
        // The bridge gets a price and no level, the workshop both; that is the only difference
        // between two boards made by the same builder, so any difference in their shape comes from
        // the level.
        bridge.SetCount(220);
        workshop.SetCount(30);
        workshop.levelContainer!.SetValue(BuildingIcon.LevelPrefix + 3);
        Frames(2);

        (Rect board, Rect count) Drawn(BuildingIcon sign) =>
            (sign.SceneObject.GetBehaviour<Widget>()!.ScreenRect, sign.countContainer!.SceneObject.Transform.Find("Count")!.Owner.GetBehaviour<Label>()!.ScreenRect);
        // Both rectangles are in screen units, which lets the price be compared with the board
        // that carries it.
        var (bridgeBoard, bridgeCount) = Drawn(bridge);
        var (workshopBoard, workshopCount) = Drawn(workshop);
        // With a single row left the price must sit in the middle of the board, within one unit.
        Assert.True(MathF.Abs(bridgeCount.Center.Y - bridgeBoard.Center.Y) < 1f, $"the price {bridgeCount} is off the middle of its board {bridgeBoard}");
        // The folded board has to be clearly lower, by more than ten units, so rounding cannot
        // satisfy this.
        Assert.True(bridgeBoard.Height < workshopBoard.Height - 10f);
        Assert.True(MathF.Abs(workshopCount.Center.Y - workshopBoard.Center.Y) > 8f, "the price sits over the level");
    }
    // Where a price's point shows, as parts of the gold counter's rectangle: inside it, and over each of its edges.
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.05f, 0.5f)]
    [InlineData(0.5f, -0.3f)]
    [InlineData(0.98f, 1.1f)]
    public void A_price_kept_on_the_screen_never_sits_under_the_gold_counter(float alongX, float alongY)
    {
        RenderCamera camera = null!;
        Widget counter = null!, board = null!;
        Transform over = null!;
        Load("SignUnderHud", () =>
        {
            camera = new SceneObject("MainCamera").AddBehaviour<RenderCamera>(c => c.IsMain = true);
            camera.Transform.Position = new Vector3(0, 12, -12);
            camera.Transform.LookAt(Vector3.Zero);
            var hud = new SceneObject("HudRoot");
            hud.AddBehaviour<InterfaceRoot>(r => r.SortOrder = InterfaceLayers.Hud);
            hud.AddBehaviour<Widget>(w => w.Stretch());
            // The real counter template is used, so a change of its size is felt by this test.
            counter = LootHud.Counter.Instantiate(hud.Transform).GetBehaviour<Widget>()!;
            counter.Anchor(new Vector2(1, 1), counter.Size, new Vector2(-70, -10), new Vector2(1, 1));
            over = new SceneObject("Over").Transform;
            board = PaidBuildings.Sign(new SceneObject("Plot").Transform, over).SceneObject.GetBehaviour<Widget>()!;
        });
        // The counter's rectangle is needed to aim the price, and it has to be laid out first.
        Frames(1);
        var at = counter.ScreenRect;
        // The parts turn into a screen point: on a counter 200 wide, 0.05 lies 10 units in from
        // its X. Values below 0 or above 1 fall outside its edges.
        var (origin, direction) = camera.ScreenRay(new Vector2(at.X + at.Width * alongX, at.Y + at.Height * alongY));
        // Puts the anchor's target on the camera ray through that point, 15 along it. The sign's
        // own offset is taken off first, since the sign hangs that far from its target and would
        // otherwise miss the chosen point.
        over.Position = origin + direction * 15f - board.SceneObject.GetBehaviour<WorldAnchor>()!.Offset;
        Frames(2);

        // Being shown is asserted first, because a hidden price would avoid the counter without
        // having been moved aside.
        Assert.True(board.IsShown, "the price is hidden though there is room beside the counter");
        Assert.False(board.DrawRect.Overlaps(counter.DrawRect), $"the price {board.DrawRect} sits under the gold counter {counter.DrawRect}");
        // The limits are a screen of 1280 by 720, and touching an edge is still allowed.
        Assert.True(board.DrawRect.X >= 0 && board.DrawRect.Max.X <= 1280 && board.DrawRect.Y >= 0 && board.DrawRect.Max.Y <= 720, $"the price {board.DrawRect} is pushed off the screen");
    }
}
