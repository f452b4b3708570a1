using System.Numerics;

namespace Tindermoss.Engine.Input;

/// <summary>
/// The finger: the left mouse button on the desktop, or a test's touch. Positions are screen pixels from the bottom left.
/// The window or the test host feeds it before each frame; the interface reads it in stage 1.
/// </summary>
public static class Pointer
{
    // Presses and releases since the last frame, in the order they came, each with where it happened.
    private static readonly Queue<(bool down, Vector2 at)> pending = new();
    private static Vector2 latest;

    static Pointer() => Statics.Register(Reset);

    public static Vector2 Position { get; private set; }

    public static bool IsDown { get; private set; }

    /// <summary>Went down during this frame.</summary>
    public static bool Pressed { get; private set; }

    /// <summary>Went up during this frame.</summary>
    public static bool Released { get; private set; }

    /// <summary>Moves the pointer; takes effect at the next frame.</summary>
    public static void MoveTo(Vector2 position)
    {
        latest = position;
        if (pending.Count == 0) Position = position;
    }

    public static void Press(Vector2 position) => Queue(true, position);

    public static void Release(Vector2 position) => Queue(false, position);

    /// <summary>Lets go where the finger was last put, which a press still waiting for its frame may have changed.</summary>
    public static void Release() => Queue(false, latest);

    /// <summary>
    /// Applies one change of the finger a frame, in the order they came: a tap shorter than a frame is down for one
    /// frame, and a finger that lifts and lands again between two frames is let go, then pressed at its new place.
    /// </summary>
    internal static void BeginFrame()
    {
        Pressed = false;
        Released = false;
        while (pending.TryDequeue(out var change))
        {
            Position = pending.Count == 0 ? latest : change.at;
            if (change.down == IsDown) continue;
            IsDown = change.down;
            Pressed = change.down;
            Released = !change.down;
            return;
        }
    }

    private static void Queue(bool down, Vector2 position)
    {
        latest = position;
        if (pending.Count == 0) Position = position;
        pending.Enqueue((down, position));
    }

    private static void Reset()
    {
        pending.Clear();
        Position = latest = Vector2.Zero;
        IsDown = Pressed = Released = false;
    }
}
