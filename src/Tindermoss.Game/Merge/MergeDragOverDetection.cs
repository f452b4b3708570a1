/*
 * Grows a glow when the pointer enters a cell holding the same item object as the dragged cell,
 * and shrinks it when the pointer leaves or the drag ends. The dragged cell is read from
 * MergeContentDrag, whose static event is held from start to destruction.
 */
using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Tweens;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Merge;

/// <summary>Glows over a cell while the dragged item hovers on its twin, to say the two will merge.</summary>
public sealed class MergeDragOverDetection : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    private const float GrowSeconds = 0.2f;
    private const float FadeSeconds = 0.5f;

    public SceneObject? overUIEffect;
    public MergeCellData cellData = null!;

    protected override void OnStarted() => MergeContentDrag.DragStateChanged += OnDragState;

    protected override void OnDestroyed() => MergeContentDrag.DragStateChanged -= OnDragState;

    private bool Twin => MergeContentDrag.CurrentDragData is { } dragged && dragged != cellData
        && dragged.content is not null && ReferenceEquals(dragged.content, cellData.content);

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (!Twin || overUIEffect is null) return;
        Tweening.KillAll(overUIEffect.Transform);
        overUIEffect.SetActive(true);
        overUIEffect.Transform.LocalScale = Vector3.Zero;
        Tweening.Scale(overUIEffect.Transform, Vector3.One, GrowSeconds, Ease.OutSine);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (Twin) _ = Fade();
    }

    /// <summary>
    /// Twin cannot be asked here, because the dragged cell is already cleared when the end of a
    /// drag is announced.
    /// </summary>
    private void OnDragState(bool dragging)
    {
        if (!dragging) _ = Fade();
    }

    private async Sequence Fade()
    {
        if (overUIEffect is not { ActiveSelf: true } effect) return;
        Tweening.KillAll(effect.Transform);
        Tweening.Scale(effect.Transform, Vector3.Zero, FadeSeconds, Ease.InSine);
        await Wait.Seconds(FadeSeconds);
        // A scale above zero means the pointer came back during the wait: re-entering 0.2 seconds
        // into the fade has the glow full again by 0.4, so at 0.5 it stays on.
        if (effect.Exists() && effect.Transform.LocalScale == Vector3.Zero) effect.SetActive(false);
    }
}
