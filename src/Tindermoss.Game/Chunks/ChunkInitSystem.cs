/*
 * Builds the chunks at start-up in two passes whose order matters. The first gives each chunk
 * marker a holder, a sign and a FixableWorldChunk, and stores that chunk on the marker as
 * BuildableWorldChunk. The second looks chunks up through that component, so run earlier it would
 * find none and leave the waiting objects untouched. Afterwards the system listens to the static
 * NewChunkBuilt event until Destroy, which must drop the handler because the event outlives the
 * system.
 */
using System.Globalization;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Services;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Data.Tables;

namespace Tindermoss.Game.Chunks;

/// <summary>
/// Turns the scene's chunk markers into payable chunks with their price signs, hides what waits for an unbuilt chunk,
/// and checks the frame rate every fifth chunk built.
/// </summary>
public sealed class ChunkInitSystem : IInitSystem, IDestroySystem
{
    public const string RootName = "Chunks";
    public const string OrderSuffix = "_Order";
    public const string FpsCheckEvent = "FPS_Check_{0}";
    private const int FpsCheckEvery = 5;

    [Inject] private readonly Filter<ConvertToBuildableWorldChunk> chunkFilter = null!;
    [Inject] private readonly Filter<ConvertToChunkBuildWaitingChunk> waitingFilter = null!;

    public void Init()
    {
        var root = new SceneObject(RootName).Transform;
        foreach (var marker in chunkFilter) MakeChunk(marker, root);
        foreach (var entity in waitingFilter) Wait(entity.Get<ConvertToChunkBuildWaitingChunk>());
        WorldChunks.NewChunkBuilt += CheckFrameRate;
    }

    public void Destroy() => WorldChunks.NewChunkBuilt -= CheckFrameRate;

    private static void MakeChunk(Entity marker, Transform root)
    {
        var convert = marker.Get<ConvertToBuildableWorldChunk>();
        var holder = new SceneObject(convert.chunkId, root);
        holder.Transform.Position = convert.worldChunk.Transform.Position;
        var sign = convert.buildTriggerTemplate.Instantiate(holder.Transform);
        var cost = sign.GetBehaviour<WorldChunkBuildCost>();
        // The table row is the id plus the suffix, so id "A" reads "A_Order"; the cast drops any
        // fraction, and WorldBuyActivation compares the result with ChunksBuilt.
        cost?.Config((int)TableLoader.GetValue(convert.chunkId + OrderSuffix));
        var chunk = sign.GetBehaviour<FixableWorldChunk>() ?? sign.AddBehaviour<FixableWorldChunk>();
        chunk.SetupManually(holder, convert.worldChunk, convert.chunkId);
        // Has to come before the chunk's OnStart, which writes the amount through buildCost and
        // shows nothing while that is null.
        if (cost is not null) chunk.SetBuildCost(cost);
        marker.Add(new BuildableWorldChunk { WorldChunk = chunk });
        chunk.Initialize();
    }

    private void Wait(ConvertToChunkBuildWaitingChunk waiting)
    {
        var chunk = FindChunk(waiting.chunkId);
        if (chunk is null || !chunk.Exists() || waiting.enableOnBuild is not { } target) return;
        // A chunk already fixed shows its object at once, without the pop and without subscribing.
        if (chunk.IsFixed)
        {
            target.SetActive(true);
            return;
        }
        target.SetActive(false);
        chunk.OnObjectFixed += () =>
        {
            // The object may be destroyed before the chunk is paid for, and the handler still runs
            // then.
            if (!target.Exists()) return;
            target.SetActive(true);
            ChunkBuiltAnimationAssistant.PressurePopup(target);
        };
    }

    private FixableWorldChunk? FindChunk(string chunkId)
    {
        foreach (var marker in chunkFilter)
        {
            if (marker.Get<ConvertToBuildableWorldChunk>().chunkId != chunkId) continue;
            return marker.Has<BuildableWorldChunk>() ? marker.Get<BuildableWorldChunk>().WorldChunk : null;
        }
        return null;
    }

    private static void CheckFrameRate()
    {
        var built = WorldChunks.ChunksBuilt;
        // ChunkBuilt raises the count before the event, so the fifth chunk reports FPS_Check_5 and
        // counts 6 to 9 return here.
        if (built % FpsCheckEvery != 0) return;
        var fps = (int)Clock.MeasuredFramesPerSecond;
        Runtime.Services.Resolve<IAnalytics>()?.Design(string.Format(CultureInfo.InvariantCulture, FpsCheckEvent, built), fps);
    }
}
