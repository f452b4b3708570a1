using System.Numerics;
using Tindermoss.Content.World;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Input;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Harvest;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Spawning;
using Tindermoss.Playtest.Host;
using Tindermoss.Playtest.Play;

namespace Tindermoss.Tests.Content;

/// <summary>The glen's barrack, paid for in an earlier session: its sign, its door and its window with the mouse.</summary>
[Collection("Runtime")]
public sealed class GlenBarrackTests
{
    [Fact]
    public void Walking_into_the_paid_barracks_door_opens_its_window_which_hires_and_closes_by_mouse()
    {
        using var game = GameHost.Start(arrived: true, boot: () =>
        {
            GlenChunks.Bought();
            Preferences.SetInt("Brindle_Barrack", 0);
            new PreparedSave(2, Villages: 1, Gold: 5000).Boot()();
        });
        game.StepUntil(() => Runtime.ActiveScene.Name == "Brindlecrest", 10f, "the glen");
        game.StepSeconds(1f);
        var building = Runtime.ActiveScene.FindAll<BarrackBuilding>(includeInactive: true).Single();
        Assert.True(building.IsFixed);
        Assert.False(building.icon!.buildingData!.ActiveInHierarchy);
        Assert.True(building.icon.buildFullIcon!.ActiveInHierarchy);

        // Straight up the path at the door, as a player does, and he stops where the wall holds him.
        var hero = Filter.Create<Filter<PlayerUnitTag>>(WorldHolder.World!).First();
        var place = Places.Named(Brindlecrest.Places, "Brindle_Barrack");
        var door = place.Approach + Vector3.Normalize(place.Approach - place.Position) * 0.8f;
        EcsUnitUtils.TeleportUnit(hero, door - new Vector3(0, 0, 6f));
        game.Press(Key.W);
        game.StepSeconds(1.3f);
        game.Release(Key.W);
        game.StepSeconds(1f);
        var window = Runtime.ActiveScene.FindAll<BarrackUI>(includeInactive: true).Single();
        Assert.True(window.IsOpen);

        var hire = window.harvesterUpgrades[0].upgradeButton!;
        game.Tap(hire.ScreenRect.Center.X, hire.ScreenRect.Center.Y);
        game.Step(2);
        Assert.Equal(1, building.barrack!.zones[0].GetHarvesterLevel());
        var cross = window.window!.Transform.Find("Exit")!.Owner.GetBehaviour<Button>()!;
        game.Tap(cross.ScreenRect.Center.X, cross.ScreenRect.Center.Y);
        game.Step(2);
        Assert.False(window.IsOpen);

        // The stick answers again: a drag on open ground walks him away from the door.
        var before = hero.Get<UnitComponent>().CachedTransform.Position;
        game.Drag(new Vector2(640, 500), new Vector2(640, 650), 40);
        Assert.True(Vector3.Distance(before, hero.Get<UnitComponent>().CachedTransform.Position) > 1f);
    }

    [Fact]
    public void The_hire_price_stands_clear_of_the_spot_where_the_hero_pays()
    {
        using var game = GameHost.Start(arrived: true, boot: () =>
        {
            GlenChunks.Bought();
            new PreparedSave(2, Villages: 1, Gold: 5000).Boot()();
        });
        game.StepUntil(() => Runtime.ActiveScene.Name == "Brindlecrest", 10f, "the glen");
        var owner = Runtime.ActiveScene.FindAll<BarrackBuilding>(includeInactive: true).Single().Transform;
        var sign = owner.Find("SignPoint")!.Position;
        var pay = owner.Find("PayTrigger")!.Position;
        // Under the hero's own health bar the price could not be read while he stands there to pay.
        Assert.True(Vector2.Distance(new Vector2(sign.X, sign.Z), new Vector2(pay.X, pay.Z)) > 2f, $"sign at {sign}, paid at {pay}");
    }

    [Fact]
    public void A_hired_harvester_brings_a_load_after_a_launch_though_the_hero_never_entered_its_hunting_ground()
    {
        using var game = GameHost.Start(arrived: true, boot: () =>
        {
            GlenChunks.Bought();
            Preferences.SetInt("Brindle_Barrack", 0);
            Preferences.SetInt("Bone_Harvester_Level", 1);
            new PreparedSave(2, Villages: 1, Gold: 5000).Boot()();
        });
        game.StepUntil(() => Runtime.ActiveScene.Name == "Brindlecrest", 10f, "the glen");
        var barrack = Runtime.ActiveScene.FindAll<HarvesterBarrack>(includeInactive: true).Single();
        Assert.False(barrack.HaveLootToDrop);
        // The hero stands where he arrived, far from the danger zone the bone harvester hunts in.
        game.StepUntil(() => barrack.HaveLootToDrop, 120f, "the harvester's first load");
    }
}
