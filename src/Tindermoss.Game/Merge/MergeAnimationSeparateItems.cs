using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Tweens;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Merge;

/// <summary>The two merged items spring apart and clap back together, and the new item shows after the clap.</summary>
public sealed class MergeAnimationSeparateItems : Behaviour, IMergeAnimation
{
    public const float OutSeconds = 0.2f;
    public const float BackSeconds = 0.05f;
    public const float TotalSeconds = 0.3f;
    private const float ScreenShare = 0.05f;

    public Image first = null!;
    public Image second = null!;

    /// <summary>The moment the two halves meet again, for the burst and the chime of this look.</summary>
    public event Action? Clapped;

    public void Animate(MergeItem item, Action endAction) => _ = Play(item, endAction);

    private async Sequence Play(MergeItem item, Action endAction)
    {
        first.Sprite = item.icon;
        second.Sprite = item.icon;
        var direction = GameRandom.Decor.InsideUnitCircle;
        direction = direction == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(direction);
        // A share of the window's width, so the spread looks the same at any size.
        var distance = ScreenShare * Screen.Width / Interface.Scale;
        Bounce(first, direction * distance);
        Bounce(second, -direction * distance);
        await Wait.Seconds(OutSeconds + BackSeconds);
        if (!this.Exists()) return;
        Clapped?.Invoke();
        await Wait.Seconds(TotalSeconds - OutSeconds - BackSeconds);
        if (!this.Exists()) return;
        endAction();
        SceneObject.Destroy(SceneObject);
    }

    private static void Bounce(Image image, Vector2 to)
    {
        var from = image.Position;
        Tweening.Float(image, 0f, 1f, OutSeconds, t => image.Position = Vector2.Lerp(from, to, t), Ease.OutCirc)
            .OnComplete(() => Tweening.Float(image, 1f, 0f, BackSeconds, t => image.Position = Vector2.Lerp(from, to, t), Ease.OutCirc));
    }
}
