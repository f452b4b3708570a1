/*
 * Drives a slot's harvester through its trips as a chain of sequences that are started without
 * being awaited. Attach begins the chain, Decide picks a fight or the way home, and movement
 * callbacks lead on to waiting for a kill or to unloading, both of which return to Decide. The
 * steps share attachedHarvester, the current target, the visited flags and enemyPerChunkTick.
 * Because frames pass between steps, several of them check Lost first and end the chain when the
 * harvester has died or been replaced. WatchForDeath runs beside the chain and frees the slot.
 */
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Sequences;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Data.Units;
using Tindermoss.Game.Loot.Pickups;
using Tindermoss.Game.Loot.Purse;
using Tindermoss.Game.Units;
using Tindermoss.Game.Units.Movement;

namespace Tindermoss.Game.Harvest;

/// <summary>
/// The harvester's round: pick a built chunk with enemies, walk to one, wait for it to fall, and once the slot is full
/// or the chunks are empty go home and bank. Each step starts the next one; the round ends with the scene.
/// </summary>
public sealed partial class HarvesterZone
{
    private const int AttachFrames = 3;
    private const float EnemyReachTime = 60f;
    private const float BarrackReachTime = 120f;
    private const float NearbyPoint = 1.5f;
    private const float EnemyDeathWait = 5f;
    private const float UnloadSeconds = 2f;

    public void AttachHarvester(Entity harvester) => _ = Attach(harvester);

    /// <summary>A fallen harvester frees its slot, and the barrack sends a new one.</summary>
    private async Sequence WatchForDeath(Entity harvester)
    {
        await Wait.Until(() => !harvester.IsAlive || harvester.Has<UnitDeadTag>());
        // If another harvester holds the slot by now, this watcher is outdated and must not clear
        // the newcomer's state.
        if (attachedHarvester != harvester) return;
        Log.Info("harvester fell, slot freed");
        attachedHarvester = Entity.Null;
        harvesterCurrentEnemyTarget = Entity.Null;
        // Cleared before RefreshHarvesters, because CanBeTaken refuses a slot that is still marked
        // as taken and no replacement would be sent.
        isTakenByBot = false;
        attachedBarrack?.RefreshHarvesters();
    }

    private bool Lost(Entity harvester) => harvester != attachedHarvester || !harvester.IsAlive || harvester.Has<UnitDeadTag>();

    /// <summary>
    /// Runs as the spawn callback of the barrack, which has already marked the slot as taken.
    /// </summary>
    private async Sequence Attach(Entity harvester)
    {
        // Must be set before the watcher and the first decision start, since both compare their
        // harvester with this field.
        attachedHarvester = harvester;
        var view = harvester.Get<UnitComponent>().CachedTransform.Owner;
        var load = view.GetBehaviour<HarvesterLoad>() ?? view.AddBehaviour<HarvesterLoad>();
        // A view that already carries a load may still hold an earlier kind and amount, so both
        // are set anew. The kind decides which slot FeedWithLoot credits.
        load.container.type = resource;
        load.container.amount = 0;
        harvester.GetOrAdd<HarvesterContainerComponent>().value = load.container;
        _ = WatchForDeath(harvester);
        await Wait.Frames(AttachFrames);
        Log.Info("harvester attached");
        DecideHarvesterNextStep(harvester);
        UpdateHarvesterSpeed();
    }

    public void DecideHarvesterNextStep(Entity harvester) => _ = Decide(harvester);

    /// <summary>
    /// Chooses the next step: a full slot goes straight home, otherwise the first usable chunk with
    /// enemies is fought. Chunks found empty are marked and the loop moves on, so home is chosen
    /// only when no chunk is left.
    /// </summary>
    private async Sequence Decide(Entity harvester)
    {
        await Wait.NextFrame();
        Log.Info("DecideHarvesterNextStep");
        if (Lost(harvester)) return;
        if (!IsFull)
        {
            foreach (var chunk in attachedChunks)
            {
                // The counter limits one trip. FindAndFightEnemy raises it on every search; the
                // search that makes it 21 is refused, and here 21 > 20 skips all chunks, so the
                // harvester goes home even if enemies remain.
                if (chunk.visited || !chunk.IsBuilt || enemyPerChunkTick > EnemyPerChunkTickMax) continue;
                // A zone fills only once entered, and a fresh launch has entered none: the harvester wakes its
                // hunting ground itself, or it would wait at home until the hero happened to walk in.
                chunk.zoneViewModel?.EnterZone();
                // A chunk without a zone yields null, which fails this comparison, so it counts as
                // empty.
                if (chunk.zoneViewModel?.GetEnemyCount() >= 1)
                {
                    Log.Info("Zone have enemies");
                    _ = FindAndFightEnemy(harvester, chunk);
                    return;
                }
                Log.Info("Zone have no enemies");
                chunk.visited = true;
                // The next chunk in the list starts with a full allowance of searches.
                enemyPerChunkTick = 0;
            }
        }
        _ = ReturnToBarrack(harvester);
        Log.Info("step decide complete");
    }

    private async Sequence FindAndFightEnemy(Entity harvester, AttachedChunk chunk)
    {
        await Wait.NextFrame();
        if (Lost(harvester)) return;
        Log.Info("searching for enemies at " + chunk.chunkId);
        ShowHarvester(harvester, true);
        // The previous target is handed to GetNextEnemy and then compared with the result. Getting
        // the same enemy back counts as finding none, and control returns to Decide; the counter
        // raised below keeps that loop from running forever.
        var previous = harvesterCurrentEnemyTarget;
        enemyPerChunkTick++;
        var target = harvesterCurrentEnemyTarget = chunk.GetNextEnemy(previous);
        if (enemyPerChunkTick <= EnemyPerChunkTickMax && target != previous && target.Has<MovableComponent>() && !target.Has<UnitDeadTag>()
            && target.Get<MovableComponent>().transform is { } body)
        {
            Log.Info("enemy found, reaching attempt");
            // Reaching the enemy starts the wait for its death. Failing to reach it searches the
            // same chunk again with the target still remembered, so that enemy is not accepted
            // twice in a row.
            _ = HarvesterGoAndDo(harvester, body, EnemyReachTime, h => _ = WaitForEnemyToDie(h), h => _ = Retry(h, chunk));
            return;
        }
        Log.Info("find enemy disposed");
        DecideHarvesterNextStep(harvester);
    }

    private async Sequence Retry(Entity harvester, AttachedChunk chunk)
    {
        Log.Info("Cant reach enemy, trying another one");
        await Wait.NextFrame();
        _ = FindAndFightEnemy(harvester, chunk);
    }

    /// <summary>
    /// Replaces any movement order with a new one. The method ends once the order is placed; the
    /// chain goes on only through doAction or cantReach.
    /// </summary>
    private async Sequence HarvesterGoAndDo(Entity harvester, Transform to, float reachTime, Action<Entity> doAction, Action<Entity> cantReach)
    {
        if (harvester.Has<TargetMovementComponent>()) harvester.Remove<TargetMovementComponent>();
        await Wait.NextFrame();
        // The harvester may have fallen during the frame just waited, and then it must get no new
        // order.
        if (Lost(harvester)) return;
        Log.Info("Going to " + to.Owner.Name);
        harvester.Add(new TargetMovementComponent
        {
            target = to, nearbyPoint = NearbyPoint, predictedReachTime = reachTime, result = new TargetReachResult(doAction, cantReach),
        });
    }

    private async Sequence WaitForEnemyToDie(Entity harvester)
    {
        await Wait.NextFrame();
        Log.Info("Await for enemy death");
        var time = EnemyDeathWait;
        // Gives the fight up to five seconds of unscaled frame time. A dead target leads to the
        // next decision at once.
        while (time > 0f)
        {
            var target = harvesterCurrentEnemyTarget;
            if (!target.IsAlive || target.Has<UnitDeadTag>())
            {
                Log.Info("unit died");
                DecideHarvesterNextStep(harvester);
                return;
            }
            await Wait.NextFrame();
            time -= Clock.UnscaledFrameTime;
        }
        Log.Info("time left");
        // Forgetting the target lets the next search pick the same enemy again, unlike Retry,
        // which keeps it in order to avoid it.
        harvesterCurrentEnemyTarget = Entity.Null;
        await Wait.NextFrame();
        DecideHarvesterNextStep(harvester);
    }

    private async Sequence ReturnToBarrack(Entity harvester)
    {
        await Wait.NextFrame();
        Log.Info("returning to barrack");
        if (attachedBarrack?.harvestersSpawnPoint is not { } home) return;
        // Both outcomes unload, so a harvester that cannot get home in time still banks its load
        // and the chain does not stop.
        _ = HarvesterGoAndDo(harvester, home, BarrackReachTime, h => _ = FeedBarrackWithLoot(h), h => _ = FeedBarrackWithLoot(h));
    }

    /// <summary>
    /// Banks the load, hides the harvester for two seconds and decides again. With a full slot or
    /// nothing to hunt, this cycle repeats, which is how the harvester notices paid-out loot or a
    /// newly built chunk.
    /// </summary>
    private async Sequence FeedBarrackWithLoot(Entity harvester)
    {
        Log.Info("Feeding barrack");
        if (harvester.Has<HarvesterContainerComponent>() && harvester.Get<HarvesterContainerComponent>().value is { } load)
            attachedBarrack?.FeedWithLoot(load);
        ShowHarvester(harvester, false);
        await Wait.Seconds(UnloadSeconds);
        // Has to come before the decision: with old visited marks and a used-up counter, Decide
        // would skip those chunks and send the harvester home again.
        ForgetChunksData();
        DecideHarvesterNextStep(harvester);
    }

    public void ForgetChunksData()
    {
        foreach (var chunk in attachedChunks) chunk.visited = false;
        enemyPerChunkTick = 0;
    }

    /// <summary>The level makes the harvester hit harder and walk faster; the first level is the template's own numbers.</summary>
    public void UpdateHarvesterSpeed()
    {
        if (Lost(attachedHarvester) || attachedBarrack?.harvesterBlueprint is not { } blueprint) return;
        var key = blueprint.unitKeyId;
        // With a gain of 0.25, level 1 gives 1 and level 3 gives 0.25 * 2 + 1 = 1.5. The factor is
        // applied to the template's defaults and not to current values, so repeated calls do not
        // add up. Health and damage absorption stay at their defaults.
        var factor = GetUpgradePercent * (GetHarvesterLevel() - 1) + 1f;
        // Assigning through the returned reference overwrites a request still waiting on the
        // entity, so the latest level counts.
        attachedHarvester.GetOrAdd<PlayerChangeParametersRequest>() = new PlayerChangeParametersRequest
        {
            damage = UnitDefaultParameters.GetValue(key, UnitParameterType.damageModifier) * factor,
            maxHealth = UnitDefaultParameters.GetValue(key, UnitParameterType.maxHealth),
            damageAbsorb = UnitDefaultParameters.GetValue(key, UnitParameterType.damageAbsorption),
            moveSpeed = UnitDefaultParameters.GetValue(key, UnitParameterType.moveSpeed) * factor,
        };
        Log.Info("harvester parameters updated");
    }

    private static void ShowHarvester(Entity harvester, bool shown)
    {
        // Scaling to zero hides the harvester while its scene object stays active.
        if (harvester.Has<UnitComponent>()) harvester.Get<UnitComponent>().CachedTransform.LocalScale = shown ? System.Numerics.Vector3.One : System.Numerics.Vector3.Zero;
    }
}
