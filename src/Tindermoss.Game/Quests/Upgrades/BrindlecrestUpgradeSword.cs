using Tindermoss.Engine.Ecs;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Chunks;
using Tindermoss.Game.Presentation.Hud;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Quests.Demonstration;
using Tindermoss.Game.Units.Equipment;
using Tindermoss.Game.Upgrades;

namespace Tindermoss.Game.Quests.Upgrades;

/// <summary>
/// The second world's guided sword upgrade: a hand on the upgrade button keeps the player in the window until the
/// sword has its level, then on the exit; leaving shows the land ahead and opens its first chunk.
/// </summary>
public sealed class BrindlecrestUpgradeSword : TutorialUpgradeQuest
{
    public const string Text = "UPGRADE YOUR SWORD";

    public int requiredLevel = 1;
    public SceneObject? finger;
    public SceneObject? movementBlock;
    public PulseButtonViewModel? exitPulse;
    public Button? exitButton;
    /// <summary>The button the hand first points at; the window itself says whether the player can pay.</summary>
    public Button? upgradeButton;
    public EquipmentUpgradeWindowViewModel? upgradeWindow;
    public Transform? worldDemonstrateTarget;
    public float demonstrateTime = 3f;
    public float chunksDelayTime = 1f;

    private enum Step { Waiting, Upgrading, Leaving, Done }

    private Step step;
    private bool listening;

    protected override void QuestCompleted() => SendDisposeDisplayRequest();

    protected override void OnDestroyed()
    {
        Unsubscribe();
        exitButton?.RemoveListener(ExitClicked);
        base.OnDestroyed();
    }

    protected override void Prepare()
    {
        if (step != Step.Waiting) return;
        PrepareQuestView();
        SendDisplayRequest(Text);
        PlayerEquipmentProgression.SwordUpgraded += SwordLevel;
        listening = true;
        if (finger is not null && upgradeButton is not null) AttachFingerToParent(finger, upgradeButton.Transform);
        step = Step.Upgrading;
        Hold(false);
        // A sword already there (bought before, or before a reload) goes straight on to the exit.
        SwordLevel(PlayerEquipmentProgression.SwordData.LevelID);
    }

    protected override void OnFrame()
    {
        if (step == Step.Upgrading) Hold(CanPayForSword());
        else if (step == Step.Leaving)
        {
            // Only a window that is still open can be left by its button; a window shut some other way is left already.
            if (upgradeWindow is { IsOpen: false }) ExitClicked();
            else Show(movementBlock, true);
        }
    }

    private void SwordLevel(int level)
    {
        if (step != Step.Upgrading || level < requiredLevel) return;
        Unsubscribe();
        step = Step.Leaving;
        if (finger is not null && exitButton is not null) AttachFingerToParent(finger, exitButton.Transform);
        Show(finger, true);
        SetPulse(false);
        if (exitButton is not null)
        {
            exitButton.AddListener(ExitClicked);
            SetInteractable(exitButton.SceneObject, true);
        }
        if (exitPulse is not null) exitPulse.Enabled = true;
        // Nobody is held in a window that is not open: the way out is free until the hero stands at the workshop.
        Show(movementBlock, upgradeWindow?.IsOpen ?? true);
    }

    private void ExitClicked()
    {
        if (step != Step.Leaving) return;
        step = Step.Done;
        Show(finger, false);
        Show(movementBlock, false);
        exitButton?.RemoveListener(ExitClicked);
        if (exitPulse is not null) exitPulse.Enabled = false;
        if (!quest.GetQuestCompleted()) quest.SetQuestCompleted();
        SendCompletionReport();
        _ = OpenFirstChunk();
        if (worldDemonstrateTarget is not null && WorldHolder.TryGet(out var world))
        {
            world.SendMessage(new CameraDemonstrateAnimation { cameraTarget = worldDemonstrateTarget, time = demonstrateTime });
        }
    }

    private async Sequence OpenFirstChunk()
    {
        await Wait.Seconds(chunksDelayTime);
        WorldChunks.ChunkBuilt();
    }

    /// <summary>
    /// Holds the player at the upgrade only while he can pay for it: with too little gold, or at the workshop's cap,
    /// the exit and the way out stay open and the hand waits.
    /// </summary>
    private void Hold(bool on)
    {
        Show(movementBlock, on);
        Show(finger, on);
        if (exitButton is not null) SetInteractable(exitButton.SceneObject, !on);
    }

    private bool CanPayForSword() =>
        upgradeWindow is { IsOpen: true, window.equipmentGUIPreset.equipmentType: EquipmentType.Sword }
        && upgradeButton is { Interactable: true } && upgradeButton.SceneObject.ActiveInHierarchy;

    private void Unsubscribe()
    {
        if (!listening) return;
        PlayerEquipmentProgression.SwordUpgraded -= SwordLevel;
        listening = false;
    }
}
