using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Travel;

namespace Tindermoss.Game.Mines;

/// <summary>
/// A gold mine: once built it fills a nugget at a time up to what its level allows, keeps filling while the game is
/// closed, and empties when the hero walks in. Its level is bought in the upgrade window like a piece of equipment.
/// </summary>
public sealed class MineFixableBuilding : EquipmentUpgradeFixableBuilding, IMineGold
{
    public const string GoldStoredSuffix = "_GoldStored";
    public const string GoldAlreadyTakenSuffix = "_GoldAlreadyTaken";

    /// <summary>How long the hero must stay inside before the upgrade window opens.</summary>
    private const float WindowDelay = 1f;

    public Transform? goldDropPoint;
    public Image? goldFillingImage;
    public Label? goldFillingText;
    public int miningGoldAmountPerOneIteration = 1;
    public float timeBetweenGoldMining = 1f;
    public bool addToList = true;
    public bool playerEntered;

    private int currentGoldAmount;
    private float timer;
    private bool installed;

    public event Action? OnMineInstalled;
    public event Action? OnMineTick;
    public event Action? OnMineFull;

    public string MainKey => buildKey + "_" + buildingGuiPreset.additionalIndex;

    public int MaxGoldAmount
    {
        get
        {
            var product = PlayerEquipmentProgression.GetMineData(buildingGuiPreset.additionalIndex).LevelModifier * buildingGuiPreset.affectionMultiplier;
            return (int)MathF.Round(product, 2, MidpointRounding.ToEven);
        }
    }

    public int CurrentGoldAmount
    {
        get => currentGoldAmount;
        set
        {
            var max = MaxGoldAmount;
            currentGoldAmount = Math.Max(0, Math.Min(value, max));
            if (value >= max) OnMineFull?.Invoke();
            RefreshDisplay(max);
        }
    }

    public bool IsGoldMax => currentGoldAmount >= MaxGoldAmount;

    /// <summary>Built and mining; an unbuilt mine's gold count means nothing.</summary>
    public bool IsInstalled => installed;

    public System.Numerics.Vector3 GoldDropPosition => (goldDropPoint ?? Transform).Position;

    float IMineGold.CurrentGoldAmount => currentGoldAmount;

    private bool GoldAlreadyTaken
    {
        get => PrefsExt.IntToBool(Preferences.GetInt(MainKey + GoldAlreadyTakenSuffix, 1));
        set => Preferences.SetInt(MainKey + GoldAlreadyTakenSuffix, PrefsExt.BoolToInt(value));
    }

    /// <summary>Loads the gold kept in the save, adding what was mined while the player was away if that is still owed.</summary>
    public void UpdateCurrentGold()
    {
        var key = MainKey + GoldStoredSuffix;
        if (!Preferences.HasKey(key))
        {
            RefreshDisplay(MaxGoldAmount);
            return;
        }
        var stored = Preferences.GetInt(key);
        if (GoldAlreadyTaken)
        {
            CurrentGoldAmount = stored;
            return;
        }
        var gain = MathF.Max(0f, PlayerAbsenceTime.GetDifferenceBetweenSessions() * miningGoldAmountPerOneIteration / timeBetweenGoldMining);
        CurrentGoldAmount = (int)Math.Min(stored + (double)gain, int.MaxValue);
        GoldAlreadyTaken = true;
    }

    public void MineGold()
    {
        if (!IsFixed) return;
        timer += Clock.FrameTime;
        if (timer < timeBetweenGoldMining) return;
        timer = 0f;
        if (currentGoldAmount < MaxGoldAmount) CurrentGoldAmount = currentGoldAmount + miningGoldAmountPerOneIteration;
        OnMineTick?.Invoke();
    }

    public void SaveGoldStoredAmount()
    {
        if (IsFixed && IsInitialized) Preferences.SetInt(MainKey + GoldStoredSuffix, currentGoldAmount);
    }

    public override void BuildingFixedInteraction() => _ = OpenWindowIfStaying();

    protected override void OnEnabled() => _ = Install();

    protected override void OnDisabled() => SaveGoldStoredAmount();

    protected override void OnPaused(bool paused)
    {
        base.OnPaused(paused);
        if (paused) SaveForAbsence();
    }

    protected override void OnQuitting()
    {
        base.OnQuitting();
        SaveForAbsence();
    }

    /// <summary>
    /// Only a return from a pause or quit owes gold for the time away. A focus that comes back without one keeps the
    /// live amount, which may be ahead of the last save.
    /// </summary>
    protected override void OnFocusChanged(bool focused)
    {
        if (focused && IsInitialized && !GoldAlreadyTaken) UpdateCurrentGold();
    }

    protected override void OnDestroyed()
    {
        if (!installed) return;
        MiningGoldSystem.OnMiningTick -= MineGold;
        SaveGoldStoredAmount();
        MiningGoldSystem.AllMinesInScene.Remove(this);
        MineGoldSource.Remove(this);
    }

    private async Sequence Install()
    {
        if (!IsInitialized) Initialize();
        UpdateCurrentGold();
        if (installed) return;
        if (addToList)
        {
            MiningGoldSystem.AllMinesInScene.Add(this);
            MineGoldSource.Add(this);
        }
        MiningGoldSystem.OnMiningTick += MineGold;
        installed = true;
        await Wait.NextFrame();
        OnMineInstalled?.Invoke();
    }

    private void SaveForAbsence()
    {
        if (!IsFixed || !IsInitialized) return;
        SaveGoldStoredAmount();
        GoldAlreadyTaken = false;
    }

    private async Sequence OpenWindowIfStaying()
    {
        await Wait.Seconds(WindowDelay);
        if (playerEntered && SceneObject.Exists()) base.BuildingFixedInteraction();
    }

    private void RefreshDisplay(int max)
    {
        goldFillingText?.Text = $"{currentGoldAmount}/{max}";
        goldFillingImage?.Fill = max > 0 ? currentGoldAmount / (float)max : 0f;
    }
}
