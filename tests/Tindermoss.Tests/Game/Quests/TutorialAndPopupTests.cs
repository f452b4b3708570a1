/*
 * Checks the quest helpers that steer a player through the map and popups: NarrowedMap, the popup
 * end button and the minimap tutorial. Each test builds its buttons and fingers inside Load, acts
 * through Click or the quest's own state calls, and then reads which objects are active. Narrowing
 * and the end button are checked without running frames after the click, since they act within the
 * call, while the tutorial's blackout fades over time and needs frames.
 */
using Tindermoss.Engine.Rendering;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Popups;
using Tindermoss.Game.Quests.Tutorials;
using Xunit;

namespace Tindermoss.Tests.Game.Quests;

[Collection("Runtime")]
public sealed class TutorialAndPopupTests : RuntimeTest
{
    private readonly Quest quest = new() { id = "ShowTheMap" };

    /// <summary>
    /// xUnit creates the class anew for each test, so each one gets an empty in-memory store and no
    /// quest state is carried over through Preferences.
    /// </summary>
    public TutorialAndPopupTests() => Preferences.Open(new MemorySaveMedium());

    private static Button NewButton(string name) => new SceneObject(name).AddBehaviour<Button>();

    /// <summary>
    /// Narrowing hides the other town and the close button, leaving the given town as the way on.
    /// If that town cannot be clicked the player would be stuck, so Narrow must then leave
    /// everything as it was.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_map_is_narrowed_to_a_town_only_when_that_town_can_be_clicked(bool clickable)
    {
        Button town = null!, other = null!, close = null!;
        SceneObject finger = null!;
        Load("Map", () =>
        {
            town = NewButton("Town2");
            other = NewButton("Town1");
            close = NewButton("Close");
            finger = new SceneObject("Finger");
            finger.SetActive(false);
        });
        town.Interactable = clickable;
        var map = new NarrowedMap(town, [other.SceneObject], close.SceneObject, finger);

        map.Narrow();
        Assert.Equal(clickable, map.Narrowed);
        Assert.Equal(!clickable, close.SceneObject.ActiveSelf);
        Assert.Equal(!clickable, other.SceneObject.ActiveSelf);
        Assert.Equal(clickable, finger.ActiveSelf);
        if (!clickable) return;

        // The click undoes the narrowing within the call: the hidden objects return and the finger
        // goes.
        town.Click();
        Assert.False(map.Narrowed);
        Assert.True(close.SceneObject.ActiveSelf && other.SceneObject.ActiveSelf);
        Assert.False(finger.ActiveSelf);
        town.Click();   // the handler is gone: a second click changes nothing
        Assert.True(close.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The town starts inactive but can still be clicked, so Narrow must activate it itself.
    /// </summary>
    [Fact]
    public void A_town_hidden_by_the_map_lesson_shows_again_when_a_popup_narrows_the_map_to_it()
    {
        Button town = null!, other = null!, close = null!;
        Load("Map", () =>
        {
            town = NewButton("Town2");
            other = NewButton("Town1");
            close = NewButton("Close");
        });
        // The map lesson shows only the first town; the full mine's popup then narrows to the second.
        town.SceneObject.SetActive(false);
        close.SceneObject.SetActive(false);
        // The finger is optional: with null the map is narrowed and released without one.
        var map = new NarrowedMap(town, [other.SceneObject], close.SceneObject, null);

        map.Narrow();
        Assert.True(town.SceneObject.ActiveSelf, "every town and the close button hidden: the open map has no way out");
        // The close button was already hidden before Narrow, yet the click must show it. Release
        // therefore means showing the objects, not restoring the state they had before.
        town.Click();
        Assert.True(other.SceneObject.ActiveSelf && close.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The quest is never started here, and the second click comes when it is already completed.
    /// Both must still raise OnQuestCompleted, so listeners have to cope with repeated calls.
    /// </summary>
    [Fact]
    public void The_end_button_completes_its_quest_at_every_click_without_asking_its_state()
    {
        Button button = null!;
        Load("Popup", () =>
        {
            button = NewButton("End");
            button.SceneObject.AddBehaviour<PopupQuestEndButton>(e => { e.button = button; e.showPopupOnDeathQuest = quest; });
        });
        // Gives the end button's behaviour a frame in the scene before the first click.
        Frames(1);
        var completions = 0;
        quest.OnQuestCompleted += () => completions++;
        button.Click();
        button.Click();
        Assert.Equal(2, completions);
        Assert.True(quest.GetQuestCompleted());
    }

    /// <summary>
    /// Follows the lesson from start to tap: the start darkens the screen, hides the close button
    /// and second town and shows the first finger; opening the map swaps the first finger for the
    /// second; a tap on the first town completes the quest.
    /// </summary>
    [Fact]
    public void The_map_tutorial_darkens_moves_its_hand_into_the_map_and_a_tap_on_the_first_town_ends_it_even_mid_fade()
    {
        TutorialQuestShowMinimap tutorial = null!;
        Button open = null!, close = null!, town1 = null!, town2 = null!;
        Image blackout = null!;
        SceneObject first = null!, second = null!;
        Load("Tutorial", () =>
        {
            (open, close, town1, town2) = (NewButton("Open"), NewButton("Close"), NewButton("Town1"), NewButton("Town2"));
            // The blackout starts disabled, so finding it enabled later proves that the tutorial
            // switched it on.
            blackout = new SceneObject("Blackout").AddBehaviour<Image>(i => i.Enabled = false);
            first = new SceneObject("First");
            second = new SceneObject("Second");
            first.SetActive(false);
            second.SetActive(false);
            tutorial = new SceneObject("MapTutorial").AddBehaviour<TutorialQuestShowMinimap>(t =>
            {
                t.quest = quest;
                t.minimapViewButton = open;
                t.minimapCloseButton = close;
                t.teleportToTownButton = town1;
                t.teleportToSecondTownButton = town2;
                t.screenBlackout = blackout;
                t.firstCursorFinger = first;
                t.secondCursorFinger = second;
            });
        });
        Frames(1);
        quest.SetQuestStarted();
        Frames(30);   // half a second: about 0.6 dark
        // Compares with the tutorial's own target alpha, with a margin of 0.05, so the check holds
        // if that colour is changed.
        Assert.True(blackout.Enabled && blackout.Color.A >= tutorial.screenBlackoutColor.A - 0.05f);
        Assert.False(close.SceneObject.ActiveSelf || town2.SceneObject.ActiveSelf);
        Assert.True(first.ActiveSelf);

        open.Click();
        Assert.False(first.ActiveSelf);
        Assert.True(second.ActiveSelf);

        // A second start and a completion a few frames into its fade-in: both fades end, and the dark is gone.
        quest.SetQuestDisposed();
        quest.SetQuestStarted();
        // Three frames are far fewer than the half second allowed for the fade above, so the tap
        // lands while the screen is still darkening.
        Frames(3);
        town1.Click();
        // Leaves ample time for the fade-out. A fade-in still running beside it could leave the
        // blackout enabled at the end.
        Frames(60);
        Assert.False(blackout.Enabled);
        Assert.True(close.SceneObject.ActiveSelf && town2.SceneObject.ActiveSelf);
        Assert.False(first.ActiveSelf || second.ActiveSelf);
        Assert.True(quest.GetQuestCompleted());
    }
}
