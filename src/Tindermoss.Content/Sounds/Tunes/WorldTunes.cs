namespace Tindermoss.Content.Sounds.Tunes;

/// <summary>Every world's tune, in world order.</summary>
public static class WorldTunes
{
    public static IReadOnlyList<Score> All { get; } = [ShoreTune.Score, HighlandTune.Score, SnowTune.Score];

    /// <summary>Starts rendering every tune not yet made, each on its own worker.</summary>
    public static void PrepareAll()
    {
        foreach (var tune in All) tune.Prepare();
    }
}
