using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Harvest;
using Tindermoss.Game.Presentation.Hud;

namespace Tindermoss.Game.Quests.Upgrades;

/// <summary>
/// The highlands' guided harvester purchase: a hand on the barrack's first hire button, then on the window's exit,
/// with the capacity button locked until the player has left.
/// </summary>
public sealed class BrindlecrestUpgradeHarvester : TutorialUpgradeQuest
{
    public const string Text = "BUY HARVESTER";

    public PulseButtonViewModel? exitPulse;
    public Button? upgradeHarvesterButton;
    public Button? upgradeCapacityButton;
    public Button? exitBarrackButton;
    public SceneObject? movementBlock;
    public SceneObject? finger;
    /// <summary>The window the buttons sit on; it says whether it is open.</summary>
    public BarrackUI? barrackWindow;
    /// <summary>The barrack whose first slot is bought; a slot bought already lets the lesson go on to the exit.</summary>
    public HarvesterBarrack? barrack;

    private enum Step { Waiting, Buying, Leaving, Done }

    private Step step;

    protected override void QuestCompleted()
    {
        SendDisposeDisplayRequest();
        SetPulse(false);
    }

    protected override void OnDestroyed()
    {
        upgradeHarvesterButton?.RemoveListener(BuyClicked);
        exitBarrackButton?.RemoveListener(ExitClicked);
        base.OnDestroyed();
    }

    protected override void Prepare()
    {
        if (step != Step.Waiting) return;
        PrepareQuestView();
        SendDisplayRequest(Text);
        step = Step.Buying;
        upgradeHarvesterButton?.AddListener(BuyClicked);
        Lock(upgradeCapacityButton, true);
        if (finger is not null && upgradeHarvesterButton is not null) AttachFingerToParent(finger, upgradeHarvesterButton.Transform);
        Hold(false);
        // A harvester hired before (or before a reload) has nothing left to buy: only the exit is still to show.
        if (barrack is not null && barrack.zones.Any(zone => zone.GetHarvesterLevel() > 0)) BuyClicked();
    }

    protected override void OnFrame()
    {
        if (step == Step.Buying) Hold(CanPayForHarvester());
        else if (step == Step.Leaving)
        {
            // A window shut some other way has been left already; only an open one is left by its button.
            if (barrackWindow is { IsOpen: false }) ExitClicked();
            else Show(movementBlock, true);
        }
    }

    private void BuyClicked()
    {
        if (step != Step.Buying) return;
        step = Step.Leaving;
        upgradeHarvesterButton?.RemoveListener(BuyClicked);
        exitBarrackButton?.AddListener(ExitClicked);
        Lock(exitBarrackButton, false);
        Lock(upgradeHarvesterButton, true);
        Lock(upgradeCapacityButton, true);
        if (finger is not null && exitBarrackButton is not null) AttachFingerToParent(finger, exitBarrackButton.Transform);
        Show(finger, true);
        SetPulse(false);
        if (exitPulse is not null) exitPulse.Enabled = true;
        Show(movementBlock, barrackWindow?.IsOpen ?? true);
    }

    private void ExitClicked()
    {
        if (step != Step.Leaving) return;
        step = Step.Done;
        if (!quest.GetQuestCompleted()) quest.SetQuestCompleted();
        SendCompletionReport();
        exitBarrackButton?.RemoveListener(ExitClicked);
        Lock(exitBarrackButton, false);
        Lock(upgradeHarvesterButton, false);
        Lock(upgradeCapacityButton, false);
        if (exitPulse is not null) exitPulse.Enabled = false;
        Show(finger, false);
        Show(movementBlock, false);
    }

    /// <summary>
    /// Holds the player at the hire button only while he can pay for it: with too little gold the exit and the way
    /// out stay open and the hand waits.
    /// </summary>
    private void Hold(bool on)
    {
        Show(movementBlock, on);
        Show(finger, on);
        Lock(exitBarrackButton, on);
    }

    private bool CanPayForHarvester() =>
        barrackWindow is { IsOpen: true }
        && upgradeHarvesterButton is { Interactable: true } && upgradeHarvesterButton.SceneObject.ActiveInHierarchy;

    private static void Lock(Button? button, bool locked)
    {
        if (button is not null) SetInteractable(button.SceneObject, !locked);
    }
}
