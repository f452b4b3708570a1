using Tindermoss.Content.World;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.Scenes;

/// <summary>The second world's scene: the autumn highlands, their goblin-held zones and their paid buildings.</summary>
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
        Wire = parts =>
        {
            BrindlecrestWiring.Build(Brindlecrest.Places, parts.Land);
            BrindlecrestBuildings.Build(Brindlecrest.Places, parts.Land);
        },
    });
}
