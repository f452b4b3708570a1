/*
 * Checks where widgets end up on the screen, in what order they are drawn and how strongly they
 * show. UiScene sets up an interface of a given size; the layout tests add widgets, run
 * UiScene.Frame, and then read ScreenRect, Alpha, IsShown and Interface.DrawOrder. Expected
 * rectangles are worked out in design units and multiplied by the scale, with Y counted up from
 * the bottom.
 */
using System.Numerics;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Tests.Engine.Ui;

[Collection("Runtime")]
public sealed class LayoutTests : IDisposable
{
    public LayoutTests() => Tindermoss.Engine.Statics.ResetAll();

    public void Dispose() => Tindermoss.Engine.Statics.ResetAll();

    /// <summary>
    /// Compares to two decimals, which absorbs the rounding that fractional scales bring.
    /// </summary>
    private static void Near(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Width, actual.Width, 2);
        Assert.Equal(expected.Height, actual.Height, 2);
    }

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: 2560 x 1080 gives 2 and 1.5, so
    /// 1.5, while 800 x 600 gives 0.625 and 0.833, so 0.625.
    /// </summary>
    [Theory]
    [InlineData(800, 600, 0.625f)]
    [InlineData(1280, 720, 1f)]
    [InlineData(2560, 1080, 1.5f)]
    [InlineData(960, 720, 0.75f)]
    public void Anchored_and_stretched_widgets_scale_with_the_window_and_stay_on_it(int width, int height, float scale)
    {
        var ui = new UiScene(width, height);
        var corner = ui.Add<Image>("Gold", w => w.Anchor(new Vector2(1, 1), new Vector2(300, 80), new Vector2(-20, -20)));
        // At 800 x 600 the window is 600 / 0.625 = 960 units high, so a top inset of 650 leaves a
        // bar of 310 units, or 193.75 pixels.
        var bar = ui.Add<Image>("Bar", w => w.Stretch(left: 10, bottom: 0, right: 10, top: 650));
        var inBar = ui.Add<Label>("Title", w => w.Stretch(left: 5, right: 5), bar.SceneObject);

        UiScene.Frame();

        Assert.Equal(scale, Interface.Scale);
        // 300 wide and 20 in from the right edge puts the left side 320 units from it; 80 and 20
        // give 100 from the top.
        Near(new Rect(width - 320 * scale, height - 100 * scale, 300 * scale, 80 * scale), corner.ScreenRect);
        Near(new Rect(10 * scale, 0, width - 20 * scale, height - 650 * scale), bar.ScreenRect);
        Near(new Rect(15 * scale, 0, width - 30 * scale, height - 650 * scale), inBar.ScreenRect);
        foreach (var widget in Interface.DrawOrder)
        {
            Assert.True(widget.ScreenRect.X >= 0 && widget.ScreenRect.Max.X <= width + 0.01f, widget.Name);
            Assert.True(widget.ScreenRect.Y >= 0 && widget.ScreenRect.Max.Y <= height + 0.01f, widget.Name);
        }
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(2560, 1080)]
    public void Groups_place_active_children_with_padding_spacing_and_alignment(int width, int height)
    {
        var ui = new UiScene(width, height);
        var s = Interface.ScaleFor(width, height);
        var row = ui.Add<Image>("Row", w => w.Anchor(Vector2.Zero, new Vector2(400, 100)));
        row.SceneObject.AddBehaviour<HorizontalLayout>(l => { l.Padding = Padding.All(10); l.Spacing = 5; l.ChildAlignment = new Vector2(0, 1); });
        var a = ui.Add<Image>("A", w => w.Size = new Vector2(50, 40), row.SceneObject);
        var hidden = ui.Add<Image>("Hidden", w => w.Size = new Vector2(50, 40), row.SceneObject);
        var b = ui.Add<Image>("B", w => w.Size = new Vector2(60, 30), row.SceneObject);
        hidden.SceneObject.SetActive(false);

        var grid = ui.Add<Image>("Grid", w => w.Anchor(new Vector2(1, 0), new Vector2(220, 220)));
        grid.SceneObject.AddBehaviour<GridLayout>(g => { g.CellSize = new Vector2(100, 100); g.Spacing = new Vector2(20, 20); g.ChildAlignment = new Vector2(0, 1); });
        var cells = Enumerable.Range(0, 3).Select(i => ui.Add<Image>($"Cell{i}", _ => { }, grid.SceneObject)).ToArray();

        UiScene.Frame();

        // A hangs from the top: 100 - 10 - 40 = 50. B starts at 10 + 50 + 5 = 65, so the inactive
        // child between them takes neither room nor spacing.
        Near(new Rect(10 * s, 50 * s, 50 * s, 40 * s), a.ScreenRect);
        Near(new Rect(65 * s, 60 * s, 60 * s, 30 * s), b.ScreenRect);
        Assert.False(hidden.IsShown);
        var left = width - 220 * s;
        // Two cells and a gap fill the 220 units (100 + 20 + 100), so the third wraps to a lower
        // row; the top row starts at 220 - 100 = 120.
        Near(new Rect(left, 120 * s, 100 * s, 100 * s), cells[0].ScreenRect);
        Near(new Rect(left + 120 * s, 120 * s, 100 * s, 100 * s), cells[1].ScreenRect);
        Near(new Rect(left, 0, 100 * s, 100 * s), cells[2].ScreenRect);
    }

    [Fact]
    public void Draw_order_follows_root_sort_order_then_hierarchy_and_group_alpha_multiplies()
    {
        var ui = new UiScene();
        var panel = ui.Add<Image>("Panel", _ => { });
        panel.SceneObject.AddBehaviour<WidgetGroup>(g => g.Alpha = 0.5f);
        // Has a group but no widget, so it halves the alpha again and has no place in the draw
        // order.
        var inner = new Tindermoss.Engine.Scenes.SceneObject("Inner", panel.Transform);
        inner.AddBehaviour<WidgetGroup>(g => g.Alpha = 0.5f);
        var icon = ui.Add<Image>("Icon", _ => { }, inner);
        var popupRoot = new Tindermoss.Engine.Scenes.SceneObject("Popups");
        popupRoot.AddBehaviour<InterfaceRoot>(r => r.SortOrder = 10);
        var popup = ui.Add<Image>("Popup", _ => { }, popupRoot);
        // Added after the popup yet drawn before it, since the popup's root has sort order 10.
        var late = ui.Add<Image>("Late", _ => { });
        UiScene.Frame();

        Assert.Equal(["Panel", "Icon", "Late", "Popup"], Interface.DrawOrder.Select(w => w.Name));
        Assert.Equal(0.25f, icon.Alpha, 4);
        Assert.Equal(1f, popup.Alpha);
        Assert.Equal(1f, late.Alpha);
    }

    [Theory]
    [InlineData(float.NaN, 0f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(float.PositiveInfinity, 1f)]
    public void A_fill_that_is_not_a_number_is_zero_and_others_are_clamped(float given, float kept)
    {
        // NaN needs a case of its own, as ordered comparisons with it are false and a clamp built
        // on them would let it through.
        Assert.Equal(kept, new Image { Fill = given }.Fill);
    }

    [Fact]
    public void A_world_anchored_widget_follows_its_point_and_hides_behind_the_camera()
    {
        var ui = new UiScene();
        new Tindermoss.Engine.Scenes.SceneObject("Camera").AddBehaviour<Tindermoss.Engine.Rendering.Camera>(c => c.IsMain = true);
        var unit = new Tindermoss.Engine.Scenes.SceneObject("Unit");
        unit.Transform.Position = new Vector3(0, 0, 10);
        var bar = ui.Add<Image>("HealthBar", w => w.Size = new Vector2(60, 10));
        bar.SceneObject.AddBehaviour<WorldAnchor>(a => { a.Target = unit.Transform; a.Offset = new Vector3(0, 0, 0); });

        UiScene.Frame();
        Assert.True(bar.IsShown);
        // The point is at the middle of a 1280 x 720 screen and the bar is centred on it: 640 - 30
        // and 360 - 5.
        Near(new Rect(610, 355, 60, 10), bar.ScreenRect);

        unit.Transform.Position = new Vector3(0, 0, -10);
        UiScene.Frame();
        Assert.False(bar.IsShown);
        Assert.DoesNotContain(bar, Interface.DrawOrder);
    }

    // A 100 x 40 label pinned by its centre, kept on a 1280-wide screen: where its point shows, then its left edge and alpha.
    [Theory]
    [InlineData(1250f, 1180f, 1f)]   // point on the screen, label cut: moved whole, fully seen
    [InlineData(1292.5f, 1180f, 0.5f)] // point a quarter of the label beyond: whole, half faded
    [InlineData(1310f, float.NaN, 0f)] // point beyond by over half the reach: gone, not parked at the edge
    public void A_label_kept_on_screen_comes_whole_and_fades_as_its_point_leaves(float pointX, float left, float alpha)
    {
        var ui = new UiScene();
        var camera = new Tindermoss.Engine.Scenes.SceneObject("Camera").AddBehaviour<Tindermoss.Engine.Rendering.Camera>(c => c.IsMain = true);
        var board = new Tindermoss.Engine.Scenes.SceneObject("Board");
        var label = ui.Add<Image>("Price", w => w.Size = new Vector2(100, 40));
        label.SceneObject.AddBehaviour<WorldAnchor>(a => { a.Target = board.Transform; a.KeepOnScreen = true; });
        // Measures how many pixels one unit covers at depth 10, so the next line can turn a wanted
        // pixel column into a world X.
        var perMetre = camera.WorldToScreen(new Vector3(1, 0, 10)).X - camera.WorldToScreen(new Vector3(0, 0, 10)).X;
        board.Transform.Position = new Vector3((pointX - 640f) / perMetre, 0, 10);

        UiScene.Frame();
        Assert.Equal(alpha > 0f, label.IsShown);
        // A hidden label has no position to check, which is why its row gives NaN for the left
        // edge.
        if (alpha <= 0f) return;
        // A whole label against the right edge starts at 1280 - 100 = 1180.
        Assert.Equal(left, label.ScreenRect.X, 1);
        Assert.Equal(alpha, label.Alpha, 2);
    }
}
