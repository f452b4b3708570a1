using System.Globalization;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Presentation.Values;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Equipment;
using Tindermoss.Game.Units.Pet;

namespace Tindermoss.Game.Upgrades;

/// <summary>
/// The upgrade window itself: the item's name and level, the progress through the level, what it gives now and what
/// the next step adds, and the price with the upgrade button, or the reason no step can be bought here.
/// </summary>
public sealed class UIEquipmentUpgradeWindow : Behaviour
{
    public const string MaxLevelText = "Max level!";
    public const string CapPrefix = "MAX LVL";

    public UiValueContainer? cantUpgradeText;
    public UiValueContainer? buildingNameText;
    public UiValueContainer? previousLevelText;
    public UiValueContainer? nextLevelText;
    public UiValueContainer? amountProgressText;
    public UiValueContainer? currentValueText;
    public UiValueContainer? addAmountValueText;
    /// <summary>What the item gives after the next step, so the row reads from now to next and not as a bare gain.</summary>
    public UiValueContainer? nextValueText;
    public UiValueContainer? buildingLvlText;
    public UiImageFillContainer? amountProgressFill;
    public UiIntContainer? goldCost;
    public Button? exitButton;
    public Button? upgradeButton;
    public Image? upgradeIcon;
    public Image? goldIcon;

    public int buildingLevel;
    public string buildingName = "";
    public EquipmentGUIPreset? equipmentGUIPreset;
    public PlayerEquipmentsDataComponent equipmentsDataComponent;
    public Entity playerEntity;

    protected override void OnStarted() => upgradeButton?.AddListener(UpgradeButton);

    public void SetupExitAction(Action action) => exitButton?.AddListener(action);

    public void Setup(int maxLevel, EquipmentGUIPreset config, Entity player)
    {
        buildingName = config.upgradeItemName;
        buildingLevel = maxLevel * BuildingLevelMultiplier.Multiplier;
        equipmentsDataComponent = player.Has<PlayerEquipmentsDataComponent>() ? player.Get<PlayerEquipmentsDataComponent>() : default;
        equipmentGUIPreset = config;
        playerEntity = player;
        buildingNameText?.SetValue(buildingName);
        buildingLvlText?.SetValue(CapPrefix + buildingLevel.ToString(CultureInfo.InvariantCulture));
        UpdateData();
    }

    public void UpdateWindow() => UpdateData();

    /// <summary>The price of the next step, from the stored record as the purchase itself reads it.</summary>
    public int GetCost() => equipmentGUIPreset is null ? 0 : UpgradeMath.GetCost(equipmentGUIPreset);

    /// <summary>Takes the gold and buys one step; the window redraws when the step's refresh arrives.</summary>
    public void UpgradeButton()
    {
        if (equipmentGUIPreset is null) return;
        var cost = GetCost();
        ProgressionData.ChangeMainExpandable(-cost);
        goldCost?.SetValue(cost);
        EquipmentUpgrades.UpgradeEquipment(equipmentsDataComponent, playerEntity, equipmentGUIPreset);
        // The redraw comes a frame later; until then a second click must not buy with gold that is already spent.
        CheckAbility(equipmentGUIPreset);
    }

    private void UpdateData()
    {
        if (equipmentGUIPreset is null) return;
        CheckAbility(equipmentGUIPreset);
        ShowPrice();
        ShowProgress(equipmentGUIPreset);
    }

    private void CheckAbility(EquipmentGUIPreset preset)
    {
        if (upgradeButton is not null) upgradeButton.Interactable = EquipmentUpgrades.PlayerHaveEnoughGoldForUpgrade(preset);
        if (!EquipmentUpgrades.ThereIsUpgradeOptionAvailable(buildingLevel, preset, equipmentsDataComponent)) ShowText(MaxLevelText);
        else if (EquipmentUpgrades.GetEquipmentData(preset).LevelID < buildingLevel)
        {
            upgradeButton?.SceneObject.SetActive(true);
            cantUpgradeText?.SceneObject.SetActive(false);
        }
        else ShowText($"Find {buildingName} {CapPrefix}{(buildingLevel + 1).ToString(CultureInfo.InvariantCulture)}");
    }

    private void ShowText(string text)
    {
        if (upgradeButton is not null)
        {
            upgradeButton.Interactable = false;
            upgradeButton.SceneObject.SetActive(false);
        }
        cantUpgradeText?.SceneObject.SetActive(true);
        cantUpgradeText?.SetValue(text);
    }

    private void ShowPrice()
    {
        var cost = GetCost();
        goldCost?.SetValue(cost);
        goldCost?.SceneObject.SetActive(cost > 0);
        goldIcon?.SceneObject.SetActive(cost > 0);
    }

    private void ShowProgress(EquipmentGUIPreset preset)
    {
        var data = EquipmentUpgrades.GetEquipmentData(preset);
        previousLevelText?.SetValue((data.LevelID + 1).ToString(CultureInfo.InvariantCulture));
        nextLevelText?.SetValue((data.LevelID + 2).ToString(CultureInfo.InvariantCulture));
        amountProgressFill?.SetFill(data.UpgradePercent);
        amountProgressText?.SetValue(data.SubLevel.ToString(CultureInfo.InvariantCulture) + "/" + data.MaxSubLevel.ToString(CultureInfo.InvariantCulture));
        if (upgradeIcon is not null) upgradeIcon.Sprite = preset.equipmentIcon;
        var heroPreset = equipmentsDataComponent.GetPlayerCurrentPresetByType(preset.equipmentType);
        var current = CurrentValue(preset, heroPreset);
        currentValueText?.SetValue(StatText.Format(current));
        var gain = EquipmentUpgrades.GetAddToParameterAmount(heroPreset, preset);
        addAmountValueText?.SetValue("+" + StatText.Format(gain));
        nextValueText?.SetValue(StatText.Format(current + gain));
    }

    /// <summary>
    /// The pet's house opens the window a frame after asking for the pet, before the pet has its numbers; until it has
    /// them the window shows the bite it is being given, not a zero for a pet the player has just bought.
    /// </summary>
    private float CurrentValue(EquipmentGUIPreset preset, EquipmentPreset heroPreset)
    {
        if (preset.equipmentType == EquipmentType.PlayerPet && !PetInstaller.PetEntity().Has<UnitParametersComponent>())
            return EquipmentUpgrades.GetEquipmentData(preset).LevelModifier * TableLoader.GetValue(heroPreset.tableAffectionName);
        var hero = playerEntity;
        return EquipmentUpgrades.GetCurrentParameterValue(preset, ref hero);
    }
}
