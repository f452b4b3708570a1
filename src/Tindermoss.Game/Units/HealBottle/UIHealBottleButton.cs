using System.Globalization;
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Frame.Async;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Game.Units.Health;

namespace Tindermoss.Game.Units.HealBottle;

/// <summary>The HUD's heal bottles: a tap heals a hurt hero to full, and bottles come back one per 900 seconds away.</summary>
public sealed class UIHealBottleButton : Behaviour
{
    public const int MaxAmount = 3;
    public const float RegenerateTime = 900f;
    public const string AmountStoreTag = "HealBottleAmountStored";
    public const string TimeStoreTag = "HealBottleTimeStored";
    public const string OfflineTimeProcessedTag = "IsPlayerOfflineTimeProcessed";
    private const float EmptySize = 0.85f;
    private const float SizeTime = 0.2f;

    public Image? buttonBg;
    public Image? amountBg;
    public Sprite? fullButtonBg;
    public Sprite? emptyButtonBg;
    public Sprite? fullAmountBg;
    public Sprite? emptyAmountBg;
    public UiValueContainer? amountContainer;
    public UiValueContainer? timeContainer;
    public SceneObject? timerPanel;
    public Button? button;

    public float currentTime;
    public int currentAmount;
    public float currentSize = 1f;
    public CancellationTokenSource? sizeLerpSource;

    // Until the saved values are read, the fields hold nothing worth saving: writing them would empty the bottles.
    private bool restored;

    /// <summary>Only a stored 1 counts as set; a pause or quit clears it so the next focus counts the absence once.</summary>
    public static bool IsPlayerOfflineTimeProcessed
    {
        get => Preferences.GetInt(OfflineTimeProcessedTag, 1) == 1;
        set => Preferences.SetInt(OfflineTimeProcessedTag, value ? 1 : 0);
    }

    public bool IsFull => currentAmount >= MaxAmount;

    protected override void OnStarted() => button?.AddListener(HealPlayer);

    /// <summary>An unhurt hero keeps his bottle; an empty button cannot be pressed, so the amount is not checked.</summary>
    public void HealPlayer()
    {
        if (!WorldHolder.TryGet(out var world)) return;
        var hero = Filter.Create<Filter<PlayerUnitTag, UnitHealthComponent>>(world).First();
        if (hero.IsNull) return;
        var health = hero.Get<UnitHealthComponent>();
        if (health.max == health.current) return;
        world.SendMessage(new RestoreMaxHealthOnPlayerRequest());
        UpdateAmount(currentAmount - 1);
        StoreValues();
    }

    public void UpdateAmount(int amount)
    {
        currentAmount = amount;
        var empty = amount <= 0;
        var size = empty ? EmptySize : 1f;
        if (size != currentSize) Resize(size);
        if (buttonBg is not null) buttonBg.Sprite = empty ? emptyButtonBg : fullButtonBg;
        if (amountBg is not null) amountBg.Sprite = empty ? emptyAmountBg : fullAmountBg;
        if (button is not null) button.Interactable = !empty;
        timerPanel?.SetActive(currentAmount != MaxAmount);
        amountContainer?.SetValue(amount.ToString(CultureInfo.InvariantCulture));
    }

    public void UpdateTime(float time)
    {
        currentTime = time;
        timeContainer?.SetValue(TimeSpan.FromSeconds(time).ToString(@"mm\:ss", CultureInfo.InvariantCulture));
    }

    /// <summary>Reads the saved bottles and carries the count-down on through the time away, counted once per pause.</summary>
    public void RestoreValues()
    {
        GetValueFromSaves();
        restored = true;
        var (earned, time) = CountDownAway(ClampTime(currentTime), GetPlayerOfflineTime());
        UpdateAmount(ClampAmount(currentAmount + earned));
        UpdateTime(time);
        // Bottles regained while away are saved at once, or a second restore before the next save would lose them.
        StoreValues();
    }

    /// <summary>
    /// The bottles earned and the count-down left after an absence: the running count-down ends first, then one bottle
    /// comes every 900 seconds. A full count-down with no absence stays full rather than wrapping round to zero.
    /// </summary>
    public static (int earned, float time) CountDownAway(float countDown, float offline)
    {
        var left = countDown - offline;
        if (left > 0f) return (0, left);
        var past = -left;
        return (1 + (int)(past / RegenerateTime), RegenerateTime - past % RegenerateTime);
    }

    public void StoreValues()
    {
        if (!restored) return;
        Preferences.SetInt(AmountStoreTag, currentAmount);
        Preferences.SetFloat(TimeStoreTag, currentTime);
    }

    public void GetValueFromSaves()
    {
        currentAmount = Preferences.GetInt(AmountStoreTag, MaxAmount);
        currentTime = Preferences.GetFloat(TimeStoreTag, RegenerateTime);
    }

    public float GetPlayerOfflineTime()
    {
        if (IsPlayerOfflineTimeProcessed) return 0f;
        IsPlayerOfflineTimeProcessed = true;
        return PlayerAbsenceTime.GetDifferenceBetweenSessions();
    }

    public static int ClampAmount(int amount) => Math.Clamp(amount, 0, MaxAmount);

    public static float ClampTime(float time) => Math.Clamp(time, 0f, RegenerateTime);

    protected override void OnFocusChanged(bool focused)
    {
        if (focused) RestoreValues();
        // Stored on the way out too, so the count-down read back on return is the one the player left.
        else StoreValues();
    }

    protected override void OnPaused(bool paused)
    {
        if (paused) SaveOnLeaving();
    }

    protected override void OnQuitting() => SaveOnLeaving();

    protected override void OnDestroyed()
    {
        sizeLerpSource?.Cancel();
        StoreValues();
    }

    private void SaveOnLeaving()
    {
        IsPlayerOfflineTimeProcessed = false;
        StoreValues();
    }

    private void Resize(float size)
    {
        sizeLerpSource?.Cancel();
        sizeLerpSource = new CancellationTokenSource();
        var target = button?.Transform ?? Transform;
        _ = AsyncLerpExt.AsyncLerpFloat(currentSize, size, SizeTime, s => { if (target.Exists()) target.LocalScale = new Vector3(s); }, sizeLerpSource.Token);
        currentSize = size;
    }
}
