/*
 * Starts a prepared save in the highlands with no gold, finds the merchant's stall and its sign,
 * then grants gold and moves the hero to the stall so that the game itself takes the payment. The
 * sign is checked before and after.
 */
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Merchant;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Spawning;
using Tindermoss.Playtest.Host;
using Tindermoss.Playtest.Play;

namespace Tindermoss.Tests.Content;

/// <summary>The highland merchant's stall in the real game: its price sign stands until the stall is paid for, and goes once the stall stands.</summary>
[Collection("Runtime")]
public sealed class MerchantSignTests
{
    [Fact]
    public void Paying_for_the_stall_takes_its_price_sign_away()
    {
        using var game = GameHost.Start(arrived: true, boot: () =>
        {
            GlenChunks.Bought();
            new PreparedSave(2, Villages: 1, Gold: 0).Boot()();
        });
        game.StepUntil(() => Runtime.ActiveScene.Name == "Brindlecrest", 10f, "the highlands");
        var stall = Runtime.ActiveScene.FindAll<MerchantInteraction>(includeInactive: true).Single();
        var sign = stall.icon!.SceneObject;
        // The sign has to be seen standing first; otherwise its absence at the end would prove
        // nothing.
        game.StepUntil(() => stall.IsInitialized && sign.ActiveInHierarchy, 5f, "the stall's price sign");
        Assert.False(stall.IsFixed);

        // The save starts with 0 gold, so the stall can't be paid for before this grant.
        ProgressionData.ChangeMainExpandable(5000);

        game.StepSeconds(2f);
        var hero = Filter.Create<Filter<PlayerUnitTag>>(WorldHolder.World!).First();
        var place = Brindlecrest.Places.Single(p => p.Kind == PlaceKind.Merchant);
        EcsUnitUtils.TeleportUnit(hero, place.Approach);
        // The stall's full build becoming active is the signal that payment is over; two more
        // frames then pass before the sign is checked.
        game.StepUntil(() => stall.FullBuild!.ActiveInHierarchy, 30f, "the stall paid for and standing");
        game.Step(2);

        Assert.False(sign.ActiveInHierarchy, "a finished stall shows no empty sign");
    }
}
