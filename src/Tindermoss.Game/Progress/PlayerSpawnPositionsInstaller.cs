/*
 * Publishes the scene's world id, start and spawn points through static state when the container
 * installs it, and binds nothing in the container itself.
 */
using Tindermoss.Engine.Injection;
using Tindermoss.Engine.Logging;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Progress;

/// <summary>Records the world scene as the last opened world and publishes its start and spawn points.</summary>
public sealed class PlayerSpawnPositionsInstaller : Installer
{
    public int worldId;
    public Transform? startPosition;
    public List<Transform> spawnPoints = [];
    public List<Transform> teleportsOuts = [];

    public override void InstallBindings(Container container)
    {
        if (startPosition is null) Log.Error("You need to set player start position", this);
        // The start takes index 0 even when null, so the scene's first spawn point is index 1 and
        // zone numbers keep their meaning.
        var positions = new List<Transform?> { startPosition };
        positions.AddRange(spawnPoints);
        ProgressionData.LastOpenedWorld = worldId;
        PlayerSpawnPositions.LoadedWorldId = worldId;
        PlayerSpawnPositions.Positions = positions;
        PlayerSpawnPositions.TeleportsPositions = [.. teleportsOuts];
    }
}
