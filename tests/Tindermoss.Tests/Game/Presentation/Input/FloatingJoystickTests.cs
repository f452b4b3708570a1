/*
 * Follows the floating stick through its life: hidden at first, shown where the finger lands, left
 * standing after an early release, and after ten seconds shown only while it is held. The
 * constructor builds the screen, the ring with its knob and the hint, then runs two frames so the
 * stick can set itself up. Touch and Lift feed the pointer and run the frames in which the stick
 * reacts, and the result is read from the ring and from PlayerInput.
 */
using System.Numerics;
using Tindermoss.Engine.Input;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Presentation.Input;

namespace Tindermoss.Tests.Game.Presentation.Input;

/// <summary>The floating stick on an empty screen, touched through the frame's pointer events.</summary>
[Collection("Runtime")]
public sealed class FloatingJoystickTests : RuntimeTest
{
    private FloatingJoystick stick = null!;
    private SceneObject hint = null!;

    public FloatingJoystickTests()
    {
        // The test counts its ten seconds as 10 * 60 frames, which holds only at this rate.
        Clock.SetTargetFrameRate(60);
        Load("Stick", () =>
        {
            var screen = new SceneObject("Screen");
            screen.AddBehaviour<InterfaceRoot>();
            screen.AddBehaviour<Widget>(w => w.Stretch());
            var obj = new SceneObject("Stick", screen.Transform);
            stick = obj.AddBehaviour<FloatingJoystick>(j => j.Stretch());
            var ring = new SceneObject("Ring", obj.Transform).AddBehaviour<Image>(i => i.Anchor(Vector2.Zero, new Vector2(150, 150), new Vector2(150, 150), new Vector2(0.5f, 0.5f)));
            new SceneObject("Knob", ring.Transform).AddBehaviour<Image>(i => i.Anchor(new Vector2(0.5f, 0.5f), new Vector2(60, 60)));
            hint = new SceneObject("Hint", obj.Transform);
            stick.Background = ring;
            // The knob is the ring's only child, hence index 0.
            stick.Handle = ring.Transform.GetChild(0).Owner.GetBehaviour<Image>();
            obj.AddBehaviour<PlayerMoveFloatingJoystick>();
        });
        Frames(2);
    }

    private void Touch(Vector2 from, Vector2 to, int frames)
    {
        Pointer.Press(from);
        // The press gets a frame of its own, so the stick takes its centre from there before the
        // finger moves on.
        Frames(1);
        Pointer.MoveTo(to);
        Frames(frames);
    }

    private void Lift(Vector2 at)
    {
        Pointer.Release(at);
        Frames(2);
    }

    [Fact]
    public void The_ring_waits_unseen_shows_at_the_finger_stays_after_a_release_and_after_ten_seconds_only_shows_while_held()
    {
        Assert.False(stick.Background!.SceneObject.ActiveSelf);

        Touch(new Vector2(600, 300), new Vector2(700, 300), frames: 5);
        Assert.True(stick.Background.SceneObject.ActiveSelf);
        // The ring stays centred where the finger landed, although the finger is now 100 further
        // right.
        Assert.Equal(new Vector2(600, 300), stick.Background.ScreenRect.Center);
        Assert.True(hint.IsDestroyed);
        // The drag of 100 is longer than half the ring's width of 150, and the direction comes out
        // with a length of exactly one.
        Assert.Equal(Vector3.UnitX, PlayerInput.PlayerDirection);

        Lift(new Vector2(700, 300));
        Assert.True(stick.Background.SceneObject.ActiveSelf, "within the first ten seconds the ring stays");
        // The ring may stay in view, but the hero has to stop as soon as the finger is gone.
        Assert.Equal(Vector3.Zero, PlayerInput.PlayerDirection);

        // These 600 frames are ten seconds by themselves, so with the frames already run the limit
        // is surely passed.
        Frames(10 * 60);
        Assert.True(stick.hideJoystick);
        Assert.Equal(0f, stick.Background.Color.A);
        Assert.True(stick.disabled);

        Touch(new Vector2(300, 200), new Vector2(300, 300), frames: 5);
        Assert.True(stick.Background.SceneObject.ActiveSelf);
        // A drag up the screen moves the hero along the world's Z axis, as a drag to the right
        // moves it along X.
        Assert.Equal(Vector3.UnitZ, PlayerInput.PlayerDirection);
        Lift(new Vector2(300, 300));
        Assert.False(stick.Background.SceneObject.ActiveSelf);
    }
}
