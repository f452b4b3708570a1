using Tindermoss.Engine.Scenes;

namespace Tindermoss.Game.Presentation.Sound;

/// <summary>A coin chime that scene objects can ring by hand, for example from an animation.</summary>
public sealed class CoinsSound : Behaviour
{
    public void CoinSound() => AudioSourceLocal.PlayOneShot(SoundsClipsReferencer.CoinFlowingClip);
}
