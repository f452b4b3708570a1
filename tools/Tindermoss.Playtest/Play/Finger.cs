using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Ui;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Playtest.Play;

/// <summary>
/// The bot's one finger on the screen. Held down on open ground it works the joystick, pushed the way the hero
/// should walk; lifted, it taps buttons. Each call prepares the next frame only, so the bot sees every frame.
/// </summary>
internal sealed class Finger(GameHost host)
{
    // Left of the middle and low, where no widget of the HUD lies.
    private static readonly Vector2 StickOrigin = new(0.32f, 0.36f);
    // Well past the stick's range in reference pixels, so every push is a full one.
    private const float PushPixels = 200f;
    private const int DragSteps = 10;

    private readonly Queue<Action> taps = [];
    private Vector2 origin;
    private bool holding;

    /// <summary>A tap is under way; the finger takes no other order until it ends.</summary>
    public bool Busy => taps.Count > 0;

    /// <summary>Pushes the stick toward a ground direction (x east, y north); zero lifts the finger.</summary>
    public void Steer(Vector2 direction)
    {
        if (Busy) return;
        if (direction == Vector2.Zero)
        {
            Lift();
            return;
        }
        if (!holding)
        {
            // The press lands where the stick is centred; pushing starts on the next frame.
            origin = StickOrigin * new Vector2(Screen.Width, Screen.Height);
            host.FingerDown(origin);
            holding = true;
            return;
        }
        // The camera looks north, so up the screen is north on the ground.
        host.FingerMove(origin + direction * PushPixels * Interface.Scale);
    }

    /// <summary>Lifts the finger, then presses the middle of the widget for a frame and lets go.</summary>
    public void Tap(Widget widget)
    {
        if (Busy) return;
        var at = widget.ScreenRect.Center;
        if (holding) taps.Enqueue(Lift);
        taps.Enqueue(() => host.FingerDown(at));
        taps.Enqueue(host.FingerUp);
    }

    /// <summary>
    /// Presses at one point, holds a frame, moves to the other over <paramref name="steps"/> frames and lets go
    /// there, as a thumb drags an item across the bag.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, int steps = DragSteps)
    {
        if (Busy) return;
        if (holding) taps.Enqueue(Lift);
        taps.Enqueue(() => host.FingerDown(from));
        taps.Enqueue(() => { });
        for (var i = 1; i <= steps; i++)
        {
            var at = Vector2.Lerp(from, to, i / (float)steps);
            taps.Enqueue(() => host.FingerMove(at));
        }
        taps.Enqueue(host.FingerUp);
    }

    /// <summary>Called once before every frame; a tap takes one step of its own per frame.</summary>
    public void BeforeFrame()
    {
        if (taps.TryDequeue(out var step)) step();
    }

    public void Lift()
    {
        if (!holding) return;
        host.FingerUp();
        holding = false;
    }
}
