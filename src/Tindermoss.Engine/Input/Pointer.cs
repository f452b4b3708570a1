using System.Numerics;

namespace Tindermoss.Engine.Input;

/// <summary>
/// The finger: the left mouse button on the desktop, or a test's touch. Positions are screen pixels from the bottom left.
/// The window or the test host feeds it before each frame; the interface reads it in stage 1.
/// </summary>
public static class Pointer
{
    private static bool pendingDown;
    private static bool pendingUp;

    static Pointer() => Statics.Register(Reset);

    public static Vector2 Position { get; private set; }

    public static bool IsDown { get; private set; }

    /// <summary>Went down during this frame.</summary>
    public static bool Pressed { get; private set; }

    /// <summary>Went up during this frame.</summary>
    public static bool Released { get; private set; }

    /// <summary>Moves the pointer; takes effect at the next frame.</summary>
    public static void MoveTo(Vector2 position) => Position = position;

    public static void Press(Vector2 position)
    {
        Position = position;
        pendingDown = true;
    }

    public static void Release(Vector2 position)
    {
        Position = position;
        pendingUp = true;
    }

    /// <summary>Applies what happened since the last frame; a tap shorter than a frame is down for one frame.</summary>
    internal static void BeginFrame()
    {
        Pressed = false;
        Released = false;
        if (pendingDown)
        {
            Pressed = !IsDown;
            IsDown = true;
            pendingDown = false;
            return;
        }
        if (!pendingUp) return;
        Released = IsDown;
        IsDown = false;
        pendingUp = false;
    }

    private static void Reset()
    {
        Position = Vector2.Zero;
        IsDown = Pressed = Released = pendingDown = pendingUp = false;
    }
}
