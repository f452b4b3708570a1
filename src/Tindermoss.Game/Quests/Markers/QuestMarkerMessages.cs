using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Quests.Markers;

/// <summary>Asks for a marker that points the player at a quest's goal.</summary>
public struct QuestMarkerRequest
{
    public SceneObject? target;
    public string questTag;
    public bool mainQuest;
}

/// <summary>Removes every marker of a quest.</summary>
public struct QuestMarkerDisposeRequest
{
    public string questTag;
}

/// <summary>A marker asked for while there was no hero to measure from; it is made as soon as the hero is there.</summary>
public struct QuestMarkerHeldRequest
{
    public QuestMarkerRequest request;
}
