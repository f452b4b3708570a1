/*
 * Shows the offer of a harder restart and carries out the choice. InstallWindow fills the window
 * for the current difficulty and wires its buttons; InstallViewButton does the same for the button
 * that brings a closed window back. Both can be called again, since a flag each keeps their
 * listeners from being added twice. A choice ends in Rebirth, which wipes the save through
 * RebirthWipe and hands the new start to the loading screen.
 */
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Frame.Boot;
using Tindermoss.Game.Progress;

namespace Tindermoss.Game.Rebirth;

/// <summary>The rebirth offer on the HUD: the window with its choices, the button that reopens it, and the rebirth itself.</summary>
public sealed class UiRebirthWindow : Behaviour
{
    public const string NightmareFooterAfterHard = "500% GOLD FROM MONSTERS";

    public SceneObject? mainWindow;
    public Button? openWindowButton;
    public Button? easyButton;
    public Button? hardButton;
    public Button? nightmareButton;
    public Button? closeButton;
    public SceneObject? easyToggle;
    public SceneObject? hardToggle;
    public SceneObject? nightmareToggle;
    public Label? hardFooterText;
    public Label? nightmareFooterText;
    /// <summary>Names the difficulty the rebirth leads to.</summary>
    public Label? nextDifficultyText;
    public LoadScene? loadScene;
    public SceneDefinition? scene;

    private bool installed;
    private bool rebirthViewButtonInstalled;

    public bool IsWindowShown => mainWindow is { ActiveSelf: true };

    public bool IsViewButtonShown => openWindowButton is { SceneObject.ActiveSelf: true };

    public void InstallViewButton()
    {
        openWindowButton?.SceneObject.SetActive(true);
        if (rebirthViewButtonInstalled) return;
        rebirthViewButtonInstalled = true;
        openWindowButton?.AddListener(OpenRebirthWindow);
    }

    public void InstallWindow()
    {
        // Shown before the guard, so a later call still brings the window back while the set-up
        // below runs only once.
        mainWindow?.SetActive(true);
        if (installed) return;
        installed = true;
        // A difficulty that matches no case leaves the toggles, texts and button states as the
        // scene set them.
        switch (GameProgressionStatus.CurrentDifficulty)
        {
            case GameProgressionStatus.Easy: CurrentDifficultyIsEasy(); break;
            case GameProgressionStatus.Hard: CurrentDifficultyIsHard(); break;
            case GameProgressionStatus.Nightmare: CurrentDifficultyIsNightmare(); break;
        }
        hardButton?.AddListener(RebirthHard);
        nightmareButton?.AddListener(RebirthNightmare);
        closeButton?.AddListener(CloseWindow);
    }

    public void OpenRebirthWindow()
    {
        mainWindow?.SetActive(true);
        openWindowButton?.SceneObject.SetActive(false);
        InstallWindow();
    }

    public void CloseWindow()
    {
        openWindowButton?.SceneObject.SetActive(true);
        mainWindow?.SetActive(false);
        // InstallWindow can show the window without the reopening button ever having been wired;
        // doing it here makes that button work after the first close.
        InstallViewButton();
    }

    public void RebirthHard() => Rebirth(GameProgressionStatus.Hard);

    public void RebirthNightmare() => Rebirth(GameProgressionStatus.Nightmare);

    public void CurrentDifficultyIsEasy()
    {
        easyToggle?.SetActive(true);
        if (nextDifficultyText is not null) nextDifficultyText.Text = GameProgressionStatus.Hard.ToUpperInvariant();
    }

    public void CurrentDifficultyIsHard()
    {
        hardToggle?.SetActive(true);
        if (hardButton is not null) hardButton.Interactable = false;
        if (nightmareButton is not null) nightmareButton.Interactable = true;
        if (nightmareFooterText is not null) nightmareFooterText.Text = NightmareFooterAfterHard;
        if (nextDifficultyText is not null) nextDifficultyText.Text = GameProgressionStatus.Nightmare.ToUpperInvariant();
    }

    /// <summary>
    /// No rebirth leads further from here, so both choices are locked and the next difficulty's
    /// label keeps its text.
    /// </summary>
    public void CurrentDifficultyIsNightmare()
    {
        nightmareToggle?.SetActive(true);
        if (hardButton is not null) hardButton.Interactable = false;
        if (nightmareButton is not null) nightmareButton.Interactable = false;
    }

    /// <summary>No confirmation: the choice acts at once, and the game starts again from the first world.</summary>
    private void Rebirth(string difficulty)
    {
        // Checked before the wipe, so a missing reference throws while the old save is still
        // whole.
        if (loadScene is null || scene is null) throw new InvalidOperationException("The rebirth window needs its loading screen and the scene to start again in.");
        if (loadScene.IsLoading) return;
        RebirthWipe.Take(difficulty);
        // Take has left the store dropping writes, and only the scene wrapped by Into lifts that;
        // loading the bare scene would leave the new game unable to save.
        loadScene.scene = RebirthWipe.Into(scene);
        loadScene.SceneObject.SetActive(true);
        loadScene.StartLoadingScene();
    }
}
