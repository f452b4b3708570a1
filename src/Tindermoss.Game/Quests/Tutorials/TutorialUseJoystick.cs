using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Tweens;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Quests.Tutorials;

/// <summary>The hand that slides up the hint panel of the joystick tutorial.</summary>
public sealed class TutorialJoystickViewModel : Behaviour
{
    public Widget handToMove = null!;
}

/// <summary>Shows a hint panel with a sliding hand until the player first puts a finger on the joystick.</summary>
public sealed class TutorialUseJoystick : QuestEntryBase
{
    private const float SlideHeight = 100f;
    private const float SlideTime = 1f;
    private const float RestTime = 1.5f;

    public Template joystickTutorialPanelTemplate = null!;
    public Transform? root;
    public ScreenJoystick? joystick;
    public TutorialJoystickViewModel? viewModel;

    private ScreenJoystick? listened;

    protected override void QuestStarted() => Show();

    protected override void QuestAlreadyStarted() => Show();

    protected override void QuestCompleted() => Hide();

    protected override void OnDestroyed()
    {
        Unlisten();
        base.OnDestroyed();
    }

    private void Show()
    {
        var panel = joystickTutorialPanelTemplate.Instantiate(root);
        Unlisten();
        listened = joystick;
        if (listened is not null) listened.FingerDown += Complete;
        viewModel = panel.GetBehaviour<TutorialJoystickViewModel>();
        _ = HandLoop();
    }

    private void Hide()
    {
        Unlisten();
        if (viewModel.Exists()) SceneObject.Destroy(viewModel!.SceneObject);
        viewModel = null;
    }

    private void Complete() => _ = CompleteAfterTouch();

    // The touch is still being handed out when the joystick reports it: the panel is taken away a frame later so
    // removing it never disturbs the drag that has just begun.
    private async Sequence CompleteAfterTouch()
    {
        Unlisten();
        await Wait.NextFrame();
        if (this.Exists() && !quest.GetQuestCompleted()) quest.SetQuestCompleted();
    }

    private void Unlisten()
    {
        if (listened is not null) listened.FingerDown -= Complete;
        listened = null;
    }

    private async Sequence HandLoop()
    {
        while (viewModel.Exists() && this.Exists())
        {
            var hand = viewModel!.handToMove;
            hand.Transform.LocalPosition = Vector3.Zero;
            hand.Position = Vector2.Zero;
            Tweening.Float(hand, 0f, SlideHeight, SlideTime, y => { if (hand.Exists()) hand.Position = new Vector2(0f, y); });
            // The rest is counted from the slide's start, so the hand waits half a second at the top before it jumps back.
            await Wait.Seconds(RestTime);
        }
    }
}
