using Tindermoss.Game.Buildings;

namespace Tindermoss.Game.Chunks;

/// <summary>A piece of ground paid for through its price sign; finishing it pops the ground into view and counts it.</summary>
public sealed class FixableWorldChunk : FixableObjectBase
{
    public WorldChunkBuildCost? buildCost;

    public void SetBuildCost(WorldChunkBuildCost cost) => buildCost = cost;

    public override void OnStart()
    {
        OnAmountUpdated();
        OnObjectFixed += PopGround;
        OnObjectFixed += WorldChunks.ChunkBuilt;
    }

    public override void OnAmountUpdated() => buildCost?.UpdateCost(amountToBuild);

    private void PopGround() => ChunkBuiltAnimationAssistant.HorizontalPopup(fullBuild);
}
