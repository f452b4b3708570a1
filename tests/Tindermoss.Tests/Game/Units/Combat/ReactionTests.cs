/*
 * Covers how a knocked-back unit stops: against a wall, and when the unit itself dies in
 * mid-throw. One test calls the knock-back method directly, the other adds a request component and
 * lets the systems start the throw. Both then compare the view's root position after the throw's
 * time is over.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Data.Settings;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Combat;
using Tindermoss.Game.Units.Movement;
using Tindermoss.Game.Units.PowerAttacks;

namespace Tindermoss.Tests.Game.Units.Combat;

[Collection("Runtime")]
public sealed class ReactionTests : RuntimeTest
{
    [Fact]
    public void A_throw_stops_short_of_a_wall_and_lets_the_unit_walk_again()
    {
        var arena = CombatArena.Open(() =>
            new SceneObject("Wall") { Transform = { Position = new Vector3(0, 1, 6) } }.AddBehaviour<BoxVolume>(b => b.Size = new Vector3(8, 2, 1)));
        arena.Hero(Vector3.Zero);
        var enemy = arena.Enemy(new Vector3(0, 0, 4));
        var root = enemy.Get<UnitComponent>().CachedTransform;

        // The returned value is discarded because the following frames carry the throw along.
        _ = Tindermoss.Game.Units.Combat.UnitCriticalDamageKnockBackSystem.KnockBackUnit(enemy, root, new Vector3(0, 0, 3), 0.3f);
        Assert.True(enemy.Has<BlockUnitMovement>());
        CombatArena.Seconds(0.4f);

        // A free throw would end at 4 + 3 = 7, but the wall's near face is at 6 - 0.5 = 5.5, and
        // the body needs room before it.
        Assert.InRange(root.Position.Z, 4f, 5.1f);
        Assert.False(enemy.Has<BlockUnitMovement>());
        Assert.True(enemy.Get<MovableComponent>().characterController!.Enabled);
    }

    [Fact]
    public void A_throw_ends_when_its_victim_dies_so_the_pooled_view_is_not_dragged()
    {
        var arena = CombatArena.Open();
        arena.Hero(Vector3.Zero);
        var enemy = arena.Enemy(new Vector3(0, 0, 3));
        var root = enemy.Get<UnitComponent>().CachedTransform;
        enemy.Add(new UnitKnockBackRequest { forwardMultiplier = 2f, ignoreKnockBackChance = true });
        CombatArena.Frames(3);

        enemy.Destroy();
        var left = root.Position;
        // Moves the view as a new owner would; a throw still running would pull it off this spot.
        root.Position = new Vector3(-5, 0, -5);
        CombatArena.Seconds(0.4f);

        // Proves the throw had begun before the death, without which the last check would show
        // nothing.
        Assert.True(left.Z > 3f);
        Assert.Equal(new Vector3(-5, 0, -5), root.Position with { Y = 0 });
    }
}
