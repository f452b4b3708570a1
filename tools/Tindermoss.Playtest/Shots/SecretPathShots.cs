using System.Numerics;
using Tindermoss.Content.World;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.SecretPath;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Spawning;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Playtest.Shots;

/// <summary>Opens the highlands at the third village with the secret path's quest under way and photographs its cut scene.</summary>
public static class SecretPathShots
{
    private const float LongestWait = 30f;
    /// <summary>On the brook's near bank, within the talk's reach of him.</summary>
    private const float HeroOut = 4.1f;

    /// <summary>Seconds after the hero's touch, each with what it should show.</summary>
    private static readonly (float at, string moment)[] Moments =
    [
        (2.6f, "thanks"),
        (5.6f, "walks-to-bone"),
        (6.9f, "bone-flies"),
        (10.2f, "bridge-rises"),
        (11f, "bridge-up"),
        (12.4f, "camera-back"),
        (15f, "path-open"),
    ];

    public static void Write(Action<string> shoot)
    {
        using var game = GameHost.Start(boot: () =>
        {
            ProgressionData.LastReachedWorld = 1;
            ProgressionData.LastOpenedWorld = 1;
            ProgressionData.StoreSpawnPoint(3);
            QuestProgression.SetQuestStarted(SecretPathBuilder.QuestId, true);
            Content.Launch.Boot();
        });
        game.StepUntil(() => Runtime.ActiveScene.Find<QuestUnlockSecretPathWorldTwo>() is { villager.IsAlive: true }, LongestWait, "the secret path's villager");
        var scene = Runtime.ActiveScene.Find<QuestUnlockSecretPathWorldTwo>()!;
        var world = WorldHolder.World ?? throw new InvalidOperationException("No world for the secret path.");
        var hero = Filter.Create<Filter<PlayerUnitTag>>(world).First();
        var villager = scene.stickManSpawnPoint.Position;
        var bridge = scene.hiddenBridge.Transform;
        var front = Vector3.Normalize((bridge.Position - villager) with { Y = 0f });
        // Down the way in, out of the talk's reach, so the first picture shows him crying for help.
        EcsUnitUtils.TeleportUnit(hero, villager + front * 7f);
        game.StepSeconds(2.5f);
        shoot("secret-path-cry-for-help");
        EcsUnitUtils.TeleportUnit(hero, villager + front * HeroOut);
        var elapsed = 0f;
        foreach (var (at, moment) in Moments)
        {
            game.StepSeconds(at - elapsed);
            elapsed = at;
            shoot("secret-path-" + moment);
        }
    }
}
