using Tindermoss.Content.World;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Loot;
using Tindermoss.Game.Mines;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Spawning;
using Tindermoss.Playtest.Host;
using Tindermoss.Playtest.Play;

namespace Tindermoss.Tests.Content;

/// <summary>The highlands' mine in the real game: it fills on its own id and pays when walked into, leaving the shore's mine as it was.</summary>
[Collection("Runtime")]
public sealed class HighlandMineTests
{
    private const int ShoreGold = 17;

    [Fact]
    public void The_built_highland_mine_fills_over_time_and_pays_on_entry_without_touching_the_shore_mine()
    {
        using var game = GameHost.Start(arrived: true, boot: () =>
        {
            GlenChunks.Bought();
            Preferences.SetInt(Brindlecrest.MineName, 0);
            Preferences.SetInt("Mine_0_0" + MineFixableBuilding.GoldStoredSuffix, ShoreGold);
            new PreparedSave(2, Villages: 1, Gold: 0).Boot()();
        });
        game.StepUntil(() => Runtime.ActiveScene.Name == "Brindlecrest", 10f, "the highlands");
        var mine = Runtime.ActiveScene.FindAll<MineFixableBuilding>(includeInactive: true).Single();
        Assert.True(mine.IsFixed);
        Assert.NotEqual("0", mine.buildingGuiPreset.additionalIndex);
        Assert.True(mine.fullBuild!.ActiveInHierarchy);
        Assert.False(mine.rawBuild!.ActiveInHierarchy);

        game.StepSeconds(10f);
        var mined = mine.CurrentGoldAmount;
        Assert.InRange(mined, 20, mine.MaxGoldAmount);
        Assert.True(mine.MaxGoldAmount > 40, "a later world's mine holds more than the shore's");

        var hero = Filter.Create<Filter<PlayerUnitTag>>(WorldHolder.World!).First();
        var place = Places.Named(Brindlecrest.Places, Brindlecrest.MineName);
        var walletBefore = GoldInWallet();
        var held = mine.CurrentGoldAmount;
        EcsUnitUtils.TeleportUnit(hero, place.Approach);
        game.Step(2);
        Assert.True(mine.CurrentGoldAmount < 3, "walking in empties the mine");
        // The pickups scatter round the door; those that land by the hero are in his purse within seconds.
        game.StepUntil(() => GoldInWallet() > walletBefore, 5f, "the spilled gold picked up");
        game.StepSeconds(3f);
        Assert.True(GoldInWallet() - walletBefore <= held, $"the spilled gold is picked up: {walletBefore} -> {GoldInWallet()}, mined {mined}, left {mine.CurrentGoldAmount}");

        // The shore's mine keeps its own gold and level: nothing above was written under its keys.
        Assert.Equal(ShoreGold, Preferences.GetInt("Mine_0_0" + MineFixableBuilding.GoldStoredSuffix));
        Assert.Equal(0, Preferences.GetInt("TavernLevelID_0"));
    }

    private static int GoldInWallet() => ProgressionData.GetExpandable(LootSettings.Game.mainExpandable!.tag);
}
