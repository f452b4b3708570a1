using Tindermoss.Engine.Ecs;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Quests.Upgrades;

/// <summary>The first world's armor lesson: the sword workshop waits closed until the armor has its first full level.</summary>
public sealed class TutorialUpgradeArmor : TutorialUpgradeQuest
{
    public const string Text = "UPGRADE YOUR ARMOR";

    public SceneObject? swordTrigger;
    public int requiredLevel = 1;

    private bool listening;

    protected override void AwaitingPlayerToStartQuest() => _ = NextFrame(() =>
    {
        Show(buildTrigger, false);
        // The sword's workshop stays open while the sword's own lesson, which this one follows, is being played.
        if (startAfterQuest is not { } before || !before.GetQuestStarted() || before.GetQuestCompleted()) Show(swordTrigger, false);
    }, whileStarted: false);

    protected override void QuestCompleted()
    {
        Unsubscribe();
        SendDisposeDisplayRequest();
        // The lesson closed the sword workshop; with the lesson over it opens again.
        Show(swordTrigger, true);
    }

    protected override void QuestAlreadyCompleted()
    {
        base.QuestAlreadyCompleted();
        Show(swordTrigger, true);
    }

    protected override void OnDestroyed()
    {
        Unsubscribe();
        base.OnDestroyed();
    }

    protected override void Prepare()
    {
        PrepareQuestView();
        SendDisplayRequest(Text, learned: PlayerEquipmentProgression.ArmorData.LevelID >= requiredLevel);
        Show(swordTrigger, false);
        Show(buildTrigger, true);
        Subscribe();
        CheckLevel(PlayerEquipmentProgression.ArmorData.LevelID);
    }

    // The helmet and glove speak through the armor's event too, so the armor's own level is read back.
    private void ArmorLevel(int _) => CheckLevel(PlayerEquipmentProgression.ArmorData.LevelID);

    private void CheckLevel(int level)
    {
        if (level < requiredLevel || quest.GetQuestCompleted()) return;
        Unsubscribe();
        SendCompletionReport();
        quest.SetQuestCompleted();
        if (WorldHolder.TryGet(out var world)) world.SendMessage(new FixableObjectInteractionEnd());
    }

    private void Subscribe()
    {
        if (listening) return;
        PlayerEquipmentProgression.ArmorUpgraded += ArmorLevel;
        listening = true;
    }

    private void Unsubscribe()
    {
        if (!listening) return;
        PlayerEquipmentProgression.ArmorUpgraded -= ArmorLevel;
        listening = false;
    }
}
