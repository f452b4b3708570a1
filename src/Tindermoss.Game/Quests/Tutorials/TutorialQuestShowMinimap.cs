using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Services.Analytics;

namespace Tindermoss.Game.Quests.Tutorials;

/// <summary>
/// Darkens the screen and points at the map button, then at the first town inside the map, with the other towns and
/// the map's close button hidden until the player travels to the first town or taps its icon.
/// </summary>
public sealed class TutorialQuestShowMinimap : QuestEntryBase
{
    public Button? minimapViewButton;
    public Button? minimapCloseButton;
    public Button? teleportToTownButton;
    public Button? teleportToSecondTownButton;
    public Button? teleportToThirdTownButton;
    public Button? townIconButton1;
    public Button? townIconButton2;
    public Button? townIconButton3;
    public Image? screenBlackout;
    public SceneObject? firstCursorFinger;
    public SceneObject? secondCursorFinger;
    public float delayUntilStart = 1f;
    public Color screenBlackoutColor = new(0f, 0f, 0f, 0.6f);
    public Color hiddenBlackoutColor = new(0f, 0f, 0f, 0f);

    /// <summary>Alpha gained or lost per second of fading.</summary>
    private const float FadeSpeed = 2f;

    private bool listening;

    protected override void QuestStarted() => ShowTutorial();

    protected override void QuestAlreadyStarted() => _ = ShowAfterDelay();

    protected override void QuestAlreadyCompleted() => CompletionView();

    protected override void QuestCompleted()
    {
        Unlisten();
        ProgressionEvents.QuestCompleted(SceneObject.Name);
        CompletionView();
    }

    protected override void OnDestroyed()
    {
        Unlisten();
        base.OnDestroyed();
    }

    private async Sequence ShowAfterDelay()
    {
        await Wait.Seconds(delayUntilStart);
        // Completed during the delay: showing it now would darken the screen for good.
        if (this.Exists() && !quest.GetQuestCompleted()) ShowTutorial();
    }

    private void ShowTutorial()
    {
        Unlisten();
        minimapViewButton?.AddListener(SwitchHand);
        teleportToTownButton?.AddListener(Complete);
        townIconButton1?.AddListener(Complete);
        listening = true;

        Show(minimapViewButton, true);
        if (minimapViewButton is not null) minimapViewButton.Interactable = true;
        Show(townIconButton1, true);
        Show(townIconButton2, false);
        Show(townIconButton3, false);
        Show(teleportToSecondTownButton, false);
        Show(teleportToThirdTownButton, false);
        Show(teleportToTownButton, true);
        if (teleportToTownButton is not null) teleportToTownButton.Interactable = true;
        firstCursorFinger?.SetActive(true);
        Show(minimapCloseButton, false);

        if (screenBlackout is null) return;
        screenBlackout.Enabled = true;
        screenBlackout.Color = hiddenBlackoutColor;
        _ = FadeIn(screenBlackout);
    }

    private void SwitchHand()
    {
        firstCursorFinger?.SetActive(false);
        secondCursorFinger?.SetActive(true);
    }

    private void Complete() => quest.SetQuestCompleted();

    private void CompletionView()
    {
        if (screenBlackout is not null) _ = FadeOut(screenBlackout);
        Show(minimapViewButton, true);
        Show(minimapCloseButton, true);
        firstCursorFinger?.SetActive(false);
        secondCursorFinger?.SetActive(false);
        Show(teleportToSecondTownButton, true);
        Show(teleportToThirdTownButton, true);
        Show(townIconButton1, true);
        Show(townIconButton2, true);
        Show(townIconButton3, true);
    }

    private void Unlisten()
    {
        if (!listening) return;
        minimapViewButton?.RemoveListener(SwitchHand);
        teleportToTownButton?.RemoveListener(Complete);
        townIconButton1?.RemoveListener(Complete);
        listening = false;
    }

    // The two fades never stop each other: a completion during the fade-in lets both run to their own ends. Each
    // counts its own alpha, since reading back the image's colour, which the other writes too, could keep both alive.
    private async Sequence FadeIn(Image blackout)
    {
        blackout.Color = hiddenBlackoutColor;
        blackout.Enabled = true;
        var alpha = 0f;
        while (blackout.Exists() && alpha < screenBlackoutColor.A)
        {
            alpha += FadeSpeed * Clock.FrameTime;
            blackout.Color = new Color(0f, 0f, 0f, alpha);
            await Wait.NextFrame();
        }
    }

    private async Sequence FadeOut(Image blackout)
    {
        blackout.Color = screenBlackoutColor;
        var alpha = screenBlackoutColor.A;
        while (blackout.Exists() && alpha > hiddenBlackoutColor.A)
        {
            alpha -= FadeSpeed * Clock.FrameTime;
            blackout.Color = new Color(0f, 0f, 0f, alpha);
            await Wait.NextFrame();
        }
        if (blackout.Exists()) blackout.Enabled = false;
    }

    private static void Show(Widget? widget, bool shown) => widget?.SceneObject.SetActive(shown);
}
