using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Data.Settings;

namespace Tindermoss.Game.Loot.Drops;

/// <summary>Shows a ring's resource: its picture, and of the models under the icon root only the one named by the kind's tag.</summary>
public sealed class ImageLoot : Behaviour
{
    public Sprite? sprite;
    public Transform? iconRoot;

    public void Initialize(Sprite? picture) => sprite = picture;

    public void Initialize(Expandable kind)
    {
        Initialize(kind.icon);
        if (iconRoot is null) return;
        foreach (var child in iconRoot.Children) child.Owner.SetActive(child.Owner.Name == kind.tag);
    }
}
