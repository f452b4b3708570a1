using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Content.Ui;

/// <summary>A padlock on a world's button while that world cannot be travelled to, so grey reads as locked rather than broken.</summary>
public sealed class WorldLockMark : Behaviour
{
    private static readonly Vector2 Size = new(44, 50);
    private static readonly Vector2 Inset = new(-22, -2);

    public Button button = null!;
    public SceneObject padlock = null!;

    public static void Build(Button button)
    {
        var padlock = new SceneObject("Padlock", button.SceneObject.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(1, 0.5f), Size, Inset, new Vector2(1, 0.5f));
            i.Sprite = Pictures.Get("Ui/Lock/Padlock");
            i.PreserveAspect = true;
        }).SceneObject;
        button.SceneObject.AddBehaviour<WorldLockMark>(m => { m.button = button; m.padlock = padlock; });
    }

    protected override void OnFrame()
    {
        var locked = !button.Interactable;
        if (padlock.ActiveSelf != locked) padlock.SetActive(locked);
    }
}
