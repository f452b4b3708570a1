/*
 * Boots the game into the shore scene from saved keys, then checks the scene's paid buildings and
 * one purchase in a single run. The purchase goes through the game itself: the hero is teleported
 * to the workshop's approach point, time is stepped, and the outcome is read back from the
 * building, the stored gold and the recorded analytics. The keys have to be written before
 * Launch.Boot, inside the boot callback, so that the world starts from them.
 */
using Tindermoss.Content;
using Tindermoss.Content.World;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Services;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Buildings;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Spawning;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Tests.Content;

[Collection("Runtime")]
public sealed class ShoreBuildingsTests
{
    [Fact]
    public void Every_paid_building_of_the_shore_has_its_looks_and_the_sword_workshop_is_bought_by_standing_at_it()
    {
        // A cleared first village, so nobody fights him while he pays.
        using var game = GameHost.Start(arrived: true, boot: () =>
        {
            Preferences.SetInt("VillageVillage1", 1);
            Preferences.SetInt("Shore_FreeVillage1_Completed", 1);
            // The sword lesson has begun, so its workshop is open.
            Preferences.SetInt("Shore_UpgradeSword_Started", 1);
            // Far more than the price of 30 checked below, so gold cannot be what stops the
            // purchase.
            Preferences.SetInt("Gold", 1000);
            Launch.Boot();
        });
        game.StepUntil(() => Runtime.ActiveScene.Name == "MossgateShore", 10f, "the world scene");
        game.StepSeconds(1f);
        var buildings = new List<FixableObjectBase>();
        foreach (var root in Runtime.ActiveScene.Roots) root.GetBehavioursInChildren(buildings);
        Assert.Equal(7, buildings.Count);
        Assert.All(buildings, b => Assert.True(b.RawBuild is not null && b.FullBuild is not null, b.buildKey));
        var sword = buildings.Single(b => b.buildKey == "Building_Sword");
        Assert.Equal(30, sword.amountToBuild);

        var hero = Filter.Create<Filter<PlayerUnitTag>>(WorldHolder.World!).First();
        // Only the position is set; paying happens in the frames stepped next, which have to last
        // until the whole price is paid.
        EcsUnitUtils.TeleportUnit(hero, Places.Named(MossgateShore.Places, "Building_Sword").Approach);
        game.StepSeconds(6f);

        Assert.True(sword.IsFixed);
        Assert.True(sword.FullBuild!.ActiveInHierarchy);
        Assert.False(sword.RawBuild!.ActiveInHierarchy);
        // 1000 at boot less the price of 30 leaves 970, so the price is taken exactly once.
        Assert.Equal(970, Preferences.GetInt("Gold"));
        // The fallback of -1 tells a key that was never written from the stored 0, so this passes
        // only if the purchase was saved.
        Assert.Equal(0, Preferences.GetInt("Building_Sword", -1));
        var analytics = Assert.IsType<LocalAnalytics>(Runtime.Services.Resolve<IAnalytics>());
        Assert.Contains(analytics.Events, e => e.Name == "Fixables:Building_Sword" && e.Status == ProgressionStatus.Complete);
    }
}
