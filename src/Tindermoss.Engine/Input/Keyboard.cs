/*
 * Buffers key events between frames: Press and Release only raise flags in pending and pendingUp,
 * and BeginFrame turns those into the held and pressed state that IsDown and WasPressed read. The
 * arrays share one index, the key's numeric value. BeginFrame has to run once a frame before the
 * keys are queried.
 */
namespace Tindermoss.Engine.Input;

public enum Key
{
    /// <summary>
    /// Values index the state arrays directly, so they must stay contiguous from zero.
    /// </summary>
    W, A, S, D, Up, Down, Left, Right, Space, Escape, Enter,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Q, E, R, T, Y, U, I, O, P, F, G, H, J, K, L, Z, X, C, V, B, N, M, Plus, Minus,
}

/// <summary>Keys held and pressed, fed by the window or a test before each frame.</summary>
public static class Keyboard
{
    private static readonly bool[] held = new bool[Enum.GetValues<Key>().Length];
    private static readonly bool[] pressed = new bool[held.Length];
    private static readonly bool[] pending = new bool[held.Length];
    private static readonly bool[] pendingUp = new bool[held.Length];

    static Keyboard() => Statics.Register(Reset);

    public static bool IsDown(Key key) => held[(int)key];

    /// <summary>Went down during this frame.</summary>
    public static bool WasPressed(Key key) => pressed[(int)key];

    public static void Press(Key key) => pending[(int)key] = true;

    public static void Release(Key key) => pendingUp[(int)key] = true;

    /// <summary>A press and release between two frames holds the key for one frame.</summary>
    internal static void BeginFrame()
    {
        for (var i = 0; i < held.Length; i++)
        {
            pressed[i] = pending[i] && !held[i];
            if (pending[i])
            {
                held[i] = true;
                pending[i] = false;
                // Leaves a waiting release flagged: with both flags set, this frame holds the key
                // and the next one lets it go.
                continue;
            }
            if (!pendingUp[i]) continue;
            held[i] = false;
            pendingUp[i] = false;
        }
    }

    private static void Reset()
    {
        Array.Clear(held);
        Array.Clear(pressed);
        Array.Clear(pending);
        Array.Clear(pendingUp);
    }
}
