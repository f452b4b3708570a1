/*
 * Steps a game host through the launch and checks what the screen shows at chosen moments. Two
 * tests boot the real content and follow it to MossgateShore, reading labels and the shared
 * Runtime, Clock and WorldHolder state. The third starts with an empty boot and builds its own
 * loading screen around a hand-made SceneLoad, so the test decides when loading ends. Game time
 * advances through the step calls, so each assertion depends on the steps made before it.
 */
using Tindermoss.Game.Presentation.Settings;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Timing;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Frame.Boot;
using Tindermoss.Game.Frame.Host;
using Tindermoss.Game.Progress;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Tests.Content;

[Collection("Runtime")]
public sealed class BootTests
{
    /// <summary>
    /// Searches the persistent scene before the active one, so a label there wins when both hold
    /// the name. A name found in neither makes First throw.
    /// </summary>
    private static Label LabelNamed(string name) => Runtime.PersistentScene.FindAll<Label>().Concat(Runtime.ActiveScene.FindAll<Label>()).First(l => l.Name == name);

    [Fact]
    public void The_game_shows_the_logo_then_loads_the_first_world_behind_the_loading_screen()
    {
        using var game = GameHost.Start(arrived: true);
        Assert.Equal("Boot", Runtime.ActiveScene.Name);
        Assert.Equal(60, Clock.TargetFrameRate);

        game.StepSeconds(1.9f);
        Assert.Equal("Boot", Runtime.ActiveScene.Name);
        Assert.Null(WorldHolder.World);

        // Brings the total to 2.1 s. Boot must still be active at 1.9 s, so the change to the
        // loading screen has to fall within this 0.2 s.
        game.StepSeconds(0.2f);
        Assert.Equal("WORLD 1", LabelNamed("WorldIndex").Text);
        Assert.Equal("Mossgate Shore", LabelNamed("WorldName").Text);

        game.StepUntil(() => Runtime.ActiveScene.Name == "MossgateShore", 2f, "the world scene");
        game.Step(2);
        Assert.NotNull(Runtime.ActiveScene.Find<EcsTindermossStartup>()!.World);
        Assert.Same(Runtime.ActiveScene.Find<EcsTindermossStartup>()!.World, WorldHolder.World);
        Assert.Equal("100%", LabelNamed("Percent").Text);
        Assert.Equal(4, PlayerSpawnPositions.Positions.Count);

        game.StepSeconds(1.5f);
        Assert.Empty(Runtime.PersistentScene.FindAll<LoadScene>());
    }

    [Fact]
    public void A_stored_world_outside_the_list_opens_the_first_and_the_frame_overlay_switches()
    {
        using var game = GameHost.Start(arrived: true, boot: () =>
        {
            // Stored before Boot so that the launch meets the number; the wait below then expects
            // MossgateShore, as on a plain start.
            ProgressionData.LastOpenedWorld = 7;
            Tindermoss.Content.Launch.Boot();
        });
        game.StepUntil(() => Runtime.ActiveScene.Name == "MossgateShore", 5f, "the world scene");
        game.Step(2);

        var fps = LabelNamed("FpsText");
        Assert.False(fps.SceneObject.ActiveInHierarchy);
        Runtime.ActiveScene.FindAll<Button>().Single(b => b.Name == "SettingsButton").Click();
        game.Step(1);
        Runtime.ActiveScene.FindAll<FrameRateSwitchButton>().Single().button!.Click();
        game.Step(1);
        Assert.True(fps.SceneObject.ActiveInHierarchy);
        Assert.StartsWith("FPS: ", fps.Text);
    }

    [Fact]
    public void The_bar_creeps_by_frame_time_stops_at_ninety_and_fills_when_the_scene_is_in()
    {
        using var game = GameHost.Start(boot: () => { });
        // At 10 frames a second the bar gains five points a frame, which the list of texts at the
        // end relies on.
        Clock.SetTargetFrameRate(10);
        var load = new SceneLoad(new SceneDefinition("Slow", () => { }));
        LoadScene loader = null!;
        Label percent = null!;
        Runtime.LoadSceneNow(new SceneDefinition("Loading", () =>
        {
            var screen = new SceneObject("LoadingScreen");
            percent = new SceneObject("Percent", screen.Transform).AddBehaviour<Label>();
            loader = screen.AddBehaviour<LoadScene>(l =>
            {
                l.loadInStart = false;
                l.loadTableData = false;
                l.loadingProgressText = percent;
                l.scene = load.Definition;
                l.startLoad = _ => load;
            });
        }));

        var shown = new List<string>();
        loader.StartLoadingScene();
        // The second call must change nothing: the bar still reads 15% and climbs as after one.
        loader.StartLoadingScene();
        shown.Add(percent.Text);
        // Climbing from 15% to 90% takes (90 - 15) / 5 = 15 steps, so the last five of the 20 show
        // the bar waiting at 90% while the load is unfinished.
        for (var i = 0; i < 20; i++)
        {
            game.Step(1);
            if (shown[^1] != percent.Text) shown.Add(percent.Text);
        }
        load.IsDone = true;
        game.Step(2);
        shown.Add(percent.Text);

        Assert.Equal(["15%", "20%", "25%", "30%", "35%", "40%", "45%", "50%", "55%", "60%", "65%", "70%", "75%", "80%", "85%", "90%", "100%"], shown);
    }
}
