/*
 * Checks where a hero is placed when a UnitInitializeRequest is handled. The test stores an exit
 * name in TeleportationState, adds the request and steps one frame, then repeats this without
 * setting the name.
 */
using Tindermoss.Game.Progress;
using Tindermoss.Game.Travel;
using Tindermoss.Game.Units;

namespace Tindermoss.Tests.Game.Travel;

[Collection("Runtime")]
public sealed class ArrivalTests : RuntimeTest
{
    [Theory]
    [InlineData("Arrival", true)]
    [InlineData("SomeOtherWorldsArrival", false)]
    [InlineData("", false)]
    public void A_hero_from_a_gate_steps_out_at_its_exit_once_and_otherwise_at_his_save_point(string exitName, bool found)
    {
        var arena = TravelArena.Open(_ => { }, () => ProgressionData.PlayerZone = 1);
        TeleportationState.CurrentTeleportationState = exitName;

        arena.Hero.Add(new UnitInitializeRequest());
        TravelArena.Frames(1);

        // A name that matches the arena's exit is used up and cleared; an unmatched one stays
        // stored, and the hero goes to the save point.
        Assert.Equal(found ? TravelArena.ArrivalExit : PlayerSpawnPositions.GetCurrentSavePoint(), arena.HeroView.Transform.Position);
        Assert.Equal(found ? "" : exitName, TeleportationState.CurrentTeleportationState);

        // A second set-up in the same world, as after a revival, goes to the save point.
        arena.Hero.Add(new UnitInitializeRequest());
        TravelArena.Frames(1);
        Assert.Equal(PlayerSpawnPositions.GetCurrentSavePoint(), arena.HeroView.Transform.Position);
    }
}
