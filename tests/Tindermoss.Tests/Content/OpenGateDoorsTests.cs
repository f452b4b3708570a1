using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Input;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Spawning;
using Tindermoss.Playtest.Host;
using Tindermoss.Playtest.Play;

namespace Tindermoss.Tests.Content;

/// <summary>A village gate opened on an earlier visit: its doors stand swung in and must not pen the hero behind them.</summary>
[Collection("Runtime")]
public sealed class OpenGateDoorsTests
{
    // Behind the left door of the snowfields' second gate, swung in against the palisade, where a walker was once wedged.
    private static readonly Vector3 BehindTheDoor = new(-7f, 0f, 127.3f);
    private const float GatewayX = -5f;

    [Fact]
    public void The_hero_behind_an_open_gates_door_walks_out_through_the_gateway()
    {
        using var game = GameHost.Start(arrived: true, boot: () =>
        {
            Preferences.SetInt("WhitecapVillage2Gate" + QuestProgression.CompletedTag, 1);
            new PreparedSave(3, Villages: 2, Gold: 0).Boot()();
        });
        game.StepUntil(() => Runtime.ActiveScene.Name == "WhitecapReach", 10f, "the snowfields");
        game.StepSeconds(1f);
        var opened = Runtime.ActiveScene.FindObject("WhitecapVillage2Gate")!.Transform.Find("VillageGateOpened")!;
        Assert.True(opened.Owner.ActiveInHierarchy);

        var hero = Filter.Create<Filter<PlayerUnitTag>>(WorldHolder.World!).First();
        EcsUnitUtils.TeleportUnit(hero, BehindTheDoor);
        game.StepSeconds(0.5f);
        var before = hero.Get<UnitComponent>().CachedTransform.Position;
        game.Press(Key.D);
        game.StepSeconds(2f);
        game.Release(Key.D);
        var after = hero.Get<UnitComponent>().CachedTransform.Position;
        // East, along the palisade, lies the gateway; the swung leaf stands between, at its hinge by the left post.
        Assert.True(after.X > GatewayX, $"held at {after} from {before}");
    }
}
