using System.Numerics;
using Tindermoss.Content.Units;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Spawning;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Tests.Content;

[Collection("Runtime")]
public sealed class HealthBarOrderTests
{
    [Fact]
    public void In_a_melee_the_heros_bar_draws_over_every_foes_bar()
    {
        using var game = GameHost.Start(arrived: true);
        game.StepUntil(() => Runtime.ActiveScene.Name == "MossgateShore", 5f, "the world scene");
        game.StepSeconds(1f);
        var world = WorldHolder.World!;
        var hero = Filter.Create<Filter<PlayerUnitTag>>(world).First();
        EcsUnitUtils.SpawnUnit(UnitTemplates.Clubber, MossgateShore.StartPosition + new Vector3(-9f, 0f, 6f), null);
        game.Step(2);
        var foe = Filter.Create<Filter<EnemyUnitTag>>(world).First();

        var heroBar = BarOf(hero);
        var foeBar = BarOf(foe);
        Assert.True(heroBar.SortOrder > foeBar.SortOrder);
        // Hit numbers still float over both bars.
        Assert.True(heroBar.SortOrder < 5);
    }

    private static InterfaceRoot BarOf(Entity unit)
    {
        var roots = new List<InterfaceRoot>();
        unit.Get<UnitComponent>().cachedViewmodel.SceneObject.GetBehavioursInChildren(roots, includeInactive: true);
        return Assert.Single(roots, r => r.SceneObject.Name == "HealthBar");
    }
}
