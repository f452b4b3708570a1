/*
 * Checks when the joystick hint shows. A bare HUD with a stick, a window above it and a
 * TutorialUseJoystick are loaded, the quest is started, and the test then toggles the window and
 * fades the ring, giving the tutorial two frames to react each time. The hint as a whole and the
 * hand's gesture inside it are switched separately, which is why both are looked at.
 */
using System.Numerics;
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Tutorials;
using Xunit;

namespace Tindermoss.Tests.Game.Quests;

[Collection("Runtime")]
public sealed class JoystickTutorialTests : RuntimeTest
{
    /// <summary>
    /// Shared by the ring and the hand, so the hand lies right over the stick.
    /// </summary>
    private static readonly Vector2 Rest = new(170, 160);

    private readonly Quest quest = new() { id = "UseTheStick" };

    /// <summary>
    /// Keeps preferences in memory, so quest progress from another run cannot leak in.
    /// </summary>
    public JoystickTutorialTests() => Preferences.Open(new MemorySaveMedium());

    /// <summary>
    /// The gesture is an object of its own between the panel and the hand, so it can be hidden
    /// while the panel stays.
    /// </summary>
    private static readonly Template Panel = new("Panel", parent =>
    {
        var root = new SceneObject("Panel", parent);
        root.AddBehaviour<Widget>(w => w.Stretch());
        var gesture = new SceneObject("Gesture", root.Transform);
        gesture.AddBehaviour<Widget>(w => w.Stretch());
        var hand = new SceneObject("Hand", gesture.Transform).AddBehaviour<Image>(i => i.Anchor(Vector2.Zero, new Vector2(72, 90), Rest));
        root.AddBehaviour<TutorialJoystickViewModel>(v => { v.handToMove = hand; v.gesture = gesture; });
        return root;
    });

    [Fact]
    public void The_hint_waits_under_a_window_over_the_stick_and_its_hand_leaves_with_the_ring()
    {
        Image ring = null!, window = null!;
        Transform hud = null!;
        Load("Stick", () =>
        {
            var root = new SceneObject("Hud");
            // The windows' root sorts at 5, above this one, so an open window lies over both the
            // stick and the hint.
            root.AddBehaviour<InterfaceRoot>(r => r.SortOrder = 1);
            root.AddBehaviour<Widget>(w => w.Stretch());
            hud = root.Transform;
            var stick = new SceneObject("Joystick", hud).AddBehaviour<ScreenJoystick>(j => j.Stretch());
            ring = new SceneObject("Background", stick.Transform).AddBehaviour<Image>(i => i.Anchor(Vector2.Zero, new Vector2(180, 180), Rest));
            stick.Background = ring;
            var windows = new SceneObject("Windows");
            windows.AddBehaviour<InterfaceRoot>(r => r.SortOrder = 5);
            // Covers the whole screen and catches the pointer, so while it is active the stick
            // below cannot be reached.
            window = new SceneObject("Window", windows.Transform).AddBehaviour<Image>(i => { i.Stretch(); i.CatchesPointer = true; });
            window.SceneObject.SetActive(false);
            new SceneObject("JoystickTutorial").AddBehaviour<TutorialUseJoystick>(t =>
            {
                t.quest = quest;
                t.joystickTutorialPanelTemplate = Panel;
                t.root = hud;
                t.joystick = stick;
            });
        });
        quest.SetQuestStarted();
        Frames(2);
        // The panel is made from the template under the HUD, the root given to the tutorial, once
        // the quest has started; before that the search would find nothing.
        var panel = hud.Find("Panel")!.Owner;
        var gesture = panel.Transform.Find("Gesture")!.Owner;
        Assert.True(panel.ActiveInHierarchy && gesture.ActiveInHierarchy);

        window.SceneObject.SetActive(true);
        Frames(2);
        // ActiveSelf shows that the panel itself was switched off, not merely something above it.
        Assert.False(panel.ActiveSelf);
        window.SceneObject.SetActive(false);
        Frames(2);
        Assert.True(panel.ActiveInHierarchy && gesture.ActiveInHierarchy);

        // Once the ring has faded the caption may stay, but no hand points at empty ground.
        ring.Color = ring.Color with { A = 0f };
        Frames(2);
        Assert.True(panel.ActiveSelf);
        Assert.False(gesture.ActiveSelf);
    }
}
