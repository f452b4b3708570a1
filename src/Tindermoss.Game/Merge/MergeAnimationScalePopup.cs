using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Tweens;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Merge;

/// <summary>The consumed item shrinks away into its cell, and the new item shows the moment it is gone.</summary>
public sealed class MergeAnimationScalePopup : Behaviour, IMergeAnimation
{
    public const float ShrinkSeconds = 0.1f;

    public Image image = null!;

    /// <summary>Started with the show, for the sparkle and the sound that belong to this look.</summary>
    public event Action? Started;

    public void Animate(MergeItem item, Action endAction) => _ = Play(item, endAction);

    private async Sequence Play(MergeItem item, Action endAction)
    {
        image.Sprite = item.icon;
        Started?.Invoke();
        Tweening.Scale(image.Transform, Vector3.Zero, ShrinkSeconds, Ease.OutCirc);
        await Wait.Seconds(ShrinkSeconds);
        if (!this.Exists()) return;
        endAction();
        SceneObject.Destroy(SceneObject);
    }
}
