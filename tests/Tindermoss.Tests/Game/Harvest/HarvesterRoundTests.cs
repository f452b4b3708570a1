/*
 * Plays one harvester's full round in the running game, once for each of two worlds. The save is
 * prepared before the boot, then StepUntil advances the game until each stage is reached or its
 * time limit runs out. The stages build on one another: attached to the slot, arrived at the
 * ground, loot banked, killed and replaced.
 */
using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Storage;
using Tindermoss.Game.Frame.Messages;
using Tindermoss.Game.Harvest;
using Tindermoss.Game.Loot.Purse;
using Tindermoss.Game.Progress;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Health;
using Tindermoss.Game.Zones;
using Tindermoss.Playtest.Host;

namespace Tindermoss.Tests.Game.Harvest;

/// <summary>A bought harvester through the whole game: out across the land to its hunting ground, fighting, home to bank.</summary>
[Collection("Runtime")]
public sealed class HarvesterRoundTests
{
    // Each barrack stands on a chunk and hunts past it, so the save has the chunks bought in turn as far as its ground.
    [Theory]
    [InlineData(1, "Brindlecrest", "Brindle_Barrack", "Bone", "Brindle_DangerZone1", new[] { "Brindle_Chunk_1", "Brindle_Chunk_2", "Brindle_Chunk_3" })]
    [InlineData(2, "WhitecapReach", "Whitecap_Barrack", "Crystal", "Whitecap_Danger2", new[] { "Whitecap_Chunk1", "Whitecap_Chunk2", "Whitecap_Chunk3", "Whitecap_Chunk4" })]
    public void A_harvester_walks_to_its_ground_fights_there_banks_its_kills_and_a_fallen_one_is_replaced(int world, string scene, string barrack, string resource, string ground, string[] chunks)
    {
        using var game = GameHost.Start(boot: () =>
        {
            // All progress has to be written before Launch.Boot, which starts the game from this
            // save.
            ProgressionData.LastReachedWorld = world;
            ProgressionData.LastOpenedWorld = world;
            // A stored 0 means fully paid, for the chunks and for the barrack itself.
            foreach (var chunk in chunks) Preferences.SetInt(chunk, 0);
            Preferences.SetInt(barrack, 0);
            Preferences.SetInt(resource + "_Harvester_Level", 1);
            Tindermoss.Content.Launch.Boot();
        });
        game.StepUntil(() => Runtime.ActiveScene.Name == scene, 5f, scene);
        var slot = Runtime.ActiveScene.FindAll<HarvesterBarrack>().Single().zones[0];
        // The slot is there as soon as the scene loads, but its harvester entity is attached only
        // some frames later.
        game.StepUntil(() => slot.attachedHarvester.Has<HarvesterUnitTag>(), 2f, "the harvester is attached");
        var harvester = slot.attachedHarvester;

        // The ground fills as it does when the hero walks in.
        var zone = Runtime.ActiveScene.FindAll<ZoneViewModel>().Single(z => z.Name == ground);
        zone.EnterZone();
        // Makes sure the harvester starts well outside the ground, so that coming within 12 units
        // below proves a real walk.
        Assert.True(Vector3.Distance(Position(harvester), zone.Transform.Position) > 30f);
        game.StepUntil(() => Vector3.Distance(Position(harvester), zone.Transform.Position) < 12f, 60f, "the harvester reaches its ground");

        game.StepUntil(() => slot.GetCurrentlyStored() > 0, 300f, "the harvester banks its kills");
        // Once it has banked, the harvester is shrunk to nothing and its container is empty, so
        // the same load cannot be banked twice.
        Assert.Equal(Vector3.Zero, harvester.Get<UnitComponent>().CachedTransform.LocalScale);
        Assert.Equal(0, harvester.Get<HarvesterContainerComponent>().value.amount);

        // Sends a loss large enough to kill at once, by the same kind of message that carries
        // other health changes.
        WorldHolder.World!.SendMessage(new UnitHealthChangedRequest { unitEntity = harvester, change = -10000f });
        // Waits for a living entity that differs from the first, since the slot may still hold the
        // fallen one for a while.
        game.StepUntil(() => slot.attachedHarvester.IsAlive && slot.attachedHarvester != harvester, 5f, "a new harvester takes the slot");
    }

    private static Vector3 Position(Entity unit) => unit.Get<UnitComponent>().CachedTransform.Position;
}
