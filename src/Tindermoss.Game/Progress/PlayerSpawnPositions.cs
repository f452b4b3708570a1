using System.Numerics;
using Tindermoss.Engine;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Progress;

/// <summary>The loaded world's start position and spawn points, published by its scene; element 0 is the start.</summary>
public static class PlayerSpawnPositions
{
    static PlayerSpawnPositions() => Statics.Register(static () =>
    {
        LoadedWorldId = 0;
        Positions = [];
        TeleportsPositions = [];
    });

    public static int LoadedWorldId { get; set; }

    public static List<Transform?> Positions { get; set; } = [];

    /// <summary>Where world gates put the hero, found by name.</summary>
    public static Transform[] TeleportsPositions { get; set; } = [];

    /// <summary>
    /// The last spawn point when the loaded world is behind the stored one, or when the stored zone is beyond the list;
    /// otherwise the asked one. A stored zone equal to the count falls through to the start position later.
    /// </summary>
    public static int GetSpawnId(int storedPlayerWorld, int spawnId)
    {
        if (LoadedWorldId < storedPlayerWorld || ProgressionData.PlayerZone > Positions.Count) return Positions.Count - 1;
        return spawnId;
    }

    /// <summary>Where the hero starts in this world and where a free revival puts him.</summary>
    public static Vector3 GetCurrentSavePoint()
    {
        if (Positions.Count == 0) return Vector3.Zero;
        return PositionOf(At(GetSpawnId(ProgressionData.LastReachedWorld, ProgressionData.PlayerZone)));
    }

    public static Vector3 GetPositionAtSaveIndex(int index) => Positions.Count == 0 ? Vector3.Zero : PositionOf(At(GetSpawnId(ProgressionData.LastOpenedWorld, index)));

    // A zone outside the list, as an edited or damaged save may hold, starts at the world's start position.
    private static Transform? At(int i) => i >= 0 && i < Positions.Count ? Positions[i] : Positions[0];

    private static Vector3 PositionOf(Transform? point) => point.Exists() ? point!.Position : Vector3.Zero;
}
