using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Services.Analytics;

namespace Tindermoss.Game.Buildings;

/// <summary>
/// Anything the hero finishes by paying into it: the amount still owed, its unfinished and finished models, and the
/// hooks its kinds override. Only an object that was loaded from the save writes back to it.
/// </summary>
public class FixableObjectBase : Behaviour
{
    public const string CostSuffix = "_UpgradeCost";

    public string buildKey = "";
    public SceneObject? rawBuild;
    public SceneObject? fullBuild;
    public int amountToBuild;

    /// <summary>Set on placed buildings so they load their amount when the scene starts; chunks and mines load themselves.</summary>
    public bool initializeOnStart;

    /// <summary>Raised once the object is finished.</summary>
    public event Action? OnObjectFixed;

    public bool IsInitialized { get; private set; }

    public string CostKey => buildKey + CostSuffix;

    public int GetCostFromTable => (int)TableLoader.GetValue(CostKey);

    public int GetBuildingAmountLeft => Preferences.GetInt(buildKey, GetCostFromTable);

    public string SaveKey => buildKey;

    public bool IsFixed => amountToBuild == 0;

    public SceneObject? FullBuild => fullBuild;

    public SceneObject? RawBuild => rawBuild;

    /// <summary>Loads the amount owed, shows the look that goes with it and lets the kind set itself up.</summary>
    public void Initialize()
    {
        IsInitialized = true;
        amountToBuild = GetBuildingAmountLeft;
        ShowModels();
        OnStart();
    }

    public void SetupManually(SceneObject? raw, SceneObject? full, string id)
    {
        rawBuild = raw;
        fullBuild = full;
        buildKey = id;
    }

    public void SetBuildingAmountLeft(int amount)
    {
        if (IsInitialized) Preferences.SetInt(buildKey, amount);
    }

    public void SaveFixed() => SetBuildingAmountLeft(amountToBuild);

    /// <summary>Nothing is owed any more: save, swap the look, run the object's interaction and tell whoever listens.</summary>
    public virtual void BuildingFixed()
    {
        SaveFixed();
        ShowModels();
        BuildingFixedInteraction();
        OnObjectFixed?.Invoke();
        ProgressionEvents.ObjectFixed(buildKey);
    }

    /// <summary>Runs after loading; a kind sets up its sign or its parts here.</summary>
    public virtual void OnStart() { }

    /// <summary>What the finished object does when the hero walks in.</summary>
    public virtual void BuildingFixedInteraction() { }

    /// <summary>The visible side of one payment tick.</summary>
    public virtual void OnPlayerFixTick(int tick, Transform hero) { }

    /// <summary>The amount owed changed.</summary>
    public virtual void OnAmountUpdated() { }

    protected override void OnStarted()
    {
        if (initializeOnStart) Initialize();
    }

    protected override void OnPaused(bool paused)
    {
        if (paused) SaveFixed();
    }

    protected override void OnQuitting() => SaveFixed();

    private void ShowModels()
    {
        rawBuild?.SetActive(amountToBuild != 0);
        fullBuild?.SetActive(amountToBuild == 0);
    }
}
