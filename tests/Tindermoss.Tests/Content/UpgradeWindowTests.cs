/*
 * Plays one visit to the sword workshop in a running game. The steps build on each other: walking
 * in opens the window, the tap needs it open, and walking out must close it, so none can be moved
 * or run alone.
 */
using Tindermoss.Game.Progress;

namespace Tindermoss.Tests.Content;

[Collection("Runtime")]
public sealed class UpgradeWindowTests
{
    [Fact]
    public void Walking_into_the_built_sword_workshop_opens_the_window_a_tap_on_its_button_buys_a_step_and_walking_out_closes_it()
    {
        var visit = SwordWorkshopVisit.Start(("Gold", 1000));
        using var game = visit.Game;
        var viewModel = visit.Window;
        Assert.False(viewModel.IsOpen);
        visit.WalkIn();
        game.StepSeconds(0.5f);
        var window = viewModel.window!;
        Assert.Equal(("Sword", "0/5"), (window.buildingNameText!.textUi!.Text, window.amountProgressText!.textUi!.Text));

        var button = window.upgradeButton!;
        Assert.True(button.IsShown && button.IsInteractable);
        game.Tap(button.ScreenRect.Center.X, button.ScreenRect.Center.Y);
        game.Step(2);
        // The visit starts with 1000 gold, so 990 means that one step cost 10.
        Assert.Equal(990, ProgressionData.GetMainExpandable);
        Assert.Equal(1, PlayerEquipmentProgression.SwordData.SubLevel);
        Assert.Equal("1/5", window.amountProgressText.textUi.Text);

        visit.WalkOut();
        game.StepUntil(() => !viewModel.IsOpen, 3f, "the window to close");
    }
}
