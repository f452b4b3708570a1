using System.Numerics;
using Tindermoss.Engine.Input;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Tests.Engine.Ui;

/// <summary>A loaded scene with one interface root, and a finger to touch it with.</summary>
internal sealed class UiScene
{
    public UiScene(int width = 1280, int height = 720)
    {
        Screen.Resize(width, height);
        Runtime.LoadSceneNow(new SceneDefinition("Ui", () => Root = new SceneObject("Root")));
        Root.AddBehaviour<InterfaceRoot>();
    }

    public SceneObject Root { get; private set; } = null!;

    public T Add<T>(string name, Action<T> configure, SceneObject? parent = null) where T : Widget, new() =>
        new SceneObject(name, (parent ?? Root).Transform).AddBehaviour(configure);

    public static void Frame() => Runtime.Frame();

    public static void Tap(Vector2 at)
    {
        Pointer.Press(at);
        Frame();
        Pointer.Release(at);
        Frame();
    }

    /// <summary>Presses at one point, moves in steps to another, and lets go there.</summary>
    public static void Drag(Vector2 from, Vector2 to, int steps = 4)
    {
        Pointer.Press(from);
        Frame();
        for (var i = 1; i <= steps; i++)
        {
            Pointer.MoveTo(Vector2.Lerp(from, to, i / (float)steps));
            Frame();
        }
        Pointer.Release(to);
        Frame();
    }
}
