using Tindermoss.Engine.Storage;

namespace Tindermoss.Tests.Content;

/// <summary>The highlands' first three plots written as bought, as a player who reached the glen has them.</summary>
internal static class GlenChunks
{
    private static readonly string[] Keys = ["Brindle_Chunk_1", "Brindle_Chunk_2", "Brindle_Chunk_3"];

    public static void Bought()
    {
        // A plot paid to nothing is bought; the count of bought plots runs on across worlds.
        foreach (var chunk in Keys) Preferences.SetInt(chunk, 0);
        Preferences.SetInt("ChunksBuiltAmount", Keys.Length);
    }
}
