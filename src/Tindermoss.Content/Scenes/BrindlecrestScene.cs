using Tindermoss.Content.Ui;
using Tindermoss.Content.Units;
using Tindermoss.Content.World;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.Scenes;

/// <summary>The second world's scene: the autumn highlands, their goblin-held zones, their paid buildings and the gate on.</summary>
public static class BrindlecrestScene
{
    public const int WorldId = 1;

    public static readonly SceneDefinition Definition = WorldScene.Define(new WorldPlan
    {
        WorldId = WorldId,
        SceneName = "Brindlecrest",
        StartPosition = Brindlecrest.StartPosition,
        SpawnPoints = Brindlecrest.SpawnPoints,
        BuildLand = Brindlecrest.BuildLand,
        Map = new MapLand(Brindlecrest.Ground, Brindlecrest.Bounds, Brindlecrest.Places),
        Exits = Places.Arrivals(Brindlecrest.Places),
        Wire = parts =>
        {
            BrindlecrestWiring.Build(Brindlecrest.Places, parts.Land);
            BrindlecrestBuildings.Build(Brindlecrest.Places, parts.Land);
            ChunkWiring.Build(Brindlecrest.Places, parts.Land);
            GateBuilder.Build(parts, nextWorld: WorldId + 1, bossKey: UnitTemplates.GoblinShaman.unitKeyId, exit: WhitecapReach.ArrivalName,
                gateName: Brindlecrest.GateName);
        },
    });
}
