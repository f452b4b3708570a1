/*
 * Plays the village gate's quest in the whole game, with the progress it depends on written before
 * boot. VillageFreed starts a game in which the village is already free; Gate and Hero then find
 * the quest object and the player once the world scene is up. One test brings the hero to the gate
 * and follows the villager until he is gone, the other loads a gate opened earlier.
 */
using System.Numerics;
using Tindermoss.Engine;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Gates;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Spawning;
using Tindermoss.Playtest.Host;
using Xunit;

namespace Tindermoss.Tests.Game.Quests.Gates;

[Collection("Runtime")]
public sealed class GateQuestTests : IDisposable
{
    /// <summary>
    /// Statics are reset on both sides of a test, as progress written by one would otherwise be
    /// seen by the next.
    /// </summary>
    public GateQuestTests() => Statics.ResetAll();

    public void Dispose() => Statics.ResetAll();

    /// <summary>
    /// The completion is set ahead of Launch.Boot, so the world scene already finds the village
    /// freed when it loads.
    /// </summary>
    private static GameHost VillageFreed() => GameHost.Start(boot: () =>
    {
        QuestProgression.SetQuestCompleteStatus("Shore_FreeVillage1", true);
        Tindermoss.Content.Launch.Boot();
    });

    private static OpenGateQuest Gate(string name) =>
        Runtime.ActiveScene.FindAll<OpenGateQuest>().Single(g => g.SceneObject.Name == name);

    /// <summary>
    /// Takes the first unit tagged as the player from the scene's own world, and throws when there
    /// is none, so call it after the hero has spawned.
    /// </summary>
    private static Entity Hero()
    {
        var world = Runtime.ActiveScene.FindAll<Tindermoss.Game.Frame.Host.EcsTindermossStartup>().Single().World!;
        foreach (var hero in Filter.Create<Filter<UnitComponent, PlayerUnitTag>>(world)) return hero;
        throw new InvalidOperationException("no hero");
    }

    [Fact]
    public void The_hero_at_the_gate_is_thanked_the_doors_swing_open_and_the_villager_runs_off_and_vanishes()
    {
        using var game = VillageFreed();
        game.StepUntil(() => Runtime.ActiveScene.Name == "MossgateShore", 5f, "the world scene");
        var gate = Gate("Village1GateQuest");
        game.StepUntil(() => gate.villager.IsAlive, 3f, "the villager at the gate");
        // Read before the hero arrives, as the distance run is measured from here.
        var spawnedAt = gate.villager.Get<UnitComponent>().CachedTransform.Position;

        EcsUnitUtils.TeleportUnit(Hero(), gate.playerTarget.Transform.Position);
        game.StepSeconds(2.6f);
        Assert.True(gate.quest.GetQuestCompleted());
        // Passes when the Y part of the left door's rotation is above zero; otherwise the
        // expression yields 0.
        Assert.Equal(90f, gate.leftDoor!.LocalRotation.Y > 0 ? 90f : 0f);
        Assert.False(Hero().Has<InputMovementLocked>());
        // The run-away order lasts as long as the wait before he vanishes, so he is well off before he goes.
        var runner = gate.villager;
        game.StepSeconds(1f);
        var moved = Vector3.Distance(spawnedAt, runner.Get<UnitComponent>().CachedTransform.Position);
        Assert.True(moved > 2f, $"moved {moved}, movable {runner.Has<MovableComponent>()}, order {runner.Has<Tindermoss.Game.Units.Movement.TargetMovementComponent>()}");
        game.StepSeconds(2.5f);
        Assert.False(runner.IsAlive);
    }

    [Fact]
    public void A_gate_opened_before_shows_its_opened_look_and_waits_for_nobody()
    {
        using var game = GameHost.Start(boot: () =>
        {
            QuestProgression.SetQuestCompleteStatus("Shore_FreeVillage1", true);
            QuestProgression.SetQuestCompleteStatus("Shore_Village1Gate", true);
            Tindermoss.Content.Launch.Boot();
        });
        game.StepUntil(() => Runtime.ActiveScene.Name == "MossgateShore", 5f, "the world scene");
        game.StepSeconds(1f);
        var gate = Gate("Village1GateQuest");
        Assert.Equal((false, true), (gate.gateClosed!.ActiveSelf, gate.gateOpened!.ActiveSelf));
        Assert.False(gate.villager.IsAlive);
        // With no trigger on the spot where the hero would stand, reaching it cannot start the
        // scene again.
        Assert.Null(gate.playerTarget.GetBehaviour<Tindermoss.Game.Quests.Kinds.QuestInteractionTrigger>());
    }
}
