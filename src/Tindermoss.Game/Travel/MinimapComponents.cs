using System.Numerics;
using Tindermoss.Engine.Ecs;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Ui;
using Tindermoss.Engine.Storage;

namespace Tindermoss.Game.Travel;

/// <summary>The map window's parts: its panel, its buttons, the two corners of the mapped land and the hero's marker.</summary>
public struct UIMinimapView
{
    public SceneObject miniMap;
    public UIMinimapViewModel viewModel;
    public AnchorSync worldAnchor;
    public Widget playerMarker;

    public readonly void InstallMapConfiguration() => worldAnchor.Install();

    /// <summary>Pins the marker's anchors to the hero's place on the map, so it sits there whatever the panel's size.</summary>
    public readonly void SetupMapPlayerMarker(Transform hero)
    {
        var at = worldAnchor.GetAnchoredPercent(hero);
        playerMarker.AnchorMin = at;
        playerMarker.AnchorMax = at;
    }
}

/// <summary>On the map's entity while the map is open.</summary>
public struct UIMinimapOpenedTag;

/// <summary>A village's teleport button on the map, usable once the village is saved as cleared.</summary>
public struct UIMinimapTeleportView
{
    public Button teleportButton;
    public string zoneTag;

    /// <summary>The zones' own cleared flag, read strictly: only a stored 1 unlocks the button, any other number leaves it locked.</summary>
    private const string ClearedKeyPrefix = "Village";

    public readonly void UpdateView() => teleportButton.Interactable = Preferences.GetInt(ClearedKeyPrefix + zoneTag) == 1;
}

/// <summary>One frame, a message: open the map.</summary>
public struct OpenMinimapRequest;

/// <summary>One frame, a message: close the map.</summary>
public struct CloseMinimapRequest;

/// <summary>One frame, put on an entity at conversion: refresh the village buttons in the first frame.</summary>
public struct UIMinimapTeleportViewInitializeRequest;

/// <summary>One frame, a message: a village button was pressed; start the count-down to its save point.</summary>
public struct PlayerTeleportByMapRequest
{
    public Vector3 position;
}

/// <summary>Lives on its own entity through a map teleport's count-down.</summary>
public struct MapTeleportationComponent
{
    public float timeLeft;
    public Vector3 position;
}

/// <summary>One frame, a message: put the hero here now.</summary>
public struct PlayerTeleportPositionChangeRequest
{
    public Vector3 position;
}

/// <summary>Makes its object the map.</summary>
public sealed class UIMinimap : ComponentProvider<UIMinimapView>;

/// <summary>Makes its object a village's teleport button on the map.</summary>
public sealed class MinimapTeleportViewProvider : ComponentProvider<UIMinimapTeleportView>;

/// <summary>Asks for the village buttons to be refreshed in the first frame.</summary>
public sealed class InitializeUITeleportViewRequestProvider : ComponentProvider<UIMinimapTeleportViewInitializeRequest>;
