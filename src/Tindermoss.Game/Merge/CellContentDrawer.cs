using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Tweens;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Presentation.Values;

namespace Tindermoss.Game.Merge;

/// <summary>The movable picture of a cell's item: it rests on its cell, flies back to it, and lets drops through while anything is dragged.</summary>
public class CellContentDrawer : MergeItemDrawer
{
    private const float LeanSeconds = 0.3f;
    private const float AppearSeconds = 0.3f;
    private const float EffectDelaySeconds = 0.15f;
    private const float PunchScale = 1.3f;
    private const float PunchSeconds = 0.3f;

    public MergeCellData? cellContent;
    public SceneObject? selectionOutline;
    public MergeItemsInventory bag = null!;

    private Tween? lean;
    private Vector2 leanFrom;
    private float leanProgress = 1f;

    /// <summary>The picture's widget, anchored at the bottom left of whichever root holds it.</summary>
    public Widget Widget => cellImage;

    public bool IsDragged { get; set; }

    protected override void OnEnabled()
    {
        MergeContentDrag.DragStateChanged += OnDragState;
        // A drag that ended while the bag was shut was not heard here, and would leave this picture deaf to presses.
        OnDragState(MergeContentDrag.CurrentDragData is not null);
    }

    protected override void OnDisabled() => MergeContentDrag.DragStateChanged -= OnDragState;

    private void OnDragState(bool dragging) => cellImage.CatchesPointer = !dragging;

    public void ChangeCell(MergeCellData cell)
    {
        if (cellContent is not null && cellContent != cell && cellContent.cellDrawer == this) cellContent.cellDrawer = null;
        cell.cellDrawer = this;
        cellContent = cell;
        LeanToRoot();
    }

    public void JumpTo(Vector2 point)
    {
        Widget.Position = point;
        leanFrom = point;
    }

    /// <summary>Flies to the cell; the cell is looked up every frame, so a window laid out late still lands right.</summary>
    public void LeanToRoot()
    {
        lean?.Kill();
        leanFrom = Widget.Position;
        leanProgress = 0f;
        lean = Tweening.Float(this, 0f, 1f, LeanSeconds, t => leanProgress = t, Ease.OutCirc);
    }

    protected override void OnFrame()
    {
        if (IsDragged || cellContent?.widget is not { } cell || !cell.IsShown) return;
        var target = bag.ReferencePoint(cell, Transform.Parent);
        Widget.Position = Vector2.Lerp(leanFrom, target, leanProgress);
    }

    public virtual void UpdateContent(MergeItem? item)
    {
        if (item is null)
        {
            if (cellContent?.cellDrawer == this) cellContent.cellDrawer = null;
            SceneObject.Destroy(SceneObject);
            return;
        }
        SetContent(item.icon, bag.itemsCollection.GetItemLevelUI(item));
        SetImageAlpha(1f);
    }

    public async Sequence AppearAnimation(bool firstly)
    {
        Transform.LocalScale = Vector3.Zero;
        Tweening.Scale(Transform, Vector3.One, AppearSeconds, Ease.OutSine);
        await Wait.Seconds(EffectDelaySeconds);
        if (firstly && this.Exists() && cellContent is not null) bag.ItemSpawnedEffect(cellContent);
    }

    /// <summary>A merged item lands big and settles, so the new rank is seen arriving.</summary>
    public void Punch()
    {
        Tweening.KillAll(Transform);
        Transform.LocalScale = new Vector3(PunchScale);
        Tweening.Scale(Transform, Vector3.One, PunchSeconds, Ease.OutBack);
    }

    public void Selected() => selectionOutline?.SetActive(true);

    public void Deselected() => selectionOutline?.SetActive(false);

    public void SetVisibility(bool visible)
    {
        cellImage.Enabled = visible;
        levelContainer?.SceneObject.SetActive(visible);
    }

    public void SetImageAlpha(float alpha) => cellImage.Color = cellImage.Color with { A = alpha };
}
