/*
 * Builds the rebirth window with plain buttons, labels and toggles, so tests can drive it without
 * the real interface. Window must be called while a scene is being built; it wires each part into
 * UiRebirthWindow, adds the installer and returns the window shut. The private helpers create one
 * child object per part.
 */
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Frame.Boot;
using Tindermoss.Game.Rebirth;

namespace Tindermoss.Tests.Game.Rebirth;

/// <summary>A bare rebirth window: every part it drives, with no art, and a loading screen that skips the tables.</summary>
public static class RebirthFixture
{
    /// <summary>
    /// The scene given is the one a rebirth loads. It may stay null in tests that never choose a
    /// difficulty.
    /// </summary>
    public static UiRebirthWindow Window(SceneDefinition? startAgainIn = null)
    {
        var hud = new SceneObject("Hud");
        hud.AddBehaviour<InterfaceRoot>();
        var window = new SceneObject("Window", hud.Transform);
        var reopen = Part<Button>(hud, "Reopen");
        var loader = new SceneObject("Loading").AddBehaviour<LoadScene>(l => { l.loadInStart = false; l.loadTableData = false; });
        // Kept off, with both automatic steps disabled, so loading does not begin by itself.
        loader.SceneObject.SetActive(false);
        var offer = hud.AddBehaviour<UiRebirthWindow>(w =>
        {
            w.mainWindow = window;
            w.openWindowButton = reopen;
            w.easyButton = Part<Button>(window, "Easy");
            w.hardButton = Part<Button>(window, "Hard");
            w.nightmareButton = Part<Button>(window, "Nightmare");
            w.closeButton = Part<Button>(window, "Close");
            w.easyToggle = Toggle(window, "EasyMark");
            w.hardToggle = Toggle(window, "HardMark");
            w.nightmareToggle = Toggle(window, "NightmareMark");
            w.nightmareFooterText = Part<Label>(window, "NightmareFooter");
            w.loadScene = loader;
            w.scene = startAgainIn;
        });
        hud.AddBehaviour<UiRebirthWindowInstaller>(i => i.window = offer);
        // Shut only after the parts are attached, and the reopen button is hidden too, so a test
        // sees either one only if the game shows it.
        window.SetActive(false);
        reopen.SceneObject.SetActive(false);
        return offer;
    }

    private static T Part<T>(SceneObject parent, string name) where T : Behaviour, new() =>
        new SceneObject(name, parent.Transform).AddBehaviour<T>();

    /// <summary>
    /// Starts switched off, so an active mark means the window itself turned it on.
    /// </summary>
    private static SceneObject Toggle(SceneObject parent, string name)
    {
        var toggle = new SceneObject(name, parent.Transform);
        toggle.SetActive(false);
        return toggle;
    }
}
