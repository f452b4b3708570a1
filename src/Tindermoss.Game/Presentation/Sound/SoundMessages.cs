using Tindermoss.Engine.Audio;

namespace Tindermoss.Game.Presentation.Sound;

/// <summary>One frame: play this clip once on this player at the end of the run.</summary>
public struct SoundRequest
{
    public SoundClip? clip;
    public AudioPlayer? channel;
}

/// <summary>The kinds of clip that senders ask the clip registry for.</summary>
public enum SoundType
{
    BackgroundClips = 0,
    PlayerAttackHitClips = 1,
    EnemyAttackHitClips = 2,
    FootSteps = 3,
    ButtonClicksClip = 4,
    CloseClicksClip = 5,
    OpenWorldMapClip = 6,
    CoinFlowingClip = 7,
    FullUpgradeClip = 8,
    BuildingPoofClip = 9,
    ChestOpen = 10,
    BoosterPickedUp = 11,
}
