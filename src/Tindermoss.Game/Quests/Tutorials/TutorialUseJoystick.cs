using System.Numerics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;

namespace Tindermoss.Game.Quests.Tutorials;

/// <summary>The hand that slides up the hint panel of the joystick tutorial, and the gesture drawn round it.</summary>
public sealed class TutorialJoystickViewModel : Behaviour
{
    public Widget handToMove = null!;

    /// <summary>The hand and its track, which point at the stick; the caption stands apart from them.</summary>
    public SceneObject? gesture;
}

/// <summary>
/// Shows a hint panel with a sliding hand until the player first puts a finger on the joystick. The panel waits while
/// a window covers the stick, and the hand shows only while the stick's ring can be seen.
/// </summary>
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

    protected override void OnFrame()
    {
        if (!viewModel.Exists()) return;
        var ring = joystick?.Background;
        viewModel!.SceneObject.SetActive(!Covered(ring));
        viewModel.gesture?.SetActive(Shown(ring));
    }

    // Interface pieces in the HUD catch no presses, so anything that would catch one over the ring is a window.
    private static bool Covered(Image? ring) => ring is not null && Interface.WidgetAt(ring.ScreenRect.Center) is not null;

    private static bool Shown(Image? ring) => ring is null || (ring.SceneObject.ActiveInHierarchy && ring.Color.A > 0.01f);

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

    // The hand is moved frame by frame, not by a new tween every slide: the hint stands for as long as the player
    // waits, and it should leave no garbage behind meanwhile. Each slide starts again once the rest after it is over.
    private async Sequence HandLoop()
    {
        var slideStart = Clock.Time;
        while (viewModel.Exists() && this.Exists())
        {
            var hand = viewModel!.handToMove;
            var since = (float)(Clock.Time - slideStart);
            if (since >= RestTime)
            {
                slideStart = Clock.Time;
                since = 0f;
            }
            if (since == 0f) hand.Transform.LocalPosition = Vector3.Zero;
            hand.Position = new Vector2(0f, SlideHeight * MathF.Min(1f, since / SlideTime));
            await Wait.NextFrame();
        }
    }
}
