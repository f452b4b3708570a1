/*
 * Translates raylib's mouse and key state into calls on the engine's Pointer and Keyboard. Feed
 * runs once per picture while the game has focus, and ReleaseAll runs when focus is lost. Both
 * share the remembered button state and a key table built once, in which several physical keys may
 * stand for one engine key.
 */
using System.Numerics;
using Raylib_cs;
using Tindermoss.Engine.Input;

namespace Tindermoss.Desktop.Window;

/// <summary>Passes the window's mouse and keys to the engine's pointer and keyboard before game frames run.</summary>
internal static class InputFeed
{
    private static readonly (Key key, KeyboardKey[] keys)[] keyMap = BuildKeyMap();

    /// <summary>
    /// The button state last passed on; comparing it with the current one turns a level into a
    /// single press or release.
    /// </summary>
    private static bool fingerDown;

    /// <summary>Window pixels count from the top left; screen points count from the bottom left.</summary>
    public static Vector2 ToScreenPoint(Vector2 windowPixel, int windowHeight) => new(windowPixel.X, windowHeight - windowPixel.Y);

    public static void Feed(int windowHeight)
    {
        // In a window 720 high, a mouse at pixel y 100 becomes point y 620.
        var point = ToScreenPoint(Raylib.GetMousePosition(), windowHeight);
        var down = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (down && !fingerDown) Pointer.Press(point);
        else if (!down && fingerDown) Pointer.Release(point);
        else Pointer.MoveTo(point);
        fingerDown = down;

        foreach (var (key, keys) in keyMap)
        {
            foreach (var raw in keys)
            {
                if (Raylib.IsKeyPressed(raw)) Keyboard.Press(key);
                if (Raylib.IsKeyReleased(raw)) Keyboard.Release(key);
            }
        }
    }

    /// <summary>Lets go of the finger and every key, so nothing stays held while the window is away.</summary>
    public static void ReleaseAll(int windowHeight)
    {
        if (fingerDown) Pointer.Release(ToScreenPoint(Raylib.GetMousePosition(), windowHeight));
        fingerDown = false;
        // Every mapped key is released, held or not. A key still down when focus returns gives no
        // new press until it is struck again.
        foreach (var (key, _) in keyMap) Keyboard.Release(key);
    }

    private static (Key, KeyboardKey[])[] BuildKeyMap()
    {
        var map = new List<(Key, KeyboardKey[])>
        {
            (Key.Up, [KeyboardKey.Up]), (Key.Down, [KeyboardKey.Down]),
            (Key.Left, [KeyboardKey.Left]), (Key.Right, [KeyboardKey.Right]),
            (Key.Space, [KeyboardKey.Space]), (Key.Escape, [KeyboardKey.Escape]),
            (Key.Enter, [KeyboardKey.Enter, KeyboardKey.KpEnter]),
            (Key.Plus, [KeyboardKey.Equal, KeyboardKey.KpAdd]),
            (Key.Minus, [KeyboardKey.Minus, KeyboardKey.KpSubtract]),
        };
        // Adding i relies on the digits being consecutive in both enums: 3 pairs Digit3 with the
        // main and keypad 3.
        for (var i = 0; i <= 9; i++) map.Add((Key.Digit0 + i, [KeyboardKey.Zero + i, KeyboardKey.Kp0 + i]));
        for (var i = 0; i < 12; i++) map.Add((Key.F1 + i, [KeyboardKey.F1 + i]));
        foreach (var key in Enum.GetValues<Key>())
        {
            // Keys with one-character names are paired by name; those without a namesake in raylib
            // are left out.
            var name = key.ToString();
            if (name.Length == 1 && Enum.TryParse<KeyboardKey>(name, out var letter)) map.Add((key, [letter]));
        }
        return [.. map];
    }
}
