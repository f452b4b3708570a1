using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Tweens;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Presentation.Values;

namespace Tindermoss.Game.Merge;

/// <summary>The bag's button answers each item picked up in the world: it squashes, counts them, and pulses once the bag is half full.</summary>
public sealed class InventoryButtonVisualImpact : Behaviour
{
    private const float SquashScale = 0.8f;
    private const float SquashSeconds = 0.1f;
    private const float ReboundSeconds = 0.3f;
    private const float PulseScale = 1.3f;
    private const float PulseSeconds = 0.5f;
    private const float CalmSeconds = 0.4f;

    public UiValueContainer? valueContainer;
    public SceneObject? maxLabel;
    public MergeItemsInventory inventory = null!;
    public Button? resetCounterButton;
    public Transform buttonLayer1 = null!;
    public Transform buttonLayer2 = null!;
    public int gatheredItems;
    public bool pulseState;

    protected override void OnEnabled()
    {
        MergeItemsInventory.OnItemAddedFromWorld += OnItemAdded;
        MergeItemsInventory.InventorySpaceUpdated += UpdateLabels;
        resetCounterButton?.AddListener(ResetCounter);
        UpdateLabels();
    }

    protected override void OnDisabled()
    {
        MergeItemsInventory.OnItemAddedFromWorld -= OnItemAdded;
        MergeItemsInventory.InventorySpaceUpdated -= UpdateLabels;
        resetCounterButton?.RemoveListener(ResetCounter);
    }

    private void OnItemAdded(MergeItem item)
    {
        Tweening.KillAll(buttonLayer1);
        Tweening.Scale(buttonLayer1, new Vector3(SquashScale), SquashSeconds, Ease.InOutSine)
            .OnComplete(() => Tweening.Scale(buttonLayer1, Vector3.One, ReboundSeconds, Ease.OutSine));
        gatheredItems++;
        UpdateLabels();
        var pulse = inventory.itemsAmount >= inventory.SlotsAmount / 2;
        if (pulse == pulseState) return;
        pulseState = pulse;
        ApplyPulse();
    }

    public void ResetCounter()
    {
        pulseState = false;
        ApplyPulse();
        gatheredItems = 0;
        UpdateLabels();
    }

    // Also on every change of the bag's space, so a bag that loads full, or is emptied by hand, shows it at once.
    private void UpdateLabels()
    {
        var hasRoom = inventory.EmptyCellExist();
        valueContainer?.SetValue("+" + gatheredItems);
        valueContainer?.SceneObject.SetActive(hasRoom && gatheredItems != 0);
        maxLabel?.SetActive(!hasRoom);
    }

    private void ApplyPulse()
    {
        Tweening.KillAll(buttonLayer2);
        if (pulseState) PulseOut();
        else Tweening.Scale(buttonLayer2, Vector3.One, CalmSeconds, Ease.OutSine);
    }

    // Back and forth for as long as the state holds; killing the layer's tweens ends the chain.
    private void PulseOut() =>
        Tweening.Scale(buttonLayer2, new Vector3(PulseScale), PulseSeconds, Ease.InOutSine).OnComplete(() =>
            Tweening.Scale(buttonLayer2, Vector3.One, PulseSeconds, Ease.InOutSine).OnComplete(PulseOut));
}
