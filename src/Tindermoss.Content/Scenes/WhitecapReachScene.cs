using Tindermoss.Content.Ui;
using Tindermoss.Content.World;
using Tindermoss.Content.Worlds;
using Tindermoss.Engine.Scenes;

namespace Tindermoss.Content.Scenes;

/// <summary>The third world's scene: the snowfields, their zones and their paid buildings.</summary>
public static class WhitecapReachScene
{
    public const int WorldId = 2;

    public static readonly SceneDefinition Definition = WorldScene.Define(new WorldPlan
    {
        WorldId = WorldId,
        SceneName = "WhitecapReach",
        StartPosition = WhitecapReach.StartPosition,
        SpawnPoints = WhitecapReach.SpawnPoints,
        BuildLand = WhitecapReach.BuildLand,
        Map = new MapLand(WhitecapReach.Ground, WhitecapReach.Bounds, WhitecapReach.Places),
        Exits = Places.Arrivals(WhitecapReach.Places),
        Wire = parts =>
        {
            WhitecapWiring.Build(WhitecapReach.Places, parts.Land);
            WhitecapBuildings.Build(WhitecapReach.Places, parts.Land);
            ChunkWiring.Build(WhitecapReach.Places, parts.Land);
        },
    });
}
