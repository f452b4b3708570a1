using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Game.Merge;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Quests.MergeTutorial;

/// <summary>The lesson's purchase, merge and wear steps, and what keeps each of them possible.</summary>
public sealed partial class MergeTutorialQuest
{
    private static readonly EquipmentType[] Worn = [EquipmentType.Armor, EquipmentType.Sword, EquipmentType.Shield];

    private MergePair hintedPair;
    private MergeCellData? hintedWear;
    private bool restocking;

    private void PurchaseStep(int index)
    {
        step = Step.Purchase;
        buyButtonFinger.SetActive(true);
        Log.Info($"Buy step {index + 1}");
        currentItemBuy = index;
        MergeTutorialProgress.Buy = index;
        mergeShop.randomItemIntervention.Clear();
        mergeShop.EnqueueItemInRandomPool(itemRandomnessIntervention[index]);
        mergeShop.BuyButton.AddListener(Bought);
        HoldPurchase();
    }

    private void Bought()
    {
        mergeShop.BuyButton.RemoveListener(Bought);
        buyButtonFinger.SetActive(false);
        if (step == Step.Purchase) MergeTutorialProgress.Buy = currentItemBuy + 1;
        restocking = false;
        step = Step.None;
        _ = DecideAfterPurchase();
    }

    // The shop may hear the click after this lesson does; the next step lines up its item only once the shop has sold.
    private async Sequence DecideAfterPurchase()
    {
        await Wait.NextFrame();
        if (this.Exists() && step == Step.None && !quest.GetQuestCompleted()) Decide();
    }

    /// <summary>Short of gold or of room, the player may leave and come back; the purchase waits for him.</summary>
    private void HoldPurchase() => CanvasDim.Set(exitButton.SceneObject, dimmed: mergeShop.BuyButton.Interactable);

    private void MergeStep(int index)
    {
        step = Step.Merge;
        CanvasDim.Set(BuyButton, dimmed: true);
        Log.Info($"Merge step {index + 1}");
        currentItemMerge = index;
        MergeTutorialProgress.Merge = index;
        mergeCells.OnItemsMergedOnCell += Merged;
        ShowMergeHint();
    }

    private void ShowMergeHint()
    {
        hintedPair = mergeCells.TryGetRandomItemMergePair();
        if (hintedPair.IsEmpty)
        {
            Log.Info("Items not found!");
            dragAnimationFinger.SetActive(false);
            return;
        }
        PlayDrag(hintedPair.first!, hintedPair.second!);
    }

    private void Merged(MergeCellData cell)
    {
        if (step != Step.Merge) return;
        PassMerge();
    }

    private void PassMerge()
    {
        dragAnimationFinger.SetActive(false);
        mergeCells.OnItemsMergedOnCell -= Merged;
        MergeTutorialProgress.Merge = currentItemMerge + 1;
        Decide();
    }

    /// <summary>
    /// Merged early, sold or thrown away, the pair the step needs may be gone: then the step is passed. A pair that
    /// only moved gets the hand again.
    /// </summary>
    private void HoldMerge()
    {
        if (StillHolds(hintedPair)) return;
        if (mergeCells.TryGetRandomItemMergePair().IsEmpty) PassMerge();
        else ShowMergeHint();
    }

    private static bool StillHolds(MergePair pair) =>
        !pair.IsEmpty && pair.first!.content is { } item && ReferenceEquals(item, pair.second!.content);

    private void WearStep()
    {
        step = Step.Wear;
        CanvasDim.Set(BuyButton, dimmed: true);
        ListenToLevels(true);
        WearCheck();
    }

    private void WearCheck(int level = 0)
    {
        if (step != Step.Wear) return;
        dragAnimationFinger.SetActive(false);
        hintedWear = null;
        if (MissingKinds().Count == 0)
        {
            ListenToLevels(false);
            buyButtonFinger.SetActive(false);
            ExitStep();
        }
        else ShowWearHint();
    }

    /// <summary>
    /// The kinds whose slot is still bare, when the hero has no level of that kind yet or the bag holds one to put
    /// on: levels bought with gold must not skip the wearing of what was just merged. A kind without a slot cannot be
    /// asked for.
    /// </summary>
    private List<EquipmentType> MissingKinds() =>
        [.. Worn.Where(kind => mergeCells.GetEquipmentCellDataByType(kind) is { IsEmpty: true } && (LevelOf(kind) <= 0 || Holds(kind)))];

    private bool Holds(EquipmentType kind) => mergeCells.cells.Any(c => c.content?.type == kind);

    private static int LevelOf(EquipmentType kind) => kind switch
    {
        EquipmentType.Armor => PlayerEquipmentProgression.ArmorData.LevelID,
        EquipmentType.Sword => PlayerEquipmentProgression.SwordData.LevelID,
        _ => PlayerEquipmentProgression.ShieldData.LevelID,
    };

    private void ShowWearHint()
    {
        var missing = MissingKinds();
        var held = mergeCells.cells.Where(c => c.content is { } item && missing.Contains(item.type)).ToList();
        if (held.Count == 0)
        {
            Restock(missing[0]);
            return;
        }
        restocking = false;
        CanvasDim.Set(BuyButton, dimmed: true);
        buyButtonFinger.SetActive(false);
        hintedWear = held[Engine.Timing.GameRandom.Rules.Range(0, held.Count)];
        PlayDrag(hintedWear, mergeCells.GetEquipmentCellDataByType(hintedWear.content!.type)!);
    }

    /// <summary>
    /// Nothing the bag holds can go on a bare slot: the shop opens again and its next item is of that kind. Without
    /// the gold for it, the exit opens too.
    /// </summary>
    private void Restock(EquipmentType kind)
    {
        if (!restocking)
        {
            restocking = true;
            mergeShop.randomItemIntervention.Clear();
            if (ItemOfKind(kind) is { } item) mergeShop.EnqueueItemInRandomPool(item);
        }
        CanvasDim.Set(BuyButton, dimmed: false);
        buyButtonFinger.SetActive(true);
    }

    private MergeItem? ItemOfKind(EquipmentType kind) =>
        itemRandomnessIntervention.FirstOrDefault(i => i.type == kind)
        ?? mergeCells.itemsCollection.types.FirstOrDefault(t => t.type == kind)?.typedItems.FirstOrDefault();

    private void HoldWear()
    {
        if (restocking)
        {
            CanvasDim.Set(exitButton.SceneObject, dimmed: mergeShop.BuyButton.Interactable);
            if (mergeCells.cells.Any(c => c.content is { } item && MissingKinds().Contains(item.type))) WearCheck();
            return;
        }
        if (hintedWear is not null && hintedWear.IsEmpty) WearCheck();
    }

    private void ListenToLevels(bool on)
    {
        PlayerEquipmentProgression.ArmorUpgraded -= WearCheck;
        PlayerEquipmentProgression.ShieldUpgraded -= WearCheck;
        PlayerEquipmentProgression.SwordUpgraded -= WearCheck;
        if (!on) return;
        PlayerEquipmentProgression.ArmorUpgraded += WearCheck;
        PlayerEquipmentProgression.ShieldUpgraded += WearCheck;
        PlayerEquipmentProgression.SwordUpgraded += WearCheck;
    }

    private void PlayDrag(MergeCellData from, MergeCellData to)
    {
        dragAnimationFinger.SetActive(true);
        if (dragAnimationFinger.GetBehaviour<FingerDrag>() is { } drag && from.widget is not null && to.widget is not null) drag.Play(from.widget, to.widget);
    }

}
