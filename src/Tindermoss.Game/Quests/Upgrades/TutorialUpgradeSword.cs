using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Quests.Upgrades;

/// <summary>The first world's sword lesson: the armor workshop waits closed until the sword has its first full level.</summary>
public sealed class TutorialUpgradeSword : TutorialUpgradeQuest
{
    public const string Text = "UPGRADE YOUR SWORD";

    public SceneObject? armorTrigger;
    public int requiredLevel = 1;

    private bool listening;

    protected override void AwaitingPlayerToStartQuest() => _ = NextFrame(() => Show(buildTrigger, false), whileStarted: false);

    protected override void QuestCompleted()
    {
        Unsubscribe();
        ShowBoth();
        SendDisposeDisplayRequest();
        SetPulse(false);
    }

    // The pulse belongs to the armor lesson by now, so it is left as that one set it.
    protected override void QuestAlreadyCompleted() => ShowBoth();

    protected override void OnDestroyed()
    {
        Unsubscribe();
        base.OnDestroyed();
    }

    protected override void Prepare()
    {
        PrepareQuestView();
        SendDisplayRequest(Text, learned: PlayerEquipmentProgression.SwordData.LevelID >= requiredLevel);
        Show(armorTrigger, false);
        Show(buildTrigger, true);
        Subscribe();
        // A sword that got there before the lesson (an old save, a lesson started late) has nothing left to learn.
        SwordLevel(PlayerEquipmentProgression.SwordData.LevelID);
    }

    private void SwordLevel(int level)
    {
        if (level < requiredLevel || quest.GetQuestCompleted()) return;
        Unsubscribe();
        quest.SetQuestCompleted();
        SendCompletionReport();
    }

    private void ShowBoth()
    {
        Show(buildTrigger, true);
        Show(armorTrigger, true);
    }

    private void Subscribe()
    {
        if (listening) return;
        PlayerEquipmentProgression.SwordUpgraded += SwordLevel;
        listening = true;
    }

    private void Unsubscribe()
    {
        if (!listening) return;
        PlayerEquipmentProgression.SwordUpgraded -= SwordLevel;
        listening = false;
    }
}
