using Tindermoss.Content.World;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Harvest;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Spawning;
using Tindermoss.Playtest.Host;
using Tindermoss.Playtest.Play;

namespace Tindermoss.Tests.Content;

[Collection("Runtime")]
public sealed class GlenBarrackTests
{
    [Fact]
    public void Walking_into_the_paid_glen_barrack_opens_its_window_and_its_sign_shows_the_finished_mark()
    {
        using var game = GameHost.Start(arrived: true, boot: () =>
        {
            foreach (var chunk in new[] { "Brindle_Chunk_1", "Brindle_Chunk_2", "Brindle_Chunk_3" }) Preferences.SetInt(chunk, 0);
            Preferences.SetInt("ChunksBuiltAmount", 3);
            Preferences.SetInt("Brindle_Barrack", 0);
            new PreparedSave(2, Villages: 1, Gold: 5000).Boot()();
        });
        game.StepUntil(() => Runtime.ActiveScene.Name == "Brindlecrest", 10f, "the glen");
        game.StepSeconds(1f);
        var building = Runtime.ActiveScene.FindAll<BarrackBuilding>(includeInactive: true).Single();
        Assert.True(building.IsFixed);
        var sign = building.icon!;
        Assert.False(sign.buildingData!.ActiveInHierarchy);
        Assert.True(sign.buildFullIcon!.ActiveInHierarchy);

        var hero = Filter.Create<Filter<PlayerUnitTag>>(WorldHolder.World!).First();
        EcsUnitUtils.TeleportUnit(hero, Places.Named(Brindlecrest.Places, "Brindle_Barrack").Approach);
        game.StepSeconds(3f);

        var window = Runtime.ActiveScene.FindAll<BarrackUI>(includeInactive: true).Single();
        Assert.True(window.IsOpen);
    }
}
