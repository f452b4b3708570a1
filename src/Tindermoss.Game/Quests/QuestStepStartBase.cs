using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Quests;

/// <summary>A base for quests told in numbered steps: at start it compares its step with the quest's saved one.</summary>
public abstract class QuestStepStartBase : Behaviour
{
    public Quest quest = null!;
    public int questStep;

    protected override void OnStarted()
    {
        var saved = quest.GetQuestStep();
        if (saved > questStep) StepCompleted();
        else if (questStep == saved + 1) AwaitingForPlayerToStartStep();
        else if (questStep == saved) StepActivated();
    }

    protected virtual void StepActivated() { }

    protected virtual void StepCompleted() { }

    protected virtual void AwaitingForPlayerToStartStep() { }
}
