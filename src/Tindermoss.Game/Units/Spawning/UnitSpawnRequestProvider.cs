using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Units.Spawning;

/// <summary>A spawn point placed in a scene: asks for its unit where it stands when the scene is converted.</summary>
public class UnitSpawnRequestProvider : Behaviour, IComponentProvider
{
    public UnitBlueprint? unit;

    public void ApplyTo(Entity entity) =>
        entity.Add(new UnitSpawnRequest { unit = unit!, spawnPosition = Transform.Position });
}

/// <summary>The spawn point of the hero.</summary>
public sealed class PlayerSpawn : UnitSpawnRequestProvider;
