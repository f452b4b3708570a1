using System.Numerics;
using Tindermoss.Content.Sounds;
using Tindermoss.Content.Ui;
using Tindermoss.Engine.Scenes;
using Tindermoss.Game.Frame.Boot;

namespace Tindermoss.Content.Scenes;

/// <summary>What sets one world apart in its scene: its number, its land and the wiring of the rules onto that land.</summary>
public sealed record WorldPlan
{
    public required int WorldId { get; init; }

    /// <summary>The scene's name, also the name its save keys and loader know it by.</summary>
    public required string SceneName { get; init; }

    /// <summary>Where the hero first stands in this world.</summary>
    public required Vector3 StartPosition { get; init; }

    /// <summary>The villages' spawn points by the fountains, save point 1 first.</summary>
    public required IReadOnlyList<Vector3> SpawnPoints { get; init; }

    /// <summary>Where a hero who came through the last world's gate steps out, by the name the gate leaves for him.</summary>
    public IReadOnlyList<(string Name, Vector3 Position)> Exits { get; init; } = [];

    /// <summary>Lays the land, water, scenery, anchors and light under the given root.</summary>
    public required Action<Transform> BuildLand { get; init; }

    /// <summary>What the world's map is drawn from; a world without one has no map button.</summary>
    public MapLand? Map { get; init; }

    /// <summary>The tune that loops while the hero is in this world; a world without one is silent but for its sounds.</summary>
    public Score? Tune { get; init; }

    /// <summary>Wires zones, buildings and anything else of this world onto its built land, with the HUD at hand.</summary>
    public required Action<WorldSceneParts> Wire { get; init; }
}

/// <summary>The parts of a world scene that a world's own wiring builds on.</summary>
/// <param name="World">The root under which the land was built.</param>
/// <param name="Land">The drawn land, or null when it is not drawn.</param>
/// <param name="Hud">The HUD root; the arrival hides it.</param>
/// <param name="Start">The hero's start position.</param>
/// <param name="Loader">The loading screen that takes the hero on to another world.</param>
public sealed record WorldSceneParts(SceneObject World, Transform? Land, SceneObject Hud, Transform Start, LoadScene Loader)
{
    /// <summary>Wiring run once the map is built after the world's own, for quests that point into the map.</summary>
    public List<Action<MapParts>> MapWiring { get; } = [];
}
