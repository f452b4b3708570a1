using Tindermoss.Engine.Physics;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Chunks;

/// <summary>
/// Opens a chunk's sign for buying once enough chunks are built, and shows its price when the hero comes near.
/// Sits on the sign's approach volume, so it hears who walks in.
/// </summary>
public sealed class WorldBuyActivation : Behaviour
{
    public SceneObject? cost;
    public string searchTag = "Player";
    public Collider? trigger;
    public int chunkUnlockOrderIndex;

    private bool subscribed;

    protected override void OnStarted()
    {
        if (cost is null || cost.ActiveSelf) return;
        if (WorldChunks.ChunksBuilt >= chunkUnlockOrderIndex)
        {
            Activate();
            return;
        }
        Subscribe();
        if (trigger is not null) trigger.Enabled = false;
        cost.SetActive(false);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.SceneObject.Tag != searchTag || cost is not { ActiveSelf: false }) return;
        cost.SetActive(true);
        ChunkBuiltAnimationAssistant.PressurePopup(cost);
    }

    protected override void OnDisabled() => Unsubscribe();

    // A sign that never became active is never disabled; it must still leave the static event as its world goes.
    protected override void OnDestroyed() => Unsubscribe();

    private void OnNewChunkBuilt()
    {
        if (WorldChunks.ChunksBuilt >= chunkUnlockOrderIndex) Activate();
    }

    private void Activate()
    {
        Unsubscribe();
        ChunkBuiltAnimationAssistant.PressurePopup(cost);
        if (trigger is not null) trigger.Enabled = true;
    }

    private void Subscribe()
    {
        if (subscribed) return;
        WorldChunks.NewChunkBuilt += OnNewChunkBuilt;
        subscribed = true;
    }

    private void Unsubscribe()
    {
        if (!subscribed) return;
        WorldChunks.NewChunkBuilt -= OnNewChunkBuilt;
        subscribed = false;
    }
}
