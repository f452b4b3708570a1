using System.Numerics;
using Tindermoss.Engine.Audio;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Merge;
using Tindermoss.Game.Presentation.Sound;

namespace Tindermoss.Content.Ui;

/// <summary>The two shows of a merge over its cell, each with its own spray of stars and its own sound; a merge gets one of them at random.</summary>
public static class MergeAnimations
{
    private const float PopChance = 0.4f;
    private const int ClapStars = 16;
    private const int PopStars = 11;
    private static readonly Vector2 Size = new(80, 80);
    // Deep enough to show on the bag's cream paper.
    private static readonly Color Gold = Color.Hex("#FFB300");
    private static readonly Color Amber = Color.Hex("#FF7A1A");
    private static readonly Color Sky = Color.Hex("#2FA8FF");

    /// <summary>Mostly the clap, which shows both halves, sometimes the quicker pop, so merging does not grow stale.</summary>
    public static Template Any { get; } = new("MergeAnimation", parent =>
        GameRandom.Decor.Value < PopChance ? BuildPopup(parent) : BuildSeparate(parent));

    public static Template Separate { get; } = new("MergeAnimationSeparate", BuildSeparate);

    public static Template Popup { get; } = new("MergeAnimationPopup", BuildPopup);

    private static SceneObject BuildSeparate(Transform? parent)
    {
        var root = Root(parent, "MergeAnimationSeparate", out var spot);
        var first = Half(root, "First");
        var second = Half(root, "Second");
        var show = root.AddBehaviour<MergeAnimationSeparateItems>(a => { a.first = first; a.second = second; });
        show.Clapped += () =>
        {
            BagStarBurst.Spray(spot, ClapStars, Gold, Amber, Gold, Sky);
            Play(MergeSounds.Clap);
        };
        return root;
    }

    private static SceneObject BuildPopup(Transform? parent)
    {
        var root = Root(parent, "MergeAnimationPopup", out var spot);
        var image = Half(root, "Item");
        var show = root.AddBehaviour<MergeAnimationScalePopup>(a => a.image = image);
        show.Started += () =>
        {
            BagStarBurst.Spray(spot, PopStars, Gold, Amber);
            Play(MergeSounds.Pop);
        };
        return root;
    }

    // Placed by the cell from the bottom left of the animation layer, like the item pictures.
    private static SceneObject Root(Transform? parent, string name, out Widget spot)
    {
        var root = new SceneObject(name, parent);
        spot = root.AddBehaviour<Widget>(w => w.Anchor(Vector2.Zero, Size, Vector2.Zero, new Vector2(0.5f, 0.5f)));
        return root;
    }

    private static Image Half(SceneObject root, string name) => new SceneObject(name, root.Transform).AddBehaviour<Image>(i =>
    {
        i.Anchor(new Vector2(0.5f, 0.5f), Size, Vector2.Zero, new Vector2(0.5f, 0.5f));
        i.PreserveAspect = true;
    });

    private static void Play(SoundClip clip) => AudioChannels.Sounds?.PlayOneShot(clip);
}
