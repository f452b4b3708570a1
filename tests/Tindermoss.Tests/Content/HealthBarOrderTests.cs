/*
 * Starts a fight between the hero and a lone skeleton and compares the sort orders of their health
 * bars, where the higher number draws on top.
 */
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
        var (game, hero, foe) = LoneSkeleton.Start();
        // Start returns a tuple, so the host is bound here a second time to be disposed at the end
        // of the test.
        using var _ = game;

        var heroBar = BarOf(hero);
        var foeBar = BarOf(foe);
        Assert.True(heroBar.SortOrder > foeBar.SortOrder);
        // Hit numbers still float over both bars.
        Assert.True(heroBar.SortOrder < Tindermoss.Content.Ui.InterfaceLayers.HitNumbers);
    }

    /// <summary>
    /// Includes inactive objects, so a hidden bar is found too. None or two of that name fail the
    /// test.
    /// </summary>
    private static InterfaceRoot BarOf(Entity unit)
    {
        var roots = new List<InterfaceRoot>();
        unit.Get<UnitComponent>().cachedViewmodel.SceneObject.GetBehavioursInChildren(roots, includeInactive: true);
        return Assert.Single(roots, r => r.SceneObject.Name == "HealthBar");
    }
}
