using System.Numerics;
using Tindermoss.Content.Art;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Game.Quests.SpeechBubbles;

namespace Tindermoss.Content.Ui;

/// <summary>
/// The speech bubble over a talking unit's head: a rounded cream bubble with a tail, popped in and typed out, and
/// the emoji that some bubbles show once their line is written.
/// </summary>
public static class SpeechBubbles
{
    /// <summary>World units above the unit's feet where the tail's point sits: just over a villager's head.</summary>
    public const float HeadHeight = 2.35f;

    /// <summary>A fighting unit's bubble sits over its health bar, which floats above its head.</summary>
    public const float OverHealthBarHeight = 2.95f;
    public const float LetterDelay = 0.025f;

    /// <summary>
    /// The bubble stays empty while it pops in and types only once grown; a quick pop and quick letters keep a
    /// villager's one-second cry whole for most of the time it shows.
    /// </summary>
    public const float PopInTime = 0.15f;

    /// <summary>Room kept between a bubble, its emoji included, and the screen's edges when its unit stands near one.</summary>
    public const float ScreenMargin = 6f;

    public static readonly Color Ink = Color.Hex("#3A2618");
    public static readonly Color Accent = Color.Hex("#C8341E");

    public static IReadOnlyList<string> EmojiNames { get; } = ["Happy", "Scared", "Heart", "Exclaim"];

    /// <summary>The bubble the story's lines are shown in, taken from the pool under the unit's view, over its bar if it has one.</summary>
    public static Template Message { get; } = new("SpeechBubble", parent =>
    {
        var root = Build(parent, "", loop: false, [], OverHealthBarHeight).SceneObject;
        root.AddBehaviour<SpeechBubbleHeight>(h => h.anchor = root.GetBehaviour<WorldAnchor>());
        return root;
    });

    /// <summary>A bubble that lives on a scene object; it is built hidden and types its own line out whenever shown.</summary>
    public static SpeechBubbleViewModel Standing(Transform parent, string message, IReadOnlyList<string> emoji, float height = HeadHeight)
    {
        var bubble = Build(parent, message, loop: true, emoji, height);
        bubble.SceneObject.SetActive(false);
        return bubble;
    }

    private static SpeechBubbleViewModel Build(Transform? parent, string message, bool loop, IReadOnlyList<string> emoji, float height = HeadHeight)
    {
        var root = new SceneObject("SpeechBubble", parent);
        root.AddBehaviour<InterfaceRoot>(r => r.SortOrder = InterfaceLayers.Bubbles);
        var body = root.AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 0f), SpeechBubbleFit.Measure(message), new Vector2(0f, SpeechBubbleFit.TailHeight), new Vector2(0.5f, 0f));
            i.Sprite = Pictures.Get("Ui/Speech/Bubble");
            i.SliceBorder = 28f;
        });
        root.AddBehaviour<WorldAnchor>(a =>
        {
            a.Target = root.Transform;
            a.Offset = new Vector3(0f, height, 0f);
            a.KeepOnScreen = true;
            a.ScreenMargin = ScreenMargin;
        });
        new SceneObject("Tail", root.Transform).AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(0.5f, 0f), new Vector2(30f, 25f), new Vector2(-10f, 6f), new Vector2(0.5f, 1f));
            i.Sprite = Pictures.Get("Ui/Speech/Tail");
        });
        var label = new SceneObject("Text", root.Transform).AddBehaviour<Label>(l =>
        {
            l.Stretch(SpeechBubbleFit.PaddingX, SpeechBubbleFit.PaddingY, SpeechBubbleFit.PaddingX, SpeechBubbleFit.PaddingY);
            l.FontSize = SpeechBubbleFit.FontSize;
            l.Color = Ink;
            l.OutlineWidth = 0f;
            l.Wrap = true;
            l.ShrinkToFit = false;
        });
        var typewriter = root.AddBehaviour<TextOutputLetterByLetter>(t =>
        {
            t.TextMesh = label;
            t.Message = message;
            t.Delay = LetterDelay;
            t.Loop = loop;
        });
        root.AddBehaviour<SpeechBubbleAppearanceWithText>(a => { a.TextOutput = typewriter; a.Time = PopInTime; });
        root.AddBehaviour<SpeechBubbleFit>(f => (f.body, f.typewriter) = (body, typewriter));
        if (emoji.Count > 0)
        {
            var pictures = emoji.Select((name, i) => Emoji(root.Transform, name, i)).ToList();
            root.AddBehaviour<SpeechBubbleAddEmoji>(e => { e.TextOutput = typewriter; e.Emoji = pictures; });
        }
        var valueContainer = root.AddBehaviour<ValueContainer>(v => v.text = label);
        return root.AddBehaviour<SpeechBubbleViewModel>(v =>
        {
            v.valueContainer = valueContainer;
            v.typewriter = typewriter;
        });
    }

    /// <summary>Emoji perch on the bubble's top corners, the first on the right, tilted as if stuck on.</summary>
    private static SceneObject Emoji(Transform bubble, string name, int index)
    {
        var right = index % 2 == 0;
        var emoji = new SceneObject("Emoji" + name, bubble);
        emoji.AddBehaviour<Image>(i =>
        {
            i.Anchor(new Vector2(right ? 1f : 0f, 1f), new Vector2(40f, 40f), new Vector2(right ? -2f : 2f, -4f), new Vector2(0.5f, 0.5f));
            i.Sprite = Pictures.Get("Ui/Speech/" + name);
            i.PreserveAspect = true;
        });
        // Hidden until the first line is written, so none shows through the pop-in.
        emoji.SetActive(false);
        return emoji;
    }
}
