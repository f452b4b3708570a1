using Tindermoss.Engine.Audio;
using Tindermoss.Engine.Scenes;
using Tindermoss.Engine.Services;
using Tindermoss.Engine.Timing;
using Tindermoss.Game.Presentation.Sound;

namespace Tindermoss.Game.Units.Combat;

/// <summary>The sounds and buzzes of a fight, each quiet when the world has no clip or the machine no motor.</summary>
public static class CombatFeedback
{
    private const int EffectsChannel = 0;

    public static void SwordHit() => Play(RandomOf(SoundsClipsReferencer.PlayerAttackHitClips));

    /// <summary>The blade landing on a foe, under the swing's whoosh.</summary>
    public static void EnemyHit() => Play(RandomOf(SoundsClipsReferencer.EnemyAttackHitClips));

    public static void EnemyDeath() => Play(SoundsClipsReferencer.EnemyDeath);

    public static void BossDeath() => Play(SoundsClipsReferencer.BossDeath);

    public static void SuperAttack() => Play(SoundsClipsReferencer.SuperAttack);

    public static void Play(SoundClip? clip)
    {
        if (clip is not null) SoundSystem.SendSoundRequest(clip, EffectsChannel);
    }

    public static void Buzz(HapticImpact strength) => Haptics?.Impact(strength);

    public static void Failure() => Haptics?.Failure();

    private static IHaptics? Haptics => Runtime.Services.Resolve<IHaptics>();

    private static SoundClip? RandomOf(IReadOnlyList<SoundClip> clips) =>
        clips.Count == 0 ? null : clips[GameRandom.Decor.Range(0, clips.Count)];
}
