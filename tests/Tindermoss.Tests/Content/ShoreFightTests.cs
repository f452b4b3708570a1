/*
 * Plays one fight through from spawn to revival in the running shore scene. The hero and the
 * skeleton are found through ECS filters, while their views and the power attack button are kept
 * in locals so that they can be checked after each death. The steps build on each other: the kill
 * charges the button, the hero's death empties it, and the click in the death window brings him
 * back to where he first stood.
 */
using System.Numerics;
using Tindermoss.Content.Units;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Offers;
using Tindermoss.Game.Presentation.Hud;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Health;
using Tindermoss.Game.Units.PowerAttacks;
using Tindermoss.Game.Units.Spawning;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Tests.Content;

[Collection("Runtime")]
public sealed class ShoreFightTests
{
    [Fact]
    public void On_the_shore_the_hero_cuts_down_a_skeleton_falls_himself_and_the_death_window_brings_him_back()
    {
        using var game = GameHost.Start(arrived: true);
        game.StepUntil(() => Runtime.ActiveScene.Name == "MossgateShore", 5f, "the world scene");
        game.StepSeconds(1f);
        var world = WorldHolder.World!;
        var hero = Filter.Create<Filter<PlayerUnitTag>>(world).First();
        var heroView = hero.Get<UnitComponent>().cachedViewmodel;
        // Taken before any teleport, as the revival is measured against this landing spot at the
        // end.
        var start = heroView.Transform.Position;
        // The beach's skeletons now come with its zones; set a lone one down near the landing.
        EcsUnitUtils.SpawnUnit(UnitTemplates.Clubber, start + new Vector3(-9f, 0f, 6f), null);
        game.StepSeconds(0.2f);
        // First takes whichever enemy the filter yields, so the spawned clubber has to be the only
        // one in the world by now.
        var skeleton = Filter.Create<Filter<EnemyUnitTag>>(world).First();
        // Fetched while the skeleton lives: its entity is gone by the time the view is checked.
        var skeletonView = skeleton.Get<UnitComponent>().cachedViewmodel;
        var button = Runtime.ActiveScene.FindAll<PlayerPowerAttackButton>().Single();

        // Set him down facing the skeleton, within a sword's reach; his swings find it by themselves.
        var target = skeletonView.Transform.Position;
        // Offset along Z only, which leaves the two 1.6 units apart.
        EcsUnitUtils.TeleportUnit(hero, target - new Vector3(0f, 0f, 1.6f));
        game.StepUntil(() => !skeleton.IsAlive, 20f, "the skeleton's death");
        Assert.False(skeletonView.SceneObject.ActiveSelf);
        game.StepSeconds(0.6f);
        // The charge has to be above zero here, or the check for zero after the hero's death would
        // prove nothing.
        Assert.True(button.currentAttackCount > 0);
        Assert.True(button.button!.SceneObject.ActiveInHierarchy);

        // A loss this large kills him whatever health the fight left him, and it goes through the
        // same message world as other health changes.
        world.SendMessage(new UnitHealthChangedRequest { unitEntity = hero, change = -10000f });
        game.StepSeconds(0.2f);
        Assert.True(hero.Has<UnitDeadTag>());
        var window = Runtime.ActiveScene.FindAll<DeathAd>().Single().adUi!;
        // The dead tag is there after 0.2 seconds, but the window gets a further 1.5 to appear.
        game.StepSeconds(1.5f);
        Assert.True(window.ActiveSelf);
        Assert.Equal(0, button.currentAttackCount);

        window.GetBehaviourInChildren<Button>(includeInactive: true)!.Click();
        game.StepSeconds(0.5f);
        Assert.False(hero.Has<UnitDeadTag>());
        Assert.True(heroView.SceneObject.ActiveSelf);
        // The fight took him about 10 units away (9 along X and 4.4 along Z), so being within 1
        // unit shows that the revival moved him.
        Assert.True(Vector3.Distance(heroView.Transform.Position, start) < 1f);
        Assert.StartsWith("Revive in", Runtime.ActiveScene.FindAll<UiMessagesWindow>().Single().textTimer!.Text);
    }
}
