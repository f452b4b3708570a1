namespace Tindermoss.Game.Quests.SpeechBubbles;

/// <summary>One frame, on a unit: show a speech bubble with this text above it for this many seconds.</summary>
public struct ShowSpeechBubbleRequest
{
    public float destroyTime;
    public string message;
}
