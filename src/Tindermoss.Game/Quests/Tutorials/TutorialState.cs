using Tindermoss.Engine;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Quests.Tutorials;

/// <summary>Whether the tutorial is behind the player, for the offers that wait for it. It lasts the whole process.</summary>
public static class TutorialPassed
{
    static TutorialPassed() => Statics.Register(static () => Passed = false);

    public static bool Passed { get; set; }
}

/// <summary>Sets <see cref="TutorialPassed"/> from the quest that ends the tutorial, now and when that quest completes.</summary>
public sealed class TutorialState : Behaviour
{
    public Quest completedAfter = null!;

    private Quest? listened;

    protected override void OnStarted()
    {
        if (completedAfter.GetQuestCompleted())
        {
            TutorialPassed.Passed = true;
            return;
        }
        TutorialPassed.Passed = false;
        listened = completedAfter;
        listened.OnQuestCompleted += Pass;
    }

    protected override void OnDestroyed()
    {
        if (listened is not null) listened.OnQuestCompleted -= Pass;
        listened = null;
    }

    private static void Pass() => TutorialPassed.Passed = true;
}
