using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Presentation.Footsteps;

/// <summary>On the hero: the model his toe detectors measure against, and the height a toe counts as down below.</summary>
public struct PlayerFootStepEffectsComponent
{
    public Transform? model;
    public float heightThreshold;
}

/// <summary>Message: a toe bone just got its detector and wants a dust effect under it.</summary>
public struct InstallFootStepEffectRequest
{
    public Transform bone;
}

/// <summary>Message: a toe of the hero touched the ground.</summary>
public struct FootStepEffectEvent
{
    public Transform bone;
}
