/*
 * Boots the game through Launch.Boot, waits for the player's entity, then checks the aim of the
 * renderer's KeptInSight before and after the hero is teleported.
 */
using System.Numerics;
using Tindermoss.Content;
using Tindermoss.Engine.Rendering;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Spawning;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Tests.Content;

/// <summary>On the real shore the renderer clears its sight line to the hero and to no one else.</summary>
[Collection("Runtime")]
public sealed class HeroInSightTests
{
    [Fact]
    public void The_sight_line_ends_on_the_hero_wherever_he_goes()
    {
        using var game = GameHost.Start(arrived: true, boot: Launch.Boot);
        game.StepUntil(() => !PlayerInitializeSystem.PlayerEntity().IsNull, 30, "the hero");
        game.Step(3);
        var hero = PlayerInitializeSystem.PlayerEntity();
        var body = hero.Get<UnitComponent>().CachedTransform;

        var sight = KeptInSight.Current;
        Assert.NotNull(sight);
        // The aim may stand 0.5 to 1.5 units off the body's position, so an aim exactly at that
        // position fails too.
        Assert.InRange(Vector3.Distance(sight.Aim, body.Position), 0.5f, 1.5f);
        // About 8.5 units away (6 on X, 6 on Z), so an aim left behind would break the 1.5 limit
        // below.
        EcsUnitUtils.TeleportUnit(hero, body.Position + new Vector3(6, 0, 6));
        game.StepSeconds(1);
        Assert.Same(sight, KeptInSight.Current);
        Assert.InRange(Vector3.Distance(sight.Aim, body.Position), 0.5f, 1.5f);
    }
}
