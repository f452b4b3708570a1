using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Quests.Tutorials;

namespace Tindermoss.Game.Offers;

/// <summary>An offer that comes back after a period of play once the tutorial is over; the period restarts when it closes.</summary>
public abstract class RepeatAdBase : Behaviour
{
    public const float DefaultDelay = 120f;

    public RewardedAd rewardedControl = null!;
    public InterstitialAd interstitialControl = null!;
    public SceneObject adUi = null!;
    public Button rewardedButton = null!;

    public float timeDelay = DefaultDelay;

    /// <summary>While this holds, a due offer waits: the joystick is held, a show is playing or another window is up.</summary>
    public Func<bool>? holdWhile;

    public bool WindowOpened { get; private set; }

    public float ShowDelayTimer { get; set; }

    protected virtual void OnOpened() { }

    public virtual void CloseWindow(bool rewarded)
    {
        ShowDelayTimer += timeDelay;
        adUi.SetActive(false);
        WindowOpened = false;
    }

    protected override void OnStarted() => ShowDelayTimer = timeDelay;

    protected override void OnFrame()
    {
        if (!TutorialPassed.Passed) return;
        if (ShowDelayTimer > 0)
        {
            ShowDelayTimer -= Clock.FrameTime;
            return;
        }
        if (!WindowOpened && holdWhile?.Invoke() != true) Open();
    }

    private void Open()
    {
        adUi.SetActive(true);
        rewardedButton.Interactable = rewardedControl.CheckAvailable();
        WindowOpened = true;
        OnOpened();
    }
}
