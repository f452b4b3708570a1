using System.Numerics;
using Tindermoss.Engine.Input;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Tests.Engine.Ui;

[Collection("Runtime")]
public sealed class PointerEventTests : IDisposable
{
    private static readonly List<string> heard = [];

    public PointerEventTests()
    {
        Tindermoss.Engine.Statics.ResetAll();
        heard.Clear();
    }

    public void Dispose() => Tindermoss.Engine.Statics.ResetAll();

    private sealed class Draggable : Behaviour, IDragBeginHandler, IDragHandler, IDragEndHandler
    {
        public void OnDragBegin(PointerEvent pointer) => heard.Add("begin");
        public void OnDrag(PointerEvent pointer) { if (heard[^1] != "drag") heard.Add("drag"); }
        public void OnDragEnd(PointerEvent pointer) => heard.Add("end");
    }

    private sealed class Slot : Behaviour, IDropHandler
    {
        public void OnDrop(PointerEvent pointer) => heard.Add($"drop {pointer.Dragged?.Name}");
    }

    private static readonly Vector2 Centre = new(640, 360);

    [Fact]
    public void A_listener_added_during_a_click_does_not_hear_that_click()
    {
        var ui = new UiScene();
        var button = ui.Add<Button>("Play", b => b.Size = new Vector2(200, 80));
        button.AddListener(() =>
        {
            heard.Add("first");
            if (button.ListenerCount == 1) button.AddListener(() => heard.Add("second"));
        });

        UiScene.Tap(Centre);
        Assert.Equal(["first"], heard);
        UiScene.Tap(Centre);
        Assert.Equal(["first", "first", "second"], heard);
    }

    [Fact]
    public void A_drop_comes_before_the_end_of_its_drag_and_a_drag_is_no_click()
    {
        var ui = new UiScene();
        var item = ui.Add<Button>("Sword", b => b.Anchor(new Vector2(0.25f, 0.5f), new Vector2(100, 100)));
        item.SceneObject.AddBehaviour<Draggable>();
        item.AddListener(() => heard.Add("click"));
        var slot = ui.Add<Image>("Slot", i => { i.Anchor(new Vector2(0.75f, 0.5f), new Vector2(100, 100)); i.CatchesPointer = true; });
        slot.SceneObject.AddBehaviour<Slot>();

        UiScene.Drag(new Vector2(320, 360), new Vector2(960, 360));

        Assert.Equal(["begin", "drag", "drop Sword", "end"], heard);
    }

    [Fact]
    public void A_press_on_no_widget_is_left_for_the_joystick_and_one_on_a_widget_is_kept_through_its_drag()
    {
        var ui = new UiScene();
        var button = ui.Add<Button>("Attack", b => b.Anchor(new Vector2(1, 0), new Vector2(150, 150)));
        ui.Add<Label>("Caption", l => l.Stretch());
        var nothing = new List<Vector2>();
        Interface.PressedOnNothing += nothing.Add;

        Pointer.Press(new Vector2(200, 200));
        UiScene.Frame();
        Assert.False(Interface.PointerOverWidget);
        Assert.Equal([new Vector2(200, 200)], nothing);
        Pointer.MoveTo(new Vector2(1200, 60));
        UiScene.Frame();
        Assert.False(Interface.PointerOverWidget);
        Pointer.Release(new Vector2(1200, 60));
        UiScene.Frame();

        Pointer.Press(new Vector2(1200, 60));
        UiScene.Frame();
        Assert.True(Interface.PointerOverWidget);
        Assert.True(button.IsPressed);
        Pointer.MoveTo(new Vector2(300, 300));
        UiScene.Frame();
        Assert.True(Interface.PointerOverWidget);
        Pointer.Release(new Vector2(300, 300));
        UiScene.Frame();
        Assert.Single(nothing);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void A_finger_lifted_off_the_stick_and_put_on_a_button_before_the_next_frame_lets_go_then_clicks()
    {
        var ui = new UiScene();
        var exit = ui.Add<Button>("Exit", b => b.Anchor(new Vector2(1, 1), new Vector2(100, 100)));
        exit.AddListener(() => heard.Add("exit"));
        var nothing = new List<Vector2>();
        Interface.PressedOnNothing += nothing.Add;

        Pointer.Press(new Vector2(300, 200));
        UiScene.Frame();
        var onExit = exit.ScreenRect.Center;
        Pointer.MoveTo(new Vector2(400, 200));
        UiScene.Frame();
        // Both land between two frames: the stick's finger comes up and the next one goes down on the button.
        Pointer.Release(new Vector2(400, 200));
        Pointer.Press(onExit);
        UiScene.Frame();
        Assert.True(Pointer.Released);
        Assert.Equal(new Vector2(400, 200), Pointer.Position);
        UiScene.Frame();
        Assert.True(Pointer.Pressed);
        Assert.True(exit.IsPressed);
        Pointer.Release(onExit);
        UiScene.Frame();

        Assert.Equal(["exit"], heard);
        Assert.Single(nothing);
        Assert.False(Pointer.IsDown);
    }

    [Fact]
    public void A_locked_group_blocks_the_pointer_without_clicking_and_a_see_through_group_lets_it_pass()
    {
        var ui = new UiScene();
        var under = ui.Add<Button>("Under", b => b.Size = new Vector2(300, 300));
        under.AddListener(() => heard.Add("under"));
        var over = ui.Add<Button>("Over", b => b.Size = new Vector2(200, 200));
        over.AddListener(() => heard.Add("over"));
        var group = over.SceneObject.AddBehaviour<WidgetGroup>(g => g.Interactable = false);

        UiScene.Tap(Centre);
        Assert.Empty(heard);
        Assert.False(over.IsInteractable);

        group.CatchesPointer = false;
        UiScene.Tap(Centre);
        Assert.Equal(["under"], heard);
    }

    [Fact]
    public void A_button_swells_with_its_face_under_the_pointer_shrinks_and_sinks_while_held_and_stays_still_when_locked()
    {
        var ui = new UiScene();
        var button = ui.Add<Button>("Close", b => b.Size = new Vector2(64, 64));
        var cross = ui.Add<Image>("Cross", i => i.Stretch(), button.SceneObject);
        float Drawn() { for (var i = 0; i < 30; i++) UiScene.Frame(); return cross.DrawRect.Width; }
        float Middle(Widget w) => w.DrawRect.Y + w.DrawRect.Height / 2f;

        UiScene.Frame();
        var rest = (Middle(button), Middle(cross));
        Pointer.MoveTo(button.ScreenRect.Center);
        Assert.True(Drawn() > 66f, "hovered");
        var lit = button.Brightness;
        Pointer.Press(button.ScreenRect.Center);
        Assert.True(Drawn() < 62f, "held");
        // Held, the button and its face both drop and darken well past the hover's light; the pointer area stays.
        Assert.True(rest.Item1 - Middle(button) > 2f && rest.Item2 - Middle(cross) > 2f, "sunk");
        Assert.True(lit - button.Brightness > 0.4f, "darkened");
        Assert.Equal(rest.Item1, button.ScreenRect.Center.Y, 1);
        Pointer.Release(button.ScreenRect.Center);
        button.Interactable = false;
        Assert.Equal(64f, Drawn(), 1);
        Assert.Equal(rest.Item2, Middle(cross), 1);
    }
}
