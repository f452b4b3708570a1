using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Merge;
using Tindermoss.Game.Quests.Tasks;
using Tindermoss.Game.Services.Analytics;

namespace Tindermoss.Game.Quests.MergeTutorial;

/// <summary>
/// The lesson of the merge bag: open it, buy the listed items in order, merge pairs of them, wear armor, sword and
/// shield, and leave. Hands point at each step and the exit stays dimmed, except while the step in hand cannot be
/// made; the save keeps the step, so a player who leaves goes on where he was.
/// </summary>
public sealed partial class MergeTutorialQuest : QuestEntryBase
{
    public const string PanelText = "UPGRADE YOUR EQUIPMENT";

    public Button mergeButton = null!;
    public Button exitButton = null!;
    /// <summary>The bag's window; when it closes in the middle, the lesson waits for the bag to be opened again.</summary>
    public SceneObject? bagWindow;
    public SceneObject openButtonFinger = null!;
    public SceneObject buyButtonFinger = null!;
    public SceneObject dragAnimationFinger = null!;
    public SceneObject exitButtonFinger = null!;
    public List<MergeItem> itemRandomnessIntervention = [];
    public MergeItemsInventory mergeCells = null!;
    public MergeShop mergeShop = null!;
    public int currentItemBuy;
    public int currentItemMerge;

    /// <summary>Every listed item has been asked for; the lesson's own steps decide by what was really bought.</summary>
    public bool CanStartBuyStep => currentItemBuy + 1 >= itemRandomnessIntervention.Count;

    /// <summary>Every pair has been asked to merge.</summary>
    public bool CanStartMergeStep => currentItemMerge + 1 >= itemRandomnessIntervention.Count / 2;

    private enum Step { None, Open, Purchase, Merge, Wear, Exit }

    private Step step;
    private bool panelShown;

    private int Count => itemRandomnessIntervention.Count;

    /// <summary>Every listed item still to be bought.</summary>
    public bool PurchasesLeft => currentItemBuy < Count;

    /// <summary>Every pair of the listed items still to be merged.</summary>
    public bool MergesLeft => currentItemMerge < Count / 2;

    private SceneObject BuyButton => mergeShop.BuyButton.SceneObject;

    protected override void AwaitingPlayerToStartQuest()
    {
        mergeButton.SceneObject.SetActive(false);
        MergeItemSpawnSystem.MergeItemDropEnabled = false;
    }

    protected override void QuestAlreadyCompleted() => mergeButton.SceneObject.SetActive(true);

    protected override void QuestStarted() => _ = OpenBagStep();

    protected override void QuestAlreadyStarted() => _ = OpenBagStep();

    protected override void OnDestroyed()
    {
        Leave();
        base.OnDestroyed();
    }

    protected override void OnFrame()
    {
        switch (step)
        {
            case Step.Purchase or Step.Merge or Step.Wear when BagClosed: ReturnToOpenStep(); break;
            case Step.Exit when BagClosed: Finish(); break;
            case Step.Purchase: HoldPurchase(); break;
            case Step.Merge: HoldMerge(); break;
            case Step.Wear: HoldWear(); break;
        }
    }

    private bool BagClosed => bagWindow is not null && !bagWindow.ActiveSelf;

    private async Sequence OpenBagStep()
    {
        step = Step.Open;
        mergeButton.SceneObject.SetActive(true);
        CanvasDim.Set(exitButton.SceneObject, dimmed: true);
        foreach (var hand in new[] { buyButtonFinger, dragAnimationFinger, exitButtonFinger }) hand.SetActive(false);
        Show(openButtonFinger, true);
        mergeButton.RemoveListener(Opened);
        mergeButton.AddListener(Opened);
        await Wait.NextFrame();
        if (!this.Exists() || panelShown || quest.GetQuestCompleted()) return;
        panelShown = true;
        TaskUtils.SendDisplayRequest(quest, PanelText, 1);
    }

    private void Opened()
    {
        // The same button shuts the bag; only an opening moves the lesson on.
        if (bagWindow is not null && !bagWindow.ActiveSelf) return;
        mergeButton.RemoveListener(Opened);
        Show(openButtonFinger, false);
        Decide();
    }

    private void Decide()
    {
        currentItemBuy = MergeTutorialProgress.Buy;
        currentItemMerge = MergeTutorialProgress.Merge;
        if (PurchasesLeft) PurchaseStep(currentItemBuy);
        else if (MergesLeft) MergeStep(currentItemMerge);
        else WearStep();
    }

    private void ExitStep()
    {
        step = Step.Exit;
        CanvasDim.Set(exitButton.SceneObject, dimmed: false);
        exitButtonFinger.SetActive(true);
        exitButton.AddListener(Finish);
    }

    private void Finish()
    {
        if (step != Step.Exit) return;
        Leave();
        quest.SetQuestCompleted();
        MergeItemSpawnSystem.MergeItemDropEnabled = true;
        ProgressionEvents.QuestCompleted(SceneObject.Name);
        TaskUtils.SendDisposeTaskDisplayRequest(quest.id, completed: true);
    }

    /// <summary>The bag was shut before the end: what was in hand is dropped, and opening the bag takes it up again.</summary>
    private void ReturnToOpenStep()
    {
        Leave();
        _ = OpenBagStep();
    }

    /// <summary>Lets go of every hand, handler and lock of the step in hand.</summary>
    private void Leave()
    {
        step = Step.None;
        mergeButton?.RemoveListener(Opened);
        mergeShop?.BuyButton.RemoveListener(Bought);
        exitButton?.RemoveListener(Finish);
        if (mergeCells is not null) mergeCells.OnItemsMergedOnCell -= Merged;
        ListenToLevels(false);
        mergeShop?.randomItemIntervention.Clear();
        foreach (var hand in new[] { openButtonFinger, buyButtonFinger, dragAnimationFinger, exitButtonFinger }) hand?.SetActive(false);
        if (mergeShop is not null) CanvasDim.Set(BuyButton, dimmed: false);
        if (exitButton is not null) CanvasDim.Set(exitButton.SceneObject, dimmed: false);
    }

    private static void Show(SceneObject hand, bool on)
    {
        hand.SetActive(on);
        if (hand.GetBehaviour<FingerPulse>() is { } pulse) pulse.Enabled = on;
    }
}
