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
