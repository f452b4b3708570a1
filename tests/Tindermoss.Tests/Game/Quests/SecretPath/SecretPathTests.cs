/*
 * Plays the secret path quest in the running game, from its start to the raised bridge, and checks
 * what a load finds when the quest was already started or completed. InHighlands boots a GameHost
 * with the saved progress prepared and waits for the scene. The tests then step game time and look
 * at the quest's behaviour, its villager and the ECS world. The game keeps process-wide state, so
 * statics are reset around each test and between two games within one.
 */
using System.Numerics;
using Tindermoss.Content.World;
using Tindermoss.Engine;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Data.Tables;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Quests;
using Tindermoss.Game.Quests.Kinds;
using Tindermoss.Game.Quests.Markers;
using Tindermoss.Game.Quests.SecretPath;
using Tindermoss.Game.Quests.Tasks;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Spawning;
using Tindermoss.Playtest.Host;
using Xunit;

namespace Tindermoss.Tests.Game.Quests.SecretPath;

[Collection("Runtime")]
public sealed class SecretPathTests : IDisposable
{
    public SecretPathTests() => Statics.ResetAll();

    public void Dispose() => Statics.ResetAll();

    /// <summary>The highlands with the hero at the third village, the path's quest in the state given.</summary>
    private static GameHost InHighlands(bool started = false, bool completed = false)
    {
        // Progress is written inside the boot callback and before Launch.Boot, so the game already
        // starts from this world, spawn point and quest state.
        var game = GameHost.Start(boot: () =>
        {
            ProgressionData.LastReachedWorld = 1;
            ProgressionData.LastOpenedWorld = 1;
            ProgressionData.StoreSpawnPoint(3);
            QuestProgression.SetQuestStarted(SecretPathBuilder.QuestId, started);
            QuestProgression.SetQuestCompleteStatus(SecretPathBuilder.QuestId, completed);
            Tindermoss.Content.Launch.Boot();
        });
        // The scene's name alone is not enough: the wait also covers the quest's behaviour, which
        // the tests use at once.
        game.StepUntil(() => Runtime.ActiveScene.Name == "Brindlecrest" && Scene() is not null, 10f, "the highlands");
        return game;
    }

    private static QuestUnlockSecretPathWorldTwo? Scene() => Runtime.ActiveScene.Find<QuestUnlockSecretPathWorldTwo>();

    /// <summary>
    /// Single throws unless the scene has exactly one startup, so a missing or doubled world fails
    /// here.
    /// </summary>
    private static World EcsWorld() => Runtime.ActiveScene.FindAll<Tindermoss.Game.Frame.Host.EcsTindermossStartup>().Single().World!;

    private static Entity Hero()
    {
        foreach (var hero in Filter.Create<Filter<UnitComponent, PlayerUnitTag>>(EcsWorld())) return hero;
        throw new InvalidOperationException("no hero");
    }

    /// <summary>
    /// Answers false while there is no world yet, so it can be polled by StepUntil during loading.
    /// </summary>
    private static bool Shows<T>(Func<T, bool> match) where T : struct
    {
        if (Runtime.ActiveScene.Find<Tindermoss.Game.Frame.Host.EcsTindermossStartup>()?.World is not { } world) return false;
        foreach (var entity in Filter.Create<Filter<T>>(world)) if (match(entity.Get<T>())) return true;
        return false;
    }

    private static Vector3 At(Entity unit) => unit.Get<UnitComponent>().CachedTransform.Position;

    [Fact]
    public void Started_as_the_scene_opens_the_villager_is_pointed_at_and_his_cut_scene_kicks_the_bone_raises_the_bridge_and_frees_the_path()
    {
        using var game = InHighlands();
        var path = Scene()!;
        // Started before the villager is made: the set-up waits for him.
        path.quest.SetQuestStarted();
        game.StepUntil(() => Shows<QuestTaskDisplayComponent>(p => p.viewModel.questTag == SecretPathBuilder.QuestId), 3f, "the task panel");
        // Read only after the panel has shown, because the villager does not exist when the quest
        // is started.
        var villager = path.villager;
        Assert.True(Shows<QuestMarkerComponent>(m => m.questTag == SecretPathBuilder.QuestId));
        Assert.Equal(QuestUnlockSecretPathWorldTwo.HiddenHeight, path.hiddenBridge.Transform.Position.Y);
        Assert.True(path.invisibleWalls!.ActiveSelf);
        game.StepSeconds(1f);
        // The talk's ball rides on his model, so it goes wherever he is walked.
        var view = villager.Get<UnitComponent>().cachedViewmodel;
        Assert.NotNull((view.modelTransform ?? view.Transform).Owner.GetBehaviour<QuestInteractionTrigger>());

        // Three units short of the villager is close enough to set off the talk. The hero is moved
        // there directly, so the test depends on no walking.
        EcsUnitUtils.TeleportUnit(Hero(), At(villager) - new Vector3(0, 0, 3f));
        game.StepSeconds(1.5f);
        Assert.True(Hero().Has<InputMovementLocked>());
        // Unlike the arrival, this scene leaves the HUD and the hero's bar up while its camera has the picture.
        Assert.True(Runtime.ActiveScene.FindObject("HudRoot")!.ActiveSelf);
        Assert.True(Hero().Get<UnitComponent>().cachedViewmodel.healthDisplayViewModel!.SceneObject.ActiveSelf);
        Assert.False(Shows<QuestMarkerComponent>(m => m.questTag == SecretPathBuilder.QuestId));
        // Both heights are set to 0, so only the distance along the ground counts.
        float ToBone() => Vector3.Distance(At(villager) with { Y = 0 }, path.boneToKick.Transform.Position with { Y = 0 });
        // Must be above 3, or ending within 2.6 of the bone would not prove that he walked.
        var before = ToBone();
        game.StepSeconds(3f);
        // Sent to the bone with as long to walk as the scene waits, he really goes up to it.
        Assert.True(before > 3f && ToBone() < 2.6f, $"from {before} to {ToBone()}");
        // Taken after he has arrived and before the kick, so the next three seconds show how far
        // the bone flew.
        var boneAt = path.boneToKick.Transform.Position;
        game.StepSeconds(3f);
        Assert.True(Vector3.Distance(boneAt, path.boneToKick.Transform.Position) > 4f, "the bone was kicked away");
        var standing = At(villager);
        game.StepSeconds(2.5f);
        Assert.True(Vector3.Distance(standing, At(villager)) > 4f, "he runs off");
        Assert.True(path.hiddenBridge.Transform.Position.Y > QuestUnlockSecretPathWorldTwo.HiddenHeight + 5f);
        // The bridge is already more than 5 above its hidden height, yet the quest stays open
        // until the cut scene ends.
        Assert.False(path.quest.GetQuestCompleted());
        // Read before the completion, so that the reward can be measured as a difference.
        var gold = ProgressionData.GetMainExpandable;

        game.StepUntil(() => path.quest.GetQuestCompleted(), 5f, "the end of the cut scene");
        game.StepSeconds(0.1f);
        // The panel leaves with the quest, paying its reward there and then, and only once.
        Assert.False(Shows<QuestTaskDisplayComponent>(p => p.viewModel.questTag == SecretPathBuilder.QuestId));
        var reward = (int)TableLoader.GetValue(path.quest.QuestRewardTableId);
        // With a reward of zero the gold checks would pass even if nothing were paid.
        Assert.True(reward > 0);
        Assert.Equal(gold + reward, ProgressionData.GetMainExpandable);
        game.StepSeconds(1.5f);
        Assert.Equal(gold + reward, ProgressionData.GetMainExpandable);
        // What the scene took over is given back: the villager and the bone are gone, the walls
        // are down, the hero can move and the main camera has the picture again.
        Assert.False(villager.IsAlive);
        Assert.Equal(path.bridgeRaisedHeight, path.hiddenBridge.Transform.Position.Y, 2);
        // Risen, the bridge stays put and joins the still scenery.
        Assert.True(AllStill(path.hiddenBridge));
        Assert.False(path.invisibleWalls.ActiveSelf);
        Assert.False(path.boneToKick.Exists());
        Assert.False(Hero().Has<InputMovementLocked>());
        Assert.True(Tindermoss.Engine.Rendering.Camera.Main!.Enabled);
        Assert.False(path.demonstrationCamera!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Started_before_the_path_is_hidden_again_with_its_villager_and_completed_before_it_stays_open_and_empty()
    {
        // The block disposes of the first game before the statics are reset and the second one
        // boots.
        using (var game = InHighlands(started: true))
        {
            var path = Scene()!;
            game.StepUntil(() => Shows<QuestTaskDisplayComponent>(p => p.viewModel.questTag == SecretPathBuilder.QuestId), 3f, "the task panel");
            Assert.True(QuestVillagerAlive(path));
            Assert.Equal(QuestUnlockSecretPathWorldTwo.HiddenHeight, path.hiddenBridge.Transform.Position.Y);
            Assert.True(path.invisibleWalls!.ActiveSelf && path.boneToKick.Exists());
        }
        Statics.ResetAll();
        using (var game = InHighlands(completed: true))
        {
            var path = Scene()!;
            // Time enough for a villager to turn up: in the started game above he was there within
            // 3 seconds, so an immediate check would prove little.
            game.StepSeconds(2f);
            Assert.False(QuestVillagerAlive(path));
            Assert.False(path.invisibleWalls!.ActiveSelf || path.boneToKick.Exists());
            Assert.Equal(path.bridgeRaisedHeight, path.hiddenBridge.Transform.Position.Y, 2);
            Assert.True(AllStill(path.hiddenBridge));
            // Raised, its deck lies on the ground it crosses, neither buried nor floating.
            var deck = path.hiddenBridge.Transform.GetChild(0).Position;
            var ground = Tindermoss.Content.Worlds.Brindlecrest.Ground.Height(deck.X, deck.Z);
            Assert.InRange(deck.Y - ground, 0f, 0.6f);
            Assert.False(Shows<QuestTaskDisplayComponent>(p => p.viewModel.questTag == SecretPathBuilder.QuestId));
        }
    }

    /// <summary>
    /// Inactive renderers count too. The check for at least one is needed because All is true for
    /// an empty list.
    /// </summary>
    private static bool AllStill(SceneObject target)
    {
        var renderers = new List<Tindermoss.Engine.Rendering.MeshRenderer>();
        target.GetBehavioursInChildren(renderers, includeInactive: true);
        return renderers.Count > 0 && renderers.All(r => r.IsStatic);
    }

    /// <summary>
    /// IsAlive comes first, so the component is not asked for on a villager who is gone or was
    /// never made.
    /// </summary>
    private static bool QuestVillagerAlive(QuestUnlockSecretPathWorldTwo path) => path.villager.IsAlive && path.villager.Has<UnitComponent>();
}
