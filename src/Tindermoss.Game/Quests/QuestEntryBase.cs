using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Quests;

/// <summary>
/// The base of every quest behaviour: turns the quest's saved state into one start-up callback when the scene starts,
/// forwards the quest's events while it runs, and starts the quest when the one it follows is completed.
/// </summary>
public abstract class QuestEntryBase : Behaviour
{
    /// <summary>The quest whose completion starts this one; none when something else starts it.</summary>
    public Quest? startAfterQuest;
    public Quest quest = null!;

    private Quest? listenedQuest;
    private Quest? listenedChain;

    /// <summary>
    /// Set once the start-up has read the saved state. Until then the quest's events are not passed on: the start-up
    /// reads the state they left, so a quest started by a neighbour during start-up is set up once, not twice.
    /// </summary>
    protected bool IsSetUp { get; private set; }

    protected override void OnCreated()
    {
        listenedQuest = quest;
        quest.OnQuestCompleted += HearCompleted;
        quest.OnQuestStarted += HearStarted;
        quest.OnQuestDisposed += HearDisposed;
        if (startAfterQuest is null) return;
        listenedChain = startAfterQuest;
        listenedChain.OnQuestCompleted += StartChained;
    }

    protected override void OnStarted()
    {
        IsSetUp = true;
        if (quest.GetQuestCompleted()) QuestAlreadyCompleted();
        else if (quest.GetQuestStarted()) QuestAlreadyStarted();
        else AwaitingPlayerToStartQuest();

        if (startAfterQuest is not null && startAfterQuest.GetQuestCompleted()
            && !quest.GetQuestCompleted() && !quest.GetQuestStarted())
        {
            quest.SetQuestStarted();
        }
    }

    protected override void OnDestroyed()
    {
        if (listenedQuest is not null)
        {
            listenedQuest.OnQuestCompleted -= HearCompleted;
            listenedQuest.OnQuestStarted -= HearStarted;
            listenedQuest.OnQuestDisposed -= HearDisposed;
            listenedQuest = null;
        }
        if (listenedChain is not null) listenedChain.OnQuestCompleted -= StartChained;
        listenedChain = null;
    }

    /// <summary>The quest was completed while the scene runs; a repeated completion calls it again.</summary>
    protected virtual void QuestCompleted() { }

    /// <summary>At start-up: the quest is saved as completed.</summary>
    protected virtual void QuestAlreadyCompleted() { }

    /// <summary>At start-up: the quest is fresh.</summary>
    protected virtual void AwaitingPlayerToStartQuest() { }

    /// <summary>The quest was started while the scene runs.</summary>
    protected virtual void QuestStarted() { }

    /// <summary>At start-up: the quest is saved as started and not completed.</summary>
    protected virtual void QuestAlreadyStarted() { }

    /// <summary>The quest was set back to fresh while the scene runs.</summary>
    protected virtual void QuestDisposed() { }

    /// <summary>Locks or unlocks a piece of the interface, giving it a widget group when it has none.</summary>
    protected static void SetInteractable(SceneObject target, bool to)
    {
        var group = target.GetBehaviour<WidgetGroup>() ?? target.AddBehaviour<WidgetGroup>();
        group.Interactable = to;
    }

    /// <summary>Moves the pointing hand onto a button, at its centre.</summary>
    protected static void AttachFingerToParent(SceneObject finger, Transform parent)
    {
        finger.Transform.SetParent(parent, keepWorldPlace: false);
        finger.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        if (finger.GetBehaviour<Widget>() is { } widget) widget.Position = System.Numerics.Vector2.Zero;
    }

    private void HearCompleted()
    {
        if (IsSetUp) QuestCompleted();
    }

    private void HearStarted()
    {
        if (IsSetUp) QuestStarted();
    }

    private void HearDisposed()
    {
        if (IsSetUp) QuestDisposed();
    }

    // Bound to the followed quest rather than to this behaviour's callbacks: the chain moves on even before start-up.
    private void StartChained() => quest.SetQuestStarted();
}
