using Tindermoss.Engine;
using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Storage;

namespace Tindermoss.Game.Chunks;

/// <summary>How many chunks were built over the whole install, across all worlds, and the news of each new one.</summary>
public static class WorldChunks
{
    public const string ChunksBuiltKey = "ChunksBuiltAmount";

    static WorldChunks() => Statics.Register(static () => NewChunkBuilt = null);

    /// <summary>Raised after the count went up by one.</summary>
    public static event Action? NewChunkBuilt;

    public static int ChunksBuilt
    {
        get => Preferences.GetInt(ChunksBuiltKey, 0);
        set => Preferences.SetInt(ChunksBuiltKey, value);
    }

    /// <summary>Counts one more built chunk and tells the signs waiting for their turn.</summary>
    public static void ChunkBuilt()
    {
        Log.Info("ChunkBuilt");
        ChunksBuilt++;
        NewChunkBuilt?.Invoke();
    }

    /// <summary>For whatever else builds a chunk's worth of progress, such as a tutorial step.</summary>
    public static void RaiseNewChunkBuilt() => NewChunkBuilt?.Invoke();
}
