using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Quests.Demonstration;

/// <summary>One frame, posted: fly the camera to this viewpoint, hold it there this many seconds, and fly back.</summary>
public struct CameraDemonstrateAnimation
{
    public Transform cameraTarget;
    public float time;
}
