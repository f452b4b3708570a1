using Tindermoss.Content;
using Tindermoss.Content.World;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Spawning;
using Tindermoss.Game.Upgrades;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Tests.Content;

[Collection("Runtime")]
public sealed class UpgradeWindowTests
{
    [Fact]
    public void Walking_into_the_built_sword_workshop_opens_the_window_a_tap_on_its_button_buys_a_step_and_walking_out_closes_it()
    {
        using var game = GameHost.Start(arrived: true, boot: () =>
        {
            Preferences.SetInt("VillageVillage1", 1);
            Preferences.SetInt("Shore_FreeVillage1_Completed", 1);
            // The sword lesson has begun, so its workshop is open.
            Preferences.SetInt("Shore_UpgradeSword_Started", 1);
            Preferences.SetInt("Building_Sword", 0);
            Preferences.SetInt("Gold", 1000);
            Launch.Boot();
        });
        game.StepUntil(() => Runtime.ActiveScene.Name == "MossgateShore", 10f, "the world scene");
        game.StepSeconds(1f);
        var windows = Runtime.ActiveScene.FindAll<EquipmentUpgradeWindowViewModel>().ToList();
        var viewModel = Assert.Single(windows);
        Assert.False(viewModel.IsOpen);

        var hero = Filter.Create<Filter<PlayerUnitTag>>(WorldHolder.World!).First();
        var approach = Places.Named(MossgateShore.Places, "Building_Sword").Approach;
        EcsUnitUtils.TeleportUnit(hero, approach);
        game.StepUntil(() => viewModel.IsOpen, 3f, "the upgrade window");
        game.StepSeconds(0.5f);
        var window = viewModel.window!;
        Assert.Equal(("Sword", "0/5"), (window.buildingNameText!.textUi!.Text, window.amountProgressText!.textUi!.Text));

        var button = window.upgradeButton!;
        Assert.True(button.IsShown && button.IsInteractable);
        game.Tap(button.ScreenRect.Center.X, button.ScreenRect.Center.Y);
        game.Step(2);
        Assert.Equal(990, ProgressionData.GetMainExpandable);
        Assert.Equal(1, PlayerEquipmentProgression.SwordData.SubLevel);
        Assert.Equal("1/5", window.amountProgressText.textUi.Text);

        EcsUnitUtils.TeleportUnit(hero, approach + new System.Numerics.Vector3(0, 0, -12));
        game.StepUntil(() => !viewModel.IsOpen, 3f, "the window to close");
    }
}
