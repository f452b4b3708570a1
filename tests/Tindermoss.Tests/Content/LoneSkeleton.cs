/*
 * Builds the scene that combat and interface tests share: it starts the game, waits for the shore,
 * spawns one enemy and hands back the game with both entities.
 */
using System.Numerics;
using Tindermoss.Content.Units;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Spawning;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Tests.Content;

/// <summary>The shore just after the landing, with one skeleton set down near the hero, away from the beach's zones.</summary>
internal sealed record LoneSkeleton(GameHost Game, Entity Hero, Entity Skeleton)
{
    /// <summary>
    /// The caller owns the returned Game and has to dispose it.
    /// </summary>
    public static LoneSkeleton Start()
    {
        var game = GameHost.Start(arrived: true);
        game.StepUntil(() => Runtime.ActiveScene.Name == "MossgateShore", 5f, "the world scene");
        game.StepSeconds(1f);
        var world = WorldHolder.World!;
        var hero = Filter.Create<Filter<PlayerUnitTag>>(world).First();
        EcsUnitUtils.SpawnUnit(UnitTemplates.Clubber, MossgateShore.StartPosition + new Vector3(-9f, 0f, 6f), null);
        game.Step(2);
        // Takes the first enemy the filter yields, so the spawned one must be the only enemy
        // about.
        return new LoneSkeleton(game, hero, Filter.Create<Filter<EnemyUnitTag>>(world).First());
    }
}
