using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Presentation.Values;

namespace Tindermoss.Game.LockedAreas;

/// <summary>The window a lock opens: the key item with its level, and an unlock button that works while the key is in the bag.</summary>
public sealed class UiLockedAreaWindow : Behaviour
{
    /// <summary>The pause between pressing unlock and the land opening, so the window is seen to close first.</summary>
    public const float UnlockDelay = 1f;

    public Button? unlockButton;
    public Button? closeButton;
    public Image? itemImage;
    public UiValueContainer? itemLevel;
    public bool installed;

    public event Action? OnAreaUnlockStarted;
    public event Action? OnAreaUnlockEnded;

    public void Init(Sprite? icon, int level, bool interactable)
    {
        itemImage?.Sprite = icon;
        itemLevel?.SetValue(level, round: false);
        unlockButton?.Interactable = interactable;
        OpenWindow();
    }

    public void OpenWindow() => SceneObject.SetActive(true);

    public void CloseWindow() => SceneObject.SetActive(false);

    public async Sequence UnlockArea()
    {
        OnAreaUnlockStarted?.Invoke();
        await Wait.Seconds(UnlockDelay);
        OnAreaUnlockEnded?.Invoke();
    }

    /// <summary>The window closes itself before any lock hears the start, since the first enable comes from a lock's call.</summary>
    protected override void OnEnabled()
    {
        if (installed) return;
        closeButton?.AddListener(CloseWindow);
        unlockButton?.AddListener(() => _ = UnlockArea());
        OnAreaUnlockStarted += CloseWindow;
        installed = true;
    }
}
