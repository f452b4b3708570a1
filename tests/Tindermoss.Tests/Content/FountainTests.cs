/*
 * Measures the healing of a village fountain as the difference between two equal trials on the
 * real shore, one where the hero arrived and one at the fountain. Both go through
 * GainOverTwoSeconds, so his own regeneration is in both figures and drops out of the difference.
 */
using Tindermoss.Content;
using Tindermoss.Content.World;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Health;
using Tindermoss.Game.Units.Spawning;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Tests.Content;

[Collection("Runtime")]
public sealed class FountainTests
{
    [Fact]
    public void A_hurt_hero_in_a_village_fountain_heals_faster_than_outside_it()
    {
        // A cleared first village, so nobody fights him while he stands in its square.
        using var game = GameHost.Start(arrived: true, boot: () =>
        {
            Preferences.SetInt("VillageVillage1", 1);
            Launch.Boot();
        });
        game.StepUntil(() => Runtime.ActiveScene.Name == "MossgateShore", 10f, "the world scene");
        game.StepSeconds(1f);
        var world = WorldHolder.World!;
        var hero = Filter.Create<Filter<PlayerUnitTag>>(world).First();
        var fountain = Places.Named(MossgateShore.Places, "Village1/Fountain").Position;

        // Takes 60 health through the game's own message, then steps twice so that the loss is in
        // before the first reading. The loss also leaves room for the healing to show.
        float GainOverTwoSeconds()
        {
            world.SendMessage(new UnitHealthChangedRequest { unitEntity = hero, change = -60f });
            game.Step(2);
            var before = hero.Get<UnitHealthComponent>().current;
            game.StepSeconds(2f);
            return hero.Get<UnitHealthComponent>().current - before;
        }

        var outside = GainOverTwoSeconds();
        EcsUnitUtils.TeleportUnit(hero, fountain);
        game.StepSeconds(0.5f);
        // Two seconds hold about 2 / 0.4 = 5 heals. One more or one fewer gives 48 or 32, which
        // the range below still accepts.
        var inside = GainOverTwoSeconds();

        // The sheet's fountain heals 8 every 0.4 s: about 40 in two seconds on top of his own regeneration.
        Assert.InRange(inside - outside, 30f, 50f);
    }
}
